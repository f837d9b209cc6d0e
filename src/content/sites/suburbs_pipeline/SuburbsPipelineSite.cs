namespace Tarrowind.Content;

/// <summary>A paved walk in the south suburb with a leaking main beneath it.</summary>
public sealed class SuburbsPipelineSite : Site
{
    public override Lot Lot { get; } =
        new("Suburbs Pipeline", Areas.Spanning(502, 542, -1477, -1403), Compass.East) { Surface = Palette.Lawn };
}
