/*
 * Plays the mall contract with its concrete mixer waiting beside the pit before the digging is
 * done, and expects the foundation to be poured and the contract paid, whether or not the
 * excavation takes any concrete mixer.
 */
using Tarrowind.Content;
using Tarrowind.MallMission;
using Tarrowind.Player;

namespace Tarrowind.Tests;

public sealed class MallTruckParkedEarlyTests : GameTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheMallsOwnTruckWaitingBesideThePitPoursTheFoundation(bool takesAnyMixer)
    {
        var career = new Career(Game, [new ParkedEarlyPlay(takesAnyMixer)]);

        career.Play();

        Assert.True(career.Succeeded, career.Jobs[0].ToString());
    }

    sealed class ParkedEarlyPlay(bool takesAnyMixer) : OneDigPlay<MallMissionContract>("mall", Sites.Mall.Lot)
    {
        protected override IEnumerable<Idle> Steps()
        {
            var progress = Contract.excavationProgress!;
            progress.useAnyConcreteMixer = takesAnyMixer;
            // The mixer has to come before the pit is opened, because a truck that is already
            // waiting is the case under test.
            BringMixer(progress.foundationPourSequence!);
            OpenThePit(progress);
            yield return Until(() => progress.FoundationStageComplete, atMostSeconds: 30);
            yield return UntilPaid(atMostSeconds: 20);
        }
    }
}
