/*
 * Describes a two-storey house plot for ResidentialSite, with a main block, a cross wing in front
 * and a garage at the side. The three shells fix the layout: Wings turns them into walls and
 * roofs, and Fit then dresses the two tall ones through HalfTimber before adding facades, chimneys
 * and a dormer. Plant lays drive, terrace and beds at fixed numbers that follow the edges of the
 * shells, so a changed shell needs matching changes there.
 */
using Tarrowind.TwoStoreyHouse2Mission;
using static Tarrowind.Content.Areas;
using static Tarrowind.Residential.HouseVariants;

namespace Tarrowind.Content;

/// <summary>A half-timbered house with a cross gable, at the western end of the row.</summary>
public sealed class TwoStoreyHouse2Site()
    : ResidentialSite(TwoStoreyHouse2, Uneven(TwoStoreyHouse2, Spanning(558, 598.5f, -1377, -1337), Compass.South))
{
    static readonly Colourway Colours = new(Palette.Plaster, Colourway.RedTile, Colourway.Wine)
    {
        Trim = Palette.Bark.Shade(0.75f),
    };
    /// <summary>
    /// Has to stay below Colours: static fields are set in the order they are written, and this one
    /// copies it.
    /// </summary>
    static readonly Colourway Brickwork = Colours with { Wall = Palette.Brick };
    static readonly Shell House = new(12.4f, 7.6f, 5.8f, new(2.2f, 0, -1.6f));
    /// <summary>
    /// Its back, at z = 3.5 - 1.3 = 2.2, lies on the front wall of House (-1.6 + 3.8).
    /// </summary>
    static readonly Shell CrossWing = new(5.2f, 2.6f, 5.8f, new(5.4f, 0, 3.5f));
    /// <summary>
    /// Touches the end of House at x = -4, and at 2.9 is half as high, which makes it one storey.
    /// </summary>
    static readonly Shell Garage = new(4.6f, 6.4f, 2.9f, new(-6.3f, 0, -1.8f));

    /// <summary>
    /// The house roof climbs 3.8 over 3.8, so it is 2.9 high at 2.9 behind the front wall. A runOn
    /// of 3 therefore carries the cross wing's ridge just inside it.
    /// </summary>
    protected override Wing[] Wings =>
        [
            new(House, Colours, RoofShape.Gabled, Rise: 3.8f, Storeys: 2),
            new Wing(CrossWing, Colours, RoofShape.Gabled, Rise: 2.9f, Storeys: 2).EndOn(runOn: 3),
            new(Garage, Brickwork, RoofShape.Gabled, Rise: 2.4f),
        ];

    protected override string Description => "A timbered manor. Bring an excavator and a concrete mixer truck.";
    protected override Paint Banner => Colourway.Wine;
    protected override Boundary Boundary => Boundary.BrickWall;
    protected override Mesh[] BoundaryTrees => [Trees.Apple, Trees.Maple, Trees.Lime, Trees.Fir];

    protected override StagedRules CreateRules() =>
        new(
            new TwoStoreyHouse2MissionContract(),
            new TwoStoreyHouse2DigAreaMarker(),
            new TwoStoreyHouse2ExcavationPit(),
            new TwoStoreyHouse2Progress(),
            new TwoStoreyHouse2StageTrackerUI(),
            new TwoStoreyHouse2CompletionCelebration()
        );

    protected override void Fit(MeshBuilder m)
    {
        foreach (var shell in (Shell[])[House, CrossWing])
            HalfTimber(m, shell);
        // Positions on a wall count from its middle, not from the plot's origin. Here -2.8 and 6.6
        // end at 0.5, which is x = 2.7 on the plot, just short of the cross wing at 2.8.
        m.Facade(House.Front.Stretch(-2.8f, 6.6f), Colours, "WoW", "PFF");
        m.Facade(House.Back, Colours, "WoWW", "L==W");
        m.Facade(House.Right, Colours, "WW", "WW");
        m.Facade(CrossWing.Front, Colours, "L", "L");
        m.Facade([CrossWing.Above(2).Front, House.Above(2).Right, House.Above(2).Left], Colours, "o");
        m.Facade(Garage.Front, Colours with { Trim = Palette.DarkTimber }, "G");
        m.Facade(Garage.Left, Colours, "oo");
        m.Chimney(House.Top + new Vector3(-4.8f, 2.6f, 0), 2.6f, pots: 3);
        // The roof here is 3.8 - 1.6 = 2.2 high, so a start at 1.6 sinks the foot of the stack
        // below the slope.
        m.Chimney(House.Top + new Vector3(4.6f, 1.6f, -1.6f), 3.2f, pots: 2);
        m.Dormer(House.Top + new Vector3(-2.6f, 1.1f, 2.9f), Colours);
    }

    protected override void Plant(MeshBuilder m, Building garden, Chance chance)
    {
        var setts = Palette.Brick.MixedWith(Palette.Paving, 0.6f);
        // Runs from the garage front at z = 1.4 and across to the cross wing at x = 2.8; the next
        // slabs narrow it to the drive.
        m.Slabs(Spanning(-8.6f, 2.8f, 1.4f, 10), setts);
        m.Slabs(Spanning(-2.8f, 2.8f, 10, Street), setts);
        m.StampSolid(garden, Cars.Any(7), -6.3f, 5.2f, yaw: 180);
        m.FlowerBed(Spanning(3, 8.4f, 5.1f, 6.3f), chance);
        m.Mirrored(() => m.FlowerBed(Spanning(3, 3.9f, 11, 19), chance));

        var terrace = Spanning(-3, 8.4f, -10, -5.4f);
        m.Slabs(terrace, Palette.Sandstone);
        m.Pergola(terrace.Strip(Compass.West, 4.5f), Palette.DarkTimber);
        m.Stamp(GardenFurniture.CafeTables[1], 5, -7.8f);
        m.SteppingStones(new(9.2f, -7.5f), new(16, -8), new(16, -2));
        m.Stamp(ParkFeatures.RoundBeds[0], 16, 2);
        m.Stamp(StreetFurniture.Bench, 16, 6.5f, yaw: 180);
        m.Tree(garden, Trees.Oak, new(13.5f, -10.5f), chance);
    }

    /// <summary>Brick below, and dark studs over the plaster above.</summary>
    static void HalfTimber(MeshBuilder m, Shell shell)
    {
        // Takes the shell to be two equal storeys, so 5.8 gives 2.9. The one-storey garage is left
        // out and gets its brick from its wing.
        float storey = shell.Height / 2;
        m.Course(shell, 0, storey, Brickwork.Wall, proud: 0.03f);
        // Starts 0.05 below the storey line and stands further out than the brick, so it covers
        // the joint between brick and plaster.
        m.Course(shell, storey - 0.05f, 0.22f, Colours.Trim, proud: 0.1f);
        m.Course(shell, shell.Height - 0.3f, 0.18f, Colours.Trim, proud: 0.06f);
        m.Pilasters(shell.Slice(storey, storey), Colours.Trim, width: 0.3f);
        m.Ribbing(shell.Slice(storey, storey), Colours.Trim, spacing: 0.85f);
    }
}
