using Tarrowind.Construction;
using static Tarrowind.Content.Fittings;
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>A concrete mixer with a striped drum. A pour goes on its <see cref="TruckModel.Body"/>.</summary>
public sealed class MixerTruckModel : TruckModel
{
    const float FrontAxle = 2.6f;
    const float DrumTilt = 12;
    const float ChuteLength = 0.95f;
    const float ExtensionLength = 0.7f;

    static readonly float[] RearAxles = [-2.35f, -1.1f];
    static readonly Vector3 DrumCentre = new(0, 2.46f, -0.9f);
    static readonly TruckCab Cab = new(FrontAxle, Orange, White);
    static readonly Mesh DrumMesh = MeshBuilder.Build(BuildDrum);
    static readonly Mesh ChuteMesh = MeshBuilder.Build(m => Trough(m, ChuteLength, 0.56f, Orange));
    static readonly Mesh ExtensionMesh = MeshBuilder.Build(m => Trough(m, ExtensionLength, 0.48f, Steel));

    static readonly Mesh BodyMesh = MeshBuilder.Build(m =>
    {
        m.TruckFrame(tail: -3.4f, nose: 3.3f, RearAxles);
        m.SaddleTanks(z: 0.65f, length: 1.3f);
        Cab.Build(m);
        Gearbox(m);
        Discharge(m);
    });

    public MixerTruckModel()
        : base(
            "VehicleShopTemplate_ConcreteMixerTruck",
            Standing(2.44f, 3.6f, -3.7f, 4),
            BodyMesh,
            Cab.Glasshouse,
            FrontAxle,
            RearAxles
        )
    {
        var chute = Body.Part(MixerPourCycle.ChuteName, ChuteMesh, new(0, 1.85f, -3.4f), Turn.Euler(-22, 180, 0));
        var extension = chute.Part(MixerPourCycle.ChuteExtensionName, ExtensionMesh, Ahead * ChuteLength, Turn.X(-20));
        ChuteLip = extension.AddChild(MixerPourCycle.ChuteLipName, Ahead * ExtensionLength);
        Chute = AddHinge(chute, Vector3.UnitX, 0, 45);
        ChuteExtension = AddHinge(extension, Vector3.UnitX, 0, 20);
        Drum = Body.Part(MixerPourCycle.DrumName, DrumMesh, DrumCentre, Turn.X(DrumTilt));
    }

    public Hinge Chute { get; }
    public Hinge ChuteExtension { get; }
    public SceneObject ChuteLip { get; }

    /// <summary>Spins about its own z.</summary>
    public SceneObject Drum { get; }

    /// <summary>Each facet is painted in two halves, so that the stripes wind round the drum.</summary>
    static void BuildDrum(MeshBuilder m)
    {
        const int Sides = 16;
        (float Z, float Radius)[] rings =
        [
            (-2.2f, 0.52f),
            (-1.65f, 0.74f),
            (-1.1f, 0.96f),
            (-0.55f, 1.16f),
            (0, 1.16f),
            (0.55f, 1.16f),
            (1.1f, 1.02f),
            (1.65f, 0.8f),
        ];
        using var piece = m.Piece();
        for (int ring = 0; ring < rings.Length - 1; ring++)
        for (int side = 0; side < Sides; side++)
        {
            m.Face(Stripe(side + ring), At(ring, side), At(ring, side + 1), At(ring + 1, side));
            m.Face(Stripe(side + ring + 1), At(ring, side + 1), At(ring + 1, side + 1), At(ring + 1, side));
        }
        m.Lathe(
            Vector3.Zero,
            Ahead,
            Sides,
            new(1.65f, 0.83f, White),
            new(1.85f, 0.3f, White),
            new(2.1f, 0.22f, Charcoal)
        );
        m.Lathe(
            Vector3.Zero,
            Ahead,
            Sides,
            new(-2.22f, 0, Rubber),
            new(-2.22f, 0.6f, Iron),
            new(-2.02f, 0.63f, Charcoal)
        );

        Vector3 At(int ring, int side)
        {
            var (z, radius) = rings[ring];
            float angle = (side + 0.5f) * 360 / Sides;
            return new(Maths.Cos(angle) * radius, Maths.Sin(angle) * radius, z);
        }

        static Paint Stripe(int diagonal) => diagonal % 8 < 4 ? Orange : White;
    }

    static void Gearbox(MeshBuilder m)
    {
        m.Taper(new(0, TruckFrames.FrameTop, 1.25f), new(1.1f, 0.6f), new(0, 2.35f, 1.28f), new(0.6f, 0.36f), White);
        m.Cylinder(new(-0.72f, 2.62f, 1.36f), new(0.66f, 2.62f, 1.36f), 0.3f, Chrome);
    }

    static void Discharge(MeshBuilder m)
    {
        m.Taper(new(0, TruckFrames.FrameTop, -2.98f), new(1.5f, 0.6f), new(0, 2.42f, -2.88f), new(1.1f, 0.26f), White);
        m.Taper(new(0, 1.86f, -3.42f), new(0.3f, 0.26f), new(0, 2.55f, -3.3f), new(0.95f, 0.6f), Iron);
        m.Lathe(
            new(0, 2.85f, -3.28f),
            new(0, 1, -0.18f),
            6,
            new(-0.3f, 0.2f, Orange),
            new(0.7f, 0.56f, Orange),
            new(0.7f, 0.5f, White),
            new(0.2f, 0, Concrete.Shade(0.6f))
        );
        m.Rail(Charcoal, 0.1f, new(0, 1, -3.35f), new(0, 1.7f, -3.45f));
        // Forward of the chute's pivot, so that the chute clears it when swung round to that side.
        using (m.At(new(0.82f, 0, -2.98f), yaw: 90))
            m.Ladder(new(0.06f, 0.92f, 0), new(-0.1f, 3.05f, 0), 0.4f, 6, Steel);
        m.Box(new(0.76f, 2.4f, -3.05f), new(0.56f, 0.05f, 0.6f), Steel);
    }

    static void Trough(MeshBuilder m, float length, float width, Paint paint)
    {
        Vector2[] outside = [new(-0.5f, 0.16f), new(-0.28f, -0.22f), new(0.28f, -0.22f), new(0.5f, 0.16f)];
        Vector2[] inside = [new(0.43f, 0.16f), new(0.24f, -0.15f), new(-0.24f, -0.15f), new(-0.43f, 0.16f)];
        m.Loft([Section(-0.08f, width), Section(length, width * 0.9f)], paint);

        Vector3[] Section(float z, float size) =>
            [.. outside.Concat(inside).Select(point => new Vector3(point * size, z))];
    }
}
