/*
 * Describes the bungalow for the shared building steps in ResidentialSite: its two wings, its
 * rules, its fittings and its garden. Fit and Plant use the same local coordinates, with the
 * street towards +z, so many numbers in the garden repeat an edge of the shells. Move a shell and
 * those must follow.
 */
using Tarrowind.SuburbanHouse2Mission;
using static Tarrowind.Content.Areas;
using static Tarrowind.Residential.HouseVariants;

namespace Tarrowind.Content;

/// <summary>A long bungalow with a verandah, in the middle of the row.</summary>
public sealed class SuburbanHouse2Site()
    : ResidentialSite(SuburbanHouse2, Uneven(SuburbanHouse2, Spanning(598.5f, 627.5f, -1377, -1337), Compass.South))
{
    static readonly Colourway Colours = Colourway.Sunny with { Accent = Palette.DarkLeaf };
    static readonly Shell House = new(17, 7.6f, 3.2f, new(0, 0, -1.7f));
    /// <summary>
    /// Its back lies at 3.6 - 1.5 = 2.1, just where the front of the house lies at -1.7 + 3.8, so
    /// the wings meet without a gap.
    /// </summary>
    static readonly Shell Garage = new(6.6f, 3, 3.2f, new(4.9f, 0, 3.6f));

    protected override Wing[] Wings =>
        [
            new(House, Colours, RoofShape.Hipped, Rise: 2.7f),
            new Wing(Garage, Colours, RoofShape.Hipped, Rise: 2.2f).EndOn(runOn: 6.4f),
        ];

    protected override string Description => "A family bungalow. Bring an excavator and a concrete mixer truck.";
    protected override Paint Banner => Palette.Green;
    protected override Boundary Boundary => Boundary.Hedge;
    protected override Mesh[] BoundaryTrees => [Trees.Apple, Trees.Lime];

    /// <summary>
    /// The progress given here must be a ResidentialProgress, because Build casts to it.
    /// </summary>
    protected override StagedRules CreateRules() =>
        new(
            new SuburbanHouse2MissionContract(),
            new SuburbanHouse2DigAreaMarker(),
            new SuburbanHouse2ExcavationPit(),
            new SuburbanHouse2Progress(),
            new SuburbanHouse2StageTrackerUI(),
            new SuburbanHouse2CompletionCelebration()
        );

    protected override void Fit(MeshBuilder m)
    {
        // The part of the front that the garage leaves free: 10.1 wide about -3.45, so from the
        // corner at -8.5 to the garage's side at 1.6.
        var shaded = House.Front.Stretch(-3.45f, 10.1f);
        m.Facade(shaded, Colours, "DS=S");
        m.Facade(House.Back, Colours, "So==SS");
        m.Facade(House.Flanks, Colours, "SS");
        m.Facade(Garage.Front, Colours, "GG");
        m.Downpipes(House.Back);
        m.Chimney(House.Top + new Vector3(-3.5f, 1.8f, -0.6f), 1.7f);
        using (m.OnSlope(House.Slice(0.25f, House.Height), rise: 2.4f))
            m.SolarPanels(x: -1.8f, count: 4);
        Verandah(m, shaded);
    }

    protected override void Plant(MeshBuilder m, Building garden, Chance chance)
    {
        var drive = Palette.Asphalt.Shade(1.15f);
        // The wide part starts at the garage door, at 5.1. Beyond 12 only a lane from 0.4 to 3.9
        // runs on to the street, and the parked car stands to the side of it.
        m.Patch(Spanning(0.4f, 8.2f, 5.1f, 12), drive);
        m.Patch(Spanning(0.4f, 3.9f, 12, Street), drive);
        m.StampSolid(garden, Cars.Any(5), 6.5f, 8.4f, yaw: 180);
        m.Stamp(GardenFurniture.WheelieBins, 9.1f, 3.6f, yaw: 90);
        // Starts at 4.4, where the verandah's boards end: 2.1 for the wall plus a depth of 2.3.
        // Its width of 1.8 takes two slabs.
        m.Slabs(Spanning(-1.4f, 0.4f, 4.4f, Street), Palette.Paving, slab: 0.9f);
        m.FlowerBed(Spanning(-8.4f, -1.8f, 4.7f, 5.7f), chance);
        m.Stamp(ParkFeatures.RoundBeds[^1], -5.6f, 11.5f, scale: 0.8f);

        // The terrace begins at the back wall, at -5.5.
        m.Slabs(Spanning(-3, 3.5f, -9, -5.5f), Palette.Paving);
        m.Stamp(GardenFurniture.CafeTables[0], 0, -7.4f);
        m.Stamp(GardenFurniture.Trampoline, -6.5f, -9.5f);
        m.Stamp(GardenFurniture.WashingLine, 6.5f, -9.5f);
    }

    /// <summary>A lean-to roof on posts over a boarded floor, with a rail that leaves the way to the door open.</summary>
    static void Verandah(MeshBuilder m, Wall wall)
    {
        const int Bays = 4;
        const float Depth = 2.1f;
        const float Eaves = 2.6f;
        float half = wall.Width / 2;
        using var placement = m.On(wall);
        m.Decking(Spanning(-half, half, 0, Depth + 0.2f));
        m.RoofSlope(new(half, Eaves, Depth + 0.25f), new(half, 3.1f, 0), Colours.Roof.Shade(0.92f));
        m.Beam(new(-half, Eaves - 0.1f, Depth + 0.1f), new(half, Eaves - 0.1f, Depth + 0.1f), 0.3f, 0.2f, Colours.Trim);
        // For a wall 10.1 wide the posts stand at -4.95, -2.425, 0.1 and 2.625. The far end gets
        // none, since the garage wall stands there.
        for (int i = 0; i < Bays; i++)
            m.Post(new(0.1f - half + wall.Width * i / Bays, 0, Depth), 0.2f, Eaves - 0.1f, Colours.Trim);
        // Runs from the first post to the last, at about 2.5, and leaves the bay beside the garage
        // open.
        m.Enclose(Boundary.Pickets, new(0.2f - half, Depth), new(half / 2, Depth));
    }
}
