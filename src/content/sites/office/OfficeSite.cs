namespace Tarrowind.Content;

/// <summary>The office block in Downtown.</summary>
public sealed class OfficeSite : Site
{
    public override Lot Lot { get; } =
        new("Office", Areas.Spanning(40, 92, -337, -293), Compass.South) { Centre = new(66.87f, -0.2f, -317.35f) };
}
