/*
 * Gives TowerSite what sets this high-rise apart: its lot, card text, plaza tree, and a stepped
 * frame with the finished building to match. TowerSite.Build does the staging.
 */
namespace Tarrowind.Content;

/// <summary>The tower on Downtown's east side.</summary>
public sealed class EastTowerSite : TowerSite
{
    public override Lot Lot { get; } =
        LotOf("East Tower", Areas.Spanning(296, 352, -357, -313), new(324, Ground.LandLevel, -333));

    protected override string Description =>
        "A grand hotel. Dig with an excavator, then park a mixer truck at its foot.";
    protected override Mesh PlazaTree => Trees.Lime;

    protected override TowerFrame CreateFrame() => SteppedTower.Frame();

    protected override Building CreateTower() => SteppedTower.Finished();
}
