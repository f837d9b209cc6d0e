using SkiaSharp;
using static Tarrowind.UI.PanelKit;

namespace Tarrowind.Content;

// Lettering, and the pieces that make a picture look like one of the game's panels.
public sealed partial class Painter
{
    /// <summary>Half the height of a capital letter, in ems.</summary>
    const float HalfCapital = 0.345f;

    public static float WidthOf(string text, float size, FontStyle style = FontStyle.Bold) =>
        Font.Of(style).Width(text) * size;

    /// <summary>
    /// One line whose capitals are centred on a height. <paramref name="align"/> is 0 to start at the point, 0.5 to be
    /// centred on it and 1 to end there.
    /// </summary>
    public void Text(string text, Vector2 at, float size, Ink ink, float align = 0, FontStyle style = FontStyle.Bold)
    {
        using var font = Font.Of(style).At(size);
        using var paint = ink.ToPaint(Rect.Around(at, new(2 * HalfCapital * size)));
        canvas.DrawText(
            text,
            at.X - align * font.MeasureText(text),
            at.Y + HalfCapital * size,
            SKTextAlign.Left,
            font,
            paint
        );
    }

    /// <summary>Bold lettering in the middle of an area, made smaller if it would be wider.</summary>
    public void Caption(string text, Rect area, float size, Ink ink) =>
        Text(text, area.Centre, MathF.Min(size, area.Width / WidthOf(text, 1)), ink, align: 0.5f);

    /// <summary>Text wrapped to a width from its top-left corner. Returns the height of its lower edge.</summary>
    public float Paragraph(
        string text,
        Vector2 corner,
        float width,
        float size,
        Ink ink,
        FontStyle style = FontStyle.Normal,
        float lineHeight = 1.3f
    )
    {
        var lines = new TextLines().Break(text, Font.Of(style), width / size);
        for (int i = 0; i < lines.Count; i++)
            Text(lines[i].ToString(), corner + new Vector2(0, (i + 0.5f) * lineHeight * size), size, ink, style: style);
        return corner.Y + lines.Count * lineHeight * size;
    }

    /// <summary>A dark rounded plate with a rim, which is yellow unless given.</summary>
    public void Panel(Rect area, float radius = 8, float rimWidth = 3, Colour? rim = null)
    {
        var body = PanelBodyColor.WithAlpha(1);
        Box(area, rim ?? AccentYellow, radius);
        Box(area.Grown(-rimWidth), Ink.Fade(body.Shade(1.35f), body), MathF.Max(0, radius - rimWidth));
    }

    public void HazardStripes(Rect area, float pitch = 24)
    {
        using var band = Within(area);
        Box(area, AccentYellow);
        float lean = 0.84f * area.Height;
        float bar = pitch * 0.55f;
        for (float x = area.X - lean; x < area.Max.X; x += pitch)
            Polygon(
                DarkText,
                new(x, area.Max.Y),
                new(x + lean, area.Y),
                new(x + lean + bar, area.Y),
                new(x + bar, area.Max.Y)
            );
    }

    /// <summary>
    /// A keyboard key with its left edge's middle at a point. "Up", "Down", "Left" and "Right" show arrows. Returns the
    /// position of its right edge.
    /// </summary>
    public float KeyCap(string legend, Vector2 left, float height = 22)
    {
        int arrow = Array.IndexOf(["Up", "Right", "Down", "Left"], legend);
        float size = 0.58f * height;
        float width = arrow >= 0 ? height : MathF.Max(height, WidthOf(legend, size) + 0.45f * height);
        var key = new Rect(left.X, left.Y - height / 2, width, height);
        var face = key with { Height = 0.88f * height };
        Box(key, Colour.Hex(0x8793A0), height / 5);
        Box(face, Ink.Fade(Colour.White, Colour.Hex(0xDDE3E9)), height / 5);
        if (arrow < 0)
            Caption(legend, face, size, DarkText);
        else
            using (At(face.Centre, 90 * arrow, height / 22))
                Shape("M0 -6 L5.5 0 H1.7 V6 H-1.7 V0 H-5.5 Z", DarkText);
        return key.Max.X;
    }
}
