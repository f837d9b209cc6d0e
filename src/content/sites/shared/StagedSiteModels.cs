using static Tarrowind.Content.SiteProps;

namespace Tarrowind.Content;

/// <summary>What a staged building's site shows between the digging and the end, fitted to its pit and its walls.</summary>
public static class StagedSiteModels
{
    public const float SlabTop = 0.14f;

    const float SlabDepth = 0.7f;
    const float ScaffoldStandOff = 1.15f;

    /// <summary>A mat on a bed of gravel, a cage under every corner of the building, and a ladder out.</summary>
    public static Mesh PitRebar(Rect pit, float depth, BuildingWorks works) =>
        MeshBuilder.Build(m =>
        {
            m.Land(pit.Grown(-0.25f), Palette.Gravel, level: Surfaces.Layer - depth);
            m.RebarMat(pit.Grown(-0.4f), Surfaces.Layer - depth, spacing: 0.75f);
            foreach (var corner in Corners(works))
                m.RebarCage(corner.WithY(-depth), depth + 0.5f);
            m.LadderTo(new(pit.Centre.X, -depth, pit.Y + 0.7f), new(pit.Centre.X, 0.9f, pit.Y - 0.25f));
        });

    /// <summary>Footing walls under the walls to come, with starter bars for the floor.</summary>
    public static Mesh Foundations(float depth, BuildingWorks works) =>
        MeshBuilder.Build(m =>
        {
            // Each volume stops a little lower than the last, so that no two tops lie in one plane where they meet.
            float top = -0.45f;
            foreach (var shell in works.Shells.Where(shell => shell.Foot.Y < 1))
            {
                foreach (var wall in shell.Walls)
                    using (m.On(wall))
                        Footing(m, wall.Width, -depth, top);
                top -= 0.04f;
            }
        });

    /// <summary>The slab with its joints, still in its boards. Its sides go down far enough to meet a hollow.</summary>
    public static Building Floor(Rect pit) =>
        new(
            (m, _) =>
            {
                var slab = pit.Grown(0.1f);
                using (m.At(new(0, SlabTop - 2 * Surfaces.Layer, 0)))
                    m.Slabs(slab, Palette.Concrete, slab: 3.4f);
                m.Walls(new Shell(slab.Width, slab.Height, SlabDepth, new(0, -SlabDepth, 0)), Palette.Concrete);
                var corners = slab.Corners(SlabTop / 2);
                for (int i = 0; i < corners.Length; i++)
                    m.Beam(
                        corners[i],
                        corners[(i + 1) % corners.Length],
                        0.1f,
                        SlabTop + 0.1f + 0.02f * i,
                        Palette.Timber
                    );
            }
        );

    /// <summary>Scaffold along the back and front of the main walls, and materials beside the slab or on it.</summary>
    public static Building Equipment(Rect pit, Shell main, bool storedOnSlab) =>
        new(
            (m, equipment) =>
            {
                equipment.SolidBox(pit.Grown(storedOnSlab ? -0.6f : 0).Between(0, main.Height));
                Scaffold(m, main.Back, Lifts(main));
                Scaffold(m, main.Front.Stretch(-0.3f * main.Width, 0.4f * main.Width), Lifts(main));

                var apron = pit.Grown(storedOnSlab ? -1.2f : 1.3f);
                using var level = m.At(Vector3.UnitY * (storedOnSlab ? SlabTop : 0));
                m.PutRow(
                    BlockPallet,
                    new(apron.X + 1.5f, 0, apron.Max.Y),
                    new(apron.X + 4.5f, 0, apron.Max.Y),
                    count: 3
                );
                m.Put(SmallMixer, apron.X + 6.4f, apron.Max.Y + 0.2f, yaw: 30);
                m.Put(Wheelbarrow, apron.X + 7.8f, apron.Max.Y + 0.6f, yaw: 110);
                m.Put(TimberStack, apron.Max.X, apron.Centre.Y + 1.5f);
                m.Put(TileStack, apron.Max.X, apron.Centre.Y - 2);
                m.Put(SawBench, apron.X, apron.Centre.Y + 2, yaw: 90);
                m.Put(CementPallet, apron.X, apron.Centre.Y - 1);
            }
        );

    /// <summary>A place on the top deck of a wall's scaffold, for a figure who faces the wall.</summary>
    public static Vector3 OnScaffold(Shell main, Wall wall, float x) =>
        (wall.Stretch(x, 0).Foot + Outwards(wall) * ScaffoldStandOff).WithY(Lifts(main) * ScaffoldLift + 0.03f);

    static int Lifts(Shell shell) => Math.Max(1, (int)((shell.Height - 0.6f) / ScaffoldLift));

    static Vector3 Outwards(Wall wall) => Turn.Y(wall.Yaw).Apply(Vector3.UnitZ);

    static IEnumerable<Vector3> Corners(BuildingWorks works) =>
        works.Shells.Where(shell => shell.Foot.Y < 1).SelectMany(shell => Footprint(shell).Grown(-0.45f).Corners(0));

    static Rect Footprint(Shell shell) => Rect.Between(shell.Bounds.Min.OnMap(), shell.Bounds.Max.OnMap());

    static void Scaffold(MeshBuilder m, Wall wall, int lifts)
    {
        using var placement = m.At(wall.Foot.WithY(0) + Outwards(wall) * ScaffoldStandOff, wall.Yaw + 180);
        int bays = Math.Max(1, Maths.RoundToInt(wall.Width / ScaffoldBay));
        m.Scaffolding(bays, lifts);
        m.LadderTo(new(0.6f, 0, -1.5f), new(0.6f, lifts * ScaffoldLift + 0.8f, -0.6f));
    }

    static void Footing(MeshBuilder m, float length, float floor, float top)
    {
        const float Width = 0.55f;
        m.Block(
            new(Width / 2, floor, -Width / 2),
            new(length - Width, top - floor, Width),
            Palette.Concrete.Shade(1.08f)
        );
        using var bars = m.Piece(1);
        for (float x = Width - length / 2; x < length / 2; x += 0.8f)
            m.Pole(new(x, top, -Width / 2), new(x, 0.05f, -Width / 2), Palette.Rust, radius: 0.035f);
    }
}
