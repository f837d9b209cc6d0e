using static Tarrowind.Content.Fittings;
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>A long-nosed heavy wrecker with twin stacks, a recovery boom and a towing pin at the tail.</summary>
public sealed class TowTruckModel : TruckModel
{
    const float FrontAxle = 2.75f;
    const float Tail = -3.45f;

    static readonly float[] RearAxles = [-2.45f, -1.2f];

    static readonly Cab Cab = new(
        new(0, 1.98f, 0.9f),
        1.96f,
        White,
        [new(-0.45f, 0), new(-0.45f, 0.74f), new(0.62f, 0.74f), new(0.86f, 0)]
    )
    {
        SeatX = -0.48f,
        IsForTheRoad = true,
    };

    static readonly Mesh BodyMesh = MeshBuilder.Build(m =>
    {
        m.TruckFrame(Tail, nose: 3.4f, RearAxles);
        m.SaddleTanks(z: 1, length: 1.5f);
        Bonnet(m);
        Cabin(m);
        m.Mirrored(() => Lockers(m));
        RecoveryBoom(m);
        m.Box(new(0, 0.56f, Tail - 0.12f), new(0.3f, 0.16f, 0.6f), Charcoal);
        m.Cylinder(new(0, 0.6f, Tail - 0.3f), new(0, 0.86f, Tail - 0.3f), 0.05f, Chrome, 6, Caps.End);
    });

    public TowTruckModel()
        : base(
            "VehicleShopTemplate_TowTruck",
            Standing(2.44f, 2.9f, Tail, 3.85f),
            BodyMesh,
            Cab,
            FrontAxle,
            RearAxles
        ) => HitchPoint = Root.AddChild("HitchPoint", new(0, TrailerModel.CouplingHeight, Tail - 0.3f));

    public SceneObject HitchPoint { get; }

    static void Bonnet(MeshBuilder m)
    {
        m.Profile([new(1.8f, 0.95f), new(1.8f, 2), new(3.5f, 1.86f), new(3.5f, 0.95f)], 1.44f, Red, bevel: 0.12f);
        m.Box(new(0, 1.36f, 3.52f), new(1.24f, 1, 0.12f), Chrome);
        m.Louvres(new(0, 1.36f, 3.58f), new(1.04f, 0.84f), Ahead, 5, Chrome);
        m.Box(new(0, 0.68f, 3.64f), new(2.44f, 0.36f, 0.36f), Chrome, bevel: 0.06f);
        m.Mirrored(() =>
        {
            m.Mudguard(new(0.96f, 0.54f, FrontAxle), 0.68f, 0.56f, Red);
            m.LampCluster(new(0.95f, 1.14f, 3.3f), Ahead, 0.44f);
            m.Louvres(new(0.72f, 1.58f, 2.6f), new(0.9f, 0.26f), Outboard, 2, Chrome);
        });
    }

    static void Cabin(MeshBuilder m)
    {
        m.Box(new(0, 1.53f, 1.05f), new(2.12f, 0.9f, 1.66f), Red, bevel: 0.05f);
        m.Taper(new(0, 1.94f, 0.35f), new(2.06f, 0.26f), new(0, 2.76f, 0.37f), new(1.94f, 0.22f), Red);
        m.Decal(new(0, 2.36f, 0.47f), new(1.86f, 0.74f), Ahead, Iron);
        m.Decal(new(0, 2.42f, 0.245f), new(1.2f, 0.36f), new(0, 0.05f, -1), Glass);
        Cab.Build(m);
        m.Block(Cab.Top, new(1.5f, 0.06f, 0.3f), Charcoal);
        m.Mirrored(() =>
        {
            m.Block(Cab.Top + new Vector3(0.45f, 0.06f, 0), new(0.52f, 0.13f, 0.24f), Beacon);
            m.Decal(new(1.06f, 1.5f, 1.05f), new(1.5f, 0.2f), Outboard, White);
            m.Decal(new(1.06f, 1.8f, 0.66f), new(0.2f, 0.05f), Outboard, Chrome);
            m.WingMirror(new(0.96f, 2.28f, 1.62f), 0.36f, 0.42f);
            m.ExhaustStack(new(1.05f, 1.05f, 0.06f), 2.2f, 0.075f, Chrome);
        });
    }

    static void Lockers(MeshBuilder m)
    {
        Vector2[] side =
        [
            new(Tail, 1.25f),
            new(Tail, 1.62f),
            new(-1.5f, 1.86f),
            new(-1.2f, 2.2f),
            new(-0.15f, 2.2f),
            new(-0.15f, 1.25f),
        ];
        m.Profile(side, 0.72f, Red, x: 0.86f, bevel: 0.04f);
        m.Louvres(new(1.22f, 1.72f, -0.68f), new(0.8f, 0.72f), Outboard, 4, Chrome);
        m.Decal(new(1.22f, 1.45f, -2.3f), new(2.1f, 0.16f), Outboard, White);
        m.HazardStripes(new(0.86f, 1.43f, Tail), new(0.6f, 0.26f), Astern, Yellow, Charcoal);
    }

    static void RecoveryBoom(MeshBuilder m)
    {
        var (foot, head) = (new Vector3(0, 1.85f, -0.55f), new Vector3(0, 3.3f, -3.55f));
        var collar = Vector3.Lerp(foot, head, 0.66f);
        m.Block(new(0, TruckFrames.FrameTop, -1.8f), new(1.04f, 0.16f, 3.2f), Iron);
        m.Taper(new(0, 1.26f, -0.6f), new(0.8f, 0.9f), foot + Skyward * 0.2f, new(0.62f, 0.4f), Charcoal);
        m.Beam(foot, collar, 0.46f, 0.46f, Yellow);
        m.Beam(collar, head, 0.32f, 0.32f, Charcoal);
        m.Pin(head, 0.4f, 0.22f);
        m.Cylinder(new(0, 1.2f, -2.6f), new(0, 1.95f, -2.3f), 0.11f, Charcoal, 6, Caps.End);
        m.Cylinder(new(0, 1.95f, -2.3f), Vector3.Lerp(foot, head, 0.5f), 0.06f, Chrome, 6, Caps.None);
        m.Pin(foot + new Vector3(0, 0.48f, -0.2f), 0.5f, 0.19f);
        m.Rail(Rubber, 0.035f, foot + new Vector3(0, 0.64f, -0.2f), head + Skyward * 0.2f);

        using var hanging = m.At(head + new Vector3(0, -0.8f, -0.18f));
        m.Rail(Rubber, 0.035f, Skyward * 0.8f, Vector3.Zero);
        m.Box(Vector3.Zero, new(0.16f, 0.26f, 0.22f), Yellow);
        m.Rail(
            Steel,
            0.075f,
            Vector3.Zero,
            new(0, -0.24f, 0),
            new(0, -0.36f, 0.12f),
            new(0, -0.52f, 0.02f),
            new(0, -0.48f, -0.14f),
            new(0, -0.34f, -0.17f)
        );
    }
}
