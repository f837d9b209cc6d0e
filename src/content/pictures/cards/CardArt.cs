using static Tarrowind.UI.PanelKit;

namespace Tarrowind.Content;

/// <summary>What the help picture and the briefings share. A unit is one pixel when a card shows in the smallest window.</summary>
static class CardArt
{
    public const float Margin = 16;
    public const float Gap = 10;

    public static readonly Colour Writing = Colour.Hex(0xEDF1F5);

    /// <summary>A framed, titled card. <paramref name="paintBody"/> is given the area inside the margins.</summary>
    public static Sprite Card(string title, string subtitle, Action<Painter, Rect> paintBody) =>
        Painter.Sprite(1024, 576, p => paintBody(p, Frame(p, title, subtitle)));

    /// <summary>One of several equal columns of an area.</summary>
    public static Rect Column(this Rect area, int index, int count)
    {
        float pitch = (area.Width + Gap) / count;
        return area with { X = area.X + index * pitch, Width = pitch - Gap };
    }

    /// <summary>What is left of an area below its first few units.</summary>
    public static Rect Below(this Rect area, float height) =>
        area with
        {
            Y = area.Y + height,
            Height = area.Height - height,
        };

    extension(Painter p)
    {
        public void Tile(Rect area)
        {
            p.Box(area, SlateOutlineColor, 6);
            p.Box(area.Grown(-1), SlateColor, 5);
        }

        public void Heading(string text, Vector2 left) => p.Text(text, left, 15, AccentYellow);

        public void MachinePicture(string vehicleName, Rect area)
        {
            using var frame = p.Within(area, 4);
            VehiclePictures.Paint(p, vehicleName, area);
        }

        /// <summary>Wrapped text, centred on the height of its area.</summary>
        public void Passage(string text, Rect area, float size)
        {
            const float lineHeight = 1.2f;

            int lines = new TextLines().Break(text, Font.Of(FontStyle.Normal), area.Width / size).Count;
            var corner = new Vector2(area.X, area.Centre.Y - lines * lineHeight * size / 2);
            p.Paragraph(text, corner, area.Width, size, Writing, lineHeight: lineHeight);
        }
    }

    static Rect Frame(Painter p, string title, string subtitle)
    {
        const float header = 48;
        const float footer = 16;

        var (_, _, width, height) = p.Area;
        p.Panel(p.Area, radius: 10, rimWidth: 4);
        p.Box(new(0, 0, width, header), AccentYellow, 10);
        p.Box(new(0, header / 2, width, header / 2), AccentYellow);
        p.Text(title, new(Margin + 4, header / 2), 26, DarkText);
        p.Text(subtitle, new(width - Margin - 4, header / 2), 15, DarkText, align: 1);
        using (p.Within(p.Area.Grown(-4), 6))
            p.HazardStripes(new(0, height - footer, width, footer - 4));
        return Rect.Between(new(Margin, header + Gap), new(width - Margin, height - footer - Gap));
    }
}
