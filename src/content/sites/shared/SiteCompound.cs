using static Tarrowind.Content.SiteProps;

namespace Tarrowind.Content;

/// <summary>
/// Makes a lot look worked on: a fence with its gateway, huts along the back, heaps down one side and deliveries down the
/// other. It keeps within 5 m of the fence, and sets out only as much as each side has room for.
/// </summary>
public sealed class SiteCompound(Lot lot, Paint banner)
{
    const float FenceInset = 0.4f;
    const float RowInset = 2.8f;
    const float Gap = 0.9f;

    /// <summary>How much of each side is left free at the gate's end, for machines to turn in.</summary>
    const float TurningRoom = 7;

    static readonly Prop[] Huts =
    [
        Cabin,
        Toilet,
        Toilet,
        Container,
        Generator,
        Floodlight,
        Barrels,
        CableDrum,
        Skip,
        Junk,
    ];
    static readonly Prop[] Heaps = [SpoilHeap, SpoilHeap, SandHeap, Wheelbarrow, GravelHeap, Rubble, ConcretePipe];

    static readonly Prop[] Deliveries =
    [
        TimberStack,
        BrickPallet,
        BrickPallet,
        BlockPallet,
        CementPallet,
        SmallMixer,
        RebarMats,
        PipeStack,
        CoveredSlabs,
    ];

    readonly Rect yard = lot.LocalArea.Grown(-FenceInset);

    /// <summary>Where nothing may stand: over the pits, close beside them, and on ground that is not level.</summary>
    readonly Rect[] keptClear =
    [
        .. lot.Holes.Select(hole => hole.Grown(2)).Concat(lot.OwnGround).Select(area => lot.ToLocal(area)),
    ];

    Building Model => field ??= new(Arrange);

    /// <summary>Adds the compound with its foreman as one object, which a finished site can hide.</summary>
    public SceneObject AddTo(SceneObject site)
    {
        var compound = site.Stand("Compound", Model, lot.Centre, lot.FrontYaw);
        var byTheCabin = new Vector3(yard.Max.X - 7.5f, 0, yard.Y + 5.6f);
        compound.Place(Figures.Foreman, byTheCabin, yaw: -40);
        var byTheHeaps = new Vector2(yard.Max.X - 5.2f, yard.Y + 10.5f);
        if (IsFree(Rect.Around(byTheHeaps, Vector2.One)))
            compound.Place(Figures.Labourer, byTheHeaps.AtHeight(0), yaw: 90);
        return compound;
    }

    bool IsFree(Rect area) => !Array.Exists(keptClear, kept => kept.Overlaps(area));

    void Arrange(MeshBuilder m, Building compound)
    {
        float gateX = lot.ToLocal(lot.Gate).X;
        var gate = new Gate(Sides.Front, Lot.GateWidth + 2, gateX - yard.Centre.X);
        m.FenceAround(yard.Centre.AtHeight(0), yard.Size, banner, gate);
        foreach (var (from, to) in SiteFence.Runs(yard.Centre.AtHeight(0), yard.Size, gate))
            compound.SolidBox(Bounds.Empty.Including(from).Including(to.WithY(SiteFence.Height)).Grown(0.1f));

        var rows = yard.Grown(-RowInset);
        float sideStart = rows.Y + RowInset + Gap;
        Row(Huts, new(rows.Max.X - 1, 0, rows.Y), -Vector3.UnitX, rows.Width - 2);
        Row(Heaps, new(rows.Max.X, 0, sideStart), Vector3.UnitZ, rows.Max.Y - TurningRoom - sideStart);
        Row(Deliveries, new(rows.X, 0, sideStart), Vector3.UnitZ, rows.Max.Y - TurningRoom - sideStart);
        Gateway(m, compound, new(gateX, 0, yard.Max.Y), gate.Width / 2);
        Hardstanding(m, yard.Strip(Compass.South, 2 * RowInset + 0.6f).Grown(-0.4f));
        Weeds(m, yard.Grown(-0.6f));
        foreach (var hole in lot.Holes)
            SettingOut(m, Array.ConvertAll(hole.Grown(0.5f).Corners(lot.Level), corner => lot.ToLocal(corner)));

        void Row(Prop[] props, Vector3 start, Vector3 along, float room)
        {
            float used = 0;
            foreach (var prop in props)
            {
                var box = prop.Mesh.Bounds;
                float length = MathF.Abs(Vector3.Dot(box.Size, along));
                var foot = start + along * (used + length / 2);
                for (; !IsFree(Rect.Around((foot + box.Centre).OnMap(), box.Size.OnMap())); used += Gap)
                    foot += along * Gap;
                if (used + length > room)
                    continue;

                m.Put(prop, foot);
                compound.SolidBox(new Bounds(box.Min + foot, box.Max + foot));
                used += length + Gap;
            }
        }
    }

    /// <summary>Gravel that thins out into the dirt along its open edge.</summary>
    void Hardstanding(MeshBuilder m, Rect area)
    {
        var (near, far) = (area.Corners(0.02f), area.Strip(Compass.North, 0).Corners(0.02f));
        var fringe = Vector3.UnitZ * 1.6f;
        using var whole = m.Always();
        m.Face(Palette.Gravel, near);
        if (lot.OwnGround is [] || IsFree(area.Grown(fringe.Z)))
            m.Shaded(far[3], far[0], far[0] + fringe, far[3] + fringe, Palette.Gravel, Palette.Dirt);
    }

    /// <summary>What the machines have left standing along the foot of the side fences.</summary>
    static void Weeds(MeshBuilder m, Rect line)
    {
        var chance = new Chance(seed: 2);
        for (float z = line.Y + 2 * RowInset; z < line.Max.Y; z += chance.Range(1, 3))
        {
            var radii = new Vector3(0.5f, 0.35f, 0.8f) * chance.Range(0.6f, 1.3f);
            m.Lump(
                new(chance.Happens(0.5f) ? line.X : line.Max.X, 0, z),
                radii,
                Palette.Meadow,
                chance,
                isBuried: true
            );
        }
    }

    /// <summary>The surveyor's boards, a pair on pegs at each corner of a plot.</summary>
    public static void SettingOut(MeshBuilder m, Vector3[] corners)
    {
        const float Height = 0.5f;
        const float Driven = 0.6f;
        for (int i = 0; i < corners.Length; i++)
        {
            using var boards = m.Piece(1);
            m.Block(corners[i].WithY(-Driven), new(0.12f, Driven + Height + 0.2f, 0.12f), Palette.Vest);
            foreach (var neighbour in (Vector3[])[corners[(i + 1) % 4], corners[(i + 3) % 4]])
            {
                var end = Maths.MoveTowards(corners[i], neighbour, 1.1f);
                m.Block(end.WithY(-Driven), new(0.1f, Driven + Height + 0.12f, 0.1f), Palette.Timber);
                m.Beam(corners[i].WithY(Height), end.WithY(Height), 0.05f, 0.14f, Palette.White, Caps.None);
            }
        }
    }

    /// <summary>The cones and the tyre marks stop short of a plot that lies close to the gate.</summary>
    void Gateway(MeshBuilder m, Building compound, Vector3 middle, float halfWidth)
    {
        float depth = keptClear.Select(kept => middle.Z - kept.Max.Y).Append(8.5f).Min();
        foreach (
            var (sign, foot) in (ReadOnlySpan<(Prop, Vector3)>)
                [(SignBoard, new(halfWidth + 3, 0, -1.2f)), (WarningSign, new(-halfWidth - 1.2f, 0, 0.7f))]
        )
        {
            m.Put(sign, middle + foot);
            compound.SolidBox(new(sign.Mesh.Bounds.Min + middle + foot, sign.Mesh.Bounds.Max + middle + foot));
        }
        using var placement = m.At(middle);
        m.Mirrored(() =>
            m.PutRow(Cone, new(halfWidth - 0.3f, 0, -0.6f), new(halfWidth + 0.6f, 0, -0.54f * depth), count: 3)
        );
        if (depth < 6)
            return;

        m.TyreMarks(new(1, 0, 0), new(1.5f, 0, 2.5f - depth), new(halfWidth + 2, 0, 2 - depth));
        m.TyreMarks(
            new(-1.6f, 0.02f, 0),
            new(-2, 0.02f, 3.5f - depth),
            new(-halfWidth - 3, 0.02f, 1.5f - depth),
            gauge: 2.2f
        );
    }
}
