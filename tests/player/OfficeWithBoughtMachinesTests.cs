/*
 * Plays the office contract with a bought mixer parked by the lot before the site's own mixer is
 * brought, and expects the job to succeed and the log to reach the last of four floors.
 */
using Tarrowind.Content;
using Tarrowind.OfficeMission;
using Tarrowind.Player;
using Tarrowind.Units;

namespace Tarrowind.Tests;

public sealed class OfficeWithBoughtMachinesTests : GameTest
{
    [Fact]
    public void ABoughtMixerBesideTheSitesOwnEarnsTheRewardOnce()
    {
        var career = new Career(Game, [new TwoMixersPlay()]);

        career.Play();

        Assert.True(career.Succeeded, career.Jobs[0].ToString());
        Assert.Contains(Game.Infos, line => line.Contains("for floor 4/4 on"));
    }

    sealed class TwoMixersPlay() : OneDigPlay<OfficeMissionContract>("office", Sites.Office.Lot)
    {
        /// <summary>
        /// Steps asks for this machine by name, so the play has to list it as needed.
        /// </summary>
        public override string[] Needs => [VehicleNames.ConcreteMixerTruck];

        protected override IEnumerable<Idle> Steps()
        {
            var groundwork = Find<OfficeExcavationProgress>();
            // Side on to the block, where the lobby does not move it as it rises.
            var lot = Sites.Office.Lot;
            Machine(VehicleNames.ConcreteMixerTruck).ParkAt(lot.At(11, 1).OnMap(), heading: lot.FrontYaw);
            OpenThePit(groundwork);
            BringMixer(groundwork.concreteMixerSequence!);
            yield return UntilPaid(atMostSeconds: 130);
            // Playing on after the pay gives a second reward time to turn up while the career is
            // still watching.
            yield return For(30);
        }
    }
}
