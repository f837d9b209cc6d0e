/*
 * Lays out the park in coordinates measured from the lot's centre, x to the east and the second
 * number to the north. Lay puts the lasting scenery straight into StaticScenery, while Works,
 * Replanting and Cones are separate models. Paving, hedge gaps, barriers and dirt are worked out
 * from Trench.Area and DeliveryBay, so a change to either moves them too. Seeded Chance objects
 * keep the random parts alike from one build to the next.
 */
using static Tarrowind.Content.WaterMainModels;

namespace Tarrowind.Content;

/// <summary>The park through which the walk runs, and what the repair sets out there. Machines have the lawn to the east.</summary>
public static class WaterMainPark
{
    /// <summary>The paved end of the drive, in which a flatbed stands to unload.</summary>
    public static readonly Rect DeliveryBay = Areas.Spanning(7, 24, -5.5f, 5.5f);

    /// <summary>
    /// The order is the order of planting from south to north. Lay centres the row on the middle
    /// entry, so the count should stay odd.
    /// </summary>
    static readonly Mesh[] Avenue =
    [
        Trees.Oak,
        Trees.Fir,
        Trees.Birch,
        Trees.Apple,
        Trees.Cherry,
        Trees.Lime,
        Trees.Birch,
        Trees.Maple,
        Trees.Fir,
    ];

    /// <summary>
    /// Made on first use and then shared. SetOut is handed the building as well as its mesh,
    /// because StampSolid needs both.
    /// </summary>
    public static Building Works => field ??= new(SetOut);

    /// <summary>Beds and seats along the mended walk.</summary>
    public static readonly Prop Replanting = new("Replanting", m =>
    {
        var chance = new Chance(seed: 9);
        foreach (float north in (float[])[-11, 0, 11])
            m.FlowerBed(Rect.Around(new(-3.6f, north), new(1.5f, 5.5f)), chance);
        // The beds are 5.5 long and centred 11 apart, which leaves a gap from 2.75 to 8.25. A
        // bench at 5.5 stands in the middle of it.
        foreach (float north in (float[])[-5.5f, 5.5f])
            m.Stamp(StreetFurniture.Bench, -3.1f, north, yaw: 90);
    });

    /// <summary>Put out by the neighbours round the bay that has caved in.</summary>
    public static readonly Prop Cones = new("Cones", m =>
    {
        // The bay is grown first, so that the cones stand half a unit clear of the edge.
        foreach (var corner in Trench.Bay(BurstBay).Grown(0.5f).Corners(0))
            m.Put(SiteProps.Cone, corner);
    });

    public static void Lay(StaticScenery scenery, Lot lot)
    {
        // Lot.Area is on the map, but everything here is placed from the lot's centre. A Rect's Y
        // is the world's Z, hence Centre.Z.
        var park = lot.Area with { X = lot.Area.X - lot.Centre.X, Y = lot.Area.Y - lot.Centre.Z };
        // As wide as the trench, but stretched over the park's whole depth.
        var walk = Trench.Area with { Y = park.Y, Height = park.Height };
        var chance = new Chance(seed: 21);
        scenery.Flat(lot.Area, m =>
        {
            using var placement = m.At(lot.Centre);
            // The bay lies on top of the stripes, so the layers must rise: stripes 1, asphalt 2,
            // concrete edge 3, and the yellow marking from SetOut 4.
            m.MowerStripes(
                Areas.Spanning(2.6f, park.Max.X - 1, park.Y + 1, park.Max.Y - 1),
                Palette.Lawn.Shade(1.06f),
                layer: 1
            );
            m.Slabs(DeliveryBay, Palette.Asphalt.MixedWith(Palette.Gravel, 0.45f), slab: 2.8f, layer: 2);
            m.Outline(DeliveryBay.Grown(0.3f), Palette.Concrete.Shade(0.96f), layer: 3, width: 0.32f);
            // Only the two ends beyond the trench are paved here.
            foreach (var part in walk.Without(Trench.Area))
                Paving.Lay(m, part);
            // Each bed has a Chance of its own, so its draws leave the sequence that places the
            // trees below untouched.
            foreach (int side in (int[])[-1, 1])
                m.FlowerBed(Rect.Around(new(-3.6f, side * 21.5f), new(1.5f, 4)), new Chance(side));
        });
        Hedge(scenery, lot, park, walk);

        scenery.AddSolid(ParkFeatures.Playground, lot.At(13, 29), yaw: 180);
        scenery.AddSolid(DuckPond.Mesh, lot.At(13, -29), scale: 0.85f);
        foreach (int side in (int[])[-1, 1])
        {
            scenery.AddSolid(StreetFurniture.Bench, lot.At(-3.2f, side * 27), yaw: 90);
            scenery.AddSolid(StreetFurniture.Bin, lot.At(-3, side * 29));
            scenery.AddSolid(StreetFurniture.Lantern, lot.At(-2.8f, side * 33));
            scenery.AddSolid(StreetFurniture.Lantern, lot.At(2.8f, side * 19));
            scenery.Plant(Trees.Cherry, lot.At(20.5f, side * 18), chance);
        }
        foreach (var (index, tree) in Avenue.Index())
        {
            // Whole-number division makes the middle index 4 of nine, so the trees stand from -32
            // to 32, 8 apart. The bush goes 3.5 further on, in the gap before the next tree.
            float north = 8 * (index - Avenue.Length / 2);
            // All these draws come from one sequence, so adding or moving a tree shifts the ones
            // planted after it.
            scenery.Plant(tree, lot.At(chance.Range(-12.5f, -10.5f), north), chance);
            scenery.Plant(chance.Pick(Bushes.All), lot.At(chance.Range(-14, -9), north + 3.5f), chance);
        }
        scenery.Live(Figures.Townsperson(2), lot.At(0.8f, 24) + Vector3.UnitY * Flagstones.Top, yaw: 190);
    }

    static void SetOut(MeshBuilder m, Building works)
    {
        ChurnedLawn(m);
        Cordon(m);
        m.Put(SiteProps.Wheelbarrow, -4.8f, 4, yaw: 160);
        m.Put(SiteProps.Compactor, -4.6f, -9, yaw: 10);
        m.Put(SiteProps.Toolbox, -4.3f, -2.4f, yaw: 70);
        m.StampSolid(works, SiteProps.SmallMixer, -4.9f, 11.4f, yaw: 90);
        m.StampSolid(works, SiteProps.SandHeap, -6.4f, 8);
        m.StampSolid(works, SiteProps.Generator, -5.2f, -5.2f);
        m.StampSolid(works, SiteProps.TileStack, -5, -12);
        m.StampSolid(works, SiteProps.TileStack, -5.1f, -13.6f, yaw: 8);
        m.StampSolid(works, SiteProps.Cabin, 18.5f, 12, yaw: 180);
        m.StampSolid(works, SiteProps.Toilet, 14, 12.4f, yaw: 180);
        m.StampSolid(works, SiteProps.Skip, 19.5f, -10, yaw: 90);

        var bay = DeliveryBay.Strip(Compass.West, 12).Grown(-0.4f);
        m.Outline(bay, Palette.Yellow, layer: 4, width: 0.22f);
        // Raised by hand to the height of layer 4, level with the yellow outline. The turn about X
        // lays the letters flat.
        using (m.At(new(bay.Centre.X, 4 * Surfaces.Layer, bay.Y + 1.4f), Turn.Y(180) * Turn.X(-90)))
            m.Letters("UNLOAD", Vector3.Zero, height: 1.4f, Palette.Yellow);
    }

    /// <summary>Barriers down the west side and across the walk, and cones where machines come and go.</summary>
    static void Cordon(MeshBuilder m)
    {
        // One unit past the trench. Using it with both signs relies on the trench being centred on
        // the lot's zero.
        float end = Trench.Area.Max.Y + 1;
        m.PutRow(SiteProps.Barrier, new(-3.3f, 0, 1.5f - end), new(-3.3f, 0, end - 1.5f), count: 11);
        foreach (int side in (int[])[-1, 1])
        {
            m.Mirrored(() => m.Put(SiteProps.Barrier, new Vector3(1.1f, Flagstones.Top, side * end)));
            m.PutRow(SiteProps.Cone, new(3, 0, side * end), new(9, 0, side * (end + 2.5f)), count: 4);
            // The yaw comes to 0 at the north end and 180 at the south, so the two signs face
            // opposite ways.
            m.Put(SiteProps.WarningSign, -3, side * (end + 1.5f), yaw: 90 - 90 * side);
        }
    }

    /// <summary>The bare and rutted strip from which the excavator works, with a ragged edge towards the lawn.</summary>
    static void ChurnedLawn(MeshBuilder m)
    {
        var chance = new Chance(seed: 5);
        float end = Trench.Area.Max.Y + 0.6f;
        // The straight edge along the trench runs north, and the loop then comes back south, so
        // that the points go once round the face.
        List<Vector3> outline = [new(Trench.Area.Max.X, 0, -end), new(Trench.Area.Max.X, 0, end)];
        // The eighth power leaves the middle alone and rounds off the ends: halfway along it takes
        // away 0.01, at the very end the full 2.5.
        for (float z = end; z > -end; z -= 1.3f)
            outline.Add(new(chance.Range(9, 9.8f) - 2.5f * MathF.Pow(z / end, 8), 0, z));
        // One and a half layers put the dirt over the mown stripes and under the asphalt of the
        // bay, both of which it overlaps.
        using (m.At(Vector3.UnitY * 1.5f * Surfaces.Layer))
            m.Face(Palette.Dirt, [.. outline]);
        using (m.At(Vector3.UnitY * 0.02f))
            foreach (int side in (int[])[-1, 1])
                m.TyreMarks(new(4.6f, 0, side * (end - 1)), new(7, 0, side * 9), new(5, 0, side), gauge: 2.2f);
    }

    /// <summary>Wherever no neighbour has one, but for the gate and both ends of the walk.</summary>
    static void Hedge(StaticScenery scenery, Lot lot, Rect park, Rect walk)
    {
        // Each side is cut to a strip so thin that it serves as a line. Taking the widened walk
        // and bay out of it leaves the runs to be planted, still in the lot's own coordinates.
        foreach (var side in (Compass[])[Compass.North, Compass.East, Compass.South])
        foreach (var run in park.Grown(-0.7f).Strip(side, 0.01f).Without(walk.Grown(0.4f), DeliveryBay.Grown(1.5f)))
        {
            // Solid and Draw are given places on the map, whereas the mesh below is built from run
            // under a placement at the lot's centre.
            var onMap = Rect.Around(lot.Centre.OnMap() + run.Centre, run.Size);
            scenery.Solid(onMap.Grown(0.2f).Between(lot.Level, lot.Level + 1.1f));
            scenery.Draw(onMap.Grown(0.5f).Between(lot.Level, lot.Level + 1.6f), m =>
            {
                using (m.At(lot.Centre))
                    m.Enclose(Boundary.Hedge, run.MiddleOf(side.Left), run.MiddleOf(side.Right));
            });
        }
    }
}
