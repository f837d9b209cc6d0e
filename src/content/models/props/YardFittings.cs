/*
 * Draws yard equipment into static meshes, one MeshBuilder lambda to a field, so that the geometry
 * is made once and shared by whoever places it. Block is given the middle of its underside and Box
 * its centre, so a Block's y is the top of what it stands on. Mirrored repeats its parts on the
 * other side of x = 0. The stock on the racks, the forks and in the bays comes from SiteProps.
 */
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>The fixed equipment of a plant yard or a merchant's, facing +z.</summary>
public static class YardFittings
{
    /// <summary>A diesel tank in its bund, with a pump in front.</summary>
    public static readonly Mesh FuelPoint = MeshBuilder.Build(m =>
    {
        m.Block(Vector3.Zero, new(7.5f, 0.3f, 5.5f), Kerb, bevel: 0.08f);
        // The tank lies along x. A ring gives a distance along the axis, a radius and the paint of
        // the band that leads up to it, so the red ring at 0.6 colours the middle from -0.6 to
        // 0.6.
        m.Lathe(
            new(0, 1.95f, -0.9f),
            Vector3.UnitX,
            sides: 12,
            new(-3.2f, 0, White),
            new(-2.8f, 1.25f, White),
            new(-0.6f, 1.25f, White),
            new(0.6f, 1.25f, Red),
            new(2.8f, 1.25f, White),
            new(3.2f, 0, White)
        );
        m.Cylinder(new(1.6f, 3.1f, -0.9f), new(1.6f, 3.4f, -0.9f), 0.35f, Iron);
        m.Mirrored(() =>
        {
            // The cradle's top is at 0.3 + 0.9 = 1.2 m. Its sides are 1 m off the tank's axis,
            // where the curve has risen to about 1.95 - 0.75 = 1.2 m, so they meet without a gap.
            m.Block(new(1.9f, 0.3f, -0.9f), new(0.4f, 0.9f, 2), Iron);
            m.Cylinder(new(3.2f, 0.3f, 2.3f), new(3.2f, 1.3f, 2.3f), 0.12f, Yellow, sides: 6);
        });
        m.Block(new(0, 0.3f, 1.8f), new(1, 1.7f, 0.6f), Red, bevel: 0.08f);
        // The pump's front is at 1.8 + 0.3 = 2.1, and the dial stands 2 cm proud of it so that the
        // two faces don't flicker.
        m.Panel(new(0, 1.55f, 2.12f), new(0.6f, 0.4f), Vector3.UnitZ, White);
        m.Pole(new(0.52f, 1.6f, 1.8f), new(0.85f, 0.4f, 1.9f), Rubber);
    });

    /// <summary>Three walled bays of sand, gravel and soil, 14 m across.</summary>
    public static readonly Mesh Bunkers = MeshBuilder.Build(m =>
    {
        const float Bay = 4.5f;
        m.Block(new(0, 0, -2.4f), new(3 * Bay + 0.4f, 1.7f, 0.4f), Concrete);
        // Halves are exact in a float, so the loop reliably reaches 1.5 and sets four walls, at
        // -6.75, -2.25, 2.25 and 6.75.
        for (float wall = -1.5f; wall <= 1.5f; wall++)
            m.Profile(
                [new(-2.2f, 0), new(-2.2f, 1.7f), new(0.8f, 1.7f), new(2.4f, 0.7f), new(2.4f, 0)],
                0.4f,
                Concrete,
                x: wall * Bay
            );
        foreach (var (i, heap) in new[] { SiteProps.SandHeap, SiteProps.GravelHeap, SiteProps.SpoilHeap }.Index())
            m.Put(heap, (i - 1) * Bay, -0.3f, yaw: 70 * i, scale: 1.05f);
    });

    public static readonly Mesh Forklift = MeshBuilder.Build(m =>
    {
        m.Box(new(0, 0.65f, -0.2f), new(1.15f, 0.75f, 2), Orange, bevel: 0.1f);
        m.Block(new(0, 0.35f, -1.1f), new(1.2f, 0.9f, 0.5f), Charcoal, bevel: 0.12f);
        m.Block(new(0, 1, -0.55f), new(0.55f, 0.55f, 0.2f), Rubber);
        m.Box(new(0, 2.15f, -0.15f), new(1.1f, 0.08f, 1.3f), Charcoal);
        m.Block(new(0, 2.19f, -0.6f), new(0.16f), Beacon);
        m.Mirrored(() =>
        {
            m.Pole(new(0.5f, 1, -0.75f), new(0.5f, 2.15f, -0.72f), Charcoal);
            m.Pole(new(0.5f, 1, 0.65f), new(0.5f, 2.15f, 0.42f), Charcoal);
            m.Block(new(0.32f, 0.15f, 0.95f), new(0.12f, 2.5f, 0.16f), Iron);
            m.Box(new(0.32f, 0.35f, 1.6f), new(0.12f, 0.06f, 1.2f), Steel);
            foreach (float z in (float[])[-0.8f, 0.5f])
                m.Cylinder(new(0.4f, 0.3f, z), new(0.66f, 0.3f, z), 0.32f, Rubber);
        });
        // The pallet's foot is 8 cm below the top of the forks, which is at 0.38, so the blades
        // run into it and not under it.
        m.Put(SiteProps.CementPallet, new Vector3(0, 0.3f, 1.62f));
    });

    /// <summary>Three bays of pallet racking, 9 m across, stocked on both shelves.</summary>
    public static readonly Mesh Racking = MeshBuilder.Build(m =>
    {
        const float Bay = 3;
        const float Shelf = 1.7f;
        Prop[] goods = [SiteProps.BrickPallet, SiteProps.CementPallet, SiteProps.BlockPallet, SiteProps.TileStack];
        foreach (float z in (float[])[-0.7f, 0.7f])
        {
            for (float upright = -1.5f; upright <= 1.5f; upright++)
                m.Block(new(upright * Bay, 0, z), new(0.14f, 3.1f, 0.14f), Blue);
            m.Box(new(0, Shelf - 0.11f, z), new(3 * Bay, 0.16f, 0.08f), Orange);
        }
        // The deck's top is level with Shelf, where the upper goods stand, and its underside sinks
        // 1 cm into the beams.
        m.Box(new(0, Shelf - 0.02f, 0), new(3 * Bay, 0.04f, 1.25f), Steel);
        // Two places share a bay, from x = -3.75 to 3.75 in steps of 1.5. Below, the goods run 0,
        // 0, 1, 1, 2, 2 and above 1, 1, 2, 2, 3, 3, so no bay has the same on both shelves.
        for (int place = 0; place < 6; place++)
        {
            m.Put(goods[place / 2], new Vector3((place - 2.5f) * Bay / 2, 0, 0));
            m.Put(goods[(place / 2 + 1) % goods.Length], new Vector3((place - 2.5f) * Bay / 2, Shelf, 0));
        }
    });

    public static readonly Mesh Tyres = MeshBuilder.Build(m =>
    {
        // Odd layers shift by 5 cm to make the stacks uneven. A tyre is 1.4 m wide and the stacks
        // are 1.45 m apart.
        foreach (var (i, count) in ((int[])[3, 2, 4]).Index())
            for (int layer = 0; layer < count; layer++)
                m.Lathe(
                    new(0.05f * (layer % 2), 0.4f * layer, 1.45f * (i - 1)),
                    Vector3.UnitY,
                    sides: 8,
                    new(0, 0.58f, Rubber),
                    new(0.2f, 0.7f, Rubber),
                    new(0.4f, 0.58f, Charcoal),
                    new(0.4f, 0.33f, Charcoal),
                    new(0.05f, 0.33f, Rubber)
                );
    });
}
