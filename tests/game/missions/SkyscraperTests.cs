using Tarrowind.Player;
using Tarrowind.SkyscraperMission;
using Tarrowind.SkyscraperTowersMission;
using Tarrowind.UI;

namespace Tarrowind.Tests;

/// <summary>A high-rise away from the default site, with one dig and short floors.</summary>
public sealed class SkyscraperTests : SiteTest
{
    static readonly Vector3 Root = new(40, 2, -60);

    readonly SkyscraperMissionContract contract = new();
    readonly SkyscraperDigAreaMarker marker = new() { buildRootWorldPosition = Root };
    readonly SkyscraperExcavationProgress groundwork = new() { digsRequired = 1 };
    readonly SkyscraperFloorsProgress floors = new()
    {
        basePosition = Root,
        floorCount = 2,
        floorWorkDurationSeconds = 1,
    };
    readonly SkyscraperFoundationStageProps props = new()
    {
        framePillarPrefab = () => new("Pile"),
        rebarPillarPrefab = () => new("Bars"),
    };

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    [InlineData(-3)]
    public void OneQuickDigOpensThePitAndTheLateTapeStaysAway(int digsRequired)
    {
        groundwork.digsRequired = digsRequired;
        Open();

        DigAndLeave();
        Game.Wait(marker.appearDelay);

        Assert.False(marker.IsShown);
        Assert.True(groundwork.excavationPit!.IsShown);
        Assert.Equal(100 / 3f, contract.OverallPercent, 0.01f);
        Assert.Equal(15, props.Root!.Children.Count);
        Assert.All(props.Root.Children, prop => Assert.True(marker.Footprint.Contains(prop.Position)));
    }

    [Fact]
    public void OnlyAFreeMixerWithinReachPours()
    {
        Open();
        DigAndLeave();
        AddMixer(Root + new Vector3(10, 0, 0)).isMissionTruck = true;
        AddMixer(Root + new Vector3(16.5f, 0, 0));
        AddMixer(Root + new Vector3(14, 10, 0));

        Game.Wait(2);
        Assert.Equal(0, groundwork.FoundationPourPercent);

        AddMixer(Root + new Vector3(0, 0, -15.5f));
        WaitUntil(() => groundwork.FoundationComplete, atMostSeconds: 14);
        Assert.False(props.IsShown);
    }

    [Fact]
    public void AnotherMixerTakesOverFromOneThatVanishesMidPour()
    {
        Open();
        DigAndLeave();

        foreach (
            var percent in (Func<float>[])[() => groundwork.FoundationPourPercent, () => floors.CurrentFloorPourPercent]
        )
        {
            var mixer = AddMixer(Root);
            WaitUntil(() => percent() > 30, atMostSeconds: 30);
            TruckOf(mixer).DestroyNow();
            Game.Wait(15);
            Assert.Equal(0, percent());
        }
        Assert.Equal(0, floors.CurrentFloorIndex);

        AddMixer(Root);
        WaitUntil(() => floors.FloorsComplete, atMostSeconds: 40);
    }

    [Fact]
    public void TheTotalStopsAt99UntilTheLastPourAndTheRewardComesOnce()
    {
        Open(new SkyscraperStageTrackerUI());
        DigAndLeave();
        float cash = Economy.CurrentCash;
        var truck = TruckOf(AddMixer(Root));
        WaitUntil(() => floors.CurrentFloorIndex == 1, atMostSeconds: 40);
        truck.Position = FarAway;
        Game.Wait(5);

        Assert.True(Game.Shows("Overall Progress: 99%"));
        Assert.True(Game.Shows("Floor 1 - Done") && Game.Shows("Floor 2 - In Progress (100%)"));
        Assert.Empty(Floor(1).Children);
        Assert.Single(Floor(2).Children);
        AssertNear(Root + Vector3.UnitY * 6, Floor(2).Position);
        Assert.Equal(cash, Economy.CurrentCash);

        truck.Position = Root;
        floors.BeginFloors();
        Game.Wait(40);

        Assert.True(Game.Shows("Overall Progress: 100%"));
        Assert.False(Floor(1).IsActive || Floor(2).IsActive);
        Assert.Null(Scene.Root.Child("SkyScraperFloor_3"));
        Assert.Equal(cash + 80000, Economy.CurrentCash);
    }

    [Fact]
    public void ATowersTrackerKeepsItsFloorInViewAndLeavesTheDockWhenDone()
    {
        var dock = new ProgressPanelDock();
        var tracker = new SkyscraperTowerStageTrackerUI { titleText = "North", dock = dock };
        floors.floorCount = 12;
        Open(tracker, dock);
        DigAndLeave();
        AddMixer(Root);

        WaitUntil(() => floors.CurrentFloorIndex == 8, atMostSeconds: 150);
        Game.Step();
        var canvas = Scene.Root.Child("SkyscraperTowerStageTrackerCanvas_North")!;
        Assert.True(AreaOf("Viewport").Contains(AreaOf("Row_Floor 9").Centre));

        WaitUntil(() => floors.FloorsComplete, atMostSeconds: 60);
        Game.Wait(2.5f);
        Assert.True(tracker.IsShown);
        Game.Wait(1);
        Assert.False(tracker.IsShown);

        Rect AreaOf(string name) => canvas.Find(name)!.Get<UIRect>()!.ScreenRect;
    }

    static SceneObject Floor(int number) => Scene.Root.Child($"SkyScraperFloor_{number}")!;

    void Open(SkyscraperStageTrackerUI? tracker = null, params Component[] others)
    {
        var celebration = contract.skyscraperCompletionCelebration = new()
        {
            floorsProgress = floors,
            playerEconomy = Economy,
        };
        (contract.excavationProgress, contract.floorsProgress, marker.missionContract) = (groundwork, floors, contract);
        (groundwork.missionContract, groundwork.digAreaMarker, groundwork.floorsProgress) = (contract, marker, floors);
        (groundwork.excavationPit, groundwork.foundationStageProps) = (new(), props);
        floors.finalBuildingSwap = new();
        floors.skyScraperFloorPrefab = () => new SceneObject("Floor").AddChild("Decoration").Parent!;
        if (tracker is not null)
        {
            (tracker.missionContract, tracker.excavationProgress, tracker.floorsProgress) = (
                contract,
                groundwork,
                floors
            );
            others = [tracker, .. others];
        }
        OpenSite([
            contract,
            marker,
            groundwork.excavationPit,
            props,
            groundwork,
            floors,
            floors.finalBuildingSwap,
            celebration,
            .. others,
        ]);
    }

    void DigAndLeave()
    {
        var excavator = AddExcavator(Root);
        contract.Accept();
        Dig(excavator);
        excavator.Owner.Position = FarAway;
        WaitUntil(() => groundwork.ExcavationComplete, atMostSeconds: 2.5f);
    }
}
