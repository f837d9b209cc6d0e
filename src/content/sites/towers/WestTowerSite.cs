namespace Tarrowind.Content;

/// <summary>The tower in Downtown's south-west.</summary>
public sealed class WestTowerSite : Site
{
    public override Lot Lot { get; } =
        new("West Tower", Areas.Spanning(108, 152, -407, -353), Compass.South)
        {
            Centre = new(130, Ground.LandLevel, -378),
        };
}
