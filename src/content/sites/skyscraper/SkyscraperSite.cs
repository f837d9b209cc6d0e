/*
 * Fits the shared TowerSite to one tower, whose bare frame and finished building both come from
 * TwistedTower.
 */
using Tarrowind.SkyscraperMission;

namespace Tarrowind.Content;

/// <summary>The skyscraper at the heart of Downtown.</summary>
public sealed class SkyscraperSite : TowerSite
{
    /// <summary>
    /// The third argument is the dig marker's default build position, so a change to that default
    /// reaches this lot too.
    /// </summary>
    public override Lot Lot { get; } =
        LotOf(
            "Skyscraper",
            Areas.Spanning(210, 272, -297, -243),
            SkyscraperDigAreaMarker.DefaultBuildRootWorldPosition
        );

    protected override string Description =>
        "The town's tallest. Dig with an excavator, then park a mixer truck at its foot.";
    protected override Mesh PlazaTree => Trees.Cherry;

    protected override TowerFrame CreateFrame() => TwistedTower.Frame();

    protected override Building CreateTower() => TwistedTower.Finished();

    protected override SkyscraperStageTrackerUI CreateTracker() => new();
}
