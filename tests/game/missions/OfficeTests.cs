/*
 * Covers the office mission from groundwork through four floors to the reward, with one or two
 * mixers taking part. OpenOffice links the contract, groundwork, floors and celebration and opens
 * the site; AddOwnMixer then builds the mission's own truck, whose pour cycles all sit on one
 * object. Most tests excavate and let the stages follow by themselves, while some call BeginFloors
 * to skip the groundwork. A stage that a test wants missing has to be set to null before
 * OpenOffice, because both helpers read the stages when they are called.
 */
using Tarrowind.Construction;
using Tarrowind.OfficeMission;

namespace Tarrowind.Tests;

/// <summary>The office's rules with no more of its stage visuals than it needs, and empty ones at that.</summary>
public sealed class OfficeTests : SiteTest
{
    static readonly Vector3 Root = OfficeDigAreaMarker.DefaultBuildRootWorldPosition;
    static readonly Vector3 Beside = Root + new Vector3(11, 0, 0);

    readonly OfficeMissionContract contract = new();
    readonly OfficeExcavationProgress groundwork = new()
    {
        useAnyExcavator = true,
        useAnyConcreteMixer = true,
        rebarStage = new(),
        concreteStage = new(),
    };
    readonly OfficeFloorsProgress floors = new() { useAnyConcreteMixer = true };

    [Theory]
    [InlineData(10, 0)]
    [InlineData(10, 5)]
    [InlineData(0, 0)]
    [InlineData(0, 30)] // Still pouring the first floor when the second is ready.
    public void TwoMixersSideBySideSkipNoFloorAndEarnOneReward(float floorSeconds, float ownArrivesAfter)
    {
        floors.floorWorkDurationSeconds = floorSeconds;
        OpenOffice();
        var own = AddOwnMixer(FarAway);
        var bought = AddMixer(Beside + Vector3.UnitZ * 4);
        Excavate(groundwork);
        float cash = Economy.CurrentCash;
        // The own truck turns up half a second before the rebar work is due to end, plus the delay
        // of the case. A delay of 5 means 4.5 seconds after that work.
        float arrival = Clock.Time + groundwork.rebarWorkDurationSeconds + ownArrivesAfter - 0.5f;
        Game.Stepped += () =>
        {
            // The place is set anew in each step, which holds the truck far away until its arrival
            // time and beside the site from then on.
            TruckOf(own[0]).Position = Clock.Time < arrival ? FarAway : Beside;
            // The four cycles of the own truck share one vehicle, so no two of them may pour in
            // the same step.
            Assert.True(own.Count(pour => pour.IsPouring) <= 1);
        };

        WaitUntil(() => groundwork.FoundationStageComplete, 45);
        for (int floor = 0; floor < 4; floor++)
        {
            float start = Clock.Time;
            Assert.Equal(floor, floors.CurrentFloorIndex);
            WaitUntil(() => floors.CurrentFloorIndex > floor || floors.FloorsComplete, 30);
            // A floor needs its work time and then a pour of about ten seconds: 19.9 to 25 seconds
            // when the work takes 10, and 9.9 to 25 when it takes none. A pour counted for two
            // floors would fall below the lower bound.
            Assert.InRange(Clock.Time - start, floorSeconds + 9.9f, 25);
        }

        WaitUntil(() => !bought.IsPouring && !own[0].IsChuteInUse, 15);
        // Fifteen quiet seconds after the last pour show that neither mixer starts on a floor that
        // is already done.
        Assert.False(Game.WaitUntil(() => bought.IsPouring || own[0].IsChuteInUse, 15));
        Assert.Equal(cash + 60000, Economy.CurrentCash);
        Assert.Empty(Game.Warnings);
    }

    [Fact]
    public void OnAnOfficeThatAnotherHasFinishedTheOwnTruckPoursOnlyThePillarsItWasNeverAskedFor()
    {
        OpenOffice();
        var own = AddOwnMixer(FarAway);
        AddMixer(Beside);
        Excavate(groundwork);
        WaitUntil(() => floors.FloorsComplete, 130);
        float cash = Economy.CurrentCash;

        // The bought mixer has finished the whole office by now, and only then does the own truck
        // come within reach.
        TruckOf(own[0]).Position = Beside;

        WaitUntil(() => own[1].IsPouring, 2);
        WaitUntil(() => !own[0].IsChuteInUse, 12);
        Assert.False(Game.WaitUntil(() => own[0].IsChuteInUse, 5));
        // Indexes follow the array from AddOwnMixer: 1 is the pillar pour, which runs once, while
        // 2 (foundation) and 3 (floors) must stay idle.
        Assert.False(own[2].IsPouring || own[3].IsPouring);
        Assert.Equal(cash, Economy.CurrentCash);
    }

    /// <summary>Only a site that takes any mixer claims one, even when its own truck is gone.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMixerThatVanishesMidPourIsReplacedOnlyWhereAnyMixerWillDo(bool isOwn)
    {
        floors.useAnyConcreteMixer = !isOwn;
        OpenOffice();
        var first = isOwn ? AddOwnMixer(Beside)[0] : AddMixer(Beside);
        var second = AddMixer(Beside);
        // Starting the floors directly leaves out digging, rebar and foundation, which have no
        // part in this rule.
        floors.BeginFloors();
        WaitUntil(() => floors.FloorPourPercent > 50, 20);
        Assert.False(second.IsPouring);

        TruckOf(first).DestroyNow();

        Assert.Equal(!isOwn, Game.WaitUntil(() => second.IsPouring, 15));
        // The floor was more than half poured when its truck vanished, yet it does not count as
        // finished. Where any mixer will do, the second one has to complete it before the index
        // moves to 1.
        Assert.Equal(0, floors.CurrentFloorIndex);
        if (!isOwn)
            WaitUntil(() => floors.CurrentFloorIndex == 1, 13);
    }

    /// <summary>
    /// At 12 east and 12 north a truck is about 17 away in a straight line. The own truck still
    /// pours there, as each axis is measured by itself, but fails at 13.1 along one axis. Another
    /// mixer fails at 17 and pours at 12.9, as only its distance counts.
    /// </summary>
    [Theory]
    [InlineData(true, 12, 12, true)]
    [InlineData(true, 13.1f, 0, false)]
    [InlineData(false, 12, 12, false)]
    [InlineData(false, 12.9f, 0, true)]
    public void TheOwnTruckPoursInASquareAndOthersInASphere(bool isOwn, float east, float north, bool pours)
    {
        // With no work time the first floor is ready almost at once, so one second is enough to
        // tell whether the truck pours.
        floors.floorWorkDurationSeconds = 0;
        OpenOffice();
        var place = Root + new Vector3(east, 0, north);
        var truck = isOwn ? AddOwnMixer(place)[0] : AddMixer(place);

        floors.BeginFloors();

        Assert.Equal(pours, Game.WaitUntil(() => truck.IsChuteInUse, 1));
    }

    [Fact]
    public void WithoutItsRebarStageTheOfficeStopsOnceTheExcavatorHasLeft()
    {
        groundwork.rebarStage = null;
        OpenOffice();
        var bought = AddMixer(Beside);
        Excavate(groundwork);

        Assert.False(Game.WaitUntil(() => bought.IsPouring, 30));
        Assert.False(groundwork.RebarStageStarted || groundwork.RebarWorkMinimumTimeElapsed);
        Assert.False(floors.FloorsComplete || floors.CurrentFloorReadyForPour);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutItsConcretePillarsTheOfficeStopsOnceTheyArePoured(bool isOwn)
    {
        // This has to come before both helpers: OpenOffice adds the stage to the site, and
        // AddOwnMixer passes it to the foundation pour.
        groundwork.concreteStage = null;
        OpenOffice();
        var truck = isOwn ? AddOwnMixer(Beside)[0] : AddMixer(Beside);
        Excavate(groundwork);

        WaitUntil(() => groundwork.RebarStageComplete, 25);
        Assert.False(Game.WaitUntil(() => truck.IsChuteInUse, 20));
        Assert.False(groundwork.FoundationStageComplete || floors.CurrentFloorReadyForPour);
    }

    [Fact]
    public void TapeThatIsStillDueDoesNotAppearAfterTheDigging()
    {
        var marker = groundwork.digAreaMarker = new() { missionContract = contract };
        OpenOffice(marker);

        Excavate(groundwork);
        // Waiting a whole delay after the digging outlasts any delay that began before or during
        // it.
        Game.Wait(marker.appearDelay);

        Assert.False(marker.IsShown);
    }

    [Fact]
    public void AFloorsSetFollowsAMovedSiteAndSkipsOnlyWhatIsMissing()
    {
        // The root is shifted on all three axes, so a set that ignored the site's position would
        // miss the expected places below.
        var marker = new OfficeDigAreaMarker { buildRootWorldPosition = Root + new Vector3(10, 1, -5) };
        var pillars = new OfficeFloorPillars { pillarPrefab = () => new("Pillar") };
        var props = new OfficeFloorProps { compactor01Prefab = () => new("Compactor") };
        OpenOffice(marker, pillars, props);

        pillars.SpawnPillars(heightOffset: 18);
        props.SpawnProps(heightOffset: 18);

        AssertNear(new(70.9f, 12.8f, -317.66f), pillars.Root!.Children[0].Position);
        // Only the compactor has a prefab, so it is the single child. Each missing prefab is
        // passed over, with a warning like the one below, and does not end the spawning.
        AssertNear(new(82.06f, 13, -321.65f), Assert.Single(props.Root!.Children).Position);
        Assert.Contains(Game.Warnings, line => line.Contains("prop #4 (GeneratorSmall01) prefab reference is NULL"));
    }

    void OpenOffice(params Component[] extras)
    {
        // A test may have set either stage to null; OfType drops nulls, so only real components
        // reach the site.
        extras =
        [
            .. new Component?[] { groundwork.rebarStage, groundwork.concreteStage }.OfType<Component>(),
            .. extras,
        ];
        contract.playerEconomy = Economy;
        (groundwork.missionContract, groundwork.officeFloorsProgress) = (contract, floors);
        var celebration = new OfficeCompletionCelebration { officeFloorsProgress = floors, playerEconomy = Economy };
        OpenSite([new Camera(), contract, groundwork, floors, celebration, .. extras]);
    }

    /// <summary>
    /// Gives the truck one cycle for each kind of pour and registers each with the progress object
    /// that uses it. Tests rely on the order of the result: the mixer itself, pillars, foundation,
    /// floors.
    /// </summary>
    MixerPourCycle[] AddOwnMixer(Vector3 position)
    {
        var truck = AddMixer(position);
        truck.isMissionTruck = true;
        return
        [
            truck,
            groundwork.concreteMixerSequence = truck.Owner.Add(
                new OfficeConcreteMixerSequence { officeExcavationProgress = groundwork }
            ),
            groundwork.foundationPourSequence = truck.Owner.Add(
                new OfficeFoundationPourSequence { officeConcreteStage = groundwork.concreteStage }
            ),
            floors.floorPourSequence = truck.Owner.Add(new OfficeFloorPourSequence { officeFloorsProgress = floors }),
        ];
    }
}
