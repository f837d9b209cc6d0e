/*
 * Builds one pond mesh from rings of the same wavy outline at different scales and heights. Shore
 * makes the rings, and bands between them form the rim, the bank and the shallows around a flat
 * middle. Reeds, lily pads and ducks are then set on the water. One seeded Chance turns the reeds
 * and then the ducks, so another clump of reeds would also turn the ducks.
 */
namespace Tarrowind.Content;

/// <summary>A pond of about 16 by 11 m with a stony rim, reeds, lilies and ducks.</summary>
public static class DuckPond
{
    const int Sides = 14;
    const float WaterLevel = 0.12f;

    public static readonly Mesh Mesh = MeshBuilder.Build(m =>
    {
        var chance = new Chance(3);
        using (m.Piece())
        {
            // Each band starts from the scale and height at which the last one ended. Change both
            // together, or the rim comes apart.
            m.Band(Shore(1.12f, 0), Shore(1.03f, 0.26f), Palette.Rock.Shade(1.2f));
            m.Band(Shore(1.03f, 0.26f), Shore(0.97f, WaterLevel), Palette.Sand.Shade(0.85f));
            m.Band(Shore(0.97f, WaterLevel), Shore(0.7f, WaterLevel), Palette.Water.MixedWith(Palette.Copper, 0.35f));
            m.Face(Palette.Water, Shore(0.7f, WaterLevel));
        }

        // These are indices into the ring, and must stay below Sides.
        foreach (int corner in (int[])[2, 3, 9, 12])
            using (m.At(Shore(0.95f, WaterLevel)[corner], chance.Range(0, 360)))
                m.Add(Bushes.Reeds);
        for (int pad = 0; pad < 7; pad++)
        {
            // Turning by 137 degrees, close to the golden angle, while moving outwards scatters
            // the pads in a spiral. Pad 6 is at 822 - 720 = 102 degrees, 1.82 m out.
            var leaf =
                Turn.Y(pad * 137).Apply(Vector3.UnitZ) * (0.5f + 0.22f * pad) + new Vector3(-3, WaterLevel + 0.04f, 0);
            m.Disc(leaf, 0.34f, Vector3.UnitY, Palette.LightLeaf, sides: 5);
        }
        foreach (var swimming in (Vector2[])[new(1.5f, 0.6f), new(2.7f, -0.5f), new(3.6f, 1)])
            using (m.At(swimming.AtHeight(WaterLevel), chance.Range(200, 300)))
                Duck(m);
    });

    static Vector3[] Shore(float scale, float y) =>
        [
            .. Enumerable
                .Range(0, Sides)
                .Select(i =>
                {
                    // Angles are in degrees from +z. The wave has three whole periods in a turn,
                    // so the outline closes, and it varies the reach by 11% either way.
                    float angle = 360f * i / Sides;
                    float reach = scale * (1 + 0.11f * Maths.Sin(3 * angle + 40));
                    return new Vector3(Maths.Sin(angle) * 6.6f * reach, y, Maths.Cos(angle) * 4.5f * reach);
                }),
        ];

    static void Duck(MeshBuilder m)
    {
        using var piece = m.Piece(0.35f);
        m.Ball(new(0, 0.08f, 0), new(0.2f, 0.17f, 0.33f), Palette.White, sides: 5, bands: 3);
        m.Block(new(0, 0.2f, 0.22f), new(0.14f, 0.22f, 0.16f), Palette.White);
        m.Block(new(0, 0.3f, 0.35f), new(0.08f, 0.04f, 0.12f), Palette.Orange);
    }
}
