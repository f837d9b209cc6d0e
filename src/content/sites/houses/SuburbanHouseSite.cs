namespace Tarrowind.Content;

/// <summary>The southern of two neighbouring lots in the south suburb.</summary>
public sealed class SuburbanHouseSite : Site
{
    public override Lot Lot { get; } =
        new("Suburban House", Areas.Spanning(416, 462, -1487, -1449), Compass.East)
        {
            Centre = new(440.589f, -0.1f, -1459.677f),
            GateShift = -4,
        };
}
