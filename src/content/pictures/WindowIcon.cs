/*
 * Colours each pixel by its distance from the middle, so rules for one quarter shape all four.
 */
namespace Tarrowind.Content;

/// <summary>A charcoal H on a yellow tile.</summary>
public static class WindowIcon
{
    const int Size = 64;

    public static readonly Texture Texture = new(Size, Size, () => Texture.Fill(Size, Size, ColourAt));

    static Colour ColourAt(int column, int row)
    {
        var point = Vector2.Abs(new Vector2(column, row) - new Vector2((Size - 1) / 2f));
        // Pixels inside the rounded edge: 12.5 in the core, 0 midway along a side, negative beyond
        // the corners.
        float inside = 12.5f - Vector2.Max(point - new Vector2(19), Vector2.Zero).Length();
        bool isLetter = point is { X: < 16, Y: < 18 } and ({ X: > 7 } or { Y: < 4 });
        return (isLetter ? Palette.Rubber : Palette.Yellow).Colour.WithAlpha(inside);
    }
}
