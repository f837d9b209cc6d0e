using System.Text;
using SkiaSharp;

namespace Tarrowind.Engine;

/// <summary>A character's picture: where it lies about the pen, in real pixels, and where it is in the atlas.</summary>
readonly record struct Glyph(Rect Area, Rect Uv);

/// <summary>
/// One texture of every character at every size that has been shown. It also holds a white texel, so that plain
/// rectangles and lettering are drawn in the same call.
/// </summary>
static class GlyphAtlas
{
    /// <summary>Each character is made at this many offsets within a pixel, which keeps the spacing even.</summary>
    public const int Phases = 3;

    public const float TexelSize = 1f / Side;

    const int Side = 2048;
    const int WhiteCorner = 2;

    static readonly Dictionary<(Font, Rune, float Size, int Phase), Glyph> glyphs = [];
    static int shelfX;
    static int shelfY = WhiteCorner + 1;
    static int shelfHeight;

    public static CoverageTexture Texture { get; } = Blank();

    /// <summary>The middle of a white texel whose neighbours above and to the right are clear.</summary>
    public static Rect White { get; } = new((WhiteCorner - 0.5f) / Side, (WhiteCorner - 0.5f) / Side, 0, 0);

    public static Glyph Get(Font font, Rune character, float size, int phase)
    {
        var key = (font, character, size, phase);
        if (!glyphs.TryGetValue(key, out var glyph))
            glyphs[key] = glyph = Rasterise(font, character, size, (float)phase / Phases);
        return glyph;
    }

    static CoverageTexture Blank()
    {
        var texture = new CoverageTexture(Side, Side) { HasMipmaps = false };
        for (int row = 0; row < WhiteCorner; row++)
            Array.Fill(texture.Coverage, byte.MaxValue, row * Side, WhiteCorner);
        return texture;
    }

    static Glyph Rasterise(Font font, Rune character, float size, float shift)
    {
        using var face = font.At(size, character);
        string text = character.ToString();
        face.MeasureText(text, out var ink);
        if (ink.IsEmpty)
            return default;

        // The clear margin keeps neighbours apart when a sign in the world samples between texels.
        var box = SKRectI.Ceiling(ink, outwards: true);
        box.Inflate(2, 1);
        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.DrawText(text, shift - box.Left, -box.Top, SKTextAlign.Left, face, paint);

        var (x, y) = Reserve(box.Width, box.Height);
        var coverage = bitmap.GetPixelSpan();
        for (int row = 0; row < box.Height; row++)
        for (int column = 0; column < box.Width; column++)
            Texture.Coverage[(y + box.Height - 1 - row) * Side + x + column] = Alpha(
                coverage[row * bitmap.RowBytes + column]
            );
        Texture.MarkChanged(y, box.Height);

        return new(
            new(box.Left, -box.Bottom, box.Width, box.Height),
            new(x * TexelSize, y * TexelSize, box.Width * TexelSize, box.Height * TexelSize)
        );
    }

    /// <summary>Most lettering is light on dark, where thin strokes look fainter than the share of a pixel they cover.</summary>
    static byte Alpha(byte coverage) => (byte)MathF.Round(255 * MathF.Pow(coverage / 255f, 0.8f));

    static (int X, int Y) Reserve(int width, int height)
    {
        if (shelfX + width > Side)
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);

        // Once it is full, as after much resizing, start over: whatever is still shown is made again on demand.
        if (shelfY + height > Side)
        {
            glyphs.Clear();
            (shelfX, shelfY, shelfHeight) = (0, WhiteCorner + 1, 0);
        }

        shelfX += width;
        shelfHeight = Math.Max(shelfHeight, height);
        return (shelfX - width, shelfY);
    }
}
