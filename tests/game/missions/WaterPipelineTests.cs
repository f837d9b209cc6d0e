using Tarrowind.Content;
using Tarrowind.Units;
using Tarrowind.VehicleDetection;
using Tarrowind.WaterPipelineMission;

namespace Tarrowind.Tests;

/// <summary>A trench at the origin that runs along x, and is full after two digs.</summary>
public sealed class WaterPipelineTests : SiteTest
{
    static readonly Vector3 Pile = new(0, 0, 20);
    static readonly Vector3 Truck = new(20, 0, 20);

    readonly WaterPipelineMissionContract contract;
    readonly WaterPipelineDirtPile pile = new();
    readonly WaterPipelineExcavationDig dig;
    readonly WaterPipelineTrenchPit pit;
    readonly WaterPipelineMissionProgress haul;
    readonly WaterPipelinePipeSwapProgress swap;
    readonly WaterPipelineBackfillProgress backfill;

    public WaterPipelineTests()
    {
        var area = new SceneObject("Trench") { LocalRotation = Turn.Y(90) };
        var ground = area.Part("Ground", MeshBuilder.Build(m => m.Land(new(-3, -12, 6, 24), Palette.Dirt, level: 0)));
        pile.dirtPileVisual = area.Spawn(SiteProps.SpoilHeap, Pile, Quaternion.Identity);
        contract = new() { playerEconomy = Economy };
        dig = new()
        {
            missionContract = contract,
            trenchArea = area,
            dirtPile = pile,
            useAnyExcavator = true,
        };
        pit = new()
        {
            excavationDig = dig,
            groundDecalRenderer = ground.Get<MeshRenderer>(),
            digsRequiredForFullTrench = 2,
        };
        haul = new() { excavationDig = dig };
        swap = new()
        {
            trenchPit = pit,
            missionProgress = haul,
            swapDurationSeconds = 1,
            pipeAnchors = WaterMain.AddAnchors(area),
            newPipePrefab = WaterMain.UprightNewPipe,
        };
        backfill = new()
        {
            pipeSwapProgress = swap,
            excavationDig = dig,
            trenchPit = pit,
            backfillDurationSeconds = 3,
        };
        var adopter = new WaterPipelineTruckAdopter
        {
            backfillProgress = backfill,
            missionProgress = haul,
            dirtPile = pile,
        };
        OpenSite(contract, pile, dig, pit, haul, swap, backfill, adopter);
        Scene.Root.AddChild(area);
    }

    [Fact]
    public void OnlyABucketThatClosesOverTheTrenchUnderContractDigs()
    {
        var excavator = AddExcavator(new(5, 0, 0));
        Dig(excavator);
        contract.Accept();
        excavator.Owner.Position = new(0, 0, 5);
        Dig(excavator);
        excavator.Owner.Position = new(5, 0, 0);
        Game.Step(2);
        Assert.Equal(0, dig.DirtDugTotal);
        Assert.True(pit.groundDecalRenderer!.IsEnabled);
        Assert.False(pit.Pit!.IsEnabled);

        Dig(excavator);
        Assert.False(pit.groundDecalRenderer.IsEnabled);
        AssertNear(new(20, 1, 2.6f), pit.Pit.Bounds.Size, 0.01f);

        Dig(excavator, times: 2);
        Assert.Equal((3, 100, 2), (pile.DirtCount, pit.ExcavationPercent, MathF.Round(pit.Pit.Bounds.Size.Y, 2)));
    }

    [Fact]
    public void ThePitIsRebuiltOnlyForAMeasurableChangeOfTheTrench()
    {
        var first = pit.Pit!.Mesh;

        dig.trenchHalfExtents += new Vector2(1e-6f, 0);
        Game.Step();
        Assert.Same(first, pit.Pit.Mesh);

        dig.trenchHalfExtents += new Vector2(1e-4f, 0);
        Game.Step();
        Assert.NotSame(first, pit.Pit.Mesh);
    }

    [Fact]
    public void ALoadNeedsALoweredArmAndWaitsInTheBucketForATruck()
    {
        DigLoads(2);
        var loader = AddLoader();
        var (arm, cargo) = (loader.Get<MiniLoaderArmControl>()!, loader.Get<WaterPipelineLoaderCargo>()!);
        arm.SetArmAngle(arm.ArmMinAngle * 0.6f);
        Bring(loader, Pile);
        Assert.False(cargo.IsCarryingDirt);

        arm.SetArmAngle(arm.ArmMaxAngle);
        Game.Step(2);
        Bring(loader, Truck);
        Assert.True(loader.Find("CarriedDirtVisual_Pipeline")!.IsActive);
        Assert.Equal((1, 0), (pile.DirtCount, haul.TotalDirtDelivered));

        var load = AddTruck().Find("PipelineDirtVisual")!;
        Assert.False(cargo.carriedDirtVisual!.IsActive);
        Assert.True(load.Get<MeshRenderer>()!.IsRunning);
        Assert.Equal(1 / 15f, load.LocalScale.Y, 0.001f);
    }

    [Theory]
    [InlineData(2, 5, 2, "dirtCount = 0 (-2).")]
    [InlineData(3, 1, 1, "dirtCount = 2 (-1).")]
    [InlineData(0, 1, 0, "dirtCount = 0 (-0).")]
    [InlineData(0, 0, 0, "dirtCount = 0 (-0).")]
    public void ThePileGivesWhatItHasAndLogsItAsTaken(int loads, int asked, int given, string line)
    {
        pile.AddDirt(loads);
        Assert.EndsWith($"dirtCount = {loads} (+{loads}).", Game.Infos[^1]);

        Assert.Equal(given, pile.RemoveDirt(asked));
        Assert.Equal(loads - given, pile.DirtCount);
        Assert.EndsWith(line, Game.Infos[^1]);
    }

    [Fact]
    public void NoLoadIsLostWithItsLoader()
    {
        DigLoads(3);
        AddTruck();
        var first = AddLoader();
        Bring(first, Pile, Truck, Pile);
        first.DestroyNow();

        var second = AddLoader();
        Bring(second, Pile, Truck);
        Assert.False(swap.PipeSwapStarted);
        Bring(second, Pile, Truck);

        Assert.Equal(3, haul.TotalDirtDelivered);
        Assert.True(swap.PipeSwapStarted);
    }

    [Fact]
    public void NewPipesLieAlongTheTrenchAndATruckThatLeavesStillBackfillsIt()
    {
        DigLoads(2);
        var truck = AddTruck();
        Bring(AddLoader(), Pile, Truck, Pile, Truck);
        WaitUntil(() => swap.PipeSwapComplete);
        Bring(truck, new Vector3(0, 0, 6.35f));
        Assert.False(backfill.BackfillStarted);
        Assert.Null(dig.TrenchArea!.Find("OldPipe"));
        var pipes = Scene.Root.Children.Where(child => child.Name == "NewPipe");
        var main = pipes.Aggregate(Bounds.Empty, (all, pipe) => all.Including(MeshRenderer.BoundsOf(pipe)));
        AssertNear(new(20, 1.1f, 1.1f), main.Size, 0.1f);

        Bring(truck, new(14.9f, 0, 6.25f), FarAway);
        WaitUntil(() => backfill.BackfillComplete);

        Assert.Equal(0, backfill.truckDirtFill!.DirtCount);
        Dig(AddExcavator(default));
        Assert.True(pit.groundDecalRenderer!.IsEnabled);
        Assert.False(pit.Pit!.IsRunning || pit.GroundFrame!.IsRunning);
    }

    [Fact]
    public void TheCrewComesOnAcceptanceWithoutTheRowsThatLackSomething()
    {
        var anchor = Scene.Root.AddChild("Anchor", Pile);
        var crew = anchor.Add(
            new WaterPipelineWorkers
            {
                missionContract = contract,
                workerAnimatorController = Figures.WorkerController,
                spawnPoints =
                [
                    new(null, null, ""),
                    new(Figures.Foreman, null, ""),
                    new(Figures.Foreman, anchor, Figures.Digging),
                ],
            }
        );
        var pacer = Scene.Root.AddChild("Pacer", default, Turn.Y(90));
        pacer.Add(new WaterPipelinePacingWorker { missionContract = contract });
        Game.Wait(1);
        Assert.Empty(crew.SpawnedInstances);

        contract.Accept();
        Game.Wait(4);

        Assert.Equal(Figures.Digging, Assert.Single(crew.SpawnedInstances).Get<Animator>()!.State!.Name);
        Assert.Equal(2, Game.Warnings.Count);
        AssertNear(new(2, 0, 0), pacer.Position, 0.1f);
        AssertNear(-Vector3.UnitX, pacer.Forward);
    }

    void DigLoads(int count)
    {
        contract.Accept();
        Dig(AddExcavator(default), count);
    }

    SceneObject AddLoader() => Adopted(AddBought(VehicleNames.WheeledMiniLoader, new(-20, 0, 20)));

    SceneObject AddTruck() => Adopted(AddBought(VehicleNames.DumpTruck, Truck));

    SceneObject Adopted(SceneObject vehicle)
    {
        Game.Wait(0.7f);
        return vehicle;
    }

    void Bring(SceneObject vehicle, params Vector3[] stops)
    {
        foreach (var stop in stops)
        {
            vehicle.Position = stop;
            Game.Step(2);
        }
    }
}
