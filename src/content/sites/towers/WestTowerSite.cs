/*
 * Gives TowerSite what sets this high-rise apart: its lot, card text, plaza tree, and a round
 * frame with the finished building to match. TowerSite.Build does the staging.
 */
namespace Tarrowind.Content;

/// <summary>The tower in Downtown's south-west.</summary>
public sealed class WestTowerSite : TowerSite
{
    public override Lot Lot { get; } =
        LotOf("West Tower", Areas.Spanning(108, 152, -407, -353), new(130, Ground.LandLevel, -378));

    protected override string Description =>
        "Garden flats. Dig with an excavator, then park a mixer truck at their foot.";
    protected override Mesh PlazaTree => Trees.Birch;

    protected override TowerFrame CreateFrame() => RoundTower.Frame();

    protected override Building CreateTower() => RoundTower.Finished();
}
