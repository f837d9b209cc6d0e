namespace Tarrowind.Content;

/// <summary>A rubble-strewn plot in the North Quarter.</summary>
public sealed class EarthworksSite : Site
{
    public override Lot Lot { get; } = new("Earthworks", Areas.Spanning(58, 102, -77, -39), Compass.South);
}
