/*
 * Describes one house plot for ResidentialSite: its land, its wings, the parts of its mission, and
 * the details that Fit adds to the walls and Plant to the garden. House and Parlour are the shared
 * measurements: Wings raises and roofs them, and Fit hangs its facades, chimney and dormers on the
 * same shells. The positions in Plant are plain numbers that agree with those shells, so moving or
 * resizing a shell means going through Plant as well.
 */
using Tarrowind.SuburbanHouseMission;
using static Tarrowind.Content.Areas;
using static Tarrowind.Residential.HouseVariants;

namespace Tarrowind.Content;

/// <summary>A pink cottage with a steep roof, a kitchen garden and an orchard.</summary>
public sealed class SuburbanHouseSite()
    : ResidentialSite(
        SuburbanHouse,
        Level(SuburbanHouse, Spanning(416, 462, -1487, -1449), Compass.East, gateShift: -2)
    )
{
    static readonly Colourway Colours = new(
        Palette.Rose,
        Palette.Wheat.MixedWith(Palette.DarkTimber, 0.4f),
        Colourway.Teal
    );
    /// <summary>
    /// Its front wall is at z = -2.6 + 3.6 = 1, just where the back of Parlour lies (3.6 - 2.6), so
    /// the two have to move together.
    /// </summary>
    static readonly Shell House = new(12.4f, 7.2f, 3.1f, new(0, 0, -2.6f));
    static readonly Shell Parlour = new(5.2f, 5.2f, 3.1f, new(3.2f, 0, 3.6f));

    /// <summary>
    /// The parlour's roof has to run back until the house roof swallows its ridge. The house roof
    /// climbs 4 over 3.6, so it reaches 2.9 about 2.6 behind the front wall, and a runOn of 2.8
    /// just covers that.
    /// </summary>
    protected override Wing[] Wings =>
        [
            new(House, Colours, RoofShape.Gabled, Rise: 4),
            new Wing(Parlour, Colours, RoofShape.Gabled, Rise: 2.9f).EndOn(runOn: 2.8f),
        ];

    protected override string Description => "A country cottage. Bring an excavator and a concrete mixer truck.";
    protected override Paint Banner => Colourway.Teal;
    protected override Boundary Boundary => Boundary.Pickets;
    protected override Mesh[] BoundaryTrees => [Trees.Cherry, Trees.Birch, Trees.Apple];

    protected override StagedRules CreateRules() =>
        new(
            new SuburbanHouseMissionContract(),
            new SuburbanHouseDigAreaMarker(),
            new SuburbanHouseExcavationPit(),
            new SuburbanHouseProgress(),
            new SuburbanHouseStageTrackerUI(),
            new SuburbanHouseCompletionCelebration()
        );

    protected override void Fit(MeshBuilder m)
    {
        // Covers only the wall beside the parlour: centred on -2.9 and 6.6 wide, it ends at 0.4,
        // and the parlour begins at 0.6.
        m.Facade(House.Front.Stretch(-2.9f, 6.6f), Colours, "PFF");
        m.Facade(House.Back, Colours, "SDSS");
        m.Facade(House.Flanks, Colours, "SS");
        m.Facade([House.Above(3).Left, House.Above(3).Right], Colours, "W");
        m.Facade(Parlour.Front, Colours, "FF");
        m.Facade(Parlour.Above(2).Front, Colours, "o");
        m.Facade(Parlour.Flanks, Colours, "S");
        m.Chimney(House.Top + new Vector3(-5.2f, 3, 0), 2.2f, pots: 2);
        m.Dormer(House.Top + new Vector3(-2.8f, 1.1f, 2.8f), Colours);
        m.Mirrored(() => m.Dormer(House.Top + new Vector3(2.8f, 1.1f, -2.8f), Colours, yaw: 180));
    }

    protected override void Plant(MeshBuilder m, Building garden, Chance chance)
    {
        m.SteppingStones(new(-0.7f, 3), new(-3, 13), new(0, Street - 0.6f));
        m.FlowerBed(Spanning(-6.2f, -2, 1.4f, 2.8f), chance);
        m.FlowerBed(Spanning(0.6f, 5.8f, 6.6f, 7.8f), chance);
        m.FlowerBed(Spanning(6.6f, 7.6f, -5.5f, 5), chance);
        m.Stamp(StreetFurniture.Bench, -4.4f, 5.5f, yaw: 20);
        m.Patch(Spanning(2, 5.6f, 10, Street), Palette.Gravel);
        m.StampSolid(garden, Cars.Any(12), 3.8f, 13, yaw: 180);

        m.VegetablePatch(Spanning(10.5f, 15.5f, -8, -2.5f));
        m.VegetablePatch(Spanning(10.5f, 15.5f, -1, 4.5f));
        m.StampSolid(garden, Outbuildings.Greenhouse().Mesh, 13, -11.5f);
        m.StampSolid(garden, Outbuildings.Shed(Colourway.Teal, Colourway.Shingle).Mesh, 7.5f, -16);
        // Plants five trees, at z = -15, -10, -5, 0 and 5.
        for (float z = -15; z < 7; z += 5)
            m.Tree(garden, Trees.Apple, new(19, z), chance);
        m.Stamp(GardenFurniture.WashingLine, -1, -12.5f);
        // The terrace meets the back wall of the house, at z = -2.6 - 3.6 = -6.2.
        m.Slabs(Spanning(-4, 4, -9, -6.2f), Palette.Sandstone);
    }
}
