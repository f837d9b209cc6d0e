/*
 * Keeps the outfits of the trades as shared values and makes up everyday ones on demand. The
 * trades copy HighVis and state only what differs, so a change to HighVis reaches them wherever
 * they do not override it. Casual derives a whole outfit from one number.
 */
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>The outfits of the trades, and everyday clothes for everyone else.</summary>
static class Wardrobe
{
    /// <summary>
    /// Static fields are set in the order they are written, so these paints must stay above the
    /// outfits that use them, and HighVis above its copies.
    /// </summary>
    static readonly Paint LimeVest = Vest with { Colour = Colour.Hex(0xCDEB2F) };
    static readonly Paint Tanned = Skin.MixedWith(Bark, 0.4f);
    static readonly Paint Dark = Skin.MixedWith(Clay, 0.85f);

    /// <summary>
    /// Skin is listed twice to weight the draw: two chances in four.
    /// </summary>
    static readonly Paint[] Skins = [Skin, Skin, Tanned, Dark];
    static readonly Paint[] Hairs = [Bark, Rubber, Wheat, Rust, Clay, Kerb];
    static readonly Paint[] Shirts = [White, Red, Blue, Copper, Rose, Powder, Green, Wheat, Tile];
    static readonly Paint[] Trousers = [Denim, Charcoal, Sandstone, Slate, DarkBrick];
    static readonly Headwear[] Heads =
    [
        Headwear.ShortHair,
        Headwear.LongHair,
        Headwear.Cap,
        Headwear.ShortHair,
        Headwear.LongHair,
        Headwear.SunHat,
    ];

    public static readonly Outfit HighVis = new(Denim, Denim.Shade(0.85f), Headwear.Helmet, Yellow)
    {
        Vest = Vest,
        Shoes = DarkTimber,
        Carried = Carried.Drill,
    };

    public static readonly Outfit Fitter = HighVis with
    {
        Shirt = Slate,
        Trousers = Charcoal,
        Vest = LimeVest,
        HeadwearPaint = Orange,
        Skin = Tanned,
        HasShortSleeves = true,
    };

    public static readonly Outfit Foreman = HighVis with
    {
        Shirt = Powder,
        Vest = LimeVest,
        HeadwearPaint = White,
        Carried = Carried.Nothing,
    };

    public static readonly Outfit Carpenter = HighVis with
    {
        Shirt = DarkBrick,
        HeadwearPaint = Blue,
        Carried = Carried.Hammer,
    };

    public static readonly Outfit Labourer = HighVis with
    {
        Shirt = White,
        Skin = Dark,
        Hair = Rubber,
        HasShortSleeves = true,
        Carried = Carried.Shovel,
    };

    /// <summary>
    /// On the right-hand side, Vest is the palette's paint and not the outfit's property, so shirt,
    /// trousers and vest all match.
    /// </summary>
    public static readonly Outfit Signaller = HighVis with
    {
        Shirt = Vest,
        Trousers = Vest,
        HeadwearPaint = Red,
        Carried = Carried.Nothing,
    };

    /// <summary>
    /// The look must not be negative, as its remainders index the arrays. A look of 10 gives
    /// Heads[4], long hair, and Shirts[1], red; that pairing comes round again every 18 looks.
    /// </summary>
    public static Outfit Casual(int look)
    {
        var chance = new Chance(look);
        var head = Heads[look % Heads.Length];
        var hat = head == Headwear.SunHat ? Sand : chance.Pick(Shirts);
        // The draws run in written order, so moving a line changes the clothes that a look gives.
        // The skirt's draw is made only for long hair or a sun hat.
        return new(Shirts[look % Shirts.Length], chance.Pick(Trousers), head, hat)
        {
            Skin = chance.Pick(Skins),
            Hair = chance.Pick(Hairs),
            Shoes = chance.Happens(0.4f) ? White : Charcoal,
            HasShortSleeves = chance.Happens(0.6f),
            HasSkirt = head is Headwear.LongHair or Headwear.SunHat && chance.Happens(0.7f),
            Carried = chance.Happens(0.25f) ? Carried.Bag : Carried.Nothing,
        };
    }
}
