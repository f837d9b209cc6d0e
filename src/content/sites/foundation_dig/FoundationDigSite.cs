namespace Tarrowind.Content;

/// <summary>A lawn in the North Quarter that needs a foundation dug.</summary>
public sealed class FoundationDigSite : Site
{
    public override Lot Lot { get; } =
        new("Foundation Dig", Areas.Spanning(4, 42, -47, -13), Compass.North) { Surface = Palette.Lawn };
}
