/*
 * Dresses the first house at two stages. Works returns an object with scaffold, materials,
 * colliders and carpenters for the framing, while Garden draws the plot round the finished house
 * into a mesh and its building. ScaffoldX ties together the scaffold's mesh, its colliders and the
 * crew on it. Drive is Garden's helper for the gravel between the street and the side of the
 * house.
 */
using Tarrowind.Construction;
using static Tarrowind.Content.SiteProps;

namespace Tarrowind.Content;

/// <summary>What surrounds the first house while it is framed, and once it is lived in.</summary>
public static class HouseDressing
{
    const float ScaffoldX = 5.3f;

    static readonly Prop Equipment = new("FramingWorks", m =>
    {
        m.Mirrored(() =>
        {
            using (m.At(new(ScaffoldX, 0, 1.2f), yaw: -90))
                m.Scaffolding(bays: 4, lifts: 1);
        });
        m.LadderTo(new(ScaffoldX, 0, -4.8f), new(ScaffoldX, 2.8f, -3.6f));
        m.Put(TimberStack, -7.4f, -3.5f, yaw: 6);
        m.Put(SawBench, -5.6f, -7.6f, yaw: 20);
        m.Put(Toolbox, -4.2f, -8.2f, yaw: 60);
        m.Put(WoodFrame, 0, 8.2f);
        m.PutRow(TileStack, new(7.2f, 0, 2), new(7.2f, 0, 5), count: 3);
    });

    /// <summary>Scaffold, materials and carpenters, about the middle of the house.</summary>
    public static SceneObject Works()
    {
        var works = Equipment.Build();
        // The mirrored scaffold needs a box on each side. Each runs from the ground to 3.2 and
        // from z -3.9 to 6.3, about the scaffold's middle at z 1.2.
        foreach (float side in (float[])[-1, 1])
            works.Add(new BoxCollider(Bounds.Around(new(side * ScaffoldX, 1.6f, 1.2f), new(1.2f, 3.2f, 10.2f))));
        works.Add(new KeepsMachinesOut());
        works.AddCrew(
            "Carpenters",
            (Figures.Carpenter, new(ScaffoldX, ScaffoldLift + 0.03f, -1), -90),
            (Figures.Carpenter, new(-ScaffoldX, ScaffoldLift + 0.03f, 3), 90),
            (Figures.MaleWorker, new(-5.9f, 0, -8.5f), 20),
            (Figures.HighVisWorker, new(0.6f, 0, -7.7f), 0)
        );
        return works;
    }

    /// <summary>Seen from the house, with the street towards +z.</summary>
    public static void Garden(MeshBuilder m, Building garden, Lot lot)
    {
        var chance = new Chance(seed: 5);
        var door = new Vector3(2.5f, 0, 6.5f);
        m.Garden(lot, garden, door, Boundary.Pickets, Trees.Garden);
        m.FlowerBed(Areas.Spanning(-4, 1.1f, 6.8f, 8), chance);
        m.FlowerBed(Areas.Spanning(3.9f, 5, 8, 16), chance);

        Drive(m, street: lot.LocalArea.Max.Y);
        m.StampSolid(garden, Cars.Any(3), -6.4f, 1, yaw: 180);
        m.Stamp(GardenFurniture.WheelieBins, -6.4f, -2.3f);

        m.Slabs(Areas.Spanning(4.25f, 9.5f, -5, 3), Palette.Paving);
        m.Stamp(GardenFurniture.CafeTables[0], 7, 0.6f);
        m.Stamp(GardenFurniture.Lounger, 7.4f, -3.2f, yaw: 70);
        m.Stamp(GardenFurniture.Trampoline, 13, -11);
        m.Stamp(GardenFurniture.WashingLine, -14, -5);
        m.VegetablePatch(Areas.Spanning(-14, -7, -15, -11));
        m.Pool(Areas.Spanning(-3, 6, -14.5f, -9.5f));
        // Each tree's own x serves as its yaw, -18 and 9 degrees, so the two copies don't look
        // alike.
        foreach (float x in (float[])[-18, 9])
            m.Dress(garden, Trees.Cherry, x, 15.5f, yaw: x);
    }

    /// <summary>Comes in at the gate and sweeps round to the side of the house.</summary>
    static void Drive(MeshBuilder m, float street)
    {
        const int Steps = 10;
        const float HalfWidth = 2.1f;
        using var whole = m.Piece();
        // The straight part ends at z 7, where the first curved face begins, so the two must
        // change together.
        m.Patch(Areas.Spanning(-6.4f - HalfWidth, -6.4f + HalfWidth, -3.5f, 7), Palette.Gravel);
        for (int i = 0; i < Steps; i++)
            m.Face(Palette.Gravel, Edge(i, -1), Edge(i + 1, -1), Edge(i + 1, 1), Edge(i, 1));

        // SmoothStep is level at both ends, so the drive leaves the straight part and meets the
        // street without a kink. At step 5 of 10 its middle is at x -3.8 and its edges at -5.9 and
        // -1.7. The float parameter keeps step / Steps from being an integer division.
        Vector3 Edge(float step, float side) =>
            new(
                Maths.Lerp(-6.4f, -1.2f, Maths.SmoothStep(step / Steps)) + side * HalfWidth,
                2 * Surfaces.Layer,
                Maths.Lerp(7, street, step / Steps)
            );
    }
}
