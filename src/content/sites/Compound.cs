/*
 * Walls in a lot, paves it and marks its gateway, and sets repeated solid props out in a line.
 * Enclose takes its measures from the lot: it records a flat drawing of slabs, cuts the gateway
 * out of a thin ring just inside the boundary, builds a wall on each strip that is left, and
 * stands a pier at either side of the opening. Row works apart from Enclose and only repeats one
 * mesh along a step.
 */
namespace Tarrowind.Content;

/// <summary>What the depot and the builders' yard have in common: a slabbed yard within a wall, and a gateway.</summary>
public static class Compound
{
    /// <summary>The surface for a compound's lot, which shows only between its slabs.</summary>
    public static readonly Paint Joints = Palette.Concrete.Shade(0.74f);

    const float WallHeight = 1.1f;

    static readonly Mesh GatePier = MeshBuilder.Build(m =>
    {
        m.Block(Vector3.Zero, new(0.9f, 2.3f, 0.9f), Palette.Brick);
        m.Block(new(0, 2.3f, 0), new(1.15f, 0.18f, 1.15f), Palette.Kerb);
        m.Ball(new(0, 2.72f, 0), new(0.27f), Palette.Headlamp);
    });

    public static void Enclose(StaticScenery scenery, Lot lot)
    {
        scenery.Flat(lot.Area, m =>
        {
            using (m.At(Vector3.UnitY * lot.Level))
                PourSlabs(m, lot);
        });

        // The opening is one unit wider than the gate, and the piers below stand half that width
        // to either side, so they close the cut ends of the wall. Change both together.
        var gateway = Rect.Around(lot.Gate.OnMap(), new(Lot.GateWidth + 1));
        // Shrinking twice by 0.3 leaves a ring 0.3 thick, set 0.3 in from the lot's edge.
        var inside = lot.Area.Grown(-0.3f);
        foreach (var run in inside.Without(inside.Grown(-0.3f), gateway))
        {
            // The drawn region is padded because the coping overhangs its strip by 0.07; the solid
            // keeps to the strip itself.
            scenery.Draw(run.Grown(0.2f).Between(lot.Level, 2), m => Wall(m, run, lot.Level));
            scenery.Solid(run.Between(lot.Level, 2));
        }
        foreach (int side in (int[])[-1, 1])
        {
            var offset = lot.GateSide.Right.Step * side * (Lot.GateWidth + 1) / 2 - lot.GateSide.Step * 0.5f;
            scenery.AddSolid(GatePier, lot.Gate + offset.AtHeight(0));
        }
    }

    /// <summary>A row of solid things, a step apart.</summary>
    public static void Row(this StaticScenery scenery, Mesh mesh, Vector3 first, Vector2 step, int count, float yaw = 0)
    {
        for (int i = 0; i < count; i++)
            scenery.AddSolid(mesh, first + step.AtHeight(0) * i, yaw);
    }

    /// <summary>No two pours of concrete dry to quite the same tone.</summary>
    static void PourSlabs(MeshBuilder m, Lot lot)
    {
        var chance = new Chance(seed: 2);
        // Slabs are stretched to fill the lot exactly: a side of 52 gives 7 columns of about 7.43,
        // not 7 with a remainder.
        var (columns, rows) = ((int)(lot.Area.Width / 7), (int)(lot.Area.Height / 7));
        var size = lot.Area.Size / new Vector2(columns, rows);
        for (int i = 0; i < columns * rows; i++)
        {
            // The index runs along x first: with 7 columns, slab 9 is column 2 of row 1, centred
            // 2.5 by 1.5 slabs from the corner.
            var slab = Rect.Around(lot.Area.Min + size * new Vector2(i % columns + 0.5f, i / columns + 0.5f), size);
            var concrete = Palette.Concrete.Shade(chance.Range(0.88f, 0.98f)) with { Grain = 0.8f };
            // Taking 0.04 off each edge leaves a joint 0.08 wide, through which the lot's surface
            // shows.
            m.Patch(slab.Grown(-0.04f), concrete, layer: 1);
            if (chance.Happens(0.3f))
                m.Stain(slab.Centre + chance.InUnitDisc() * 1.8f, concrete, chance);
        }
    }

    static void Wall(MeshBuilder m, Rect run, float level)
    {
        var foot = run.Centre.AtHeight(level);
        using var piece = m.Always();
        m.Block(foot, run.Size.AtHeight(WallHeight), Palette.Brick, without: Sides.Top);
        m.Block(foot + Vector3.UnitY * WallHeight, run.Grown(0.07f).Size.AtHeight(0.1f), Palette.Kerb);
    }
}
