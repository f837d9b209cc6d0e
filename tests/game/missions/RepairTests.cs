/*
 * Exercises two repairs of buried lines, the ethernet cable and the suburban main, which share the
 * path of breaking the cover, replacing the line and pouring. Open wires the parts common to both
 * and lays the paving, and OpenCable and OpenMain add what is special to each. The cable has to be
 * dug and its contract accepted by the test, while the main is returned already accepted and waits
 * for materials that Deliver brings by truck. Tests place machines by distance from the origin,
 * and the cover tiles lie along z.
 */
using Tarrowind.Construction;
using Tarrowind.Content;
using Tarrowind.DemolitionMission;
using Tarrowind.EthernetRepairMission;
using Tarrowind.MaterialSupply;
using Tarrowind.Player;
using Tarrowind.SuburbsPipelineMission;
using Tarrowind.Units;
using Cable = Tarrowind.EthernetRepairMission.EthernetRepairProgress.Stage;
using Main = Tarrowind.SuburbsPipelineMission.SuburbsPipelineProgress.Stage;

namespace Tarrowind.Tests;

public sealed class RepairTests : SiteTest
{
    static readonly Mesh Slab = MeshBuilder.Build(m => m.Block(new(0, -0.2f, 0), new(2, 0.2f, 2), Palette.Paving));

    [Fact]
    public void ABucketBreaksOnlyTheTilesInReachAndTheirRubbleComesToRest()
    {
        var repair = OpenCable(tilesAt: [0, 3, 10]);
        // Standing at z 1.5, the excavator is 1.5 from each of the first two tiles and 8.5 from
        // the third.
        var excavator = AddExcavator(new(0, 0, 1.5f));
        Game.Wait(1);
        // Nothing breaks before the contract is accepted, even with a bucket in reach for a whole
        // second.
        Assert.Equal(0, repair.BrokenTileCount);

        repair.missionContract!.Accept();
        // Asked for too early, the replacement must change nothing: the stage is still Breaking at
        // the end.
        repair.BeginPipeReplacement();
        Game.Wait(1.2f);

        Assert.Equal([false, false, true], repair.coverTiles.Select(tile => tile!.IsActive));
        Assert.Single(Scene.All<DemolitionTargetMarker>());
        Assert.True(Game.Shows("Break up the pavement - 2/3"));
        Assert.Equal(6, repair.SpawnedRubble.Count);
        Assert.All(repair.SpawnedRubble, rubble => Assert.Equal(-0.9f, rubble.Position.Y, precision: 3));

        // The excavator is now right above the last tile but raised by 1.81, which is too high to
        // break it.
        excavator.Owner.Position = new(0, 1.81f, 10);
        Game.Wait(1);
        Assert.Equal(Cable.Breaking, repair.CurrentStage);
    }

    [Fact]
    public void DigsCountOnlyOverTheTrenchAndNoFurtherThanNeeded()
    {
        var repair = OpenCable(tilesAt: [0]);
        repair.digsRequired = 3;
        var (first, second, outside) = (AddExcavator(default), AddExcavator(default), AddExcavator(new(1.6f, 0, 0)));
        // This bucket is curled over the trench before the work begins, and it accounts for the
        // one dig counted below. The two digs from 1.6 to the side add nothing.
        first.Bucket.Set(first.BucketMaxAngle);
        repair.missionContract!.Accept();
        Dig(outside, times: 2);
        Assert.Equal(1, repair.DigsDone);

        Dig(second);
        Curl(first, 0);
        Curl(second, 0);
        // Two digs are done, and both buckets now curl together. That would make four, but the
        // count stops at the three required.
        first.Bucket.Set(first.BucketMaxAngle);
        Curl(second, second.BucketMaxAngle);

        Assert.Equal((3, Cable.AwaitingReplace, 50f), (repair.DigsDone, repair.CurrentStage, repair.OverallPercent));
    }

    [Fact]
    public void DustHangsOverTheReplacementAndThenClears()
    {
        var repair = OpenCableAtTheButton();
        repair.Owner.Add(new EthernetRepairDustEffect { repairProgress = repair, dustCloudPrefab = Dust.Haze });
        Game.Step();

        Game.Click("Replace the Pipelines");
        Game.Wait(5);
        var dust = Scene.Root.Child("EthernetRepairDustCloud")!.Get<ParticleSystem>()!;
        Assert.InRange(dust.ParticleCount, 55, 70);
        // The finished digging gives 50 and the replacement is worth 25 more. Five seconds are
        // half of it, hence 62.5.
        Assert.Equal(62.5f, repair.OverallPercent, tolerance: 0.5f);
        Assert.Null(Game.FindButton("Replace the Pipelines"));

        Game.Wait(6);
        // The replacement is over after eleven seconds: the cloud gets no new particles, but stays
        // until the old ones have had time to fade.
        Assert.False(dust.IsEmitting || dust.IsDestroyed);
        WaitUntil(() => dust.IsDestroyed, atMostSeconds: 3.2f);
    }

    [Fact]
    public void AnotherBoughtMixerFinishesThePourOfOneThatVanished()
    {
        var repair = OpenCableAtTheButton();
        (repair.replaceDuration, repair.pourTotalDuration) = (0.5f, 8);
        float cash = Economy.CurrentCash;
        repair.BeginPipeReplacement();
        // This mixer is close enough but carries no mark of purchase, so the pour does not start.
        AddMixer(new(0, 0, 3));
        Game.Wait(2);
        Assert.Equal(Cable.AwaitingPour, repair.CurrentStage);

        var first = AddBoughtMixer();
        WaitUntil(() => repair.PourPercent >= 50);
        first.DestroyNow();
        Game.Wait(10);
        // The half-done pour of the vanished mixer gives no credit while nobody pours: the total
        // is back at 75 and the stage still waits.
        Assert.Equal((Cable.AwaitingPour, 75f), (repair.CurrentStage, repair.OverallPercent));

        AddBoughtMixer();
        WaitUntil(() => repair.IsComplete);
        // Ten more seconds after completion would expose a second payment.
        Game.Wait(10);
        Assert.Equal((100f, cash + 8500), (repair.OverallPercent, Economy.CurrentCash));
    }

    [Fact]
    public void AnUnwiredMainSaysWhatItLacksInTheOrderOfItsWork()
    {
        OpenSite(new SuburbsPipelineProgress());

        // Collection demands exactly three warnings in this order, so an additional one fails the
        // test too.
        Assert.Collection(
            Game.Warnings.Where(line => line.StartsWith(nameof(SuburbsPipelineProgress))),
            line => Assert.Contains("coverTiles", line),
            line => Assert.Contains("siteInventory", line),
            line => Assert.Contains("missionContract", line)
        );
    }

    [Fact]
    public void TilesStackedOnTheFirstOfASpotBreakTogetherAndAllComeBack()
    {
        var (repair, _) = OpenMain(tilesAt: [0, 0.04f, 0.06f, 0, 9]);
        // A tile joins a spot by its distance from the spot's first tile. Those at 0, 0.04 and 0
        // form one spot; 0.06 is only 0.02 from its neighbour but 0.06 from the first, so it
        // starts its own, as does 9.
        Assert.Equal([3, 1, 1], repair.Cover.Spots.Select(spot => spot.Tiles.Count));

        AddExcavator(Vector3.Zero);
        AddExcavator(new(0, 0, 9));
        Deliver(MaterialType.Pipes, MaterialType.CementBags);
        Assert.DoesNotContain(repair.coverTiles, tile => tile!.IsActive);
        Game.Click("Replace the Pipelines");
        WaitUntil(() => repair.IsComplete, atMostSeconds: 71);

        Assert.All(repair.coverTiles, tile => Assert.True(tile!.IsActive));
        Assert.Equal(0, repair.siteInventory!.Available(MaterialType.CementBags));
    }

    [Fact]
    public void TheMainWaitsForEachMaterialAndTakesItsPipesOnlyAtThePress()
    {
        var (repair, store) = OpenMain(tilesAt: []);
        Assert.True(Game.Shows("Bring Pipes on a Flatbed Truck"));

        Deliver(MaterialType.Pipes);
        // The pipes are taken away after the button has appeared, so the press finds none and the
        // repair falls back to waiting for them.
        Assert.True(store.TryConsume(MaterialType.Pipes));
        Game.Click("Replace the Pipelines");
        Assert.Equal(Main.AwaitingPipes, repair.CurrentStage);

        store.pipesRequired = 2;
        Deliver(MaterialType.Pipes);
        Game.Click("Replace the Pipelines");
        Game.Wait(30);
        Assert.True(Game.Shows("Bring Cement Bags on a Flatbed Truck"));
        // Two of the main's three parts of work are done when it asks for cement.
        Assert.Equal(66.67f, repair.OverallPercent, tolerance: 0.01f);

        Deliver(MaterialType.CementBags);
        // Once the delivery has been noticed, the repair carries on to its end even if the bags
        // are removed.
        Assert.True(store.TryConsume(MaterialType.CementBags));
        WaitUntil(() => repair.IsComplete, atMostSeconds: 60);
    }

    static SceneObject AddBoughtMixer()
    {
        var truck = TruckOf(AddMixer(new(0, 0, -4)));
        // The mark sets this truck apart from one that AddMixer merely places; the cable repair
        // accepts only the marked kind.
        truck.Add(new PurchasedVehicleMarker()).Initialize(VehicleNames.ConcreteMixerTruck);
        return truck;
    }

    EthernetRepairProgress OpenCable(float[] tilesAt)
    {
        var (contract, repair) = (new EthernetRepairMissionContract(), new EthernetRepairProgress());
        Open(
            contract,
            repair,
            tilesAt,
            new EthernetRepairProgressUI { missionContract = contract, repairProgress = repair }
        );
        return repair;
    }

    EthernetRepairProgress OpenCableAtTheButton()
    {
        var repair = OpenCable(tilesAt: []);
        // With no tiles to break and no digs to make, accepting the contract and one step lead
        // straight to the replace button.
        repair.digsRequired = 0;
        repair.missionContract!.Accept();
        Game.Step();
        return repair;
    }

    (SuburbsPipelineProgress, SiteMaterialInventory) OpenMain(float[] tilesAt)
    {
        var contract = new SuburbsPipelineMissionContract();
        var store = new SiteMaterialInventory { contractBehaviour = contract };
        var repair = new SuburbsPipelineProgress { siteInventory = store };
        Open(
            contract,
            repair,
            tilesAt,
            store,
            new SuburbsPipelineProgressUI { missionContract = contract, repairProgress = repair }
        );
        contract.Accept();
        Game.Step(2);
        return (repair, store);
    }

    void Open(MissionContract contract, BuriedLineRepair repair, float[] tilesAt, params Component[] others)
    {
        var paving = new SceneObject("Paving");
        // Tiles and links are set before the site opens, because the repair reports missing ones
        // as warnings. The paving joins the scene root only after that.
        repair.coverTiles = [.. tilesAt.Select(z => paving.Part("Tile", Slab, new(0, 0, z)))];
        (repair.missionContract, repair.rubblePrefab) = (contract, SiteProps.Rubble);
        contract.playerEconomy = repair.playerEconomy = Economy;
        OpenSite([contract, repair, .. others]);
        Scene.Root.AddChild(paving);
    }

    /// <summary>
    /// Brings one load through the same steps as a player: load the truck, select it, press the
    /// button. The truck is removed afterwards so that the next delivery does not meet it, and
    /// three steps let the site take in the goods.
    /// </summary>
    void Deliver(params MaterialType[] types)
    {
        var truck = Scene.Root.Place(Fleet.FlatbedTruck, new(8, 0, 0));
        var cargo = truck.Get<FlatbedCargo>()!;
        Array.ForEach(types, type => cargo.AddWaiting(type));
        cargo.LoadWaiting();
        truck.Get<SelectableUnit>()!.Select();
        Game.Wait(0.4f);
        Game.Click("Unload Materials");
        truck.DestroyNow();
        Game.Step(3);
    }
}
