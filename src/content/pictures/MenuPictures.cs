/*
 * Paints the title sign, a night skyline and the loading screen into textures made when the class
 * is first used. Each texture is given its painting method and marked as repainted, so these
 * methods should give the same picture when run again. PaintLoading reuses PaintTitle at a smaller
 * scale.
 */
using static Tarrowind.UI.PanelKit;

namespace Tarrowind.Content;

/// <summary>The art of the screens that come before the game.</summary>
public static class MenuPictures
{
    /// <summary>
    /// Must stay above Title, since static fields are set in the order they are written and Title
    /// reads this size.
    /// </summary>
    static readonly Vector2 titleSize = new(820, 230);

    /// <summary>The game's name on a site sign. It is shown only before the game, and paints again in a moment.</summary>
    public static readonly Sprite Title = new(Painter.Texture(titleSize.X, titleSize.Y, PaintTitle, isRepainted: true));

    /// <summary>Towers and cranes at night, faint enough to lie behind a form.</summary>
    public static readonly Sprite Skyline = new(
        Painter.Texture(1920, 560, PaintSkyline, detail: 1.35f, isRepainted: true)
    );

    /// <summary>The menu's building site under the title, darkened at the foot for the percentage.</summary>
    public static readonly Texture Loading = Painter.Texture(1920, 1080, PaintLoading, detail: 1, isRepainted: true);

    static void PaintTitle(Painter p)
    {
        // Measured from titleSize and not from the painter's area, because PaintLoading draws the
        // same sign on a far larger picture. The 30 units left below hold the shadow.
        var sign = new Rect(20, 14, titleSize.X - 40, titleSize.Y - 44);
        p.Box(sign with { Y = sign.Y + 9 }, Ink.Shadow(0.45f, 8), 18);
        p.Panel(sign, radius: 18, rimWidth: 6);
        using (p.Within(sign.Grown(-5), 13))
            p.HazardStripes(new(sign.X, sign.Max.Y - 26, sign.Width, 22), 40);

        var name = new Rect(sign.X + 46, sign.Y + 22, sign.Width - 92, 92);
        // The same letters 5 lower and darker give the name depth, so they must be painted before
        // the bright ones.
        p.Caption("HALDIMERE", name with { Y = name.Y + 5 }, 116, TrackColor);
        p.Caption("HALDIMERE", name, 116, Ink.Fade(Colour.Hex(0xFFDB5C), AccentYellow));
        p.Text("D I G   •   P O U R   •   B U I L D", new(sign.Centre.X, sign.Y + 135), 22, Colour.White, align: 0.5f);
    }

    static void PaintLoading(Painter p)
    {
        p.Photo(MenuSite.Build(), MenuSite.Portrait, p.Area, isCutOut: false);
        // Ends at 1060, 4 below the top of the stripes, so no bright seam shows between them.
        p.Box(new(0, 720, 1920, 340), Ink.Fade(TrackColor.WithAlpha(0), TrackColor));
        p.HazardStripes(new(0, 1056, 1920, 24), 48);
        p.Text("L O A D I N G", new(1870, 1012), 30, AccentYellow, align: 1);
        using (p.At(new(36, 36), scale: 0.62f))
            PaintTitle(p);
    }

    static void PaintSkyline(Painter p)
    {
        float ground = p.Area.Height;
        // Both rows of towers draw from this in turn, so adding or removing a draw changes the
        // towers after it.
        var chance = new Chance(7);
        p.Box(p.Area, Ink.Fade(SlateColor.WithAlpha(0), SlateColor.WithAlpha(0.6f)));
        // The tall row, the cranes and then the low row are painted from back to front, so the
        // near towers hide the cranes' feet where they overlap.
        PaintTowers(Colour.Hex(0x1D2229), tallest: 400);
        PaintCrane(170, 1);
        PaintCrane(1750, -1);
        PaintTowers(Colour.Hex(0x14171C), tallest: 240);

        // The towers are low in the middle, where the form is.
        void PaintTowers(Colour colour, float tallest)
        {
            // The step is at the end of the body, as it depends on the tower's random width.
            for (float x = -20; x < p.Area.Width; )
            {
                // About 1 at either side and near 0 in the middle. With a tallest of 400, towers
                // at the sides are 220 to 400 high, and those in the middle about 26 to 48.
                float nearEdge = MathF.Abs(x / p.Area.Centre.X - 0.97f);
                float height =
                    tallest * chance.Range(0.55f, 1) * (0.12f + 0.88f * Maths.SmoothStep(1.5f * nearEdge - 0.4f));
                // The width is made of whole window columns of 18 plus 10, so that both margins
                // are 10: three columns give 64, with windows at 10, 28 and 46.
                var tower = new Rect(x, ground - height, 18 * (3 + chance.Index(4)) + 10, height);
                p.Box(tower, colour);
                // Windows start 14 below the roof and stop 30 above the ground, so a tower of 44
                // or less has none.
                for (float y = tower.Y + 14; y < ground - 30; y += 22)
                for (float left = tower.X + 10; left < tower.Max.X - 10; left += 18)
                    p.Box(
                        new(left, y, 8, 10),
                        chance.Happens(0.16f) ? AccentYellow.WithAlpha(0.4f) : SlateColor.WithAlpha(0.3f)
                    );
                x = tower.Max.X + chance.Range(2, 12);
            }
        }

        void PaintCrane(float x, int facing)
        {
            var steel = Colour.Hex(0x6B5416);
            var top = new Vector2(x, 90);
            // Maps a distance along the jib and a drop below its top line to the picture. A facing
            // of -1 mirrors the whole crane.
            Vector2 Along(float reach, float drop) => top + new Vector2(facing * reach, drop);
            p.Line(steel, 3, Along(-11, ground), Along(-11, 0), Along(0, -62), Along(11, 0), Along(11, ground));
            // Alternates between the legs at -11 and 11 while dropping 22 a step. The last point,
            // 462 down from y = 90, is at 552, just above the ground at 560.
            p.Line(steel, 2, [.. Enumerable.Range(0, 22).Select(i => Along(i % 2 * 22 - 11, 22 * i))]);
            p.Line(steel, 3, Along(-90, 0), Along(150, 0), Along(164, 14), Along(-90, 14));
            // Zigzags between the jib's two chords, 14 apart, starting on the lower one.
            p.Line(steel, 2, [.. Enumerable.Range(0, 19).Select(i => Along(14 * i - 90, 14 * ((i + 1) % 2)))]);
            p.Line(steel, 1.5f, Along(-80, 0), Along(0, -62), Along(130, 0));
            p.Line(steel, 1.5f, Along(120, 14), Along(120, 110), Along(96, 134), Along(144, 134), Along(120, 110));
            p.Box(Rect.Around(Along(120, 138), new(76, 9)), steel);
            p.Box(Rect.Around(Along(-74, 22), new(32, 34)), steel);
        }
    }
}
