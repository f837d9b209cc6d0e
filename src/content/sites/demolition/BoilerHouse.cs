/*
 * Describes three breakable pieces, the two halves of a house and a chimney, as Ruin objects that
 * the demolition site stands up as a group. Each piece holds a callback that adds its fragments:
 * the walls through OldBrickwork, the rest drawn straight on a MeshBuilder. The callbacks draw
 * from one seeded Chance, so adding, dropping or reordering a draw changes the look of whatever is
 * built after it.
 */
using static Tarrowind.Content.OldBrickwork;
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>The old mill's boiler house of two bays, and the chimney behind it. It faces +z.</summary>
public static class BoilerHouse
{
    public static readonly Shell Bay = new(Width: 4.6f, Depth: 5.6f, Height: 3.3f);
    /// <summary>
    /// MillYard lays a patch of floor at this same offset from the boiler house.
    /// </summary>
    public static readonly Vector3 ChimneyFoot = new(-1.5f, 0, -7.5f);

    const float RoofRise = 1.4f;
    const float Plinth = 2.6f;
    const float DrumHeight = 1.9f;
    const int Drums = 7;

    public static Ruin[] Pieces => field ??= Build(new Chance(seed: 9));

    static Ruin[] Build(Chance chance)
    {
        return
        [
            Half("BoilerRoom", side: 1, Bay.Right, front: "DW", holes: 0.2f),
            Half("CoalStore", side: -1, Bay.Left, front: "BI", holes: 0.55f),
            new("Chimney", ChimneyFoot, ruin => Chimney(ruin, chance))
            {
                Solid = new(Plinth, 4, Plinth),
                FallsTowards = Vector3.Normalize(new(1, 0, -0.15f)),
            },
        ];

        // With side 1 the foot is at x 2.3 and with -1 at -2.3, so the halves meet at x 0. Only
        // the outer end gets a wall and a gable.
        Ruin Half(string name, float side, Wall end, string front, float holes) =>
            new(name, Vector3.UnitX * side * Bay.Width / 2, ruin =>
            {
                var bricks = new OldBrickwork(ruin, chance);
                bricks.Wall(Bay.Front, front);
                bricks.Wall(Bay.Back, "BW");
                bricks.EndWall(end, "WB");
                bricks.Gable(end, RoofRise);
                ruin.HoledRoof(Bay, RoofRise, Rust.MixedWith(Tile, 0.3f), holes, chance);
                ruin.Fragment(Boiler);
            }) { Solid = Bay.Size };
    }

    static void Boiler(MeshBuilder m)
    {
        m.Block(default, new(1.9f, 0.7f, 3.2f), DarkBrick);
        // The drum spans heights 0.4 to 2.2 and so sinks into its 0.7 high base.
        m.Cylinder(new(0, 1.3f, -1.8f), new(0, 1.3f, 1.8f), 0.9f, Iron, sides: 10);
        m.Cylinder(new(0, 2, 0.5f), new(0, 2.7f, 0.5f), 0.35f, Copper);
        m.Disc(new(0, 1.2f, 1.83f), 0.45f, Vector3.UnitZ, Charcoal);
    }

    static void Chimney(Ruin ruin, Chance chance)
    {
        ruin.Fragment(m =>
        {
            var plinth = new Shell(Plinth, Plinth, Plinth);
            m.Walls(plinth, Bricks);
            m.Course(plinth, Plinth - 0.28f, 0.3f, Stone);
            using (m.On(plinth.Front))
                m.Arch(new(0, 0, 0.04f), new(1, 1.5f), Charcoal);
        });
        for (int drum = 0; drum < Drums; drum++)
            ruin.Fragment(m => Drum(m, drum, Bricks.Shade(chance.Range(0.96f, 1.06f) - 0.03f * drum)));
    }

    /// <summary>One length of the shaft, bound with an iron hoop. The topmost has a sooty stone crown.</summary>
    static void Drum(MeshBuilder m, int index, Paint paint)
    {
        // Each foot equals the top of the drum below: drum 0 narrows from 1.15 to 1.09, where drum
        // 1 begins. Change the slope in both terms or the shaft will have steps.
        var (foot, top) = (1.15f - 0.06f * index, 1.09f - 0.06f * index);
        LathePoint[] rim =
            index < Drums - 1
                ? [new(DrumHeight - 0.16f, top, paint), new(DrumHeight, top, Iron)]
                :
                [
                    new(DrumHeight - 0.7f, top, paint),
                    new(DrumHeight - 0.3f, top + 0.28f, Stone),
                    new(DrumHeight, top + 0.28f, Stone.Shade(0.8f)),
                ];
        // The profile runs out along the underside, up the side and back into a hollow, so a drum
        // is closed all round when it tumbles alone.
        m.Lathe(
            Vector3.UnitY * (Plinth + index * DrumHeight),
            Vector3.UnitY,
            sides: 8,
            [
                new(0, 0, Charcoal),
                new(0, foot, Charcoal),
                .. rim,
                new(DrumHeight, top - 0.2f, Stone.Shade(0.65f)),
                new(DrumHeight - 0.6f, 0, Rubber),
            ]
        );
    }
}
