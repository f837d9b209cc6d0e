/*
 * Makes the shapes of the pipe job, all sized from a bay of 4.4 m. Meshes for each bay are built
 * at first use and then kept. Cover and Flooding draw in the trench's coordinates at street level,
 * and OverEachBay moves the result to the bay's middle. RustedLength and NewLength draw from the
 * middle of the bay's floor instead, so their heights count up from there.
 */
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>The leaking main, its trench and the walk over it, about the middle of the bay that has caved in.</summary>
public static class WaterMainModels
{
    /// <summary>
    /// Counted from 0 at the south end. Its middle is at -15.4 + 3.5 × 4.4 = 0, and the leak's
    /// position relies on that.
    /// </summary>
    public const int BurstBay = 3;

    const float Radius = 0.42f;
    const float Bay = 4.4f;
    const float Half = Bay / 2;

    /// <summary>
    /// The pipe's underside is at 0.14 and the sleepers are 0.24 high, so the pipe beds 0.1 into
    /// them and no gap shows.
    /// </summary>
    static readonly Vector3 Axis = new(0, Radius + 0.14f, 0);
    static readonly Paint Puddle = Water.MixedWith(Soil, 0.25f);

    public static readonly ServiceTrench Trench = new(Width: Bay, BayLength: Bay, BayCount: 7, Depth: 1.5f);

    /// <summary>Pale stones between two borders of brick.</summary>
    public static readonly Flagstones Paving = new(Bay / 4, at =>
        MathF.Abs(at.X) > Bay / 4 ? Brick.MixedWith(Sandstone, 0.55f) : Palette.Paving.Shade(1.04f)
    );

    public static readonly Prop Rubble = Flagstones.Rubble(size: 1.5f);

    /// <summary>The walk over each bay, about that bay's middle.</summary>
    public static Mesh[] Covers => field ??= OverEachBay(Cover);

    /// <summary>Lifted stones and standing water on each cover, clear of the ring in its middle.</summary>
    public static Mesh[] Damage => field ??= OverEachBay(Flooding);

    public static Mesh[] OldMain => field ??= Trench.ForEachBay(RustedLength);
    public static Mesh[] NewMain => field ??= Trench.ForEachBay(NewLength);

    /// <summary>
    /// Drawn at height 0, because TrenchWork moves the whole object up from the floor to just below
    /// the street.
    /// </summary>
    public static readonly Prop Bedding = new("Bedding", m =>
        m.Add(Trench.Fill(Concrete.Shade(0.88f) with { Grain = 1 }))
    );

    /// <summary>The water that spouts from the break.</summary>
    public static ParticleSystem Spout() =>
        new()
        {
            texture = Dust.Puff,
            rate = 160,
            lifetime = new(1.3f, 1.7f),
            speed = new(6.5f, 9),
            size = new(0.2f, 0.5f),
            gravityModifier = 1,
            startColour = new(Colour.White, Colour.Hex(0x9FD8F0)),
            alphaOverLife = new((0, 0.95f), (0.7f, 0.75f), (1, 0)),
            shape = new ConeEmitter(Angle: 11, Radius: 0.12f) { Offset = Axis, Rotation = Turn.X(-90) },
        };

    static Mesh[] OverEachBay(Action<MeshBuilder, int> parts) =>
        [.. Trench.Bays.Select((bay, index) => Flagstones.Piece(bay, m => parts(m, index)))];

    static void Cover(MeshBuilder m, int bay)
    {
        Paving.LayCover(m, Trench.Bay(bay));
        if (bay == BurstBay)
            Flagstones.Manhole(m, Trench.Bay(bay).Centre);
    }

    static void Flooding(MeshBuilder m, int bay)
    {
        var chance = new Chance(seed: 30 + bay);
        var middle = Trench.Bay(bay).Centre;
        // Odd bays keep the layout and even bays turn it half round: bay 4 gives -1, which sends
        // the stone at (1.6, 0.5) to (-1.6, -0.5).
        int side = bay % 2 * 2 - 1;
        // Heave snaps each point to the stone it falls in, so 1.6 means the stone from 1.1 to 2.2.
        Vector2[] stones = [new(1.6f, 0.5f), new(0.5f, -1.6f), new(1.6f, -1.6f), new(-1.6f, 1.6f)];
        foreach (var stone in stones.Where(_ => chance.Happens(0.8f)))
            Paving.Heave(m, middle + side * stone);

        // It reaches at most 1.35 + 0.75 × 1.05 = 2.14 from the middle, short of the bay's edge at
        // 2.2.
        var puddle = (middle - side * new Vector2(1.35f, 0.7f)).AtHeight(Flagstones.Top + 0.02f);
        Pool(m, puddle, new(0.75f, 1.3f), Water.MixedWith(Palette.Paving, 0.3f), chance);
    }

    static void RustedLength(MeshBuilder m, int bay)
    {
        var chance = new Chance(bay);
        bool isBurst = bay == BurstBay;
        Pool(m, Vector3.UnitY * 0.04f, isBurst ? new(1.7f, 2) : new(1.2f, 1.4f), Puddle, chance);
        Sleepers(m, DarkTimber);
        foreach (int end in (int[])[-1, 1])
        {
            var joint = Axis + Vector3.UnitZ * Half * end;
            // In a sound bay both halves meet on the axis. In the burst one they stop 0.44 apart
            // along the pipe and 0.2 apart sideways, which leaves the break.
            var middle = isBurst ? Axis + new Vector3(0.1f * end, 0.06f, 0.22f * end) : Axis;
            m.Cylinder(joint, middle, Radius, Rust.MixedWith(Charcoal, chance.Range(0.1f, 0.55f)), sides: 10);
            // The collar covers 6% of the half length, and the next bay's collar meets it at the
            // joint.
            m.Cylinder(joint, Vector3.Lerp(joint, middle, 0.06f), Radius + 0.12f, Iron, sides: 10);
        }
    }

    static void NewLength(MeshBuilder m, int bay)
    {
        Sleepers(m, Concrete);
        // Each point is a distance along the pipe and a radius. The wide white socket at the start
        // takes the plain end of the bay before.
        m.Lathe(
            Axis - Vector3.UnitZ * Half,
            Vector3.UnitZ,
            10,
            new(0, 0, Charcoal),
            new(0, Radius - 0.06f, Charcoal),
            new(0, Radius + 0.07f, White),
            new(0.35f, Radius + 0.07f, White),
            new(0.42f, Radius, White),
            new(Bay, Radius, Blue),
            new(Bay, 0, Charcoal)
        );
        if (bay == BurstBay)
            Valve(m);
    }

    static void Sleepers(MeshBuilder m, Paint paint)
    {
        foreach (float z in (float[])[-1.2f, 1.2f])
            m.Block(new(0, 0, z), new(1.4f, 0.24f, 0.3f), paint);
    }

    static void Valve(MeshBuilder m)
    {
        m.Cylinder(Axis - Vector3.UnitZ * 0.4f, Axis + Vector3.UnitZ * 0.4f, Radius + 0.1f, Steel, sides: 10);
        // The stem starts 0.4 above the axis, inside the sleeve of radius 0.52, so its open foot
        // is hidden. The wheel's top is 1.26 above the floor, under the street at 1.5.
        m.Lathe(
            Axis,
            Vector3.UnitY,
            8,
            new(0.4f, 0.2f, Steel),
            new(0.62f, 0.08f, Steel),
            new(0.62f, 0.36f, Red),
            new(0.7f, 0.36f, Red),
            new(0.7f, 0.26f, Red),
            new(0.66f, 0, Charcoal)
        );
    }

    static void Pool(MeshBuilder m, Vector3 centre, Vector2 radii, Paint paint, Chance chance)
    {
        var shore = new Vector3[10];
        // Ten points at 36 degrees close the ring, so the two numbers must change together. Each
        // point also takes a draw from the caller's chance, which shifts later draws such as the
        // rust's shade.
        for (int i = 0; i < shore.Length; i++)
            shore[i] = centre + Turn.Y(36 * i).Apply(Vector3.UnitZ) * radii.AtHeight(0) * chance.Range(0.75f, 1.05f);
        m.Face(paint, shore);
    }
}
