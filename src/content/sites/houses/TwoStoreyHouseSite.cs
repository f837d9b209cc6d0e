namespace Tarrowind.Content;

/// <summary>The northern of two neighbouring lots in the south suburb.</summary>
public sealed class TwoStoreyHouseSite : Site
{
    public override Lot Lot { get; } =
        new("Two-Storey House", Areas.Spanning(416, 462, -1449, -1415), Compass.East)
        {
            Centre = new(438.533f, -0.1f, -1438.255f),
            GateShift = 4,
        };
}
