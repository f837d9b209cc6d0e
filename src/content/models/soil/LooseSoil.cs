using Tarrowind.ExcavatorDigging;

namespace Tarrowind.Content;

/// <summary>Soil on the move: in a bucket, on a heap and in the air.</summary>
public static class LooseSoil
{
    /// <summary>Freshly turned, and so darker than the ground that it came from.</summary>
    public static readonly Paint Paint = Palette.Soil.Shade(1.04f);

    /// <summary>The ground gives way, and a pile rises, in about the time that a bucketful takes to run out.</summary>
    public const float SettleSeconds = 1.1f;

    /// <summary>Enough for a heap that is fed at one spot again and again not to grow into a spire.</summary>
    public const int SlumpPasses = 28;

    public const float Roughness = 0.05f;

    /// <summary>Grain is tied to the world, and would swim across anything that is carried.</summary>
    static readonly Paint Carried = Paint.Colour.Shade(1.1f);

    static readonly Prop Mound = new("Mound", m => m.Load(Vector3.Zero, Vector3.One, Carried));

    /// <summary>Fills the bucket from wall to wall around the mound, in the mound's own measures.</summary>
    static readonly Prop Filling = new("Filling", m =>
    {
        m.Load(new(0, 0.05f, -0.02f), new(1.17f, 0.62f, 1.32f), Carried);
        Clods(m, count: 9, size: new(0.09f, 0.2f, 0.14f), spot =>
            (spot * 0.42f).AtHeight(1 - 0.3f * spot.LengthSquared())
        );
    });

    static readonly Prop Heap = new("Heap", m =>
    {
        m.Heap(Paint, seed: 7);
        Clods(m, count: 12, size: new(0.09f), spot =>
            (Vector2.Normalize(spot) * (1.75f + 0.2f * spot.Length())).AtHeight(0.03f)
        );
    });

    public static List<FoundationDigBucketShape> BucketShapes() =>
        [
            new ExcavatorModel().BucketShape,
            new MiniExcavatorModel().BucketShape,
            new WheeledExcavatorModel().BucketShape,
        ];

    public static SceneObject BucketLoad()
    {
        var load = Swelling(Mound, seconds: 0.6f);
        load.Children[0].Part("Filling", Filling);
        load.Add(new SoilSpill());
        return load;
    }

    public static SceneObject Pile() => Swelling(Heap, SettleSeconds);

    public static SceneObject Dust()
    {
        var dust = new SceneObject("Dust");
        dust.Add(
            new ParticleSystem
            {
                texture = SoilPictures.Puff,
                startAngle = new(0, 360),
                spin = new(-35, 35),
                sizeOverLife = new((0, 0.8f), (0.3f, 2.1f), (1, 3.3f)),
                alphaOverLife = new((0, 0), (0.1f, 0.7f), (0.45f, 0.45f), (1, 0)),
                colourOverLife = new(Colour.White.Shade(1.12f), Colour.White.Shade(1.35f)),
            }
        );
        return dust;
    }

    static SceneObject Swelling(Mesh mesh, float seconds)
    {
        var soil = new SceneObject("Soil");
        soil.Part("Shape", mesh).Add(new Swell { seconds = seconds });
        return soil;
    }

    static void Clods(MeshBuilder m, int count, Vector3 size, Func<Vector2, Vector3> place)
    {
        var chance = new Chance(seed: 5);
        for (int i = 0; i < count; i++)
        {
            var paint = Carried.Shade(chance.Range(0.85f, 1.1f));
            m.Lump(place(chance.InUnitDisc()), size * chance.Range(0.6f, 1.1f), paint, chance, isBuried: true);
        }
    }
}
