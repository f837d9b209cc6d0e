/*
 * Draws the emblems that the table of logos passes to Logo as painting callbacks. Each works about
 * the origin with y growing downwards, on a field 120 units across. Logo clips them to the badge's
 * outline, so grounds and backdrops can run to the field's edges and take the badge's shape. Paint
 * goes on from back to front, so the order of calls within an emblem decides what covers what.
 */
namespace Tarrowind.Content;

// What the logos show.
public static partial class CompanyLogos
{
    static void Excavator(Painter p)
    {
        // The corner radius is half the height, which rounds the track's ends fully. The four
        // rollers then sit at x = -30, -19.3, -8.6 and 2.1, inside its span of -38 to 10.
        p.Box(new(-38, 14, 48, 15), dark, 7.5f);
        for (int roller = 0; roller < 4; roller++)
            p.Circle(new(-30 + 10.7f * roller, 21.5f), 3.4f, gold);
        p.Shape("M-39 11 V-3 Q-39 -6 -36 -6 H-22 V-17 Q-22 -20 -19 -20 H-6 L2 -4 V11 Z", dark);
        p.Shape("M-18 -16 H-8.5 L-3 -4 H-18 Z", light);
        p.Line(dark, 2.5f, new(-32, -6), new(-32, -13));
        p.Shape("M1 -1 L6 -27 L29 -34 L31 -28 L13 -19 L8 7 H1 Z", dark);
        p.Shape("M25 -33 L30 -39 L33 -36 L40 -1 L35 0 Z", dark);
        p.Shape("M35 -3 Q47 3 40 14 Q34 21 19 14 L27 10 Z", dark);
        p.Circle(new(29.5f, -30), 1.7f, gold);
        p.Box(new(-60, 33, 120, 30), dark);
    }

    static void HardHat(Painter p)
    {
        // Twelve turns of 30 degrees close the circle. A wedge 16 wide at a distance of 62 spans
        // about 15 degrees, so rays and gaps come out about equal.
        for (int ray = 0; ray < 12; ray++)
            using (p.At(Vector2.Zero, 30 * ray))
                p.Shape("M0 0 L-8 -62 H8 Z", light.WithAlpha(0.13f));
        p.Shape("M-33 12 Q-33 -28 0 -28 Q33 -28 33 12 Z", Ink.Fade(Colour.White, light.Shade(0.88f)));
        // The shaded box is 2 wider on each side than the white one laid over it, and what is left
        // showing outlines the ridge.
        p.Box(new(-7, -33, 14, 36), light.Shade(0.78f), 5);
        p.Box(new(-5, -33, 10, 34), Colour.White, 4);
        p.Shape("M-19 -17 V-3 M19 -17 V-3", Ink.Stroke(light.Shade(0.72f), 3));
        p.Shape("M-36 16 H36 Q26 33 0 33 Q-26 33 -36 16 Z", dark.WithAlpha(0.55f));
        p.Shape("M-38 9 H38 Q44 14 39 19 Q0 29 -39 19 Q-44 14 -38 9 Z", Colour.White);
    }

    static void Crane(Painter p)
    {
        p.Shape("M-60 60 V30 H-42 V21 H-30 V40 H-4 V34 H22 V27 H38 V36 H60 V60 Z", dark.WithAlpha(0.45f));
        var steel = Ink.Stroke(light, 2.6f);
        // The zigzag climbs 12 units with each crossing between the mast's legs at x = -22 and
        // -10. Changing the mast's width means moving both.
        p.Shape("M-22 56 V-22 L-16 -42 L-10 -22 V56 M-22 50 L-10 38 L-22 26 L-10 14 L-22 2 L-10 -10", steel);
        p.Shape("M-41 -22 H-16 L-41 -22 L-16 -42 L38 -22 M27 -19 V-1 M16 10 L27 -1 L38 10", Ink.Stroke(light, 1.6f));
        p.Box(new(-43, -24, 87, 6), light, 2);
        p.Box(new(-42, -18, 12, 10), dark, 1.5f);
        p.Box(new(-12, -17, 11, 10), gold, 2);
        p.Box(new(11, 9, 32, 8), gold, 1.5f);
    }

    static void CrossedTools(Painter p)
    {
        // Covers only the right half, from x = 0, to shade one side of the badge.
        p.Box(new(0, -60, 60, 120), dark.WithAlpha(0.14f));
        // Each tool is drawn upright and then turned about the same point, 42 degrees one way or
        // the other, so the two cross there.
        using (p.At(new(0, -1), 42))
        {
            p.Box(new(-4.5f, -18, 9, 56), light, 4.5f);
            // The arc's large-arc flag takes it the long way round from one jaw to the other,
            // which leaves the notch open.
            p.Shape("M-5 -40 V-29 L0 -26 L5 -29 V-40 A13.5 13.5 0 1 1 -5 -40 Z", light);
            p.Circle(new(0, 32), 2, dark);
        }
        using (p.At(new(0, -1), -42))
        {
            // Reaches 2 past the handle on both sides, so it darkens the first tool where this one
            // crosses over it. It must come between the two.
            p.Box(new(-6, -24, 12, 63), dark.WithAlpha(0.4f), 5);
            p.Box(new(-4, -26, 8, 64), gold, 3.5f);
            p.Shape("M-18 -36 H-11 V-34 H4 Q17 -34 22 -19 Q14 -25 6 -24 V-20 H-6 V-24 H-11 V-21 H-18 Z", light);
        }
    }

    static void Homes(Painter p)
    {
        p.Circle(new(0, -22), 14, gold);
        p.Shape("M6 40 V14 L24 -1 L41 14 V40 Z", light.Shade(0.84f));
        p.Shape("M-37 40 V6 L-13 -15 L11 6 V40 Z", light);
        // Both roofs are one stroked path over the walls. It overhangs them at the eaves and hides
        // the joins along the slopes.
        p.Shape("M-42 9 L-13 -16 L16 9 M14 6.5 L24 -2 L45 16", Ink.Stroke(dark, 5));
        foreach (var pane in (Vector2[])[new(-21, 6), new(-12, 6), new(-21, 15), new(-12, 15), new(22, 18)])
            p.Box(new(pane.X, pane.Y, 7.5f, 7.5f), dark, 1);
        p.Shape("M-60 44 Q0 28 60 44 V60 H-60 Z", dark);
    }

    static void Skyline(Painter p)
    {
        p.Circle(Vector2.Zero, 39, dark);
        // A square of 78 with corners of 39 is the same circle as the disc above. The clip lasts
        // to the method's end, so it trims the towers' square feet to the disc.
        using var hub = p.Within(Rect.Around(Vector2.Zero, new(78)), 39);
        p.Line(gold, 2, new(0, -33), new(0, -22));
        Tower("M-29 40 V0 L-12 -8 V40 Z", -24.5f, 4, light.Shade(0.78f));
        Tower("M12 40 V-14 L29 -6 V40 Z", 16, 0, light.Shade(0.78f));
        Tower("M-10 40 V-18 L0 -26 L10 -18 V40 Z", -4.5f, -13, gold);

        void Tower(string outline, float left, float top, Colour colour)
        {
            p.Shape(outline, colour);
            // Rows of windows run every 7 units down to the disc's foot: a top of 0 gives six
            // rows, the last at 35.
            for (float y = top; y < 40; y += 7)
                p.Box(new(left, y, 9, 3), dark);
        }
    }

    static void Trowel(Painter p)
    {
        // Bricks are 24 wide at a pitch of 26, which leaves joints of 2. Odd courses shift by 13,
        // half a pitch, so that the joints are staggered, and each course is 0.09 darker than the
        // one above.
        for (int course = 0; course < 3; course++)
        for (float x = -62 + 13 * (course % 2); x < 55; x += 26)
            p.Box(new(x, 17 + 12.5f * course, 24, 10.5f), Colour.Hex(0xE0704A).Shade(1 - 0.09f * course), 1.5f);
        // Comes after the bricks, which must stay level. All that follows is tilted with the
        // trowel.
        using var tilted = p.At(new(-1, -12), -24);
        p.Shape("M-39 6 L-2 -12 Q10 4 -2 20 Z", light);
        p.Shape("M-39 6 H3.8 Q3 14 -2 20 Z", light.Shade(0.8f));
        p.Line(light.Shade(0.62f), 3.5f, new(-6, 5), new(8, 4), new(10, -5), new(18, -5));
        p.Box(new(15, -10, 26, 10), gold, 5);
    }

    static void Bridge(Painter p)
    {
        p.Circle(new(0, 6), 24, Ink.Fade(gold, Colour.Hex(0xF0602A)));
        // Covers the sun's lower part, from y = 16 down to 30, so that it seems to set behind the
        // water.
        p.Box(new(-60, 16, 120, 50), Colour.Hex(0x14224A));
        p.Shape("M-20 25 H20 M-13 33 H13 M-6 41 H6", Ink.Stroke(gold.WithAlpha(0.8f), 2.5f));
        p.Shape("M-58 2 Q-40 -6 -29 -34 Q0 18 29 -34 Q40 -6 58 2", Ink.Stroke(light, 2.6f));
        p.Shape("M-44 -9 V9 M-18 -18 V9 M-6 -9 V9 M6 -9 V9 M18 -18 V9 M44 -9 V9", Ink.Stroke(light, 1.4f));
        // The towers are centred on x = -29 and 29, where the cable peaks, and cover its points.
        p.Box(new(-32, -38, 6, 60), light, 1.5f);
        p.Box(new(26, -38, 6, 60), light, 1.5f);
        p.Box(new(-60, 8, 120, 5), light);
    }

    static void Cone(Painter p)
    {
        const string Body = "M-4.5 -35 Q0 -38 4.5 -35 L18 17 H-18 Z";
        var orange = Colour.Hex(0xFF8324);
        p.Box(new(-60, 23, 120, 40), dark);
        p.Line(gold, 3, new(0, 30), new(0, 36));
        p.Line(gold, 3, new(0, 42), new(0, 48));
        p.Shape(Body, orange);
        // Clipping to the same outline that was filled lets plain boxes take the cone's taper. The
        // base comes after the clip ends, as it is wider.
        using (p.Within(Body))
        {
            p.Box(new(-20, -22, 40, 9), light);
            p.Box(new(-20, -4, 40, 10), light);
            p.Shape("M1 -38 H20 V18 H7 Z", dark.WithAlpha(0.16f));
        }
        p.Box(new(-26, 16, 52, 7), orange.Shade(0.88f), 2.5f);
    }

    static void Beaver(Painter p)
    {
        var fur = Colour.Hex(0x8F5A33);
        var muzzle = Colour.Hex(0xE8C596);
        p.Box(new(-40, 36, 80, 40), Colour.Hex(0xF4762A), 20);
        p.Shape("M-27 -12 H27 Q44 36 0 40 Q-44 36 -27 -12 Z", fur);
        p.Box(new(-7, 20, 14, 14), Colour.White, 2.5f);
        p.Line(dark, 1, new(0, 22), new(0, 33.5f));
        foreach (int side in (int[])[-1, 1])
        {
            p.Circle(new(32 * side, -3), 7, fur.Shade(0.75f));
            p.Circle(new(9 * side, 15), 10.5f, muzzle);
            p.Circle(new(14 * side, 0), 3.6f, dark);
            // The 1 is added after mirroring, so both glints fall to the right of their pupils, at
            // x = -13 and 15, as if from one light.
            p.Circle(new(14 * side + 1, -1.2f), 1.1f, Colour.White);
        }
        p.Shape("M-8 7 Q0 3 8 7 Q6 15 0 15 Q-6 15 -8 7 Z", dark);
        p.Shape("M-28 -12 Q-27 -40 0 -40 Q27 -40 28 -12 Z", gold);
        p.Box(new(-5, -43, 10, 24), Colour.Lerp(gold, light, 0.5f), 3);
        p.Box(new(-35, -15, 70, 7), gold.Shade(0.88f), 3.5f);
    }
}
