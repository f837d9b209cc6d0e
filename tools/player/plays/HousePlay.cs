/*
 * Builds the house from pit to roof with machines taken from the contract's own objects, so it
 * asks for none to be bought. The player works the excavator and the mixer, then deselects and
 * only watches framing and roofing percentages rise. Each stage is named when its percentage
 * passes a threshold, so the waits must stay in building order.
 */
using Tarrowind.Construction;
using Tarrowind.Content;

namespace Tarrowind.Player;

/// <summary>The first house, built with the two machines that stand on its lot.</summary>
public sealed class HousePlay() : ContractPlay<HouseMissionContract>("house")
{
    const float Near = 26;

    protected internal override IEnumerable<Idle> Steps()
    {
        var lot = Sites.House.Lot;
        var groundwork = Contract.excavationProgress!;
        var house = Contract.constructionSiteProgression!;

        var excavator = Player.Take(groundwork.excavator!);
        excavator.BringBucketOver(lot.At(-3, -3));
        // Half the required digs come first, so that the digging stage shows a pit in progress.
        // DigUntil does the rest.
        excavator.Dig(times: groundwork.DigsRequired / 2);
        Stage("digging", distance: Near);
        excavator.DigUntil(() => groundwork.DigsRequirementMet);
        Stage("pit-dug", distance: Near);
        excavator.StowArm();
        excavator.DriveTo(lot.At(-14, -3).OnMap());
        Player.WaitUntil(() => groundwork.RebarStageStarted, atMostSeconds: 5);
        Player.Game.Wait(5.2f);
        Stage("rebar", Site - Vector3.UnitY * 2, distance: 15);

        var truck = groundwork.concreteMixerSequence!;
        var mixer = Player.Take(truck);
        mixer.BackUpTo(Site.OnMap(), until: () => truck.IsPouring);
        yield return Until(() => truck.PourStagePercent >= 60, atMostSeconds: 40);
        Stage("pouring", distance: Near);
        // This wait would end at once if the pour had not begun, so it relies on the 60 percent
        // wait before it. The truck stays put until pouring stops.
        yield return Until(() => !truck.IsPouring, atMostSeconds: 30);
        mixer.DriveTo(lot.At(13.5f, -6).OnMap());
        Player.Deselect();

        // The longest limit, as it also covers everything between the pour and the first quarter
        // of the framing.
        yield return Until(() => house.FramingPercent >= 25, atMostSeconds: 300);
        Stage("frames", distance: Near);
        yield return Until(() => house.FramingPercent >= 75, atMostSeconds: 130);
        Stage("panels", distance: Near);
        yield return Until(() => house.RoofingPercent >= 25, atMostSeconds: 130);
        Stage("rafters", distance: Near);
        yield return Until(() => house.RoofingPercent >= 75, atMostSeconds: 130);
        Stage("roof", distance: Near);

        foreach (var idle in UntilCelebrated(atMostSeconds: 70))
            yield return idle;
        Stage("finished", distance: 44);
    }
}
