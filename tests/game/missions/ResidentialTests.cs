/*
 * Tests the houses of the suburb in the full game scene, where pits, trackers and ground are the
 * real ones. OpenTown has to come first, as it opens the scene that House searches and adds cash
 * before any test takes its baseline. Each house is then excavated and served by a mixer, either
 * by hand or by a Career that plays the jobs. The tests look at sharing one mixer, at shapes that
 * follow uneven ground, and at how long a finished tracker stays.
 */
using Tarrowind.Construction;
using Tarrowind.Content;
using Tarrowind.Economy;
using Tarrowind.Player;
using Tarrowind.Residential;
using Tarrowind.SuburbanHouse2Mission;
using Tarrowind.SuburbanHouse3Mission;
using Tarrowind.SuburbanHouse4Mission;
using Tarrowind.SuburbanHouseMission;
using Tarrowind.TwoStoreyHouse2Mission;
using Tarrowind.TwoStoreyHouseMission;
using Stage = Tarrowind.Construction.StagedBuildingMission.Stage;

namespace Tarrowind.Tests;

/// <summary>The six houses of the south suburb, in the real game scene.</summary>
public sealed class ResidentialTests : SiteTest
{
    [Theory]
    [InlineData(typeof(TwoStoreyHouseProgress), typeof(SuburbanHouseProgress), 0.5f, 60000 + 45000)]
    [InlineData(typeof(TwoStoreyHouse2Progress), typeof(SuburbanHouse2Progress), 0.6f, 60000 + 45000)]
    public void NeighboursTakeTurnsAtOneMixerThatStandsBetweenThem(Type first, Type second, float along, float rewards)
    {
        var economy = OpenTown();
        ResidentialProgress[] houses = [House(first), House(second)];
        Array.ForEach(houses, Excavate);
        float cash = economy.CurrentCash;
        // Checked after every step, so even a single moment with both houses being poured fails.
        Game.Stepped += () => Assert.False(Array.TrueForAll(houses, IsBeingPoured));

        // The mixer stands on the line between the two dig areas: 0.5 is the middle, 0.6 a little
        // nearer to the second house.
        AddMixer(Vector3.Lerp(houses[0].DigArea!.Value.Center, houses[1].DigArea!.Value.Center, along));
        float start = Clock.Time;
        WaitUntil(() => Array.TrueForAll(houses, house => house.CurrentStage >= Stage.Walls), 60);
        // Each house needs a foundation and a floor, so one mixer makes four pours of 12 seconds.
        // Less than 48 seconds in all would mean that pours overlapped.
        Assert.InRange(Clock.Time - start, 4 * 12, 60);

        WaitUntil(() => Array.TrueForAll(houses, house => house.IsComplete), 151);
        Game.Wait(6);
        Assert.Equal(cash + rewards, economy.CurrentCash);
        Assert.All(houses, house => Assert.True(house.houseBuilding!.IsActive));

        // A fraction of exactly 0 is a house waiting for its turn and 1 one that has just been
        // served, so neither counts as being poured.
        static bool IsBeingPoured(ResidentialProgress house) =>
            house.CurrentStage is Stage.Foundation or Stage.Floor
            && house.StageFraction(house.CurrentStage) is > 0 and < 1;
    }

    [Fact]
    public void APlayerBuildsTwoNeighboursAtOnceWithOneMixer()
    {
        var career = new Career(Game, [new SuburbanHouse2Play(), new SuburbanHouse3Play()]);
        int mostAtOnce = 0;
        // The count is taken whenever a stage is reached and the highest is kept: houses that have
        // been started but are not complete.
        career.StageReached += _ =>
            mostAtOnce = Math.Max(
                mostAtOnce,
                Scene
                    .All<ResidentialProgress>()
                    .Count(house => house.CurrentStage is > Stage.NotStarted and < Stage.Complete)
            );

        career.Play();

        Assert.True(career.Succeeded, string.Join('\n', career.Jobs));
        Assert.Equal(2, mostAtOnce);
        // Just one mixer in the scene is not a mission truck, so both houses were poured by the
        // same one.
        Assert.Single(Scene.All<ConcreteMixerPourAnimation>(), mixer => !mixer.IsMissionTruck);
    }

    [Fact]
    public void TapeAndRimFollowUnevenGroundThatCarriesMachinesToTheEnd()
    {
        OpenTown();
        var draped = Scene.All<ResidentialProgress>().Where(house => house.excavationPit is DrapedPit).ToList();
        Assert.Equal(4, draped.Count);
        foreach (var house in draped)
        {
            var (marker, pit) = (house.digAreaMarker!, house.excavationPit!);
            Excavate(house);
            AssertNear(marker.digAreaCenter.WithY(0), marker.Center.WithY(0), 0.01f);
            AssertNear(new(11, 0, 8.25f), new(marker.HalfX, 0, marker.HalfZ), 0.01f);

            var tape = CornersOf(marker.MarkerRoot!.Get<MeshRenderer>()!);
            // The tape has to span more than half a unit in height; on flat ground the next check
            // would prove little.
            Assert.True(tape.Max(point => point.Y) - tape.Min(point => point.Y) > 0.5f);
            Assert.All(tape, point => Assert.Equal(GroundUnder(point) + marker.groundHeightPadding, point.Y, 0.01f));

            // Corners that share a place on the map, to a hundredth of a unit, form one column,
            // and the highest of each is the rim. This drops the lower corners of the pit.
            var rim = CornersOf(pit.PitRenderer!)
                .GroupBy(point => Vector2.Round(100 * point.OnMap()))
                .Select(column => column.MaxBy(point => point.Y))
                .ToList();
            Assert.All(rim, point => Assert.Equal(GroundUnder(point), point.Y, 0.01f));
            Assert.Equal(rim.Min(point => point.Y) - 2, pit.FloorWorldY, 0.001f);

            house.finalBuildingSwap!.RevealFinalBuilding();
            // The rim points were recorded before the reveal, which levels the ground to the
            // height of the centre. The next check limits that change: the ground drops by at most
            // 0.1 and rises by at most 0.6.
            Assert.All(rim, point => Assert.Equal(marker.digAreaCenter.Y, GroundUnder(point), 0.001f));
            Assert.All(rim, point => Assert.InRange(marker.digAreaCenter.Y - point.Y, -0.1f, 0.6f));
        }

        static List<Vector3> CornersOf(MeshRenderer shape) =>
            [.. shape.Mesh.Vertices.Select(corner => shape.Owner.TransformPoint(corner.Position))];

        static float GroundUnder(Vector3 point)
        {
            List<RayHit> hits = [];
            Physics.RaycastAll(new(point.WithY(5), -Vector3.UnitY), 10, hits);
            // The ray covers heights from 5 down to -5. Box colliders are left out, and the
            // highest remaining hit is the ground; with no hit at all, Max throws.
            return hits.Where(hit => hit.Collider is not BoxCollider).Max(hit => hit.Point.Y);
        }
    }

    [Theory]
    [InlineData(typeof(SuburbanHouse2Progress), true, false)]
    [InlineData(typeof(SuburbanHouse2Progress), false, true)]
    [InlineData(typeof(SuburbanHouse3Progress), true, false)]
    [InlineData(typeof(SuburbanHouse4Progress), false, false)]
    public void AFinishedTrackerGoesAfterThreeSecondsEvenInAPause(Type type, bool isDocked, bool stays)
    {
        OpenTown();
        var house = House(type);
        var tracker = house.Owner.Get<StagedBuildingTracker>()!;
        // Without its dock the tracker has to stand on its own; of the cases here, only the second
        // house's then stays.
        tracker.dock = isDocked ? tracker.dock : null;
        (house.wallsDurationSeconds, house.roofDurationSeconds) = (0, 0);
        Excavate(house);
        AddMixer(house.DigArea!.Value.Center);
        WaitUntil(() => house.IsComplete, 31);

        // The clock stands still from here, so time is counted in steps: 2.8 seconds' worth, then
        // 0.4 more to pass the limit of three.
        Clock.Scale = 0;
        Game.Step((int)(2.8f / Game.StepSeconds));
        Assert.True(tracker.IsShown);
        Game.Step((int)(0.4f / Game.StepSeconds));
        Assert.Equal(stays, tracker.IsShown);
        Assert.True(Game.Shows(house.completionCelebration!.bannerMessage));
    }

    /// <summary>
    /// Single throws unless exactly one house of the type exists, so a lookup cannot silently pick
    /// the wrong one.
    /// </summary>
    static ResidentialProgress House(Type type) => Scene.All<ResidentialProgress>().Single(type.IsInstanceOfType);

    PlayerEconomy OpenTown()
    {
        Game.Open(GameScenes.Game);
        var economy = Scene.First<PlayerEconomy>()!;
        economy.AddCash(200_000, "an advance");
        return economy;
    }
}
