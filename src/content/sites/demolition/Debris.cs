using static Tarrowind.Content.OldBrickwork;
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>What is left of old brickwork when it is down.</summary>
public static class Debris
{
    static readonly Paint Mortar = Gravel.MixedWith(Brick, 0.4f).Shade(0.92f);
    static readonly Paint[] Scraps = [Brick, Brick, Bricks, DarkBrick, Stone, Slate];
    static readonly Mesh[] Chunks = [.. Enumerable.Range(0, 6).Select(seed => MeshBuilder.Build(m => Chunk(m, seed)))];

    /// <summary>A low bed of dust and bricks, about 7 m across, through which the chunks stand out.</summary>
    public static readonly Mesh Litter = Strewn(radius: 3.8f, height: 0.2f, bricks: 34, timbers: 3, seed: 4);

    /// <summary>What lies on that bed where several floors have come down.</summary>
    public static readonly Mesh Mound = Strewn(radius: 3.2f, height: 1.7f, bricks: 40, timbers: 6, seed: 5);

    /// <summary>Half a loader's bucketful: one of several lumps of wall.</summary>
    public static SceneObject Rubble() => Parts.Showing("Rubble", Chance.Shared.Pick(Chunks));

    static Mesh Strewn(float radius, float height, int bricks, int timbers, int seed) =>
        MeshBuilder.Build(m =>
        {
            var chance = new Chance(seed);
            using (m.Transformed(Matrix4x4.CreateScale(radius * 0.47f, height / 1.45f, radius * 0.47f)))
                m.Heap(Mortar, seed);
            for (int i = 0; i < bricks; i++)
                Lay(new Vector3(0.5f, 0.24f, 0.3f) * chance.Range(0.7f, 1.3f + 0.5f * height), chance.Pick(Scraps));
            for (int i = 0; i < timbers; i++)
                Lay(new(0.2f, 0.2f, chance.Range(1.6f, 3)), i % 3 == 0 ? Iron : DarkTimber);

            void Lay(Vector3 size, Paint paint)
            {
                var spot = chance.InUnitDisc();
                var tilt = Turn.Euler(chance.Range(-1, 1) * (12 + 16 * height), chance.Range(0, 360), 0);
                using (m.At((spot * radius * 0.95f).AtHeight(height * (1 - spot.Length()) + size.Y * 0.2f), tilt))
                    m.Box(default, size, paint, without: Sides.Bottom);
            }
        });

    static void Chunk(MeshBuilder m, int seed)
    {
        var chance = new Chance(seed);
        using var whole = m.Piece(2);
        m.Lump(new(0, 0.2f, 0), new(0.5f, 0.3f, 0.5f), Mortar, chance);
        using var placement = m.At(new(0, 0.3f, 0), Turn.Euler(chance.Range(20, 55), chance.Range(0, 360), 8));

        // The courses have parted in steps.
        for (int course = 0; course < 3; course++)
        {
            var paint = course == seed ? Stone : Brick.Shade(chance.Range(0.82f, 1.1f));
            m.Box(new(0.06f * course, 0.22f * course, 0), new(0.95f - 0.26f * course, 0.22f, Thickness), paint);
        }
    }
}
