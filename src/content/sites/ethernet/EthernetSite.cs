/*
 * Assembles the broken cable's site: Dress lays the scenery, and Build makes the objects,
 * components and contract that run the repair. Build starts with the contract and its progress,
 * since the dust, the bar, the earth and the trench work are given that progress. The Add helpers
 * each build one part under the square and return its root, which EthernetRepairSiteVisuals
 * receives. The contract is listed last, once its parts are wired.
 */
using Tarrowind.EthernetRepairMission;
using Tarrowind.WaterPipelineMission;
using static Tarrowind.Content.EthernetModels;

namespace Tarrowind.Content;

/// <summary>A paved square in Downtown with a broken cable beneath it.</summary>
public sealed class EthernetSite : Site
{
    static readonly ContractPicture Picture = new(Portrait, yaw: 25, tilt: 20, zoom: 1.1f);

    /// <summary>
    /// The opening in the ground takes its size from the trench model, so changing the stones or
    /// bays changes both.
    /// </summary>
    public override Lot Lot { get; } =
        new Lot("Ethernet Repair", Areas.Spanning(108, 152, -277, -243), Compass.South)
        {
            Surface = Palette.Paving,
        }.WithHole(Trench.Area.Width, Trench.Area.Height);

    public override void Dress(StaticScenery scenery) => CableSquare.Lay(scenery, Lot);

    public override void Build(SceneObject site, GameServices services)
    {
        var square = site.AddChild("Square", Lot.Centre);
        var tiles = square.AddChild("CoverTiles");
        var pile = square.AddChild("DirtPile", new(-5.2f, Flagstones.Top, 0));
        var heap = pile.Part("Heap", SiteProps.SpoilHeap);
        heap.LocalScale = new(1.05f, 0.8f, 1.7f);

        // Contract and progress refer to each other. The contract is therefore made first without
        // its progress, passed to the progress, and given the result by the chained assignment.
        var contract = site.Add(new EthernetRepairMissionContract { playerEconomy = services.Economy });
        var repair = contract.repairProgress = site.Add(
            new EthernetRepairProgress
            {
                missionContract = contract,
                playerEconomy = services.Economy,
                audioManager = services.Audio,
                coverTiles =
                [
                    .. Tiles.Select((tile, i) => tiles.Part($"Tile_{i}", tile.Mesh, tile.Centre.AtHeight(0))),
                ],
                rubblePrefab = Rubble,
                // Keeps the rubble within the walls, and brings a mixer's chute over the trench's end.
                rainScatterRadius = 0.55f,
                pourProximityMargin = 5,
                dirtPile = pile.Add(new WaterPipelineDirtPile { dirtPileVisual = heap }),
            }
        );
        site.Add(new EthernetRepairDustEffect { repairProgress = repair, dustCloudPrefab = Dust.Haze });
        site.Add(new EthernetRepairProgressUI { missionContract = contract, repairProgress = repair })
            .StandingAt(HudLayout.EthernetBar);
        site.Add(
            new EthernetRepairSiteVisuals
            {
                missionContract = contract,
                repairProgress = repair,
                brokenPavement = AddTrench(square, repair),
                propsContainer = AddWorks(square),
                coverTiles = tiles,
                dirtPile = pile,
                fixedFloor = AddFixedFloor(square),
            }
        );

        services.ListContract(
            new(Lot.Name, contract, square)
            {
                Description = "Mend a buried cable. Bring an excavator and a concrete mixer truck.",
                Picture = Picture,
            }
        );
    }

    SceneObject AddTrench(SceneObject square, EthernetRepairProgress repair)
    {
        var trench = square.Part("Trench", Trench.Cut);
        // rubbleGroundY is a world height while a part's offset is relative to its parent, so the
        // lot's level comes off. Ground 0.2 above the level gives an offset of 0.2.
        var earth = trench.Part("Earth", Earth, Vector3.UnitY * (repair.rubbleGroundY - Lot.Level));
        // A world height this time, because CableEarth compares it with its owner's world
        // position: the level less the trench's depth of 1.6.
        earth.Add(new CableEarth(repair, floorY: Lot.Level - Trench.Depth));
        // Fitters stand on the trench floor, 1.6 down. Finishers stand on the paving at x 2.8 and
        // -2.9, outside the trench's edges at 2.2 either way.
        trench.Add(
            new TrenchWork(repair, Trench)
            {
                oldLine = trench.AddPieces("OldDucts", OldDucts),
                newLine = trench.AddRisingPieces("NewDucts", NewDucts),
                fill = trench.Part("WetConcrete", Pour),
                fitters = trench.AddCrew(
                    "Jointers",
                    (Figures.Carpenter, new(-1.65f, -Trench.Depth, 2.3f), 90),
                    (Figures.HighVisWorker, new(1.55f, -Trench.Depth, -0.1f), -90)
                ),
                finishers = trench.AddCrew(
                    "Finishers",
                    (Figures.Labourer, new(2.8f, Flagstones.Top, -1.3f), -90),
                    (Figures.Signaller, new(-2.9f, Flagstones.Top, -4.2f), 160)
                ),
            }
        );
        return trench;
    }

    static SceneObject AddWorks(SceneObject square)
    {
        // The whole group is lifted to the paving's top, so figures placed in it use height 0.
        var works = square.Stand("Props", CableSquare.Works, Vector3.UnitY * Flagstones.Top);
        works.Place(Figures.Foreman, new(-1.9f, 0, 5.3f), yaw: 150);
        works.Place(Figures.MaleWorker, new(0.6f, 0, 5.1f));
        return works;
    }

    static SceneObject AddFixedFloor(SceneObject square)
    {
        // This root stays at the square's own level, so its figures add Flagstones.Top themselves,
        // unlike those in AddWorks.
        var floor = square.Part("FixedFloor", NewFloor);
        floor
            .Place(Figures.Townsperson(5), new(-3.6f, Flagstones.Top, 0.5f), yaw: 130)
            .Get<Animator>()!
            .Play(Figures.Talking);
        floor.Place(Figures.Townsperson(14), new(-2.7f, Flagstones.Top, -0.3f), yaw: 310);
        return floor;
    }

    static SceneObject Portrait() =>
        Parts.Showing(
            "Cable works",
            MeshBuilder.Build(m =>
            {
                Paving.Lay(m, Areas.Spanning(-4.4f, 4.4f, -2.2f, 2.2f));
                // The duct meshes lie at the trench's depth, so lifting them by that depth and the
                // paving's height lays them on top for the picture. The quarter turn runs them
                // along x. The range takes bays 1 and 2, the middle pair, as its end is excluded.
                using (m.At(new(0, Trench.Depth + Flagstones.Top, -1.2f), yaw: 90))
                    Array.ForEach(NewDucts[1..3], m.Add);
                m.Put(Tent, -2.7f, 1, yaw: 180);
                m.Put(Cabinet, 0.3f, 1.4f, yaw: 180);
                m.Put(SiteProps.CableDrum, 3, 1, yaw: 60, scale: 1.3f);
                m.Put(SiteProps.Cone, -3.4f, -1.5f);
                m.Put(SiteProps.Cone, 3.4f, -1.5f);
            })
        );
}
