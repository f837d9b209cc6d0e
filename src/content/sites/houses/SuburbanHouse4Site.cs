/*
 * Describes the villa for the shared building steps in ResidentialSite: a tower of two storeys
 * beside a low lounge. Fit dresses the walls in site coordinates, then furnishes each flat roof in
 * a frame of its own. Plant lays the drive in front and the pool terrace behind, with edges taken
 * from the shells.
 */
using Tarrowind.SuburbanHouse4Mission;
using static Tarrowind.Content.Areas;
using static Tarrowind.Residential.HouseVariants;

namespace Tarrowind.Content;

/// <summary>A white flat-roofed villa with a pool, behind the row.</summary>
public sealed class SuburbanHouse4Site()
    : ResidentialSite(SuburbanHouse4, Uneven(SuburbanHouse4, Spanning(618, 668, -1337, -1303), Compass.North))
{
    static readonly Colourway Colours = new(Palette.Plaster, FlatRoofs.Felt, Palette.Orange) { Trim = Palette.Iron };
    static readonly Colourway Cedar = Colours with { Wall = Palette.Timber.MixedWith(Palette.Rust, 0.3f) };
    /// <summary>
    /// Two storeys of 3.2. It ends at x = 0, where the lounge begins, and stands 0.8 further
    /// forward.
    /// </summary>
    static readonly Shell Tower = new(8.4f, 9.6f, 6.4f, new(-4.2f, 0, -0.6f));
    static readonly Shell Lounge = new(8.4f, 7.6f, 3.2f, new(4.2f, 0, -0.4f));

    protected override Wing[] Wings =>
        [
            new(Tower, Colours, RoofShape.Flat, Storeys: 2) { Deck = Palette.Gravel },
            new(Lounge, Cedar, RoofShape.Flat) { Deck = Palette.Paving },
        ];

    protected override string Description => "A villa with a pool. Bring an excavator and a concrete mixer truck.";
    protected override Paint Banner => Palette.Blue;
    protected override Boundary Boundary => Boundary.Hedge;
    protected override Mesh[] BoundaryTrees => [Trees.Cherry, Trees.Birch, Trees.Apple];

    protected override StagedRules CreateRules() =>
        new(
            new SuburbanHouse4MissionContract(),
            new SuburbanHouse4DigAreaMarker(),
            new SuburbanHouse4ExcavationPit(),
            new SuburbanHouse4Progress(),
            new SuburbanHouse4StageTrackerUI(),
            new SuburbanHouse4CompletionCelebration()
        );

    protected override void Fit(MeshBuilder m)
    {
        m.Boarding(Lounge, Cedar.Wall, spacing: 0.35f);
        m.Course(Tower, 3, 0.25f, Colours.Trim, proud: 0.1f);
        m.Facade(Tower.Front, Colours, "LTT", "DTL");
        m.Facade(Tower.Back, Colours, "=B=", "===");
        m.Facade(Tower.Left, Colours, "LoL", "TTT");
        // Only the upper storey, from 3.2 to 6.4, because the lounge covers the lower one on this
        // side.
        m.Facade(Tower.Slice(3.2f, 3.2f).Right, Colours, "T=T");
        m.Facade(Lounge.Front, Colours, "GG");
        m.Facade(Lounge.Back, Colours, "===");
        m.Facade(Lounge.Right, Colours, "LL");
        using (m.On(Tower.Front))
            m.Ledge(Tower.Front.Bay(0, 3), 2.6f, new(2.6f, 0.16f, 1.5f), Colours.Accent);

        // Moves the origin to the tower's roof, raised by the deck's height, so that what follows
        // stands on the deck.
        using (m.At(Tower.Top + Vector3.UnitY * FlatRoofs.Deck))
        {
            // Two rows, 2.6 apart. The direction leans about 8.5 degrees from upright, since 0.15
            // is the tangent of that angle.
            foreach (float z in (float[])[0, 2.6f])
                using (m.At(new(0, 0.22f, z), Turn.Look(new(0, 1, -0.15f))))
                    m.SolarPanels(x: 0, count: 6);
            m.Skylight(new(0, 0, -2.8f), new(3.4f, 1.3f));
        }
        // Called after the tower's frame has closed. Inside it, the terrace's own placement would
        // be added to the tower's.
        RoofTerrace(m);
    }

    protected override void Plant(MeshBuilder m, Building garden, Chance chance)
    {
        // The forecourt is in two parts because the fronts differ: the lounge's is at 3.4 and the
        // tower's at 4.2. Both end at 10, where the narrower drive goes on to the street.
        m.Slabs(Spanning(0, 8.4f, 3.4f, 10), Palette.Concrete, slab: 2.1f);
        m.Slabs(Spanning(-2.6f, 0, 4.2f, 10), Palette.Concrete, slab: 2.1f);
        m.Slabs(Spanning(-2.6f, 3.8f, 10, Street), Palette.Concrete, slab: 2.1f);
        m.StampSolid(garden, Cars.Any(1), 6.3f, 6.8f, yaw: 180);
        m.FlowerBed(Spanning(-8.4f, -3, 4.7f, 5.9f), chance);

        // Starts at the lounge's back wall, at -4.2, and so runs on under the tower, whose back is
        // at -5.4. The pool lies wholly within it, with a strip of 0.8 left at the far side.
        m.Slabs(Spanning(-9.5f, 9.5f, -13, -4.2f), Palette.Cream, slab: 1.5f);
        m.Pool(Spanning(-8, 2.5f, -12.2f, -7.2f));
        foreach (float z in (float[])[-8.2f, -9.7f, -11.2f])
            m.Stamp(GardenFurniture.Lounger, 4.6f, z, yaw: 270);
        m.Stamp(GardenFurniture.CafeTables[1], 7.6f, -7);
        // Joins the terrace to the pergola's deck. The corner at (15, -9) only pulls the path,
        // which passes it at about (13.8, -7.9).
        m.SteppingStones(new(10.3f, -9), new(15, -9), new(15, -4.5f));
        // The deck and the pergola share one rectangle, so change both together.
        m.Decking(Spanning(12.5f, 17.5f, -3.8f, 0.6f));
        m.Pergola(Spanning(12.5f, 17.5f, -3.8f, 0.6f), Palette.White);
        m.Stamp(ParkFeatures.RoundBeds[1], -14.5f, -7);
        m.Tree(garden, Trees.Cherry, new(-14, 0), chance);
    }

    static void RoofTerrace(MeshBuilder m)
    {
        // Measured from the middle of the lounge's roof, which reaches 4.2 to each side and 3.8 to
        // front and back. Anything placed here must keep within that.
        using var placement = m.At(Lounge.Top + Vector3.UnitY * FlatRoofs.Deck);
        m.Pergola(Spanning(-3.8f, 0, -0.4f, 3.4f), Cedar.Wall);
        m.Stamp(GardenFurniture.CafeTables[0], 1.8f, -1.4f);
        m.Stamp(GardenFurniture.Lounger, -2, -2, yaw: 180);
        // Fit is given no Chance, so the bed brings its own with a fixed seed and looks the same
        // each time.
        m.FlowerBed(Spanning(0.6f, 3.6f, 2.2f, 3.2f), new Chance(seed: 4));
    }
}
