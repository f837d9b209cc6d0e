/*
 * Draws a bulldozer as two meshes, a body and a moving blade, built once in static fields and
 * shared by the instances. The constructor hangs the body on the root and the blade on a hinge at
 * Trunnion, then joins them with the lift rams. Shapes are given in the machine's own space, with
 * +z ahead and the ground at zero. Static fields initialise from top to bottom, so Trunnion and
 * Cab must stay above the meshes that read them.
 */
using static Tarrowind.Content.Fittings;
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>A crawler tractor with a wide blade on two push arms, and a ripper behind.</summary>
public sealed class BulldozerModel : MachineModel
{
    const float BladeZ = 2.3f;

    static readonly Vector3 Trunnion = new(0, 0.48f, 0.75f);
    static readonly Ram LiftRams = new(0.95f, 0.085f, Charcoal, Spread: 0.74f);

    static readonly Cab Cab = new(
        new(0, 1.8f, -0.72f),
        1.5f,
        Yellow,
        [new(-0.66f, 0), new(-0.6f, 1.15f), new(0.5f, 1.15f), new(0.72f, 0)]
    );

    static readonly Mesh BodyMesh = MeshBuilder.Build(m =>
    {
        // Both wheels have their centre as high as their radius, so the belt rests on the ground.
        // The belts' middles lie at x = 0.98 either side, which is (2.56 - 0.6) / 2.
        new Tracks(2.56f, 0.6f, Tracks.SteelShoes, Yellow, new(-1.3f, 0.54f, 0.54f), new(1.35f, 0.46f, 0.46f)).Build(m);
        m.Box(new(0, 0.75f, 0), new(1.34f, 0.8f, 3.3f), Charcoal);
        Hood(m);
        Platform(m);
        Ripper(m);
        Cab.Build(m);
    });

    static readonly Mesh BladeMesh = MeshBuilder.Build(m =>
    {
        // Brings the trunnion to the mesh's origin so that the blade turns about it, and the
        // part's position puts it back. The blade's y and z of 0.26 and 2.3 become -0.22 and 1.55.
        using var placement = m.At(-Trunnion);
        m.Blade(new(0, 0.26f, BladeZ), new(3.2f, 1.2f), Yellow);
        m.Louvres(new(0, 1.6f, BladeZ + 0.17f), new(1.7f, 0.2f), Ahead, 1, Yellow);
        m.Block(new(0, 1.44f, BladeZ + 0.14f), new(1.9f, 0.32f, 0.06f), Yellow);
        m.Mirrored(() => PushArm(m));
    });

    public BulldozerModel()
        : base("SM_Veh_Bulldozer_01", Standing(2.6f, 3.05f, -2.2f, 1.95f))
    {
        Glaze(Root.Part("Body", BodyMesh), Cab);
        Blade = AddHinge(Root.Part("Blade", BladeMesh, Trunnion), Vector3.UnitX, -15, 15);
        // The foot is in the root's space, but the far end is measured from the hinge because it
        // moves with the blade: (0, 0.98, 2.1) becomes (0, 0.5, 1.35).
        AddRam(LiftRams, Root, new(0, 2.2f, 1.5f), Blade.Part, new Vector3(0, 0.98f, BladeZ - 0.2f) - Trunnion);
    }

    /// <summary>Drops as its angle grows.</summary>
    public Hinge Blade { get; }

    static void Hood(MeshBuilder m)
    {
        m.Profile([new(0, 1.1f), new(0, 2.06f), new(1.5f, 1.96f), new(1.5f, 1.1f)], 1.16f, Yellow, bevel: 0.09f);
        m.Block(new(0, 0.85f, 1.62f), new(1.28f, 1.16f, 0.4f), Yellow, bevel: 0.07f);
        m.Louvres(new(0, 1.48f, 1.82f), new(0.95f, 0.8f), Ahead, 6, Iron);
        // Lies on the hood's slope, which falls 0.1 over a length of 1.5. Halfway along, the hood
        // is 2.01 high and its normal leans forward by 0.067.
        m.Decal(new(0, 2.01f, 0.75f), new(0.7f, 1.2f), new(0, 1, 0.067f), Charcoal);
        m.ExhaustStack(new(0.26f, 1.98f, 1), 0.9f, 0.07f, Iron);
        m.AirCleaner(new(-0.24f, 2.02f, 0.5f));
        m.Mirrored(() =>
        {
            m.Louvres(new(0.58f, 1.58f, 0.72f), new(1.1f, 0.5f), Outboard, 4, Yellow);
            m.Beam(new(0.58f, 1.8f, 1.56f), new(0.62f, 2.26f, 1.5f), 0.1f, 0.2f, Charcoal);
            m.WorkLamp(new(0.42f, 2.08f, 1.7f), Ahead);
        });
    }

    static void Platform(MeshBuilder m)
    {
        m.Block(new(0, 1.15f, -0.7f), new(1.6f, 0.65f, 1.52f), Yellow);
        m.Block(new(0, 1.1f, -1.66f), new(1.7f, 0.78f, 0.5f), Yellow, bevel: 0.1f);
        m.Mirrored(() =>
        {
            m.Box(new(1, 1.2f, -0.65f), new(0.56f, 0.06f, 2), Charcoal);
            m.Block(new(1, 1.23f, -1.15f), new(0.48f, 0.48f, 0.9f), Yellow, bevel: 0.06f);
            m.Rail(Charcoal, 0.04f, new(1.2f, 1.2f, 0.28f), new(1.1f, 1.95f, 0.2f), new(0.72f, 2.1f, -0.03f));
            m.Decal(new(1.24f, 1.46f, -1.15f), new(0.66f, 0.14f), Outboard, Charcoal);
            m.LampCluster(new(0.52f, 1.62f, -1.91f), Astern, 0.3f);
        });
    }

    static void Ripper(MeshBuilder m)
    {
        m.Box(new(0, 0.92f, -2.5f), new(1.9f, 0.26f, 0.28f), Yellow);
        // Both ends are buried, one in the chassis box and the other in the tool bar, so they need
        // no caps.
        m.Mirrored(() => m.Beam(new(0.45f, 0.6f, -1.6f), new(0.45f, 0.9f, -2.45f), 0.14f, 0.2f, Yellow, Caps.None));
        m.Cylinder(new(0, 1.45f, -1.85f), new(0, 1.22f, -2.2f), 0.1f, Charcoal, 6, Caps.End);
        m.Cylinder(new(0, 1.22f, -2.2f), new(0, 1.02f, -2.5f), 0.05f, Chrome, 5, Caps.None);
        Vector2[] shank =
        [
            new(-2.6f, 1.2f),
            new(-2.4f, 1.2f),
            new(-2.42f, 0.55f),
            new(-2.12f, 0.22f),
            new(-2.6f, 0.42f),
        ];
        for (int i = -1; i <= 1; i++)
            m.Profile(shank, 0.09f, Iron, x: i * 0.77f);
    }

    static void PushArm(MeshBuilder m)
    {
        // An x of 1.42 takes the arm outside the tracks: its inner face is at 1.335 and the belt
        // ends at 1.28.
        var ball = Trunnion + Outboard * 1.42f;
        m.Beam(ball, new(ball.X, 0.52f, BladeZ - 0.1f), 0.17f, 0.26f, Yellow);
        m.Cylinder(ball - Outboard * 0.3f, ball + Outboard * 0.11f, 0.18f, Charcoal, caps: Caps.End);
        m.Pin(ball + Outboard * 0.08f, 0.14f, 0.08f);
        m.Rail(Charcoal, 0.1f, new(ball.X, 0.6f, 1.35f), new(ball.X, 1.1f, BladeZ - 0.14f));
        Vector2[] wing =
        [
            new(-0.19f, 0.4f),
            new(-0.19f, 1.15f),
            new(0.1f, 1.5f),
            new(0.3f, 1.48f),
            new(0.5f, 0.6f),
            new(0.36f, 0.25f),
        ];
        using (m.At(Ahead * BladeZ))
            m.Profile(wing, 0.07f, Yellow, x: 1.62f);
    }
}
