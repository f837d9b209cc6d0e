/*
 * Describes the mill as a set of breakable pieces, one for each bay of each floor, with the third
 * floor over the middle three bays only. Build lists them, and its local Piece turns a row of that
 * list into a Ruin whose callback adds brickwork, ends, floor, columns and then the fittings
 * special to that bay. The static methods below draw those fittings. One seeded Chance runs
 * through all the callbacks, so a change to one piece can alter the look of those built after it.
 */
using static Tarrowind.Content.OldBrickwork;
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>
/// A derelict flour mill of five bays, facing +z. Its upper floors stand on iron columns, which hold them up while the
/// ground floor's walls are knocked away.
/// </summary>
public static class OldMill
{
    public const int Bays = 5;

    public static readonly Shell Storey = new(Width: 5, Depth: 7, Height: 3.5f);

    const float RoofRise = 2.3f;

    public static Ruin[] Pieces => field ??= Build(new Chance(seed: 8));

    /// <summary>The middle of a bay's floor, counted from the left as seen from the street.</summary>
    public static Vector3 FootOfBay(int bay) => Vector3.UnitX * Storey.Width * ((Bays - 1) / 2f - bay);

    static Ruin[] Build(Chance chance)
    {
        // The letters go to OldBrickwork, two for a front and three for an end. Bays 0 and 4 of
        // the second floor have nothing above them, so they get saplings and a tank in place of a
        // roof.
        return
        [
            Piece(floor: 1, bay: 0, front: "IB", left: "BIW"),
            Piece(floor: 1, bay: 1, front: "BW"),
            Piece(floor: 1, bay: 2, front: "DD", fittings: LoadingCanopy),
            Piece(floor: 1, bay: 3, front: "WB"),
            Piece(floor: 1, bay: 4, front: "BI", right: "WDB"),
            Piece(floor: 2, bay: 0, front: "rI", left: "Irr", fittings: Saplings),
            Piece(floor: 2, bay: 1, front: "WW", fittings: ruin => NameBoard(ruin, "ALDER", sag: 0)),
            Piece(floor: 2, bay: 2, front: "WB", fittings: ruin => NameBoard(ruin, "FLOUR", sag: 0)),
            Piece(floor: 2, bay: 3, front: "WW", fittings: ruin => NameBoard(ruin, "MILLS", sag: 9)),
            Piece(floor: 2, bay: 4, front: "BW", right: "WWB", fittings: TankRoof),
            Piece(floor: 3, bay: 1, front: "IW", left: "WBW", fittings: ruin => Roof(ruin, holes: 0.6f)),
            Piece(floor: 3, bay: 2, front: "WW", fittings: HoistLoft),
            Piece(floor: 3, bay: 3, front: "WB", right: "WDW", fittings: ruin => Roof(ruin, holes: 0.35f)),
        ];

        Ruin Piece(int floor, int bay, string front, string left = "", string right = "", Action<Ruin>? fittings = null)
        {
            // Bay 0 is at x 10 and bay 4 at -10, and the floors stand at 0, 3.5 and 7.
            var foot = FootOfBay(bay) + Vector3.UnitY * Storey.Height * (floor - 1);
            // Only the ground floor is solid, and DemolitionSite goes by this when it chooses
            // which pieces get a bed of debris.
            return new($"Mill_F{floor}_{bay}", foot, Parts) { Solid = floor == 1 ? Storey.Size : null };

            void Parts(Ruin ruin)
            {
                var bricks = new OldBrickwork(ruin, chance);
                bricks.Wall(Storey.Front, front);
                // The back repeats the front's letters, so one string describes both walls.
                bricks.Wall(Storey.Back, front);

                // Seen from the street, a model's own right is on the left.
                foreach (var (end, bays) in new[] { (Storey.Right, left), (Storey.Left, right) })
                {
                    // A bay between two others has empty strings here and so gets no end wall. The
                    // gable needs a test of its own, as it would be built regardless of the
                    // letters.
                    bricks.EndWall(end, bays);
                    if (floor == 3 && bays != "")
                        bricks.Gable(end, RoofRise);
                }
                if (floor > 1)
                    ruin.Floor(Storey.Grown(-0.02f), y: 0, Planks.Shade(0.8f), chance);
                // The columns belong to the second floor though they stand in the first. They stay
                // when a ground floor piece is removed and go with the floor that they carry.
                if (floor == 2)
                    Columns(ruin);
                fittings?.Invoke(ruin);
            }
        }

        void Roof(Ruin ruin, float holes) => ruin.HoledRoof(Storey, RoofRise, Slate, holes, chance);

        void HoistLoft(Ruin ruin)
        {
            Roof(ruin, holes: 0);
            ruin.Fragment(Storey.Front, Hoist);
        }

        void TankRoof(Ruin ruin)
        {
            ruin.Floor(Storey.Grown(-0.02f), Storey.Height - 0.3f, FlatRoofs.Felt.Shade(0.75f), chance);
            // The tank's foot is set 0.25 below the top of the storey, just over the deck at 0.3
            // below it. Move the two together.
            ruin.Fragment(m => WaterTank(m, Storey.Top + new Vector3(-0.4f, -0.25f, 0.4f)));
        }

        void Saplings(Ruin ruin) =>
            ruin.Fragment(m =>
            {
                m.Stamp(Trees.Birch, 0.6f, -0.8f, scale: 0.55f);
                m.Put(SiteProps.Rubble, 1, 1.9f);
                m.Lump(new(-1.2f, 0.3f, 1.6f), new(0.9f, 0.6f, 0.8f), LightLeaf, chance, isBuried: true);
            });
    }

    /// <summary>They reach down through the floor below.</summary>
    static void Columns(Ruin ruin)
    {
        // The columns stand at 2.8, inside the front and back walls, whose inner faces are at 3.5
        // - 0.36, or 3.14. Each row is one fragment, with its girder and both its columns.
        foreach (float z in (float[])[-2.8f, 2.8f])
            ruin.Fragment(m =>
            {
                m.Box(new(0, -0.24f, z), new(Storey.Width - 0.1f, 0.34f, 0.26f), Rust);
                m.Mirrored(() =>
                {
                    var foot = new Vector3(1.95f, -Storey.Height, z);
                    m.Cylinder(foot, foot.WithY(-0.4f), 0.15f, Iron, sides: 6, Caps.None);
                    m.Block(foot, new(0.36f, 0.3f, 0.36f), Iron);
                    // The brace rises 0.95 over a run of 0.95, and so leans at 45 degrees.
                    m.Beam(foot.WithY(-1.3f), new(1, -0.35f, z), 0.1f, 0.1f, Rust, Caps.None);
                });
            });
    }

    /// <summary>Hangs over the join with the floor above, by one end if it sags.</summary>
    static void NameBoard(Ruin ruin, string word, float sag) => ruin.Fragment(Storey.Front, m =>
        {
            // A sagging board also drops, by about as much as its turn lifts one end: at 9 degrees
            // it comes down 0.36, while the end of a 4.7 wide board goes up 2.35 × sin 9°, or
            // 0.37. One end thus stays where it was and the other hangs about 0.7 lower.
            using var placement = m.At(new(0, Storey.Height + 0.05f - sag * 0.04f, 0.22f), Turn.Z(sag));
            m.Box(default, new(4.7f, 1.25f, 0.1f), Joinery);
            m.Letters(word, new(0, 0, 0.09f), 0.8f, Cream);
        });

    static void LoadingCanopy(Ruin ruin) => ruin.Fragment(Storey.Front, m =>
        {
            using var placement = m.At(new(0, 3.2f, 0), Turn.Euler(16, 0, 2));
            // The sheets are as wide as their spacing and make a roof 4.25 across. In C# -1 % 2 is
            // -1, which is not 0 either, so the colours still alternate on the negative side.
            for (int sheet = -2; sheet <= 2; sheet++)
                m.Box(new(sheet * 0.85f, 0, 0.4f), new(0.85f, 0.05f, 0.8f), sheet % 2 == 0 ? Rust : Iron);
        });

    /// <summary>The boarded loft from which sacks were hauled up.</summary>
    static void Hoist(MeshBuilder m)
    {
        // In the frame of the storey's front wall the loft reaches from z -1.7 to 1.1, so it juts
        // out 1.1 over the street. Its top is at 5, which is 1.5 above the wall.
        var loft = new Shell(2.3f, 2.8f, 2.5f, Foot: new(0, 2.5f, -0.3f));
        var colours = new Colourway(Cream.MixedWith(Rock, 0.25f), Rust, Joinery) { Trim = Planks };
        m.Box(loft.Foot, loft.Grown(0.05f).Size.WithY(0.16f), DarkTimber);
        m.Walls(loft, colours.Wall);
        m.Boarding(loft, colours.Wall, spacing: 0.35f);
        m.GableRoof(loft.Turned, rise: 0.9f, colours, eaves: 0.2f, tiled: false);
        using (m.On(loft.Front))
        {
            m.Plate(new(0, 0.1f, 0.05f), new(1.1f, 1.8f), Charcoal);
            m.Ledge(0, 2.2f, new(0.2f, 0.22f, 1.1f), DarkTimber);
            // The rope hangs near the tip of the 1.1 long jib above, and ends at the weight below.
            m.Beam(new(0, 2.2f, 0.95f), new(0, 0.3f, 0.95f), 0.05f, 0.05f, Iron);
            m.Box(new(0, 0.2f, 0.95f), new(0.26f, 0.36f, 0.14f), Rust);
        }
        // These struts are outside the block above because they are measured from the mill's wall,
        // not from the loft's front. They rise from the wall to just under the loft's floor at
        // 2.5.
        m.Mirrored(() => m.Beam(new(1, 1.3f, 0), new(1, 2.45f, 1), 0.14f, 0.14f, DarkTimber));
    }

    static void WaterTank(MeshBuilder m, Vector3 foot)
    {
        using var placement = m.At(foot);
        // The legs stand on the diagonals and lean in from 1.35 to 1. They end at 1.5, which is
        // 0.1 inside the tank, so no gap shows beneath it.
        for (int leg = 0; leg < 4; leg++)
            using (m.At(default, 45 + 90 * leg))
                m.Beam(new(0, 0, 1.35f), new(0, 1.5f, 1), 0.14f, 0.14f, Iron, Caps.None);
        // Points of equal radius in different paints make the bands around the tank. The last
        // three form the lid: a rim 0.12 wide and a cone that closes at 2.5.
        m.Lathe(
            Vector3.UnitY * 1.4f,
            Vector3.UnitY,
            sides: 10,
            new(0, 0, Iron),
            new(0, 1.3f, Iron),
            new(0.8f, 1.3f, Rust),
            new(0.95f, 1.3f, Iron),
            new(1.8f, 1.3f, Rust.Shade(1.15f)),
            new(1.8f, 1.42f, Iron),
            new(2.5f, 0, Copper.Shade(0.85f))
        );
    }
}
