/*
 * Builds the mall through the helpers of OneDigPlay: OpenThePit digs and clears the hole, then
 * BringMixer backs the truck up and deselects it. From there Steps only watches progress.
 */
using Tarrowind.Content;
using Tarrowind.MallMission;

namespace Tarrowind.Player;

/// <summary>The shopping mall, built with the two machines that stand on its lot.</summary>
public sealed class MallPlay() : OneDigPlay<MallMissionContract>("mall", Sites.Mall.Lot)
{
    protected internal override IEnumerable<Idle> Steps()
    {
        var progress = Contract.excavationProgress!;
        OpenThePit(progress);
        Stage("prep", Site - Vector3.UnitY * 2, distance: 24);

        BringMixer(progress.foundationPourSequence!);
        yield return Until(() => progress.FoundationPourPercent > 55, atMostSeconds: 20);
        Stage("pouring", distance: 28);
        // Walls and roof share one percentage, so a single threshold stands for both.
        yield return Until(() => progress.WallsRoofWorkPercent > 60, atMostSeconds: 20);
        Stage("frame", distance: 26);

        foreach (var idle in UntilCelebrated(atMostSeconds: 10))
            yield return idle;
        Stage("finished", Site + Vector3.UnitY * 3, distance: 58);
    }
}
