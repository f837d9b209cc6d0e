namespace Tarrowind.Content;

/// <summary>The missing link between the two roads from Downtown to the retail park.</summary>
public sealed class RoadSite : Site
{
    public override Lot Lot { get; } =
        new("Road", Areas.Spanning(500, 540, -497, -423), Compass.North) { Surface = Palette.Grass };
}
