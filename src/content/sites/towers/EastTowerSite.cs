namespace Tarrowind.Content;

/// <summary>The tower on Downtown's east side.</summary>
public sealed class EastTowerSite : Site
{
    public override Lot Lot { get; } =
        new("East Tower", Areas.Spanning(296, 352, -357, -313), Compass.South)
        {
            Centre = new(324, Ground.LandLevel, -333),
        };
}
