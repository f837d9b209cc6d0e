namespace Tarrowind.Engine;

public enum TextAlign
{
    LowerLeft,
    LowerCentre,
    LowerRight,
    MiddleLeft,
    MiddleCentre,
    MiddleRight,
    UpperLeft,
    UpperCentre,
    UpperRight,
}

/// <summary>Plain text in a rectangle. It takes no hits unless told to.</summary>
public sealed class Label : Graphic
{
    readonly TextLines lines = new();
    (string, float, float?, FontStyle, bool, Vector2) fittedFor;
    float fittedSize;

    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 14;
    public FontStyle Style { get; set; }
    public TextAlign Align { get; set; } = TextAlign.UpperLeft;
    public float LineSpacing { get; set; } = 1;

    /// <summary>Otherwise a long line runs past the sides.</summary>
    public bool Wraps { get; set; } = true;

    /// <summary>Otherwise lines that do not fit the height are left out, though never the first.</summary>
    public bool OverflowsVertically { get; set; }

    /// <summary>When set, the text shrinks as far as this size in order to fit.</summary>
    public float? MinFontSize { get; set; }

    /// <summary>The width that the text needs without wrapping.</summary>
    public float PreferredWidth => lines.Break(Text, Font, float.PositiveInfinity).Width * FontSize;

    /// <summary>The height that the text needs at the rectangle's present width.</summary>
    public float PreferredHeight => HeightOf(Break(Rect.Area.Width, FontSize).Count, FontSize);

    /// <summary>Whether some of the text does not show, even at its smallest size.</summary>
    public bool IsCutOff
    {
        get
        {
            var room = Rect.Area.Size;
            float size = SizeWithin(room);
            return Break(room.X, size).Count > LinesShown(room.Y, size);
        }
    }

    Font Font => Font.Of(Style);

    private protected override void DrawCopy(in UIBrush brush, in UIFrame frame, Vector2 offset, Colour colour)
    {
        if (Text.Length == 0 || frame.Scale == 0)
            return;

        var area = frame.Area;
        float size = SizeWithin(area.Size);
        int count = Math.Min(Break(area.Width, size).Count, LinesShown(area.Height, size));
        var alignment = new Vector2((int)Align % 3, (int)Align / 3) / 2;
        float top = area.Max.Y - (area.Height - HeightOf(count, size)) * (1 - alignment.Y);
        for (int i = 0; i < count; i++)
        {
            var pen = new Vector2(
                area.X + (area.Width - lines.WidthOf(i) * size) * alignment.X,
                top - (Font.Ascent + i * Font.LineHeight * LineSpacing) * size
            );
            DrawLine(brush, frame, lines[i], pen, offset, size, colour);
        }
    }

    void DrawLine(
        in UIBrush brush,
        in UIFrame frame,
        ReadOnlySpan<char> line,
        Vector2 pen,
        Vector2 offset,
        float size,
        Colour colour
    )
    {
        // The line is set in real pixels from a whole one. The offset is snapped alone, so a shadow is always as deep.
        float density = frame.Scale * brush.Density;
        var fromPixels = Matrix3x2.CreateScale(1 / density) * frame.ToRoot;
        fromPixels.Translation =
            brush.Snap(frame.Transform(pen)) + brush.Snap(Vector2.TransformNormal(offset, frame.ToRoot));
        float pixelSize = MathF.Round(size * density * 4) / 4;
        if (
            !new UIFrame(new(0, -pixelSize, line.Length * 2 * pixelSize, 3 * pixelSize), fromPixels).Bounds.Overlaps(
                brush.Clip
            )
        )
            return;

        var font = Font;
        float x = 0;
        foreach (var character in line.EnumerateRunes())
        {
            var (pixel, phase) = Math.DivRem(Maths.RoundToInt(x * GlyphAtlas.Phases), GlyphAtlas.Phases);
            var (area, uv) = GlyphAtlas.Get(font, character, pixelSize, phase);
            if (area.Width > 0)
                brush.Add(new(area with { X = area.X + pixel }, fromPixels), GlyphAtlas.Texture, uv, colour);
            x += font.Advance(character) * size * density;
        }
    }

    TextLines Break(float width, float size) => lines.Break(Text, Font, Wraps ? width / size : float.PositiveInfinity);

    float HeightOf(int lineCount, float size) => (1 + (lineCount - 1) * LineSpacing) * Font.LineHeight * size;

    int LinesShown(float height, float size) =>
        OverflowsVertically
            ? int.MaxValue
            : 1 + Math.Max(0, Maths.FloorToInt(((height + 0.5f) / (Font.LineHeight * size) - 1) / LineSpacing));

    float SizeWithin(Vector2 room)
    {
        if (MinFontSize is not { } least)
            return FontSize;

        var question = (Text, FontSize, MinFontSize, Style, Wraps, room);
        if (question != fittedFor)
            for ((fittedFor, fittedSize) = (question, FontSize); fittedSize > least && !Fits(room, fittedSize); )
                fittedSize--;
        return fittedSize;
    }

    bool Fits(Vector2 room, float size) =>
        !Break(room.X, size).SplitsAWord
        && lines.Width * size <= room.X + 0.5f
        && HeightOf(lines.Count, size) <= room.Y + 0.5f;
}
