/*
 * Builds one large loader's meshes as static data and hands them to LoaderModel, which hinges the
 * arms at Pivot, hangs the bucket from BucketPin and fits the rams. The body is drawn in the
 * machine's own space, with just the +x half of its side fittings written out. BuildArms uses
 * machine coordinates too but shifts them to the pivot, while BuildBucket measures from the bucket
 * pin. Once the base class has assembled these, the constructor adds the axles.
 */
using static Tarrowind.Content.Fittings;
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>A big wheel loader: a high cab between a long engine hood and a bucket wider than its tyres.</summary>
public sealed class FullSizeLoaderModel : LoaderModel
{
    const float FrontAxle = 1.55f;
    /// <summary>
    /// Also places the rear mudguard, so the arch follows the wheels.
    /// </summary>
    const float RearAxle = -1.6f;
    const float ArmX = 0.54f;

    static readonly Vector2 Pivot = new(0.98f, 2.1f);
    static readonly Vector2 BucketPin = new(2.8f, 0.36f);
    static readonly Axle Wheels = new(0.8f, 0.64f, 2.7f, Tread.Lugged, Yellow);

    static readonly Cab Cab = new(
        new(0, 2.05f, -0.15f),
        1.42f,
        Yellow,
        [new(-0.7f, 0), new(-0.66f, 1.22f), new(0.58f, 1.22f), new(0.8f, 0)]
    );

    /// <summary>
    /// Static fields are set in the order written, so Pivot and BucketPin must stay above this or
    /// they would read as zero here. The lift ram's pins are 1.14 apart with the arms down and
    /// about 2.0 apart at -70 degrees, within the 1.1 to 2.2 that its length allows.
    /// </summary>
    static readonly LoaderArms Arms = new()
    {
        Pivot = Pivot,
        BucketPin = BucketPin,
        Raised = -70,
        Arms = MeshBuilder.Build(BuildArms),
        Bucket = MeshBuilder.Build(BuildBucket),
        Load = MeshBuilder.Build(m => m.Load(new(0, -0.25f, 0.8f), new(2.75f, 1.05f, 1.25f), Soil with { Grain = 0 })),
        Lift = (new(1.1f, 0.09f, Charcoal, ArmX), new(0.98f, 1.2f), new(2.1f, 1.4f)),
        Tilt = (new(1.35f, 0.11f, Charcoal), new(1.95f, 2.15f), new(2.86f, 0.9f)),
    };

    static readonly Mesh BodyMesh = MeshBuilder.Build(m =>
    {
        Frames(m);
        Hood(m);
        Cab.Build(m);
        m.Mirrored(() => Side(m));
    });

    public FullSizeLoaderModel()
        : base("VehicleShopTemplate_FullSizeLoader", Standing(2.7f, 3.4f, -3.5f, 2.35f), BodyMesh, Cab, Arms) =>
        AddAxles(Wheels, RearAxle, FrontAxle);

    static void Frames(MeshBuilder m)
    {
        m.Box(new(0, 0.98f, -1.6f), new(1.24f, 0.86f, 3.1f), Charcoal);
        // Fills the gap between the rear frame, which ends at z = -0.05, and the tower, which
        // starts at 0.25.
        m.Cylinder(new(0, 0.6f, 0.1f), new(0, 1.55f, 0.1f), 0.24f, Iron, 6);
        Vector2[] tower = [new(0.25f, 0.6f), new(0.72f, 2.25f), new(1.15f, 2.28f), new(1.95f, 1), new(1.85f, 0.55f)];
        m.Profile(tower, 0.84f, Charcoal, bevel: 0.05f);
        m.Pin(Pivot.AtX(0), 1.36f, 0.11f);
        // Rises from 1.5 to the cab's sill at 2.05, where Cab.Build lays the floor, so it needs no
        // top of its own.
        m.Block(new(0, 1.5f, -0.15f), new(1.52f, 0.55f, 1.66f), Yellow, bevel: 0.05f, without: Sides.Top);
    }

    static void Hood(MeshBuilder m)
    {
        Vector2[] hood =
        [
            new(-3.3f, 1.3f),
            new(-3.3f, 2.05f),
            new(-2.95f, 2.3f),
            new(-0.95f, 2.45f),
            new(-0.95f, 1.3f),
        ];
        m.Profile(hood, 1.4f, Yellow, bevel: 0.11f);
        m.Louvres(new(0, 1.72f, -3.3f), new(1.05f, 0.58f), Astern, 4, Iron);
        // Lies on the sloping lid: from 2.3 at z = -2.95 it climbs 0.075 per metre, which gives
        // 2.345 at z = -2.35. Change the hood's outline and both the centre and the facing must
        // follow.
        m.Louvres(new(0, 2.345f, -2.35f), new(0.85f, 0.85f), new(0, 1, -0.075f), 5, Iron);
        m.Box(new(0, 1.02f, -3.1f), new(2.1f, 0.66f, 0.85f), Charcoal, bevel: 0.13f);
        m.HazardStripes(new(0, 1.02f, -3.525f), new(0.95f, 0.24f), Astern, Yellow, Charcoal);
        m.ExhaustStack(new(0.34f, 2.38f, -1.5f), 0.8f, 0.075f, Iron);
        m.AirCleaner(new(-0.34f, 2.4f, -1.35f));
    }

    static void Side(MeshBuilder m)
    {
        m.Mudguard(new(1.02f, 0.8f, RearAxle), 0.9f, 0.68f, Yellow);
        m.Profile(
            [
                new(0.58f, 1.05f),
                new(0.95f, 1.74f),
                new(1.7f, 1.78f),
                new(1.7f, 1.72f),
                new(0.99f, 1.67f),
                new(0.63f, 1.03f),
            ],
            0.64f,
            Yellow,
            x: 1.04f
        );
        m.Rail(Charcoal, 0.1f, new(0.4f, 1, 0.62f), new(0.8f, 1.12f, 0.62f));
        m.Box(new(1, 1.56f, -0.15f), new(0.6f, 0.06f, 0.95f), Charcoal);
        // The top rung falls short of the top point, and the platform at 1.56 serves as the last
        // step.
        m.Ladder(new(1.3f, 0.5f, -0.05f), new(1.28f, 1.56f, -0.05f), 0.5f, 3, Charcoal);
        m.Rail(
            Charcoal,
            0.04f,
            new(1.28f, 1.56f, -0.35f),
            new(1.28f, 2.45f, -0.5f),
            new(1.28f, 2.45f, -1.1f),
            new(1.28f, 1.72f, -1.2f)
        );
        m.Louvres(new(0.7f, 2, -2.2f), new(1.3f, 0.34f), Outboard, 2, Yellow);
        m.LampCluster(new(0.72f, 1.04f, -3.52f), Astern, 0.34f);
        m.WorkLamp(new(0.95f, 1.86f, 1.3f), Ahead, 0.28f);
        m.WingMirror(new(0.66f, 2.85f, 0.5f), 0.34f, 0.36f);
    }

    static void BuildArms(MeshBuilder m)
    {
        // The arm part's origin is the pivot, so this shift lets the outlines below keep their
        // machine coordinates.
        using var placement = m.At(-Pivot.AtX(0));
        Vector2[] top = [new(0.8f, 2.1f), new(0.98f, 2.3f), new(2.1f, 1.8f), new(2.38f, 1.5f), new(2.94f, 0.36f)];
        Vector2[] underside = [new(2.72f, 0.22f), new(2.05f, 1.25f), new(1.8f, 1.5f), new(0.9f, 1.92f)];
        m.Mirrored(() =>
        {
            m.Profile([.. top, .. underside], 0.17f, Yellow, x: ArmX, bevel: 0.03f);
            // Two plates that hold the tilt ram's upper pin; their inner faces at 0.13 clear its
            // radius of 0.11.
            m.Profile([new(1.83f, 2.22f), new(2.03f, 2.26f), new(2.3f, 1.4f), new(2, 1.4f)], 0.06f, Yellow, x: 0.16f);
        });
        m.Cylinder(new(-ArmX, 1.42f, 2.18f), new(ArmX, 1.42f, 2.18f), 0.16f, Yellow, 6, Caps.None);
        m.Pin(BucketPin.AtX(0), 1.4f, 0.08f);
    }

    /// <summary>
    /// Measured from the bucket pin, 0.36 above the ground, so the floor at -0.32 rides 0.04 clear.
    /// </summary>
    static void BuildBucket(MeshBuilder m)
    {
        Vector2[] shell =
        [
            new(0.72f, 0.98f),
            new(0.32f, 0.78f),
            new(0.14f, 0.35f),
            new(0.18f, -0.08f),
            new(0.42f, -0.32f),
            new(1.45f, -0.32f),
        ];
        m.Bucket(shell, 2.86f, Yellow, teeth: 8, toothLength: 0.24f);
        m.Beam(new(0, 0.92f, 0.64f), new(0, 1.16f, 0.78f), 2.1f, 0.04f, Charcoal);
        m.Box(new(0, 0.52f, 0.1f), new(0.3f, 0.2f, 0.18f), Charcoal);
        // Brackets end at x = 0.44, just inside the arms' inner faces at 0.455.
        m.Mirrored(() => m.Box(new(ArmX - 0.14f, 0.05f, 0.03f), new(0.08f, 0.36f, 0.28f), Charcoal));
    }
}
