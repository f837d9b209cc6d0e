/*
 * Furnishes the practice pit's lot with still scenery: a gravel drive from the gate, sleepers and
 * tyre marks about the bed, a fence, lesson boards, site props and planting. Lay is the way in and
 * calls the rest. Edging and Wear are modelled about the origin and then set down at the lot's
 * centre, where the bed lies, so they follow BedSize, while the props are placed from the yard's
 * half-width.
 */
using Tarrowind.InputLayer;
using static Tarrowind.Content.Palette;
using static Tarrowind.Content.PracticePitSite;

namespace Tarrowind.Content;

/// <summary>What stands around the practice pit. Its signs face south, to be read by the camera and from the gate.</summary>
static class TrainingYard
{
    const float FacingSouth = 180;

    /// <summary>The four moves of a dig, each with its key.</summary>
    static readonly (string Move, Key Key)[] Lessons =
    [
        ("LOWER", MachineKeys.Boom.Negative),
        ("CURL", MachineKeys.ExcavatorBucket.Positive),
        ("LIFT", MachineKeys.Boom.Positive),
        ("TIP", MachineKeys.ExcavatorBucket.Negative),
    ];

    public static void Lay(StaticScenery scenery, Lot lot)
    {
        var yard = lot.Holes[0];
        var drive = Areas.Spanning(lot.Gate.X - 5, lot.Gate.X + 5, lot.Area.Y, yard.Y);
        scenery.Flat(drive, m => m.Land(drive, Gravel, lot.Level + Surfaces.Layer));
        scenery.Add(MeshBuilder.Build(Edging), lot.Centre);
        scenery.Add(MeshBuilder.Build(Wear), lot.Centre);
        Fence(scenery, lot);

        // Comes to 15.5. Offsets beyond it stand on the lawn between yard and fence, as the
        // billboard does at 19; the lesson boards, at 14, stand on the gravel, 4 clear of the
        // bed's edge.
        float back = YardSize / 2;
        scenery.AddSolid(StreetFurniture.Billboard("PRACTICE PIT", Charcoal), lot.At(0, back + 3.5f), FacingSouth);
        // Boards go at -7.5, -2.5, 2.5 and 7.5, so the order of Lessons is the order read from
        // left to right by someone looking north. A fifth lesson would land at 12.5 and put the
        // row off centre.
        foreach (var (index, (move, key)) in Lessons.Index())
            scenery.AddSolid(Board(move, key), lot.At(5 * index - 7.5f, back - 1.5f), FacingSouth);

        scenery.AddSolid(SiteProps.Cabin, lot.At(-13, back + 3), FacingSouth);
        scenery.AddSolid(SiteProps.Toilet, lot.At(-7.5f, back + 3), FacingSouth);
        scenery.AddSolid(SiteProps.Container, lot.At(12, back + 3), FacingSouth);
        scenery.AddSolid(SiteProps.Barrels, lot.At(7, back + 2.5f));
        scenery.Row(StreetFurniture.Bench, lot.At(-back - 1.5f, 1), new(0, 3), count: 3, yaw: 90);
        // The offset of 29 carries the second light from -14.5 to 14.5, the mirrored place.
        scenery.Row(SiteProps.Floodlight, lot.At(-back + 1, back - 1), new(YardSize - 2, 0), count: 2, FacingSouth);
        scenery.AddSolid(SiteProps.SandHeap, lot.At(back + 2.8f, 8));
        scenery.AddSolid(SiteProps.GravelHeap, lot.At(back + 2.8f, 3));
        scenery.AddSolid(SiteProps.ConcretePipe, lot.At(back + 2.8f, -2));
        scenery.AddSolid(SiteProps.Wheelbarrow, lot.At(back + 1.5f, -5), yaw: 30);
        scenery.Live(Figures.Foreman, lot.At(-back + 0.6f, 5.5f), yaw: 100);
        scenery.Live(Figures.Signaller, lot.At(-back + 0.8f, 3), yaw: 80);

        // The fixed seed gives the same planting every time. Both loops draw on this one
        // generator, so adding or moving a tree changes the picks for what follows, bushes
        // included.
        var chance = new Chance(seed: 8);
        foreach (
            var (east, north) in (ReadOnlySpan<(float, float)>)
                [(-19, 19), (19, 19), (-19, 11), (19, 13), (-19, -6), (19, -11), (-19, -13)]
        )
            scenery.Plant(chance.Pick([Trees.Cherry, Trees.Birch, Trees.Lime]), lot.At(east, north), chance);
        foreach (float east in (ReadOnlySpan<float>)[-18, -14, -10, 10, 14, 18])
            scenery.Plant(chance.Pick(Bushes.All), lot.At(east, -back - 3.5f), chance);
    }

    static void Fence(StaticScenery scenery, Lot lot)
    {
        // The drawn fence and its solid runs below must share this size and gate, or vehicles
        // would be stopped where no fence shows.
        var (size, gate) = (lot.Area.Grown(-0.4f).Size, new Gate(Sides.Back, Lot.GateWidth + 2));
        scenery.Draw(lot.Area.Between(lot.Level, 2), m => m.FenceAround(lot.Centre, size, Yellow, gate));
        foreach (var (from, to) in SiteFence.Runs(lot.Centre, size, gate))
            scenery.Solid(SiteFence.BoundsOf(from, to));
    }

    /// <summary>Sleepers sunk around the bed, low enough to drive over, with a cone at each corner.</summary>
    static void Edging(MeshBuilder m)
    {
        const int SleepersToASide = 8;
        const float Length = BedSize / SleepersToASide;
        const float Width = 0.4f;
        var chance = new Chance(seed: 4);
        // Each side is built along the north edge and turned by a quarter. Sleepers are 20 / 8 =
        // 2.5 apart and 2.44 long, with centres from -8.75 to 8.75. Centred at 10.2 and 0.4 wide,
        // they have their inner face at 10, flush with the bed.
        for (int side = 0; side < 4; side++)
        {
            using var turned = m.At(Vector3.Zero, yaw: 90 * side);
            m.Put(SiteProps.Cone, BedSize / 2 + 0.3f, BedSize / 2 + 0.3f, scale: 1.2f);
            using var row = m.Piece(4);
            for (int i = 0; i < SleepersToASide; i++)
                m.Block(
                    new((i + 0.5f) * Length - BedSize / 2, 0, (BedSize + Width) / 2),
                    new(Length - 0.06f, 0.09f, Width),
                    DarkTimber.Shade(chance.Range(0.75f, 1))
                );
        }
    }

    /// <summary>Soil that tracks have carried out on to the gravel, and a slalom along one side.</summary>
    static void Wear(MeshBuilder m)
    {
        // Comes to 11.4, a full unit outside the sleepers, whose outer face is at 10.4, so the
        // marks stop short of them.
        const float Edge = BedSize / 2 + 1.4f;
        m.TyreMarks(new(-1.5f, 0, -22), new(-1, 0, -14), new(-5, 0, -Edge), gauge: 2.2f, Gravel);
        m.TyreMarks(new(2, 0.02f, -22), new(2, 0.02f, -13), new(6, 0.02f, -Edge), gauge: 1.5f, Gravel);
        m.TyreMarks(new(-5, 0, -13), new(-14.5f, 0, -15), new(-12.6f, 0, 0), gauge: 1.9f, Gravel);
        m.PutRow(SiteProps.Cone, new(Edge + 1.5f, 0, -9), new(Edge + 1.5f, 0, 9), count: 5);
    }

    /// <summary>A lectern of a sign, tilted up towards the camera.</summary>
    static Mesh Board(string move, Key key) =>
        MeshBuilder.Build(m =>
        {
            using var piece = m.Piece(3);
            m.Mirrored(() => m.Post(new(1.5f, 0, -0.1f), 0.14f, 1.2f, Iron));
            using var face = m.At(new(0, 1.3f, 0), Turn.X(-35));
            m.Box(Vector3.Zero, new(3.8f, 2.1f, 0.1f), Yellow);
            m.Letters(move, new(0, 0.5f, 0.08f), height: 0.58f, Charcoal);
            m.Box(new(0, -0.48f, 0.08f), new(0.85f, 0.85f, 0.08f), Charcoal);
            // The letter sits at depth 0.15, in front of the key plate at 0.08. It prints the
            // key's name in full, so only a short name fits the 0.85 square.
            m.Letters(key.ToString(), new(0, -0.48f, 0.15f), height: 0.48f, White);
        });
}
