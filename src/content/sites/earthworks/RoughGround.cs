/*
 * Models the plot before and after grading: mounds of earth with litter on them, and the smoothed
 * strips that Grading reveals one by one. Mound shapes a heap and then calls a Litter method,
 * which asks OnSlope for places to put things. Seeds are fixed for each mound, and a pass takes
 * its Chance from the caller, so the shapes come out the same each time.
 */
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>The hummocks of a neglected plot, each about 2.5 m across and low enough for a loader to push through.</summary>
public static class RoughGround
{
    public static readonly Paint Levelled = Dirt.MixedWith(Soil, 0.7f);

    /// <summary>
    /// EarthworksCard picks from these by index, so reordering them changes its picture.
    /// </summary>
    public static readonly Prop[] Mounds =
    [
        Mound("StonyMound", Soil, height: 0.8f, seed: 11, Stones),
        Mound("ClayMound", Soil.MixedWith(Clay, 0.35f), height: 1, seed: 12, Stones),
        Mound("WeedyMound", Soil.MixedWith(Meadow, 0.3f), height: 0.6f, seed: 13, Weeds),
        Mound("NettleBank", Soil.Shade(1.08f), height: 0.75f, seed: 14, Weeds),
        Mound("BrickMound", Dirt.MixedWith(Soil, 0.4f), height: 0.65f, seed: 15, Masonry),
        Mound("StumpMound", Soil.Shade(1.12f), height: 0.45f, seed: 16, Stump),
    ];

    /// <summary>Adds what lies on a mound, given a way to pick points of its slope.</summary>
    delegate void Litter(MeshBuilder m, Func<Vector3> onSlope, Chance chance);

    /// <summary>A strip that the loader has smoothed along x, with the prints of its tyres wandering down it.</summary>
    public static Mesh Pass(Rect strip, Chance chance) =>
        MeshBuilder.Build(m =>
        {
            const float LugPitch = 0.34f;
            var smooth = Dirt.MixedWith(Soil, chance.Range(0.2f, 0.36f));
            m.Land(strip, smooth, level: 0.02f);

            float phase = chance.Range(0, 360);
            using var prints = m.Piece(0.5f);
            // Both tracks share one phase, so they wander together and stay 0.84 apart. The yaw of
            // 50 times the side turns the prints 21 degrees in opposite directions, like the lugs
            // of a tyre.
            for (float x = strip.X + chance.Range(0.5f, 1.5f); x < strip.Max.X - 0.5f; x += LugPitch)
                foreach (float side in (float[])[-0.42f, 0.42f])
                    using (
                        m.At(new(x, 0.04f, strip.Centre.Y + side + 0.12f * Maths.Sin(phase + 22 * x)), yaw: 50 * side)
                    )
                        m.Panel(default, new(0.15f, 0.36f), Vector3.UnitY, smooth.Shade(chance.Range(0.86f, 0.94f)));
        });

    static Prop Mound(string name, Paint earth, float height, int seed, Litter litter) => new(name, m =>
        {
            const float Radius = 1.35f;
            // Made inside the builder, so that each build starts again from the seed.
            var chance = new Chance(seed);
            // The scale covers the heap alone; litter is added after it ends and keeps its true
            // proportions on a low mound.
            using (m.Transformed(Matrix4x4.CreateScale(Radius / 2, height / 1.45f, Radius / 2.3f)))
                m.Heap(earth, seed);
            litter(m, OnSlope, chance);

            Vector3 OnSlope()
            {
                // Points stay within 0.62 of the radius, and their height falls from 1.02 of the
                // mound's at the middle to about 0.49 at that limit.
                var spot = chance.InUnitDisc() * 0.62f;
                return (spot * Radius).AtHeight(height * (1.02f - 0.85f * spot.Length()));
            }
        });

    static void Stones(MeshBuilder m, Func<Vector3> onSlope, Chance chance)
    {
        for (int i = 0; i < 4; i++)
        {
            var radii = new Vector3(1, 0.75f, 0.85f) * chance.Range(0.14f, 0.36f);
            m.Lump(onSlope(), radii, Rock.Shade(chance.Range(0.95f, 1.2f)), chance, isBuried: true);
        }
    }

    static void Weeds(MeshBuilder m, Func<Vector3> onSlope, Chance chance)
    {
        m.Lump(onSlope(), new(0.55f, 0.36f, 0.45f), Leaf.MixedWith(Meadow, 0.4f), chance, isBuried: true);
        for (int i = 0; i < 5; i++)
            using (m.At(onSlope(), chance.Range(0, 360)))
            using (m.Piece(0.4f))
                m.Rosette(i % 2 == 0 ? Meadow : Leaf, leaves: 6, new(0.08f, 0.42f, 0.4f));
    }

    static void Masonry(MeshBuilder m, Func<Vector3> onSlope, Chance chance)
    {
        // The first two pieces are concrete slabs and the other four are bricks.
        for (int i = 0; i < 6; i++)
            using (m.At(onSlope(), Turn.Euler(chance.Range(-25, 25), chance.Range(0, 360), 0)))
                m.Box(default, i < 2 ? new(0.75f, 0.16f, 0.5f) : new(0.36f, 0.18f, 0.2f), i < 2 ? Concrete : Brick);
    }

    static void Stump(MeshBuilder m, Func<Vector3> onSlope, Chance chance)
    {
        // Stands at the mound's middle, so it takes the slope and chance only to match Litter. The
        // last two rings share the height 0.62, which closes the top with a flat face of cut
        // timber.
        m.Lathe(
            new(0, 0.2f, 0),
            new(0.15f, 1, 0),
            7,
            new(0, 0.55f, Bark),
            new(0.3f, 0.32f, Bark),
            new(0.62f, 0.28f, Bark),
            new(0.62f, 0, Timber)
        );
        // Three roots, 120 degrees apart, start inside the trunk, which hides their open ends
        // there.
        for (int i = 0; i < 3; i++)
            m.Cone(new(0, 0.45f, 0), Turn.Y(120 * i).Apply(new(0, 0.14f, 1)), 0.16f, 0.05f, Bark, sides: 4, Caps.None);
    }
}
