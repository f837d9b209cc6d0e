namespace Tarrowind.Content;

/// <summary>The logos that a company can choose from: an emblem on a badge of its own shape and colour.</summary>
public static partial class CompanyLogos
{
    const float Side = 120;

    static readonly Colour dark = Colour.Hex(0x1F252D);
    static readonly Colour light = Colour.Hex(0xFFF8EA);
    static readonly Colour gold = Colour.Hex(0xFFC21F);

    /// <summary>A saved game holds a place in this list, so the order must never change.</summary>
    public static readonly Sprite[] All =
    [
        Logo(Regular(6, 60, firstCorner: 0), 0xFFC21F, Excavator),
        Logo(Regular(72, 57), 0xF4762A, HardHat),
        Logo(
            "M-34 -54 H34 Q54 -54 54 -34 V34 Q54 54 34 54 H-34 Q-54 54 -54 34 V-34 Q-54 -54 -34 -54 Z",
            0x2F86DC,
            Crane
        ),
        Logo("M0 -58 Q24 -46 50 -46 V2 Q50 38 0 58 Q-50 38 -50 2 V-46 Q-24 -46 0 -58 Z", 0xD63C30, CrossedTools),
        Logo("M0 -57 L54 -17 V54 H-54 V-17 Z", 0x3FA85C, Homes),
        Logo(Cog(12, 48, 58), 0x16A3A6, Skyline),
        Logo("M-50 55 V-6 A50 50 0 0 1 50 -6 V55 Z", 0x4A5666, Trowel),
        Logo("M-56 -52 H56 V26 L0 57 L-56 26 Z", 0x27407F, Bridge),
        Logo(Regular(4, 59), 0x8453C9, Cone),
        Logo(Regular(8, 60, firstCorner: 22.5f), 0x9CC63D, Beaver),
    ];

    /// <summary>Outlines and emblems are drawn about the middle of the picture.</summary>
    static Sprite Logo(string outline, int rgb, Action<Painter> emblem) => Painter.Sprite(Side, Side, p =>
        {
            var field = Colour.Hex(rgb);
            using var centred = p.At(p.Area.Centre, scale: 0.95f);
            p.Shape(outline, Ink.Fade(Colour.Lerp(field, light, 0.12f), field.Shade(0.8f)));
            using (p.Within(outline))
            {
                emblem(p);
                p.Shape(outline, Ink.Stroke(dark.WithAlpha(0.3f), 9));
            }
            p.Shape(outline, Ink.Stroke(light, 4.5f));
        });

    static string Regular(int sides, float radius, float firstCorner = 0) =>
        Ring(sides, corner => (firstCorner + 360f * corner / sides, radius));

    static string Cog(int teeth, float root, float tip) =>
        Ring(4 * teeth, corner => ((corner + 0.5f) * 90 / teeth, corner % 4 is 0 or 3 ? tip : root));

    /// <summary>An outline through corners given by their distance and their angle from straight up.</summary>
    static string Ring(int corners, Func<int, (float Degrees, float Radius)> cornerAt) =>
        Painter.Outline([
            .. Enumerable
                .Range(0, corners)
                .Select(cornerAt)
                .Select(at => new Vector2(Maths.Sin(at.Degrees), -Maths.Cos(at.Degrees)) * at.Radius),
        ]);
}
