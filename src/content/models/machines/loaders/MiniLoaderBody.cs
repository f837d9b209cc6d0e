/*
 * Supplies the body, cab, arms and bucket that both skid-steer models share, in whichever paint it
 * is given. A model passes Cab and Arms to the LoaderModel constructor and calls Build while
 * making its own body mesh, to which it may add running gear. Build and BuildArms use machine
 * coordinates, the latter shifted to the pivot, and BuildBucket measures from the bucket pin.
 */
using static Tarrowind.Content.Fittings;
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>All of a skid-steer loader but its running gear: a caged cab between arms that reach from the back.</summary>
sealed class MiniLoaderBody(Paint paint)
{
    /// <summary>
    /// Ends at z = 1.1, short of the bucket pin at 1.26, so the bucket lies outside it.
    /// </summary>
    public static readonly Bounds Hull = new(new(-0.92f, 0, -1.45f), new(0.92f, 2.15f, 1.1f));

    const float ArmX = 0.66f;

    /// <summary>
    /// Being so far back, the pivot gives the arms a reach of 2.36 to the bucket pin, which climbs
    /// from 0.22 to about 2.7 at -55 degrees.
    /// </summary>
    static readonly Vector2 Pivot = new(-1.1f, 1.52f);
    static readonly Vector2 BucketPin = new(1.26f, 0.22f);

    public Cab Cab { get; } =
        new(new(0, 1.08f, 0.2f), 1, paint, [new(-0.68f, 0), new(-0.62f, 1.02f), new(0.52f, 1.02f), new(0.68f, 0)]);

    /// <summary>
    /// Built on first reading and then kept. It can't be a plain initialiser like Cab's, because
    /// BuildArms is an instance method that reads the paint.
    /// </summary>
    public LoaderArms Arms =>
        field ??= new()
        {
            Pivot = Pivot,
            BucketPin = BucketPin,
            Raised = -55,
            Arms = MeshBuilder.Build(BuildArms),
            Bucket = MeshBuilder.Build(BuildBucket),
            Load = MeshBuilder.Build(m =>
                m.Load(new(0, -0.13f, 0.54f), new(1.78f, 0.56f, 0.78f), Soil with { Grain = 0 })
            ),
            Lift = (new(1.02f, 0.06f, Charcoal, ArmX), new(-1, 0.98f), new(0.12f, 1.22f)),
            Tilt = (new(0.58f, 0.05f, Charcoal, 0.42f), new(1.08f, 1.05f), new(1.36f, 0.44f)),
        };

    public void Build(MeshBuilder m)
    {
        Vector2[] tub =
        [
            new(-1.05f, 0.2f),
            new(-1.36f, 0.55f),
            new(-1.36f, 1.08f),
            new(0.92f, 1.08f),
            new(0.98f, 0.45f),
            new(0.8f, 0.2f),
        ];
        m.Profile(tub, 1.1f, paint, bevel: 0.04f);
        m.Profile(
            [new(-1.34f, 1.05f), new(-1.28f, 1.36f), new(-0.5f, 1.48f), new(-0.5f, 1.05f)],
            1.06f,
            Charcoal,
            bevel: 0.05f
        );
        // The lid rises 0.12 over 0.78, a slope of 0.154, so its height at z = -0.89 is 1.36 +
        // 0.39 * 0.154 = 1.42.
        m.Louvres(new(0, 1.42f, -0.89f), new(0.75f, 0.5f), new(0, 1, -0.154f), 4, Iron);
        m.Louvres(new(0, 0.82f, -1.36f), new(0.8f, 0.38f), Astern, 3, paint);
        m.Box(new(0, 0.48f, -1.3f), new(1.3f, 0.18f, 0.3f), Charcoal, bevel: 0.04f);
        m.ExhaustStack(new(0.38f, 1.38f, -1.12f), 0.32f, 0.04f, Iron);
        m.Box(new(0, 0.62f, 1), new(0.56f, 0.04f, 0.16f), Steel);
        // The tub's front leans back by 0.06 over 0.63, hence the 0.095 in the facing and z =
        // 0.942 at this height.
        m.Louvres(new(0, 0.85f, 0.942f), new(0.6f, 0.26f), new(0, 0.095f, 1), 2, Iron);
        m.Mirrored(() => Tower(m));
        Cab.Build(m);
    }

    void Tower(MeshBuilder m)
    {
        Vector2[] tower =
        [
            new(-1.38f, 0.72f),
            new(-1.38f, 1.35f),
            new(-1.22f, 1.68f),
            new(-0.98f, 1.68f),
            new(-0.82f, 0.94f),
            new(-1.1f, 0.86f),
        ];
        // Spans x from 0.53 to 0.79, so it bites 0.02 into the tub, and the arm, 0.15 wide, fits
        // within its width.
        m.Profile(tower, 0.26f, paint, x: ArmX, bevel: 0.03f);
        m.Decal(new(ArmX, 1.18f, -1.38f), new(0.13f, 0.2f), Astern, TailLamp);
        m.Decal(new(ArmX + 0.13f, 1.16f, -1.12f), new(0.36f, 0.14f), Outboard, Charcoal);
        m.Pin(Pivot.AtX(ArmX), 0.32f, 0.07f);
    }

    void BuildArms(MeshBuilder m)
    {
        using var placement = m.At(-Pivot.AtX(0));
        Vector2[] top = [new(-1.16f, 1.62f), new(0.96f, 1.26f), new(1.14f, 1.06f), new(1.33f, 0.18f)];
        // Runs back to front in reverse, so that joined to the top edge it closes a single loop.
        Vector2[] underside = [new(1.17f, 0.14f), new(0.98f, 0.92f), new(0.84f, 1.02f), new(-1.16f, 1.42f)];
        m.Mirrored(() => m.Profile([.. top, .. underside], 0.15f, paint, x: ArmX, bevel: 0.025f));
        m.Box(new(0, 0.98f, 1.06f), new(2 * ArmX, 0.12f, 0.12f), paint);
        m.Pin(BucketPin.AtX(0), 2 * ArmX + 0.24f, 0.05f);
    }

    static void BuildBucket(MeshBuilder m)
    {
        m.Bucket(
            [new(0.36f, 0.46f), new(0.16f, 0.36f), new(0.1f, -0.06f), new(0.22f, -0.19f), new(0.95f, -0.19f)],
            1.88f,
            Iron,
            teeth: 7,
            toothLength: 0.14f
        );
        // Brackets stand between the tilt rams, which reach x = 0.47, and the arms' inner faces at
        // 0.585.
        m.Mirrored(() => m.Box(new(0.52f, 0.1f, 0.06f), new(0.1f, 0.36f, 0.16f), Iron));
    }
}
