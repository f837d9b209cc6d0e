/*
 * Runs the game scene for minutes of game time and samples what moves by itself: cars, walkers and
 * working machinery. The first test checks lanes, spacing and pavements through AssertInLane and
 * IsOnPavement; the second checks that scenery machines stay well inside a lot and cannot be
 * selected. Both set a step of 0.1 seconds before they wait.
 */
using Tarrowind.Characters;
using Tarrowind.Content;
using Tarrowind.Environment;

namespace Tarrowind.Tests;

public sealed class TownLifeTests : GameTest
{
    [Fact]
    public void ForMinutesOnEndCarsKeepToTheirLaneAndApartAndWalkersToThePavement()
    {
        Game.Open(GameScenes.Game);
        Game.StepSeconds = 0.1f;
        var cars = Array.ConvertAll(Scene.All<AmbientTrafficCar>(), car => car.Owner);
        var walkers = Array.ConvertAll(Scene.All<WalkerAnimationCycle>(), walker => walker.Owner);
        Assert.NotEmpty(cars);
        Assert.NotEmpty(walkers);

        // 60 samples, 3.1 seconds apart, cover 186 seconds of game time.
        for (int sample = 0; sample < 60; sample++)
        {
            Game.Wait(3.1f);
            Assert.All(cars, AssertInLane);
            Assert.All(walkers, walker => Assert.True(IsOnPavement(walker.Position.OnMap()), $"{walker.Position}"));
            var places = Array.ConvertAll(cars, car => car.Position);
            // Each place finds itself at distance 0, so a single match means that no other car is
            // within 3.2 m.
            Assert.All(places, place => Assert.Single(places, other => Vector3.Distance(place, other) < 3.2f));
        }
    }

    [Fact]
    public void EveryKindOfSceneryMachineIsAtWorkWithinItsFenceAndOutOfThePlayersHands()
    {
        Game.Open(GameScenes.Game);
        Game.StepSeconds = 0.1f;
        Component[] plant =
        [
            .. Scene.All<DigCycle>(),
            .. Scene.All<AmbientShuttle>(),
            .. Scene.All<AmbientMixerDrumSpin>(),
            .. Scene.All<AmbientWorkingMachinery>(),
        ];
        // The queries name four types but must find seven, so the concrete type of each component
        // is what counts.
        Assert.Equal(7, plant.DistinctBy(work => work.GetType()).Count());
        Assert.All(plant, work => Assert.Null(work.Owner.GetInChildren<SelectableUnit>()));

        for (int second = 0; second < 40; second++)
        {
            Game.Wait(1);
            // LotAt gives null off the lots, and a comparison of null with 3 is false, so a
            // machine that has left its lot fails as well as one too near the edge.
            Assert.All(plant, work =>
                Assert.True(
                    Town.LotAt(work.Owner.Position.OnMap())?.Area.DepthOf(work.Owner.Position.OnMap()) > 3,
                    work.Owner.Name
                )
            );
        }
    }

    static void AssertInLane(SceneObject car)
    {
        var tile = RoadTile.At(car.Position.OnMap());
        Assert.True(tile.IsRoad, $"A car is off the road at {car.Position}.");
        // The offset from the tile's centre, measured along the car's own right: positive means
        // that the middle of the road is on its left, whichever way it drives.
        float rightOfMiddle = Vector2.Dot(car.Position.OnMap() - tile.Centre, car.Right.OnMap());
        Assert.True(rightOfMiddle > 0, $"A car is on the wrong side at {car.Position}.");
    }

    /// <summary>
    /// A corridor holds the road and the pavements beside it, so what lies in a corridor but on no
    /// road tile is pavement.
    /// </summary>
    static bool IsOnPavement(Vector2 point) =>
        !RoadTile.At(point).IsRoad && StreetPlan.Corridors.Any(corridor => corridor.Contains(point));
}
