/*
 * Describes a symmetrical two-storey house plot for ResidentialSite, built from the single shell
 * House. Wings gives it walls and a hipped roof, Fit adds trim, facades, chimneys and dormers and
 * ends with Portico, and Plant lays the garden and calls Parterre for its formal beds. Both
 * helpers first move the builder's origin, to the front wall or to the centre of the beds, and the
 * using declarations put it back on return, so their numbers are local.
 */
using Tarrowind.TwoStoreyHouseMission;
using static Tarrowind.Content.Areas;
using static Tarrowind.Residential.HouseVariants;

namespace Tarrowind.Content;

/// <summary>A symmetrical brick house with a portico, in a formal garden.</summary>
public sealed class TwoStoreyHouseSite()
    : ResidentialSite(
        TwoStoreyHouse,
        Level(TwoStoreyHouse, Spanning(416, 462, -1449, -1415), Compass.East, gateShift: 2)
    )
{
    /// <summary>
    /// Also used by the balcony, the columns and the garage in the garden, so a change here carries
    /// over to them.
    /// </summary>
    static readonly Colourway Colours = Colourway.BrickAndSlate;
    /// <summary>
    /// Given no foot, so it stands on the plot's origin: its walls are at x = ±6.2 and z = ±3.75.
    /// </summary>
    static readonly Shell House = new(12.4f, 7.5f, 6.2f);

    protected override Wing[] Wings => [new(House, Colours, RoofShape.Hipped, Rise: 3, Storeys: 2)];

    protected override string Description => "A brick town house. Bring an excavator and a concrete mixer truck.";
    protected override Paint Banner => Colourway.Navy;
    protected override Boundary Boundary => Boundary.Railings;
    protected override Mesh[] BoundaryTrees => [Trees.Lime, Trees.Poplar, Trees.Beech];

    /// <summary>
    /// Makes new mission parts on each call, so two sets of rules share none of them.
    /// </summary>
    protected override StagedRules CreateRules() =>
        new(
            new TwoStoreyHouseMissionContract(),
            new TwoStoreyHouseDigAreaMarker(),
            new TwoStoreyHouseExcavationPit(),
            new TwoStoreyHouseProgress(),
            new TwoStoreyHouseStageTrackerUI(),
            new TwoStoreyHouseCompletionCelebration()
        );

    protected override void Fit(MeshBuilder m)
    {
        m.Pilasters(House, Palette.Cream, width: 0.55f);
        // A band from 3 to 3.18, across the middle of the 6.2 high wall, where the storeys meet.
        m.Course(House, 3, 0.18f, Palette.Cream, proud: 0.07f);
        m.Facade(House.Front, Colours, "WW=WW", "TTDTT");
        m.Facade(House.Back, Colours, "WWAWW", "T===T");
        m.Facade(House.Flanks, Colours, "SS", "TT");
        m.Mirrored(() =>
        {
            m.Chimney(House.Top + new Vector3(4, 1.3f, 0), 2.6f, pots: 2);
            m.Dormer(House.Top + new Vector3(1.6f, 0.85f, 3.1f), Colours with { Wall = Colours.Trim });
        });
        Portico(m);
    }

    protected override void Plant(MeshBuilder m, Building garden, Chance chance)
    {
        m.Patch(Spanning(-8, 7.2f, -5, 10), Palette.Gravel.MixedWith(Palette.Sand, 0.5f));
        m.Patch(Spanning(-4.5f, 1.5f, 10, Street), Palette.Gravel.MixedWith(Palette.Sand, 0.5f));
        m.StampSolid(garden, Cars.Any(3), -5, 7.6f, yaw: 80);
        m.Mirrored(() => m.FlowerBed(Spanning(2.2f, 6.2f, 4.1f, 5.1f), chance));
        // The drive runs from x = -4.5 to 1.5, so its middle is not x = 0 and Mirrored would
        // misplace the lanterns. These two values stand 0.7 outside its edges.
        foreach (float x in (float[])[-5.2f, 2.2f])
        {
            m.Stamp(StreetFurniture.Lantern, x, 10.8f);
            m.Stamp(StreetFurniture.Lantern, x, Street - 2);
        }

        m.Slabs(Spanning(-5, 5, -10, -5), Palette.Paving);
        m.Stamp(GardenFurniture.CafeTables[0], 2, -7.5f);
        m.StampSolid(garden, Outbuildings.Greenhouse().Mesh, -1, -15.5f);
        Parterre(m, new(-13.6f, 0, -9), chance);
        m.StampSolid(garden, Outbuildings.Garage(Colours).Mesh, -11.2f, 6.5f, yaw: 90);
    }

    /// <summary>Four columns that carry a balcony over the front door.</summary>
    static void Portico(MeshBuilder m)
    {
        using var placement = m.On(House.Front);
        using var whole = m.Piece(2.5f);
        m.Ledge(0, 0, new(3.8f, 0.14f, 1.9f), Palette.Kerb);
        // The shafts can go without caps because both ends are hidden: the foot in the 0.14 high
        // step, and the top, at 2.75, in the beam that starts at 2.7. The inner pair leaves the
        // way to the door open.
        foreach (float x in (float[])[-1.55f, -1.05f, 1.05f, 1.55f])
            m.Cone(new(x, 0, 1.5f), new(x, 2.75f, 1.5f), 0.17f, 0.13f, Colours.Trim, sides: 6, Caps.None);
        m.Ledge(0, 2.7f, new(3.7f, 0.3f, 1.8f), Colours.Trim);
        m.Balcony(0, 3.1f, 3.2f, Colours);
    }

    /// <summary>Four beds on gravel around an urn.</summary>
    static void Parterre(MeshBuilder m, Vector3 centre, Chance chance)
    {
        using var placement = m.At(centre);
        m.Patch(Spanning(-4.6f, 4.6f, -6.6f, 6.6f), Palette.Sand);
        // The corners serve as bed centres, at x = ±2.4 and z = ±3.6. Beds of 3.2 by 4.6 around
        // them leave crossing paths 1.6 and 2.6 wide.
        foreach (var corner in Rect.Around(Vector2.Zero, new(4.8f, 7.2f)).Corners(0))
        {
            var bed = Rect.Around(corner.OnMap(), new(3.2f, 4.6f));
            m.Block(corner, bed.Size.AtHeight(0.18f), Palette.DarkLeaf);
            m.FlowerBed(bed.Grown(-0.7f), chance);
        }
        var stone = Palette.Kerb;
        // Each ring gives height, then radius. The last drops from the rim at 1.2 to 1.1 and
        // closes to radius 0, which makes the water surface.
        m.Lathe(
            default,
            Vector3.UnitY,
            8,
            new(0, 0.5f, stone),
            new(0.6f, 0.2f, stone),
            new(1.2f, 0.8f, stone),
            new(1.1f, 0, Palette.Water)
        );
    }
}
