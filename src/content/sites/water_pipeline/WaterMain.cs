using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>The main's pipes, old and new. Each lies along z, about its own middle.</summary>
public static class WaterMain
{
    public const int PipeCount = 5;
    public const float PipeLength = 4;
    public const float FlangeRadius = 0.56f;

    /// <summary>The height of the main's axis, from the ground.</summary>
    public const float AxisY = -1.15f;

    const float Radius = 0.45f;
    const int Sides = 12;

    static readonly Paint Enamel = Blue.MixedWith(Water, 0.35f) with { Grain = 0, Gloss = 0.25f };
    static readonly Paint CastIron = Charcoal.MixedWith(Rust, 0.3f);

    public static readonly Prop OldPipe = new("OldPipe", m =>
    {
        Barrel(m, CastIron, band: Rust.Shade(1.15f), flange: Rust);
        var chance = new Chance(seed: 4);
        for (int i = 0; i < 14; i++)
            using (m.At(new(0, 0, chance.Range(-1.6f, 1.6f)), Turn.Z(chance.Range(-110, 110))))
                m.Lump(new(0, Radius - 0.04f, 0), new(0.17f, 0.07f, chance.Range(0.2f, 0.4f)), Rust, chance, true);
    });

    public static readonly Prop NewPipe = new("NewPipe", m => Barrel(m, Enamel, band: White, flange: Steel));

    /// <summary>Stands along y, for the swap to lay down.</summary>
    public static readonly Prop UprightNewPipe = new("NewPipe", m =>
    {
        using (m.At(default, Turn.X(-90)))
            m.Add(NewPipe);
    });

    static readonly Prop Cradles = new("Cradles", m =>
    {
        foreach (float z in (float[])[-1.1f, 1.1f])
            m.Block(new(0, -0.87f, z), new(1.2f, 0.52f, 0.4f), Concrete);
    });

    /// <summary>How far north of the trench's middle a pipe's own middle lies.</summary>
    public static float PlaceOf(float pipe) => (pipe - (PipeCount - 1) / 2f) * PipeLength;

    /// <summary>Buries the old main under a trench: an anchor for each pipe, which is its first child.</summary>
    public static SceneObject[] AddAnchors(SceneObject trench)
    {
        var anchors = new SceneObject[PipeCount];
        for (int i = 0; i < anchors.Length; i++)
        {
            anchors[i] = trench.AddChild($"PipeAnchor_{i + 1}", new(0, AxisY, PlaceOf(i)));
            anchors[i].Place(OldPipe, yaw: 180 * i);
            anchors[i].Place(Cradles);
        }
        return anchors;
    }

    /// <summary>A length of the new main between two points, above ground.</summary>
    public static void Riser(this MeshBuilder m, Vector3 from, Vector3 to)
    {
        m.Cylinder(from, to, Radius, Enamel, Sides, Caps.None);
        m.Ball(to, new(Radius * 1.08f), Enamel, Sides, bands: 6);
        m.Cylinder(Maths.MoveTowards(from, to, 0.15f), Maths.MoveTowards(from, to, 0.3f), FlangeRadius, Steel, Sides);
    }

    /// <summary>A red hand wheel on its spindle.</summary>
    public static void ValveWheel(this MeshBuilder m, Vector3 foot)
    {
        var hub = foot + Vector3.UnitY * 0.7f;
        m.Cone(foot, hub, 0.2f, 0.05f, Iron);
        m.Lathe(
            hub,
            Vector3.UnitY,
            10,
            new(0, 0.36f, Red),
            new(0, 0.46f, Red),
            new(0.08f, 0.46f, Red),
            new(0.08f, 0.36f, Red),
            new(0, 0.36f, Red)
        );
        m.Block(hub, new(0.76f, 0.05f, 0.07f), Red);
        m.Block(hub, new(0.07f, 0.05f, 0.76f), Red);
    }

    static void Barrel(MeshBuilder m, Paint wall, Paint band, Paint flange)
    {
        const float End = PipeLength / 2 - 0.01f;
        const float Neck = End - 0.14f;
        const float Bore = Radius - 0.07f;
        m.Lathe(
            default,
            Vector3.UnitZ,
            Sides,
            new(-End, Bore, flange),
            new(-End, FlangeRadius, flange),
            new(-Neck, FlangeRadius, flange),
            new(-Neck, Radius, flange),
            new(1.2f, Radius, wall),
            new(1.45f, Radius, band),
            new(Neck, Radius, wall),
            new(Neck, FlangeRadius, flange),
            new(End, FlangeRadius, flange),
            new(End, Bore, flange),
            new(-End, Bore, wall.Shade(0.45f))
        );
    }
}
