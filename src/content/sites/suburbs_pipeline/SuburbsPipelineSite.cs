/*
 * Sets up a pipe repair under a paved walk: the contract, the progress that drives it, the store
 * for pipes and cement, and the scenery that changes as the work goes on. Build lays the trench
 * and walk, links contract and progress, then has Furnish hang the crews and the mains on the
 * trench. Positions under the park are measured from the lot's centre, which is also the trench's
 * origin, with the street at height 0. Children of the walk and mains are looked up by bay number,
 * so their order must follow the bays.
 */
using Tarrowind.MaterialSupply;
using Tarrowind.SuburbsPipelineMission;
using static Tarrowind.Content.WaterMainModels;

namespace Tarrowind.Content;

/// <summary>A paved walk in the south suburb with a leaking main beneath it.</summary>
public sealed class SuburbsPipelineSite : Site
{
    static readonly ContractPicture Picture = new(Portrait, yaw: 235, tilt: 18, zoom: 1.1f);

    /// <summary>
    /// The centre is at x = 518, not at the bounds' middle of 522, which leaves 24 m on the
    /// delivery side and 16 m on the other. The hole takes its size from the trench, 4.4 by 30.8,
    /// so that the opening and the walls agree.
    /// </summary>
    public override Lot Lot { get; } =
        new Lot("Suburbs Pipeline", Areas.Spanning(502, 542, -1477, -1403), Compass.East)
        {
            Centre = new(518, Ground.LandLevel, -1440),
            Surface = Palette.Lawn,
        }.WithHole(Trench.Area.Width, Trench.Area.Height);

    /// <summary>The middle of the marked bay, and of the zone in which a flatbed can unload.</summary>
    public Vector3 DeliveryPoint => Lot.At(WaterMainPark.DeliveryBay.X + 6, 0);

    public override void Dress(StaticScenery scenery) => WaterMainPark.Lay(scenery, Lot);

    public override void Build(SceneObject site, GameServices services)
    {
        var park = site.AddChild("Park", Lot.Centre);
        var trench = park.Part("Trench", Trench.Cut);
        var bays = AddWalk(park, "Sidewalk");

        var contract = site.Add(new SuburbsPipelineMissionContract { playerEconomy = services.Economy });
        // Contract and progress hold each other, so the contract is made first and gets its link
        // here. The entries below run in the order written. The burst bay's tile is kept out of
        // coverTiles and goes to pavedGapToShowOnComplete instead. rubbleGroundY is a height in
        // the world, hence Lot.Level.
        var repair = contract.repairProgress = site.Add(
            new SuburbsPipelineProgress
            {
                missionContract = contract,
                playerEconomy = services.Economy,
                audioManager = services.Audio,
                siteInventory = AddStore(site, park, contract),
                coverTiles = [.. bays.Children.Where((_, bay) => bay != BurstBay)],
                rubblePrefab = Rubble,
                rubbleGroundY = Lot.Level - Trench.Depth,
                rainScatterRadius = 1.3f,
                trenchPiecesToHideOnComplete = [trench, .. AddDamage(bays)],
                pavedGapToShowOnComplete = AddMendedWalk(bays.Children[BurstBay]),
                propsContainer = AddWorks(park),
            }
        );
        site.Add(new SuburbsPipelineDustEffect { repairProgress = repair, dustCloudPrefab = Dust.Haze });
        site.Add(new SuburbsPipelineProgressUI { missionContract = contract, repairProgress = repair })
            .StandingAt(HudLayout.SuburbsPipelineBar);
        // The trench is already on the list of pieces to hide, so what Furnish adds beneath it
        // goes out of sight with it.
        Furnish(trench, repair);

        services.ListContract(
            new(Lot.Name, contract, park)
            {
                Description = "Bring an excavator, and a flatbed of pipes and cement (shop: orange map dot).",
                Picture = Picture,
            }
        );
    }

    /// <summary>A child for each bay of the trench.</summary>
    static SceneObject AddWalk(SceneObject parent, string name)
    {
        var walk = parent.AddChild(name);
        // Each cover has its pivot in its bay's middle, so it is set back at that point. The walk
        // that gets broken and the new paving use the same meshes.
        foreach (var (index, cover) in Covers.Index())
            walk.Part($"Tile_{index}", cover, Trench.Bay(index).Centre.AtHeight(0));
        return walk;
    }

    /// <summary>It goes with each tile when that is broken, and does not come back with it.</summary>
    static IEnumerable<SceneObject> AddDamage(SceneObject walk) =>
        walk.Children.Zip(Damage, (tile, damage) => tile.Part("Damage", damage));

    /// <summary>
    /// Everything here hangs on the burst bay's tile, so it appears when that tile is shown. The
    /// two figures stand at z = 3 and 3.4, past the tile's edge at 2.2, and so on the next bay's
    /// cover. Their yaws are half a turn apart, which makes them face each other.
    /// </summary>
    static SceneObject AddMendedWalk(SceneObject gap)
    {
        gap.Part("Replanting", WaterMainPark.Replanting);
        gap.Place(Figures.Townsperson(6), new(-1, Flagstones.Top, 3.4f), yaw: 110)
            .Get<Animator>()!
            .Play(Figures.Talking);
        gap.Place(Figures.Townsperson(11), new(0.1f, Flagstones.Top, 3), yaw: 290);
        return gap.Hidden();
    }

    /// <summary>
    /// Each load is named by SiteMaterialInventory itself, which also receives the park as its
    /// siteRoot, so the names should not be written by hand.
    /// </summary>
    SiteMaterialInventory AddStore(SceneObject site, SceneObject park, Component contract)
    {
        Stock(MaterialType.Pipes, MaterialLoads.Pipes, north: -5.6f);
        Stock(MaterialType.CementBags, MaterialLoads.Cement, north: 5);

        // The zone reaches from the trench's edge to the gate.
        return site.AddChild("Site Store", DeliveryPoint)
            .Add(new SiteMaterialInventory { contractBehaviour = contract, siteRoot = park });

        void Stock(MaterialType type, Prop load, float north) =>
            park.Part(SiteMaterialInventory.VisualNameFor(type), load, new(4.8f, 0, north)).Add(new RiseIntoPlace());
    }

    static SceneObject AddWorks(SceneObject park)
    {
        var works = park.Stand("Props", WaterMainPark.Works);
        works.Place(Figures.Foreman, new(-4.4f, 0, 0.6f), yaw: 100);
        works.Place(Figures.Signaller, new(20.5f, 0, 6.6f), yaw: 130);
        return works;
    }

    static void Furnish(SceneObject trench, SuburbsPipelineProgress repair)
    {
        var oldMain = trench.AddPieces("OldMain", OldMain);
        // The old main's meshes keep the trench's coordinates, and the burst bay is centred on z =
        // 0, so a drop to the floor is all the leak needs.
        oldMain.Children[BurstBay].AddChild("Leak", Vector3.UnitY * -Trench.Depth).Add(Spout()).Play();
        trench.Part("Cones", WaterMainPark.Cones);
        // Fitters stand on the trench floor and pavers at street level, beyond the edge at 2.2. As
        // paving is given, the fill takes the first 0.55 of the closing and the tiles the rest: at
        // 0.775, half of that rest, 3.5 rounds up to 4 tiles.
        trench.Add(
            new TrenchWork(repair, Trench)
            {
                oldLine = oldMain,
                newLine = trench.AddRisingPieces("NewMain", NewMain),
                fill = trench.Part("Bedding", Bedding),
                paving = AddWalk(trench, "NewPaving"),
                fitters = trench.AddCrew(
                    "Fitters",
                    (Figures.Carpenter, new(-1.2f, -Trench.Depth, -6.5f), 90),
                    (Figures.HighVisWorker, new(1.1f, -Trench.Depth, 0.2f), -90),
                    (Figures.MaleWorker, new(-1.1f, -Trench.Depth, 6.7f), 90)
                ),
                finishers = trench.AddCrew(
                    "Pavers",
                    (Figures.Carpenter, new(2.9f, 0, -7), -90),
                    (Figures.Labourer, new(3, 0, 1.2f), -90),
                    (Figures.Labourer, new(-2.7f, 0, 6.6f), 90)
                ),
            }
        );
    }

    static SceneObject Portrait()
    {
        var truck = new FlatbedTruckModel();
        Construction.Visibility.Show(truck.Pipes, truck.CementBags);
        truck.Root.Part("Pipes", MaterialLoads.Pipes, new(3.4f, 0, -3));
        return truck.Root;
    }
}
