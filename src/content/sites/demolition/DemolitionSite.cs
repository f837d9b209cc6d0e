namespace Tarrowind.Content;

/// <summary>A condemned building in Downtown, beside the avenue on which its rubble truck parks.</summary>
public sealed class DemolitionSite : Site
{
    public override Lot Lot { get; } =
        new("Demolition", Areas.Spanning(168, 220, -227, -185), Compass.South) { Surface = Palette.Gravel };
}
