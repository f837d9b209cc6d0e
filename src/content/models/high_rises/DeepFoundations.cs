using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>What stands in and around a high-rise's pit. The origin is the middle of its rim, and the street is on +z.</summary>
public static class DeepFoundations
{
    /// <summary>Where the concrete falls from a mixer that has backed straight up to the site.</summary>
    static readonly Vector3 Hopper = new(0, 0, 9.9f);

    /// <summary>Where the pump's pipe ends: over the pit at first, and in the core later.</summary>
    public static readonly Vector3 PipeEnd = new(-1.6f, 0.55f, 2);

    /// <summary>3 m tall, and made to be stretched.</summary>
    public static Prop Pile => field ??= new("Pile", m =>
        {
            m.Lathe(
                default,
                Vector3.UnitY,
                10,
                new(0, 0.62f, Concrete),
                new(2.5f, 0.62f, Concrete.Shade(0.92f)),
                new(2.8f, 0.66f, Rust)
            );
            m.Block(new(0, 2.8f, 0), new(1.75f, 0.22f, 1.75f), Concrete.Shade(1.08f));
        });

    public static Prop StarterBars =>
        field ??= new("StarterBars", m => m.RebarCage(default, height: 2.8f, width: 0.4f));

    /// <summary>A trailer pump beside its hopper, with the pipe that leads in to the building.</summary>
    public static Prop Pump => field ??= new("ConcretePump", m =>
        {
            using (m.At(Hopper))
            {
                m.Lathe(
                    default,
                    Vector3.UnitY,
                    8,
                    new(0, 0.6f, Iron),
                    new(0.85f, 1.25f, Red),
                    new(0.85f, 1.1f, White),
                    new(0.6f, 0.9f, Iron),
                    new(0.6f, 0, TowerFrame.WetConcrete)
                );
                using (m.At(new(-2.6f, 0, 0)))
                    PumpBody(m);
            }
            using var pipe = m.Piece(2);
            m.Cylinder(PipeEnd with { Z = Hopper.Z }, PipeEnd, 0.14f, Red, sides: 6);
            for (float z = PipeEnd.Z; z < Hopper.Z - 1; z += 2)
                m.Cylinder(PipeEnd with { Z = z - 0.05f }, PipeEnd with { Z = z + 0.12f }, 0.2f, Chrome, sides: 6);
        });

    /// <summary>Sheet piles and their walings down the walls, steel on the floor, and a rail round the top.</summary>
    public static Mesh Shoring(Rect pit, float depth) =>
        MeshBuilder.Build(m =>
        {
            foreach (var (from, to) in FloorPlan.SidesOf(pit.Corners(0)))
            {
                using (m.At((from + to) / 2, (to - from).Heading() + 90))
                    SheetPiles(m, Vector3.Distance(from, to), depth);
            }
            foreach (var (from, to) in FloorPlan.SidesOf(pit.Grown(0.3f).Corners(0)))
                m.GuardRail(from, to);
            m.RebarMat(pit.Grown(-0.5f), -depth, spacing: 0.9f);
            m.LadderTo(new(3.5f, -depth, pit.Y + 2), new(3.5f, 1, pit.Y + 0.1f));
        });

    /// <summary>The raft that closes the pit, with its top just above the ground.</summary>
    public static Building Raft(Rect pit) =>
        new(
            (m, raft) =>
            {
                m.Block(default, pit.Grown(0.5f).Size.AtHeight(0.08f), Concrete.Shade(0.95f));
                raft.SolidBox(pit.Between(0, 4));
            }
        );

    static void PumpBody(MeshBuilder m)
    {
        m.Box(new(0, 0.45f, 0), new(3.6f, 0.2f, 1.2f), Charcoal);
        m.Box(new(-0.2f, 1.1f, 0), new(2.6f, 1.1f, 1.4f), Red, bevel: 0.2f);
        m.Panel(new(-0.2f, 1.68f, 0), new(1.6f, 0.8f), Vector3.UnitY, White);
        m.Cylinder(new(-1.1f, 1.6f, -0.3f), new(-1.1f, 2.2f, -0.3f), 0.07f, Charcoal, sides: 5);
        m.Post(new(-1.7f, 0, 0), 0.15f, 0.4f, Steel);
        m.Cylinder(new(0, 0.4f, -0.85f), new(0, 0.4f, 0.85f), 0.4f, Rubber, sides: 10);
        m.Disc(new(0, 0.4f, 0.88f), 0.2f, Vector3.UnitZ, White);
    }

    /// <summary>On a wall of the pit, facing into it.</summary>
    static void SheetPiles(MeshBuilder m, float width, float depth)
    {
        int piles = (int)(width / 1.2f);
        using var whole = m.Piece(4);
        for (int i = 0; i < piles; i++)
            m.Ledge(
                width * ((i + 0.5f) / piles - 0.5f),
                -depth,
                new(0.65f, depth + 0.25f, 0.16f),
                Rust.MixedWith(Iron, i % 3 * 0.2f)
            );
        foreach (float y in (float[])[-0.25f * depth, -0.65f * depth])
            m.Ledge(0, y, new(width - 0.7f, 0.35f, 0.35f), Yellow.Shade(0.85f));
    }
}
