using System.Text;
using SkiaSharp;

namespace Tarrowind.Engine;

public enum FontStyle
{
    Normal,
    Bold,
    Italic,
}

/// <summary>The system's sans-serif face in one style. Measurements are in ems.</summary>
public sealed class Font
{
    public const float LineHeight = 1.15f;
    public const float Ascent = 0.92f;

    const float MeasuringSize = 256;

    /// <summary>The panels are laid out for the widths of the first two; the last is condensed to match them.</summary>
    static readonly string[] families = ["Liberation Sans", "Arial", "Helvetica", "Arimo", "DejaVu Sans"];
    static readonly Font?[] byStyle = new Font?[Enum.GetValues<FontStyle>().Length];

    readonly Dictionary<Rune, (SKTypeface Typeface, float Advance)> characters = [];
    readonly SKTypeface typeface;
    readonly float squeeze = 1;

    Font(FontStyle style)
    {
        var wanted = style switch
        {
            FontStyle.Bold => SKFontStyle.Bold,
            FontStyle.Italic => SKFontStyle.Italic,
            _ => SKFontStyle.Normal,
        };
        typeface = families
            .Select(family => SKFontManager.Default.MatchFamily(family, wanted))
            .FirstOrDefault(match => match is not null)
            ?? SKTypeface.Default;
        IsResolved = typeface.GlyphCount > 0;

        using var font = At(MeasuringSize);
        float plannedWidth = style == FontStyle.Bold ? 8.23f : 7.57f;
        float fit = plannedWidth * MeasuringSize / font.MeasureText("Hamburgefonstiv");
        squeeze = fit < 0.97f ? fit : 1;
    }

    /// <summary>The face looked for first, and the one looked for last.</summary>
    public static string FirstChoice => families[0];

    public static string LastChoice => families[^1];

    public static Font Of(FontStyle style) => byStyle[(int)style] ??= new(style);

    /// <summary>The family name of the face that the system gave.</summary>
    public string Face => typeface.FamilyName;

    /// <summary>False when the system has no face at all, so that nothing drawn in it would show.</summary>
    public bool IsResolved { get; }

    /// <summary>The face at a size in pixels, for drawing with Skia. The caller disposes of it.</summary>
    public SKFont At(float size) => At(size, typeface);

    public float Advance(Rune character) => Look(character).Advance;

    public float Width(ReadOnlySpan<char> text)
    {
        float width = 0;
        foreach (var character in text.EnumerateRunes())
            width += Advance(character);
        return width;
    }

    internal SKFont At(float size, Rune character) => At(size, Look(character).Typeface);

    SKFont At(float size, SKTypeface face) =>
        new(face, size, squeeze)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.Slight,
        };

    /// <summary>A typed name may need a character that only some other face has.</summary>
    (SKTypeface Typeface, float Advance) Look(Rune character)
    {
        if (characters.TryGetValue(character, out var known))
            return known;

        using var own = At(MeasuringSize);
        var face = own.ContainsGlyph(character.Value)
            ? typeface
            : SKFontManager.Default.MatchCharacter(character.Value) ?? typeface;
        using var font = At(MeasuringSize, face);
        return characters[character] = (face, font.MeasureText(character.ToString()) / MeasuringSize);
    }
}
