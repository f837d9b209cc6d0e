/*
 * Ties the church contract to its plot, its mission objects and its finished grounds. Build
 * creates the mission's parts and passes them to Assemble, whose two results go back into
 * ChurchProgress. ChurchModel supplies both the finished building and the works through the two
 * Create overrides. LayGrounds then arranges garden, forecourt and graves about the building's
 * entrance.
 */
using Tarrowind.ChurchMission;

namespace Tarrowind.Content;

/// <summary>The church at the entrance to the south suburb.</summary>
public sealed class ChurchSite() : StagedSite(Church.Variant)
{
    /// <summary>
    /// Both the centre and the hole's size are read from the church variant, so the gap in the land
    /// keeps to the dig that the mission uses.
    /// </summary>
    public override Lot Lot { get; } =
        new Lot("Church", Areas.Spanning(374, 426, -1287, -1241), Compass.South)
        {
            Centre = Church.Variant.DigAreaCenter,
        }.WithHole(Church.Variant.FootprintSize.X, Church.Variant.FootprintSize.Y);

    protected override string Description => "Raise the parish church. Bring an excavator and a concrete mixer truck.";
    protected override Paint Banner => Palette.Green;

    public override void Build(SceneObject site, GameServices services)
    {
        // The progress object is passed to Assemble and also receives its results, so its building
        // and ground are still unset while Assemble runs, and the spoil is set only afterwards.
        var progress = new ChurchProgress { workerAnimatorController = Figures.WorkerController };
        (progress.churchBuilding, progress.finishedGround) = Assemble(
            site,
            services,
            new(
                new ChurchMissionContract(),
                new ChurchDigAreaMarker(),
                new ChurchExcavationPit(),
                progress,
                new ChurchStageTrackerUI(),
                new ChurchCompletionCelebration()
            )
        );
        progress.pitGroundStandIns = site.Part("Spoil", new PlotEdge(Lot, relief: null).Spoil, Lot.Centre);
    }

    protected override Building CreateBuilding() => ChurchModel.Finished();

    protected override BuildingWorks CreateWorks() => ChurchModel.Works();

    protected override void LayGrounds(MeshBuilder m, Building grounds, Building building)
    {
        // Beds and graves draw from this one sequence in turn, so their order decides how each of
        // them looks.
        var chance = new Chance(seed: 3);
        var door = building.Entrance;
        var forecourt = Areas.Spanning(-10.5f, 8.5f, -6, 7.5f);
        // The garden is given the door moved out to the forecourt's front edge, z 7.5, because the
        // paving already covers the ground up to there.
        m.Garden(
            Lot,
            grounds,
            door with
            {
                Z = forecourt.Max.Y,
            },
            Boundary.BrickWall,
            [Trees.Fir, Trees.Oak, Trees.Maple, Trees.Cherry]
        );
        m.Slabs(forecourt, Palette.Paving, slab: 1.5f);

        using (m.At(door with { Z = forecourt.Max.Y }))
            m.Mirrored(() =>
            {
                m.FlowerBed(Areas.Spanning(1.5f, 7.5f, 0.4f, 1.6f), chance);
                m.Stamp(StreetFurniture.Bench, 5, -0.8f, yaw: 180);
                m.Stamp(StreetFurniture.Lantern, 1.8f, 2.6f);
                m.Stamp(StreetFurniture.Lantern, 1.8f, 11);
            });
        Graves(m, Areas.Spanning(-19, -12.5f, -14, 3), chance);
        Graves(m, Areas.Spanning(11.5f, 19, -14, 3), chance);
    }

    static void Graves(MeshBuilder m, Rect plot, Chance chance)
    {
        // Graves stand on a grid, 2 apart in a row and 3.4 between rows, and a quarter of the
        // places are skipped on average. The first plot, from -19 to -12.5, has four places to a
        // row.
        for (float z = plot.Y; z < plot.Max.Y; z += 3.4f)
        for (float x = plot.X; x < plot.Max.X; x += 2)
        {
            if (chance.Happens(0.25f))
                continue;

            var stone = Palette.Rock.MixedWith(Palette.Kerb, chance.Value());
            float height = chance.Range(0.7f, 1.1f);
            // The quarter turn makes each grave lie along z, where the wider spacing has room for
            // it, and the few random degrees keep the stones out of true.
            using var placement = m.At(new(x, 0, z), 90 + chance.Range(-5, 5));
            using var grave = m.Piece(1);
            m.Profile(
                [new(-0.35f, 0), new(-0.35f, height - 0.2f), new(0, height), new(0.35f, height - 0.2f), new(0.35f, 0)],
                0.16f,
                stone
            );
            // The bed runs from 0.15 to 1.55 behind the middle of the headstone, which is 0.16
            // thick, so the two do not cut into each other.
            m.Block(new(-0.85f, 0, 0), new(1.4f, 0.1f, 0.7f), chance.Happens(0.5f) ? Palette.Gravel : Palette.DarkLeaf);
        }
    }
}
