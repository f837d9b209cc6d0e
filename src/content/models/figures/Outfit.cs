/*
 * Describes how a person looks as an immutable record, which a with expression can copy and vary,
 * and which PersonModel reads limb by limb.
 */
namespace Tarrowind.Content;

enum Headwear
{
    ShortHair,
    LongHair,
    Cap,
    SunHat,
    Helmet,
}

enum Carried
{
    /// <summary>
    /// Comes first, so an outfit that leaves Carried unset has empty hands.
    /// </summary>
    Nothing,
    Drill,
    Hammer,
    Shovel,
    Bag,
}

/// <summary>What a person looks like.</summary>
sealed record Outfit(Paint Shirt, Paint Trousers, Headwear Headwear, Paint HeadwearPaint)
{
    public Paint Skin { get; init; } = Palette.Skin;
    public Paint Hair { get; init; } = Palette.Bark;
    public Paint Shoes { get; init; } = Palette.Charcoal;

    /// <summary>A high-visibility vest over the shirt.</summary>
    public Paint? Vest { get; init; }

    public bool HasShortSleeves { get; init; }
    public bool HasSkirt { get; init; }
    public Carried Carried { get; init; }
}
