namespace Tarrowind.Content;

/// <summary>A large garden in the North Quarter that needs a fence all round.</summary>
public sealed class YardFenceSite : Site
{
    public override Lot Lot { get; } =
        new("Yard Fence", Areas.Spanning(-112, -58, -77, -33), Compass.South) { Surface = Palette.Lawn };
}
