namespace Tarrowind.Content;

/// <summary>The lot behind the row of three in the south suburb.</summary>
public sealed class SuburbanHouse4Site : Site
{
    public override Lot Lot { get; } =
        new("Suburban House 4", Areas.Spanning(618, 668, -1337, -1303), Compass.North)
        {
            Centre = new(642.529f, -0.256f, -1318.023f),
        };
}
