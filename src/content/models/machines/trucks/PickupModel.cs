using static Tarrowind.Content.Fittings;
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>The foreman's pickup, with a toolbox and some cones in the back and a ball for the small trailer.</summary>
public sealed class PickupModel : MachineModel
{
    const float Width = 1.92f;
    const float Waist = 1.22f;
    const float Nose = 2.55f;
    const float Tail = -2.55f;
    const float BedFront = -0.55f;
    const float BedFloor = 0.98f;

    static readonly float[] Axles = [-1.5f, 1.6f];
    static readonly Axle Wheels = new(0.41f, 0.3f, 2, Tread.Road, Chrome);

    static readonly Cab Cab = new(
        new(0, Waist, 0),
        Width - 0.2f,
        White,
        [new(-0.48f, 0), new(-0.42f, 0.64f), new(0.62f, 0.64f), new(1.1f, 0)]
    )
    {
        SeatX = -0.42f,
        IsForTheRoad = true,
    };

    static readonly Mesh BodyMesh = MeshBuilder.Build(m =>
    {
        Shell(m);
        Ends(m);
        Bed(m);
        Cab.Build(m);
        m.Block(Cab.Top, new(1, 0.1f, 0.2f), Beacon);
        m.Mirrored(() => Side(m));
    });

    public PickupModel()
        : base("SM_Veh_Pickup_01", Standing(2, 1.95f, Tail, Nose))
    {
        Glaze(Root.Part("Body", BodyMesh), Cab);
        AddAxles(Wheels, Axles);
        HitchPoint = Root.AddChild("HitchPoint", new(0, TrailerModel.CouplingHeight, Tail - 0.32f));
    }

    public SceneObject HitchPoint { get; }

    static void Shell(MeshBuilder m)
    {
        Vector2[] top =
        [
            new(Tail, BedFloor),
            new(BedFront, BedFloor),
            new(BedFront, Waist),
            new(1.2f, Waist),
            new(Nose - 0.1f, 1.14f),
            new(Nose, 1.02f),
        ];
        m.Profile(
            [new(Tail, 0.52f), .. top, new(Nose, 0.48f), .. Arch(Axles[1]), .. Arch(Axles[0])],
            Width,
            White,
            bevel: 0.03f
        );
        m.Box(new(0, 0.62f, 0), new(1.3f, 0.56f, 4.7f), Rubber);

        static Vector2[] Arch(float z) =>
            [new(z + 0.56f, 0.44f), new(z + 0.28f, 0.9f), new(z - 0.28f, 0.9f), new(z - 0.56f, 0.44f)];
    }

    static void Ends(MeshBuilder m)
    {
        m.Louvres(new(0, 0.86f, Nose), new(0.95f, 0.3f), Ahead, 2, Chrome);
        m.Box(new(0, 0.56f, Nose - 0.04f), new(1.98f, 0.24f, 0.32f), Charcoal, bevel: 0.05f);
        m.Decal(new(0, 1.19f, 1.82f), new(0.6f, 1.15f), new(0, 1, 0.064f), Orange);
        m.Box(new(0, 0.56f, Tail), new(1.98f, 0.16f, 0.22f), Charcoal);
        m.Rail(Charcoal, 0.09f, new(0, 0.52f, Tail), new(0, 0.52f, Tail - 0.32f));
        m.Ball(new(0, 0.62f, Tail - 0.32f), new(0.06f), Chrome, 5, 3);
        m.HazardStripes(new(0, 1.08f, Tail - 0.02f), new(1.6f, 0.2f), Astern, Charcoal, Orange);
    }

    static void Bed(MeshBuilder m)
    {
        m.Decal(new(0, BedFloor, (Tail + BedFront) / 2), new(Width - 0.1f, BedFront - Tail - 0.1f), Skyward, Charcoal);
        m.Block(new(0, BedFloor - 0.04f, Tail + 0.02f), new(Width - 0.2f, 0.3f, 0.08f), White);
        m.Block(new(0, BedFloor, BedFront - 0.26f), new(1.66f, 0.36f, 0.46f), Steel, bevel: 0.04f);
        m.Rail(
            Charcoal,
            0.07f,
            new(-0.88f, Waist, -0.62f),
            new(-0.76f, 1.9f, -0.62f),
            new(0.76f, 1.9f, -0.62f),
            new(0.88f, Waist, -0.62f)
        );
        foreach (var foot in (Vector3[])[new(0.5f, BedFloor, -2.1f), new(0.1f, BedFloor, -1.7f)])
            m.Lathe(
                foot,
                Skyward,
                6,
                new(0, 0.19f, Vest),
                new(0.26f, 0.11f, Vest),
                new(0.38f, 0.075f, White),
                new(0.58f, 0, Vest)
            );
    }

    static void Side(MeshBuilder m)
    {
        m.Block(
            new(Width / 2 - 0.05f, BedFloor - 0.04f, (Tail + BedFront) / 2),
            new(0.1f, 0.3f, BedFront - Tail),
            White
        );
        foreach (float z in Axles)
            m.Mudguard(new(0.93f, Wheels.Radius, z), 0.47f, 0.18f, Charcoal);
        m.Decal(new(Width / 2, 1.02f, 0), new(4.8f, 0.1f), Outboard, Orange);
        m.Decal(new(Width / 2, 1.13f, -0.15f), new(0.16f, 0.04f), Outboard, Charcoal);
        m.Box(new(0.97f, 0.42f, 0.05f), new(0.16f, 0.05f, 1.8f), Charcoal);
        m.LampCluster(new(0.72f, 0.9f, Nose), Ahead, 0.38f);
        m.LampCluster(new(0.76f, 0.8f, Tail), Astern, 0.32f);
        m.WingMirror(new(0.85f, 1.36f, 0.88f), 0.22f, 0.22f);
    }
}
