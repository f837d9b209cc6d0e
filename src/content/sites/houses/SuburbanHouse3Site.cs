namespace Tarrowind.Content;

/// <summary>The eastern of three lots in a row in the south suburb.</summary>
public sealed class SuburbanHouse3Site : Site
{
    public override Lot Lot { get; } =
        new("Suburban House 3", Areas.Spanning(627.5f, 668, -1377, -1337), Compass.South)
        {
            Centre = new(642.529f, -0.256f, -1354.023f),
        };
}
