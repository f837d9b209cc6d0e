/*
 * Draws the help's little signs as vector shapes. Each sign is an action on a painter, so a caller
 * can keep it and run it wherever the painter's origin then stands. The members that need a legend
 * or a button return a closure over it, the rest are such actions themselves, and Small wraps
 * another sign. Within a sign later shapes cover earlier ones, so the order of the calls is part
 * of the picture.
 */
using static Tarrowind.UI.PanelKit;

namespace Tarrowind.Content;

/// <summary>The little drawings beside the help's tips, each around the origin and at most 34 units high.</summary>
static class HelpSigns
{
    static readonly Colour ivory = Colour.Hex(0xEDF1F5);

    public static Action<Painter> Small(Action<Painter> glyph) =>
        p =>
        {
            // The scale lasts until the action ends, so a glyph 34 units high comes out at 18.7.
            using var shrunk = p.At(Vector2.Zero, scale: 0.55f);
            glyph(p);
        };

    public static Action<Painter> Keys(string legend) => p => p.KeyCap(legend, new(-16, 0));

    /// <summary>Four keys in an upturned T.</summary>
    public static Action<Painter> Cluster(string up, params string[] bottomRow) =>
        p =>
        {
            const float key = 17;

            p.KeyCap(up, new(-key / 2, -9), key);
            // The row is centred for three legends, the second straight under the upper key: their
            // x are -26.5, -8.5 and 9.5, which leaves a gap of 1.
            foreach (var (i, legend) in bottomRow.Index())
                p.KeyCap(legend, new((i - 1) * (key + 1) - key / 2, 9), key);
        };

    public static Action<Painter> Mouse(MouseButton pressed, bool isDragged = false) =>
        p =>
        {
            var body = new Rect(-11, -16, 22, 32);
            p.Box(body, ivory, 11);
            // Anything but Left lights the right half here. The body's own outline bounds the
            // colour, so the lit half keeps the rounded corner.
            if (pressed != MouseButton.Middle)
                using (p.Within(body, 11))
                    p.Box(new(pressed == MouseButton.Left ? -11 : 0, -16, 11, 15), AccentYellow);
            p.Shape("M-11 -1 H11 M0 -16 V-1", Ink.Stroke(SlateColor, 1.2f));
            p.Box(new(-3.5f, -13, 7, 10), SlateColor, 3);
            // Asked a second time because the wheel must be drawn first: the yellow goes inside it
            // and leaves a slate rim of 1.
            if (pressed == MouseButton.Middle)
            {
                p.Box(new(-2.5f, -12, 5, 8), AccentYellow, 2);
                p.Shape("M16 -3 L21 -10 L26 -3 Z M16 3 L21 10 L26 3 Z", AccentYellow);
            }
            if (isDragged)
                p.Shape("M-16 -5 L-23 0 L-16 5 Z M16 -5 L23 0 L16 5 Z", AccentYellow);
        };

    public static void HubButton(Painter p) => p.Picture(HudIcons.Hub, Rect.Around(Vector2.Zero, new(37.4f, 34)));

    public static void SiteArrow(Painter p) => p.Shape("M-12 -11 H12 L0 13 Z", new Colour(1, 0.55f, 0));

    public static void Destination(Painter p)
    {
        p.Shape("M-17 -4 A17 8 0 1 0 17 -4 A17 8 0 1 0 -17 -4", Ink.Stroke(AccentYellow, 2.2f));
        const string pointer = "M0 -5 V13 L4.5 9 L7.5 15.5 L10.5 14 L7.5 8 H13 Z";
        // The wide stroke goes first. The ivory then covers its inner half and leaves an outline
        // of 1.5.
        p.Shape(pointer, Ink.Stroke(SlateColor, 3));
        p.Shape(pointer, ivory);
    }

    public static void Stick(Painter p)
    {
        p.Panel(Rect.Around(Vector2.Zero, new(31)), radius: 2, rimWidth: 1.5f);
        p.Shape("M0 -8 L8 0 L0 8 L-8 0 Z", AccentYellow);
    }

    public static void Map(Painter p)
    {
        var map = Rect.Around(Vector2.Zero, new(31));
        p.Box(map, AccentYellow, 2);
        p.Box(map.Grown(-1.5f), Palette.Grass.Colour);
        p.Shape("M-13 -5 H4 V13 M4 -5 L13 -9 M-6 -13 V-5", Ink.Stroke(Palette.Asphalt.Colour, 2));
        p.Box(new(-10, 1, 9, 9), Ink.Stroke(Colour.White, 1.3f));
    }
}
