/*
 * Plays the mall mission on a bare site, from the digging to the reward. The constructor ties one
 * progress object, one contract and the mission's own pour sequence together, opens the site with
 * them and parks the own mixer far off, so each test decides which mixers reach the foundation.
 * The tests then excavate, let game time run, and compare events, tracker lines, percentages and
 * cash. Stages and links are changed only after the site has been opened, so the rules must cope
 * with a stage that is missing later.
 */
using Tarrowind.MallMission;
using Tarrowind.UI;

namespace Tarrowind.Tests;

/// <summary>The mall's rules with its two timed stages, empty, and none of its other visuals.</summary>
public sealed class MallTests : SiteTest
{
    static readonly Vector3 Beside = MallDigAreaMarker.BuildRootWorldPosition + new Vector3(11, 0, 0);

    readonly MallMissionContract contract;
    readonly MallExcavationProgress progress = new()
    {
        useAnyConcreteMixer = true,
        excavationWorkStage = new(),
        wallsRoofStage = new(),
    };
    readonly MallFoundationPourSequence own;

    public MallTests()
    {
        // The progress and its pour sequence point at each other, so the progress is built first
        // and handed to the sequence here.
        own = progress.foundationPourSequence = new() { excavationProgress = progress };
        progress.missionContract = contract = new()
        {
            playerEconomy = Economy,
            excavationProgress = progress,
            foundationPourSequence = own,
            mallCompletionCelebration = new() { excavationProgress = progress, playerEconomy = Economy },
        };
        OpenSite(
            contract,
            progress,
            progress.excavationWorkStage!,
            progress.wallsRoofStage!,
            contract.mallCompletionCelebration,
            new MallStageTrackerUI { missionContract = contract, excavationProgress = progress }
        );
        AddMixer(FarAway).Owner.Add(own);
    }

    [Fact]
    public void TwoMixersRaiseEachEventOnceAndInOrder()
    {
        string events = "";
        progress.OnExcavationWorkStageStarted += () => events += "prep ";
        progress.OnFoundationPourStarted += () => events += "pour ";
        progress.OnFoundationStageComplete += () => events += "poured ";
        progress.OnExcavationWorkStageComplete += () => events += "prepped ";
        progress.OnWallsRoofStageStarted += () => events += "walls ";
        progress.OnWallsRoofStageComplete += () => events += "roofed ";
        progress.OnMissionComplete += () => events += "done";
        TruckOf(own).Position = Beside;
        var bought = AddMixer(Beside);
        // Checked after every step: the mission must complete in the very step in which the
        // minimum time of the walls and roof elapses, not one later.
        Game.Stepped += () => Assert.Equal(progress.WallsRoofWorkMinimumTimeElapsed, progress.MissionComplete);
        Excavate(progress);
        float cash = Economy.CurrentCash;

        // Neither mixer may pour during the first 7.5 seconds after the digging. Within one more
        // second both must be pouring at the same time, which is what could raise an event twice.
        Assert.False(Game.WaitUntil(() => own.IsPouring || bought.IsPouring, 7.5f));
        WaitUntil(() => own.IsPouring && bought.IsPouring, 1);
        Game.Wait(25);

        Assert.Equal("prep pour poured prepped walls roofed done", events);
        Assert.Equal(cash + 25000, Economy.CurrentCash);
    }

    [Fact]
    public void ABoughtMixersPourShowsInItsRowButInTheTotalOnlyOnceItIsOver()
    {
        // Marked as a mission truck, this mixer stands in reach yet starts no pour, so the
        // preparation stays at 100% without being done.
        AddMixer(Beside).isMissionTruck = true;
        Excavate(progress);
        Game.Wait(10);
        AssertTrackerShows(
            "Overall Progress: 50%",
            "Excavation - Done",
            "Excavation Prep - In Progress (100%)",
            "Foundation Pour"
        );

        AddMixer(Beside);
        WaitUntil(() => progress.FoundationPourPercent > 49.6f);
        AssertTrackerShows("Overall Progress: 50%", "Excavation Prep - Done", "Walls & Roof");
        Assert.Contains(Scene.All<Label>(), label => label.Text.StartsWith("Foundation Pour - In Progress ("));

        WaitUntil(() => progress.FoundationStageComplete);
        // Each finished stage is worth a quarter: 50 after excavation and preparation, 75 once the
        // pour is over, 100 with walls and roof.
        Assert.Equal(75, contract.OverallPercent, 0.5f);
        WaitUntil(() => progress.MissionComplete);
        AssertTrackerShows("Overall Progress: 100%", "Foundation Pour - Done", "Walls & Roof - Done");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutOneOfItsTimedStagesTheMallStopsAtThatStage(bool lacksPreparation)
    {
        if (lacksPreparation)
            progress.excavationWorkStage = null;
        else
            progress.wallsRoofStage = null;
        var bought = AddMixer(Beside);
        Excavate(progress);

        // Without the preparation the foundation never completes, so this wait runs its full 30
        // seconds. Without the walls stage the foundation does complete, and the mission halts
        // after it.
        Assert.Equal(!lacksPreparation, Game.WaitUntil(() => progress.FoundationStageComplete, 30));
        Assert.False(Game.WaitUntil(() => progress.MissionComplete, 30));
        Assert.Equal(!lacksPreparation, progress.ExcavationWorkMinimumTimeElapsed);
        Assert.False(progress.WallsRoofStageStarted || bought.IsPouring);
    }

    void AssertTrackerShows(params string[] lines)
    {
        Game.Step();
        // Whatever remains after removing the texts on screen is an expected line that no label
        // shows. Order and additional labels do not matter.
        Assert.Empty(lines.Except(Scene.All<Label>().Select(label => label.Text)));
    }
}
