/*
 * Describes the twin-gabled house for the shared building steps in ResidentialSite. Three shells
 * stand side by side, and Fit dresses them while Plant fits decks and gravel against their edges.
 * The shells' sizes and the garden's rectangles therefore have to change together.
 */
using Tarrowind.SuburbanHouse3Mission;
using static Tarrowind.Content.Areas;
using static Tarrowind.Residential.HouseVariants;

namespace Tarrowind.Content;

/// <summary>Two red boarded gables joined by a hall, among birches at the eastern end of the row.</summary>
public sealed class SuburbanHouse3Site()
    : ResidentialSite(SuburbanHouse3, Uneven(SuburbanHouse3, Spanning(627.5f, 668, -1377, -1337), Compass.South))
{
    static readonly Colourway Colours = new(
        Colourway.Wine.MixedWith(Palette.Brick, 0.3f),
        Palette.Slate.Shade(0.9f),
        Colourway.Butter
    );
    static readonly Shell Barn = new(7, 9.6f, 5.4f, new(-4.9f, 0, -0.6f));
    /// <summary>
    /// Fills the gap between the gables exactly, from -1.4 to 2.4. Its front, at 1.3, lies back
    /// from the barn's at 4.2 and the studio's at 3.2.
    /// </summary>
    static readonly Shell Hall = new(3.8f, 5, 2.8f, new(0.5f, 0, -1.2f));
    static readonly Shell Studio = new(6, 8.4f, 3.3f, new(5.4f, 0, -1));

    /// <summary>
    /// The barn stands first as the main wing. The hall gets a changed copy of the colours, so the
    /// gables keep theirs.
    /// </summary>
    protected override Wing[] Wings =>
        [
            new Wing(Barn, Colours, RoofShape.Gabled, Rise: 3.5f, Storeys: 2).EndOn(),
            new Wing(Studio, Colours, RoofShape.Gabled, Rise: 3).EndOn(),
            new(Hall, Colours with { Wall = Palette.Timber }, RoofShape.Flat) { Deck = Palette.Meadow },
        ];

    protected override string Description => "A twin-gabled lodge. Bring an excavator and a concrete mixer truck.";
    protected override Paint Banner => Palette.Red;
    protected override Boundary Boundary => Boundary.Boards;
    protected override Mesh[] BoundaryTrees => [Trees.Birch, Trees.Fir, Trees.Birch, Trees.Spruce];

    protected override StagedRules CreateRules() =>
        new(
            new SuburbanHouse3MissionContract(),
            new SuburbanHouse3DigAreaMarker(),
            new SuburbanHouse3ExcavationPit(),
            new SuburbanHouse3Progress(),
            new SuburbanHouse3StageTrackerUI(),
            new SuburbanHouse3CompletionCelebration()
        );

    protected override void Fit(MeshBuilder m)
    {
        foreach (var shell in (Shell[])[Barn, Studio])
        {
            m.Ribbing(shell, Colours.Wall, spacing: 0.5f);
            m.Pilasters(shell, Colours.Trim, width: 0.3f);
            m.Facade([shell.Above(2).Front, shell.Above(2).Back], Colours, "o");
        }
        // The barn has two storeys and takes two strings; the single-storey wings take one. The
        // sides of the barn and the studio that face the hall get no facade.
        m.Facade(Barn.Front, Colours, "oBo", "==");
        m.Facade(Barn.Back, Colours, "WW", "L=");
        m.Facade(Barn.Left, Colours, "WWW", "L=W");
        m.Facade([Studio.Front, Studio.Back], Colours, "TTT");
        m.Facade(Studio.Right, Colours, "WoW");
        m.Facade(Hall.Front, Colours, "DT");
        m.Facade(Hall.Back, Colours, "=");
        m.Chimney(Barn.Top + new Vector3(-1.2f, 1.8f, -2.4f), 2.5f);
        // The rise repeats the barn's in Wings, as the studio's does below. If only one of the two
        // changed, the panels would leave the roof.
        using (m.OnSlope(Barn.Turned, rise: 3.5f))
            m.SolarPanels(x: 0, count: 7);
        using (m.OnSlope(Studio.Turned, rise: 3))
            m.Mirrored(() => m.RoofLight(1.6f));
    }

    protected override void Plant(MeshBuilder m, Building garden, Chance chance)
    {
        // The three decks share edges but do not overlap: one fills the recess before the hall,
        // one crosses the front of it and the barn, and one follows the barn's left side.
        // Overlapping boards would lie at the same height and flicker.
        m.Decking(Spanning(-1.4f, 2.4f, 1.3f, 4.2f));
        m.Decking(Spanning(-11.2f, 2.4f, 4.2f, 7));
        m.Decking(Spanning(-11.2f, -8.4f, -4, 4.2f));
        m.Patch(Spanning(-2, 2.4f, 7, Street), Palette.Gravel);
        m.Patch(Spanning(2.4f, 8, 7, 12.5f), Palette.Gravel);
        m.StampSolid(garden, Cars.Any(18), 5.4f, 9.6f, yaw: 95);
        m.FlowerBed(Spanning(2.8f, 8.4f, 3.6f, 4.8f), chance);
        // Lifts the table onto the deck. Its boards are 0.12 high, so the feet sink in by 0.02 and
        // show no gap.
        using (m.At(Vector3.UnitY * 0.1f))
            m.Stamp(GardenFurniture.CafeTables[1], -9.6f, 5.4f);

        m.Stamp(DuckPond.Mesh, -16, 1, yaw: 90, scale: 0.5f);
        m.StampSolid(garden, Outbuildings.Shed(Colours.Wall, Palette.Meadow).Mesh, -15.5f, -9.5f);
        // Leads from behind the side deck, which ends at -4, to the front of the shed. The legs
        // add up to about 6.8, which gives six stones.
        m.SteppingStones(new(-9.8f, -4.8f), new(-10.5f, -7.5f), new(-14.5f, -7.2f));
        m.VegetablePatch(Spanning(1, 7, -11, -7.5f));
    }
}
