/*
 * Holds the paints that the building code passes around, with ready-made sets for homes. The named
 * paints are mixed first, the sets are built from them, and Homes gathers the sets. Trim is
 * outside the constructor, so a set has white trim unless an initialiser or a with expression
 * changes it.
 */
namespace Tarrowind.Content;

/// <summary>The paints of one building. The accent is for doors, shutters, awnings and signs.</summary>
public sealed record Colourway(Paint Wall, Paint Roof, Paint Accent)
{
    /// <summary>
    /// Static fields are initialised in the order written, so these paints must stay above the sets
    /// that use them.
    /// </summary>
    public static readonly Paint Teal = Palette.Copper.MixedWith(Palette.Denim, 0.5f);
    public static readonly Paint Wine = Palette.Red.MixedWith(Palette.DarkBrick, 0.55f);
    public static readonly Paint Navy = Palette.Denim.MixedWith(Palette.Blue, 0.25f);
    public static readonly Paint Butter = Palette.Cream.MixedWith(Palette.Yellow, 0.24f);
    public static readonly Paint Shingle = Palette.DarkTimber.MixedWith(Palette.Slate, 0.3f);
    public static readonly Paint Terracotta = Palette.Tile.MixedWith(Palette.Rock, 0.2f).Shade(0.97f);
    public static readonly Paint RedTile = Palette.DarkBrick.MixedWith(Palette.Tile, 0.35f).Shade(1.02f);

    public static readonly Colourway CreamAndTile = new(Palette.Cream, Terracotta, Palette.DarkLeaf);
    public static readonly Colourway BrickAndSlate = new(
        Palette.Brick.MixedWith(Palette.Sandstone, 0.14f),
        Palette.Slate,
        Navy
    );
    public static readonly Colourway WhiteAndRed = new(Palette.Plaster, RedTile, Teal);
    public static readonly Colourway Seaside = new(Palette.Powder, Palette.Slate.Shade(1.2f), Wine);
    public static readonly Colourway Orchard = new(Palette.Sage, Shingle, Wine);
    public static readonly Colourway Blossom = new(Palette.Rose, Palette.Slate.MixedWith(Palette.Rock, 0.25f), Teal);
    public static readonly Colourway Sunny = new(Butter, Terracotta.MixedWith(Palette.Timber, 0.15f), Navy);
    public static readonly Colourway Stone = new(Palette.Sandstone, Teal.MixedWith(Palette.Slate, 0.4f), Wine);

    /// <summary>
    /// This must stay below the sets: an entry read before its own initialiser ran would be null.
    /// The array is shared by its callers, so treat it as read-only.
    /// </summary>
    public static readonly Colourway[] Homes =
    [
        CreamAndTile,
        BrickAndSlate,
        WhiteAndRed,
        Seaside,
        Orchard,
        Blossom,
        Sunny,
        Stone,
    ];

    /// <summary>For frames, sills, fascias and cornices.</summary>
    public Paint Trim { get; init; } = Palette.White;

    /// <summary>
    /// Worked out from Wall at each read, so a copy made with another Wall gets a plinth to match.
    /// </summary>
    public Paint Plinth => Wall.MixedWith(Palette.Rock, 0.6f).Shade(0.85f);
}
