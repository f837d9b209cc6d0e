namespace Tarrowind.Content;

/// <summary>The mall in the retail park.</summary>
public sealed class MallSite : Site
{
    public override Lot Lot { get; } =
        new("Mall", Areas.Spanning(734, 792, -557, -503), Compass.South) { Centre = new(762.86f, -0.21f, -529.94f) };
}
