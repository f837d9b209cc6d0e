using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

// Whatever is tipped or left lying. Heaps are about 4 m across and 1.4 m high; scale them to suit.
public static partial class SiteProps
{
    /// <summary>Dug earth: a heap with clods lying on its flanks and rolled out round its foot.</summary>
    public static Prop SpoilHeap => field ??= new("SpoilHeap", m =>
        {
            m.Heap(Soil, seed: 1);
            var chance = new Chance(11);
            for (int i = 0; i < 20; i++)
            {
                float reach = i < 9 ? chance.Range(0.4f, 1.6f) : chance.Range(1.8f, 2.5f);
                float up = reach < 2 ? HeapHeightAt(reach) - 0.1f : 0;
                var spot = Turn.Y(chance.Range(0, 360)).Apply(new(0, up, reach));
                var radii = new Vector3(1, 0.6f, 1) * chance.Range(0.2f, 0.34f);
                var earth = chance.Happens(0.35f) ? Clay.Shade(1.15f) : Soil.Shade(chance.Range(0.85f, 1.12f));
                m.Lump(spot, radii, earth, chance, isBuried: true, size: 0.5f);
            }
        });

    /// <summary>About how high a heap stands at a distance from its middle.</summary>
    static float HeapHeightAt(float reach) =>
        reach < 0.6f ? Maths.Lerp(1.45f, 1.2f, reach / 0.6f)
        : reach < 1.35f ? Maths.Lerp(1.2f, 0.6f, (reach - 0.6f) / 0.75f)
        : Maths.Lerp(0.6f, 0, (reach - 1.35f) / 0.65f);

    public static Prop SandHeap => field ??= new("SandHeap", m => m.Heap(Sand, seed: 2));
    public static Prop GravelHeap => field ??= new("GravelHeap", m => m.Heap(Gravel, seed: 3));

    /// <summary>Broken concrete and brick, about 2 m across.</summary>
    public static Prop Rubble => field ??= new("Rubble", m =>
        {
            using (m.At(default, scale: 0.4f))
                m.Heap(Gravel.Shade(0.85f), seed: 4);
            var chance = new Chance(5);
            for (int i = 0; i < 9; i++)
            {
                var spot = chance.InUnitDisc() * 0.85f;
                using (m.At(spot.AtHeight(0.52f - 0.55f * spot.Length()), Turn.Euler(chance.OnUnitSphere() * 70)))
                    m.Box(
                        default,
                        new Vector3(0.5f, 0.18f, 0.32f) * chance.Range(0.6f, 1.3f),
                        i % 3 == 0 ? Brick : Concrete
                    );
            }
        });

    /// <summary>Offcuts thrown across a spare pallet.</summary>
    public static Prop Junk => field ??= new("Junk", m =>
        {
            m.Put(Pallet, 0, 0, yaw: 15);
            var chance = new Chance(6);
            for (int i = 0; i < 6; i++)
                using (m.At((chance.InUnitDisc() * 0.3f).AtHeight(PalletHeight + 0.05f * i), chance.Range(-60, 60)))
                    m.Block(
                        default,
                        new(0.2f, 0.05f, chance.Range(1.1f, 1.9f)),
                        i % 3 == 1 ? Steel : Timber.Shade(chance.Range(0.7f, 1))
                    );
            m.Put(Bucket, 0.85f, -0.4f);
        });

    /// <summary>Tips a lumpy heap, 2 m in radius, whose edge dips into the ground.</summary>
    public static void Heap(this MeshBuilder m, Paint paint, int seed)
    {
        const int sides = 9;
        var chance = new Chance(seed);
        Vector3[][] rings = [Ring(2, -0.03f, 0), Ring(1.35f, 0.6f, 0.14f), Ring(0.6f, 1.2f, 0.1f)];
        Vector3 peak = new(0.1f, 1.45f, 0);

        using var whole = m.Piece();
        for (int i = 0; i < sides; i++)
        {
            int next = (i + 1) % sides;
            for (int ring = 0; ring < 2; ring++)
            {
                Facet(rings[ring][i], rings[ring][next], rings[ring + 1][i]);
                Facet(rings[ring][next], rings[ring + 1][next], rings[ring + 1][i]);
            }
            Facet(rings[2][i], rings[2][next], peak);
        }

        void Facet(Vector3 a, Vector3 b, Vector3 c) => m.Face(paint.Shade(chance.Range(0.95f, 1.05f)), a, b, c);

        Vector3[] Ring(float radius, float y, float lumpiness) =>
            [
                .. Enumerable
                    .Range(0, sides)
                    .Select(i =>
                        Turn.Y(360f * i / sides + 20 * y)
                            .Apply(new(0, y + chance.Range(-lumpiness, lumpiness), radius * chance.Range(0.85f, 1.12f)))
                    ),
            ];
    }

    /// <summary>The sloping sides and the floor of a hole in the ground, darker with depth.</summary>
    public static void OpenCut(this MeshBuilder m, Rect hole, float level, float depth)
    {
        var ledge = hole.Grown(-0.15f * depth).Corners(level - 0.4f * depth);
        var floor = hole.Grown(-0.45f * depth).Corners(level - depth);
        using var whole = m.Always();
        m.Band(hole.Corners(level), ledge, Soil.Shade(1.1f));
        m.Band(ledge, floor, Clay.Shade(1.1f));
        m.Face(Soil.Shade(0.92f), floor);
    }

    /// <summary>A ragged patch, sized in x and z, that fades into the dirt around it.</summary>
    public static void Spill(this MeshBuilder m, Vector3 centre, Vector2 size, Paint paint)
    {
        const int corners = 12;
        var chance = new Chance(seed: (int)(centre.X + 100 * centre.Z));
        var rim = new Vector3[corners];
        for (int i = 0; i < corners; i++)
            rim[i] = Turn.Y(360f * i / corners).Apply(Vector3.UnitZ) * size.AtHeight(0) * chance.Range(0.48f, 0.56f);

        using var placement = m.At(centre + Vector3.UnitY * 0.025f);
        using var whole = m.Piece();
        var core = Array.ConvertAll(rim, point => 0.78f * point);
        m.Face(paint, core);
        for (int i = 0; i < corners; i++)
        {
            int next = (i + 1) % corners;
            m.Shaded(rim[i], rim[next], core[next], core[i], Dirt, paint);
        }
    }

    /// <summary>
    /// A pair of ruts that curve from one point to another, drawn towards a third, just above the ground. They darken to
    /// the tread's colour, soil unless another is given, between ends that match the ground.
    /// </summary>
    public static void TyreMarks(
        this MeshBuilder m,
        Vector3 from,
        Vector3 via,
        Vector3 to,
        float gauge = 1.9f,
        Paint? ground = null,
        Paint? tread = null
    )
    {
        const int steps = 10;
        const float halfWidth = 0.2f;
        using var whole = m.Piece();
        foreach (float side in new[] { -gauge / 2, gauge / 2 })
            for (int i = 0; i < steps; i++)
                m.Face(Edge(i, side, -1), Edge(i + 1, side, -1), Edge(i + 1, side, 1), Edge(i, side, 1));

        Vertex Edge(int step, float side, float sign)
        {
            float t = (float)step / steps;
            var (near, far) = (Vector3.Lerp(from, via, t), Vector3.Lerp(via, to, t));
            var right = Vector3.Cross(Vector3.UnitY, far - near).Normalised();
            var point = Vector3.Lerp(near, far, t) + right * (side + sign * halfWidth) + Vector3.UnitY * 0.05f;
            // The ruts fade into the ground at both ends.
            return new(point, Vector3.UnitY, (ground ?? Dirt).MixedWith(tread ?? Soil, step % steps == 0 ? 0 : 0.55f));
        }
    }
}
