namespace Tarrowind.Content;

/// <summary>
/// Field boundaries. Each stops a machine, and a gap in a hedge lets it through: the country is crossed by its roads and
/// tracks.
/// </summary>
public static class Hedgerows
{
    /// <summary>A long boundary is drawn in stretches, so that each falls into its own chunk.</summary>
    const float Stretch = 30;

    const float BushSpacing = 3.2f;
    const float PostSpacing = 3.3f;

    /// <summary>The solid core of a hedge, inside its straggling leaves.</summary>
    const float HedgeThickness = 1.7f;

    const float HedgeHeight = 1.4f;
    const float FenceThickness = 0.3f;
    const float FenceHeight = 1.25f;

    /// <summary>Young growth that breaks a hedge's outline from close by.</summary>
    static readonly Mesh[] Sprays =
    [
        Spray(Palette.Leaf),
        Spray(Palette.Leaf.Shade(0.9f)),
        Spray(Palette.DarkLeaf.Shade(1.12f)),
    ];

    /// <summary>A ragged hedge with a gap or a tree here and there.</summary>
    public static void Plant(StaticScenery scenery, Vector2 from, Vector2 to, Chance chance)
    {
        foreach (var (start, end) in Stretches(from, to))
        {
            int seed = chance.Index(int.MaxValue);
            var last = chance.Happens(0.15f) ? Vector2.Lerp(start, end, 0.8f) : end;
            scenery.Draw(Around(start, last), m => Hedge(m, start, last, new Chance(seed)));
            scenery.Wall(Ground.OnLand(start), Ground.OnLand(last), HedgeThickness, HedgeHeight);
            Undergrowth.Line(scenery, start, last, Sprays, spacing: 2, stray: 0.55f);
            for (int trees = chance.Index(3); trees > 0; trees--)
                scenery.Plant(
                    chance.Pick(Trees.Woodland),
                    Ground.OnLand(Vector2.Lerp(start, last, (trees - chance.Range(0.2f, 0.8f)) / 2)),
                    chance,
                    scale: 1.1f
                );
        }
    }

    /// <summary>A dry-stone wall.</summary>
    public static void Wall(StaticScenery scenery, Vector2 from, Vector2 to)
    {
        foreach (var (start, end) in Stretches(from, to))
        {
            scenery.Draw(Around(start, end), m => Stones(m, start, end));
            Undergrowth.Line(scenery, start, end, Undergrowth.Rough, spacing: 2, stray: 2.2f);
        }
    }

    /// <summary>A post-and-rail fence.</summary>
    public static void Fence(StaticScenery scenery, Vector2 from, Vector2 to, Paint? paint = null)
    {
        foreach (var (start, end) in Stretches(from, to))
        {
            scenery.Draw(Around(start, end), m =>
                Rails(m, Ground.OnLand(start), Ground.OnLand(end), paint ?? Palette.Timber.Shade(0.82f))
            );
            scenery.Wall(Ground.OnLand(start), Ground.OnLand(end), FenceThickness, FenceHeight);
        }
    }

    public static IEnumerable<(Vector2, Vector2)> Stretches(Vector2 from, Vector2 to)
    {
        int count = Maths.CeilToInt(Vector2.Distance(from, to) / Stretch);
        for (float i = 0; i < count; i++)
            yield return (Vector2.Lerp(from, to, i / count), Vector2.Lerp(from, to, (i + 1) / count));
    }

    static Bounds Around(Vector2 a, Vector2 b) => Areas.Joining(a, b).Grown(2).Between(-0.5f, 2.5f);

    static void Hedge(MeshBuilder m, Vector2 from, Vector2 to, Chance chance)
    {
        float length = Vector2.Distance(from, to);
        int bushes = Maths.CeilToInt(length / BushSpacing);
        var leaf = Palette.DarkLeaf.MixedWith(Palette.Leaf, chance.Range(0.3f, 0.7f)) with { Grain = 1 };

        using var placement = m.At(Ground.OnLand(from), (to - from).AtHeight(0).Heading());
        using var piece = m.Always();
        var behind = Section(-0.6f, swell: 0);
        for (int i = 0; i <= bushes + 1; i++)
        {
            var ahead =
                i > bushes
                    ? Section(length + 0.6f, swell: 0)
                    : Section(Maths.Clamp(length * i / bushes, 0.4f, length - 0.4f), chance.Range(0.75f, 1.2f));
            for (int side = 0; side < 3; side++)
                m.Face(
                    leaf.Shade(chance.Range(0.94f, 1.08f)),
                    behind[side],
                    ahead[side],
                    ahead[side + 1],
                    behind[side + 1]
                );
            behind = ahead;
        }

        Vector3[] Section(float along, float swell)
        {
            float sway = chance.Range(-0.2f, 0.2f);
            Vector2[] outline = [new(-1, 0), new(-0.6f, 1.35f), new(0.55f, 1.5f), new(1, 0)];
            return Array.ConvertAll(outline, point => new Vector3(point.X * swell + sway, point.Y * swell, along));
        }
    }

    static Mesh Spray(Paint leaf) =>
        MeshBuilder.Build(m => m.Lump(new(0, 0.75f, 0), new(0.95f, 1, 0.95f), leaf, new Chance(7), isBuried: true));

    static void Stones(MeshBuilder m, Vector2 from, Vector2 to)
    {
        var chance = new Chance((int)(from.X + from.Y));
        float length = Vector2.Distance(from, to);
        using var placement = m.At(Ground.OnLand(from), (to - from).AtHeight(0).Heading());
        using (m.Always())
            m.Taper(
                new(0, 0, length / 2),
                new(1, length),
                new(0, 1, length / 2),
                new(0.6f, length),
                Palette.Rock with
                {
                    Grain = 1,
                }
            );
        using var coping = m.Piece(0.4f);
        for (float z = 0.5f; z < length; z += 0.7f)
            m.Block(
                new(0, 0.8f, z),
                new(chance.Range(0.72f, 0.9f), chance.Range(0.3f, 0.5f), 0.62f),
                Palette.Rock.Shade(chance.Range(1, 1.2f))
            );
    }

    static void Rails(MeshBuilder m, Vector3 from, Vector3 to, Paint paint)
    {
        int spans = Maths.CeilToInt(Vector3.Distance(from, to) / PostSpacing);
        using (m.Piece(0.7f))
            for (float i = 0; i <= spans; i++)
                m.Block(Vector3.Lerp(from, to, i / spans), new(0.17f, 1.25f, 0.17f), paint.Shade(0.85f));
        foreach (var lift in (Vector3[])[new(0, 0.5f, 0), new(0, 1, 0)])
            m.Beam(from + lift, to + lift, 0.08f, 0.14f, paint, Caps.None);
    }
}
