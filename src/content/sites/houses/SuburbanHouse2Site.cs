namespace Tarrowind.Content;

/// <summary>The middle of three lots in a row in the south suburb.</summary>
public sealed class SuburbanHouse2Site : Site
{
    public override Lot Lot { get; } =
        new("Suburban House 2", Areas.Spanning(598.5f, 627.5f, -1377, -1337), Compass.South)
        {
            Centre = new(612.779f, -0.256f, -1354.023f),
        };
}
