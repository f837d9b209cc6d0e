/*
 * Paints symbols about the origin, leaving place and size to the caller, which moves and scales
 * the painter first. The methods keep no state and share the panel palette, so they match the
 * plates they are laid on. Within each, later shapes cover earlier ones.
 */
using static Tarrowind.UI.PanelKit;

namespace Tarrowind.Content;

/// <summary>Small flat symbols, each about 60 units across and drawn around the origin.</summary>
public static class Glyphs
{
    static readonly Colour steel = Colour.Hex(0xC9D2DB);
    static readonly Colour glass = Colour.Hex(0x2B4A66);

    public static void HardHat(Painter p)
    {
        p.Shape("M-26 12 C-26 -8 -17 -17 -8 -19 H8 C17 -17 26 -8 26 12 Z", DarkText);
        // Shows only as a yellow edge around the dark box laid over it, 2.5 wide at the sides,
        // which parts the ridge from the shell.
        p.Box(new(-8, -24, 16, 24), AccentYellow, 4);
        p.Box(new(-5.5f, -23, 11, 21), DarkText, 3);
        p.Box(new(-32, 11, 64, 8), DarkText, 4);
        p.Line(AccentYellow, 1.6f, new(-26, 10), new(26, 10));
    }

    public static void Digger(Painter p)
    {
        // The boom goes first so that the body, painted later, covers part of its foot.
        p.Line(AccentYellow, 6, new(0, 2), new(11, -22));
        p.Line(AccentYellow, 4.5f, new(11, -22), new(25, -7));
        p.Shape("M21 -7 H29 Q34 6 24 11 L15 9 Q22 4 21 -7 Z", steel);
        p.Shape("M-29 10 V-1 Q-29 -4 -26 -4 H-19 V-15 Q-19 -18 -16 -18 H-6 L1 -5 V10 Z", AccentYellow);
        p.Shape("M-15.5 -14.5 H-8 L-3 -4 H-15.5 Z", glass);
        p.Box(new(-31, 12, 41, 13), steel, 6.5f);
        // The rollers run from x = -24.5 to 3.4, which centres them on the track's span of -31 to
        // 10.
        for (int roller = 0; roller < 4; roller++)
            p.Circle(new(-24.5f + 9.3f * roller, 18.5f), 3, DarkText);
    }

    public static void Truck(Painter p)
    {
        p.Shape("M-31 -14 H4 L8 -19 H17 V-16 H10 L7 -11 V5 H-27 Z", AccentYellow);
        p.Shape("M10 -12 H21 L29 -2 V12 H10 Z", steel);
        p.Shape("M13 -9 H19.5 L25 -2 H13 Z", glass);
        p.Box(new(-28, 7, 40, 5), steel);
        // Each wheel is three discs, largest first: tyre, rim and hub. The first two x values make
        // the rear pair.
        foreach (float x in (float[])[-19, -5, 19])
        {
            p.Circle(new(x, 14), 8, DarkText);
            p.Circle(new(x, 14), 6.3f, steel);
            p.Circle(new(x, 14), 2.4f, DarkText);
        }
    }

    public static void Clipboard(Painter p)
    {
        p.Box(new(-22, -25, 44, 55), AccentYellow, 5);
        p.Box(new(-17, -19, 34, 44), Colour.White, 2);
        p.Box(new(-10, -30, 20, 13), Colour.Hex(0x8793A0), 4);
        foreach (float y in (float[])[-7, 4, 15])
        {
            // Three points make a tick, level with the line of writing beside it.
            p.Line(GreenButtonColor, 2.4f, new(-13, y), new(-10, y + 3), new(-5, y - 3));
            p.Line(SlateOutlineColor, 2.4f, new(0, y), new(12, y));
        }
    }

    public static void Question(Painter p)
    {
        p.Circle(Vector2.Zero, 26, AccentYellow);
        p.Text("?", Vector2.Zero, 42, DarkText, align: 0.5f);
    }
}
