using static Tarrowind.Content.OldBrickwork;
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>What is left of old brickwork when it is down.</summary>
public static class Debris
{
    static readonly Paint Mortar = Gravel.MixedWith(Brick, 0.3f);
    static readonly Paint[] Scraps = [Brick, Brick, Bricks, DarkBrick, Stone, Slate];
    static readonly Mesh[] Chunks = [.. Enumerable.Range(0, 6).Select(seed => MeshBuilder.Build(m => Chunk(m, seed)))];

    /// <summary>A low bed of dust, bricks and timbers, about 7 m across, through which the chunks stand out.</summary>
    public static readonly Mesh Bed = MeshBuilder.Build(m =>
    {
        var chance = new Chance(seed: 4);
        using (m.Transformed(Matrix4x4.CreateScale(1.7f, 0.24f, 1.7f)))
            m.Heap(Mortar, seed: 7);
        for (int i = 0; i < 42; i++)
            using (Lying(chance.InUnitDisc() * 3.9f, tilt: 22))
                m.Block(default, new Vector3(0.46f, 0.2f, 0.26f) * chance.Range(0.7f, 1.5f), chance.Pick(Scraps));
        for (int i = 0; i < 6; i++)
            using (Lying(chance.InUnitDisc() * 2.8f, tilt: 14))
                m.Block(default, new(0.2f, 0.2f, chance.Range(1.6f, 2.8f)), i % 3 == 0 ? Rust : DarkTimber);

        MeshBuilder.PlacementScope Lying(Vector2 spot, float tilt) =>
            m.At(
                spot.AtHeight(MathF.Max(0, 0.3f - 0.09f * spot.Length()) - 0.03f),
                Turn.Euler(chance.Range(-tilt, tilt), chance.Range(0, 360), 0)
            );
    });

    /// <summary>Half a loader's bucketful: one of several lumps of wall.</summary>
    public static SceneObject Rubble() => Parts.Showing("Rubble", Chance.Shared.Pick(Chunks));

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
