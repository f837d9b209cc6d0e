/*
 * Builds the office block with the pit and mixer helpers of OneDigPlay, then follows rebar,
 * foundation and floors by their progress. Everything hangs on the excavation progress found in
 * the scene, which leads to both the mixer and the floors.
 */
using Tarrowind.Content;
using Tarrowind.OfficeMission;

namespace Tarrowind.Player;

/// <summary>The office block, built with the two machines that stand on its lot.</summary>
public sealed class OfficePlay() : OneDigPlay<OfficeMissionContract>("office", Sites.Office.Lot)
{
    protected internal override IEnumerable<Idle> Steps()
    {
        var groundwork = Find<OfficeExcavationProgress>();
        var floors = groundwork.officeFloorsProgress!;
        OpenThePit(groundwork);
        Stage("rebar", Site - Vector3.UnitY * 3, distance: 28);

        BringMixer(groundwork.concreteMixerSequence!);
        // Whichever comes first ends the wait, so a pour that is past 55 percent does not hold up
        // the picture.
        yield return Until(() => groundwork.RebarStageComplete || groundwork.PourPercent > 55, atMostSeconds: 20);
        Stage("pillars", Site - Vector3.UnitY * 3, distance: 30);
        yield return Until(() => groundwork.RebarStageComplete, atMostSeconds: 10);
        yield return Until(() => groundwork.FoundationStageComplete || groundwork.PourPercent > 55, atMostSeconds: 10);
        Stage("foundation", distance: 30);
        yield return Until(() => floors.CurrentFloorIndex > 0 || floors.FloorWorkPercent > 50, atMostSeconds: 20);
        Stage("ground-floor", distance: 28);

        yield return Until(() => floors.CurrentFloorIndex > 1, atMostSeconds: 45);
        // The pour percentage does not say which floor it belongs to. With index 1 at 80 percent
        // this would pass too early, hence the wait for index 2 before it.
        yield return Until(() => floors.CurrentFloorIndex > 2 || floors.FloorPourPercent > 55, atMostSeconds: 25);
        Stage("third-floor", Site + Vector3.UnitY * 9, distance: 46);

        foreach (var idle in UntilCelebrated(atMostSeconds: 40))
            yield return idle;
        Stage("finished", Site + Vector3.UnitY * 9, distance: 62);
    }
}
