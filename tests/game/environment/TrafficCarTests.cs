/*
 * Drives one ambient car round two chains of waypoints and checks its route, its choice of a first
 * waypoint, the effect of markers and the refusal of bad chains. The constructor adds the car at
 * the origin, and a test changes its fields before the first step, when the car reads its start
 * settings and checks its chains. From then on CurrentPhase and CurrentIndex tell which waypoint
 * it is making for.
 */
using Tarrowind.Environment;
using static Tarrowind.Environment.AmbientTrafficCar;

namespace Tarrowind.Tests;

public sealed class TrafficCarTests : GameTest
{
    readonly SceneObject body;
    readonly AmbientTrafficCar car;

    public TrafficCarTests()
    {
        body = Scene.Root.AddChild("Car");
        car = body.Add(
            new AmbientTrafficCar
            {
                outboundWaypoints = Chain(new(0, 1), new(0, 13)),
                returnWaypoints = Chain(new(-3, 13), new(-3, 7), new(-1, 0)),
            }
        );
    }

    [Fact]
    public void ItDrivesOutAndBackForEverAndTurnsRoundClockwise()
    {
        WaitUntil(() => car.CurrentPhase == Phase.Return);
        AssertNear(new(0, 0, 13), body.Position, 0.1f);
        Game.Wait(0.5f);
        // Half way from +Z to -Z by way of +X, a right turn, although the next waypoint lies to
        // the left.
        AssertNear(Vector3.UnitX, body.Forward, 0.05f);

        WaitUntil(() => car.CurrentPhase == Phase.Outbound);
        AssertNear(new(-1, 0, 0), body.Position, 0.1f);
        WaitUntil(() => car.CurrentPhase == Phase.Return);
    }

    /// <summary>
    /// From the origin both (0, 1) and (-1, 0) are 1 away, and the tie goes to the outbound chain.
    /// Index 99 is clamped to the last waypoint, 2, and -5 to 0.
    /// </summary>
    [Theory]
    [InlineData(false, 0, Phase.Outbound, 0)] // Equally near to both chains.
    [InlineData(true, 99, Phase.Return, 2)]
    [InlineData(true, -5, Phase.Return, 0)]
    public void ItMakesForTheNearestWaypointOrTheOneThatIsSet(bool isSet, int setIndex, Phase phase, int index)
    {
        (car.useStartWaypoint, car.startOnReturnChain, car.startWaypointIndex) = (isSet, true, setIndex);
        Game.Step();
        Assert.Equal((phase, index), (car.CurrentPhase, car.CurrentIndex));
        // Near the origin still, so the car drives to its first waypoint and does not jump there.
        AssertNear(Vector3.Zero, body.Position, 0.21f);
    }

    [Fact]
    public void MarkersSlowItReverseItAndTurnItWithTheDistanceCovered()
    {
        car.useWaypointMarkers = true;
        car.outboundWaypoints![1]!.Add(new AmbientTrafficWaypoint { reverse = true, speedMultiplier = 0.5f });
        car.returnWaypoints![0]!
            .Add(new AmbientTrafficWaypoint { faceExactDirection = true, speedMultiplier = 0.1f })
            .Owner.Rotation = Turn.Y(90);

        WaitUntil(() => car.CurrentIndex == 1);
        Assert.True(car.CurrentMarker() is { Reverse: true });
        Game.Wait(2);
        // Half speed covers the 6 units from z = 1 in two seconds. The car moves towards +Z while
        // it faces -Z.
        AssertNear(new(0, 0, 7), body.Position, 0.11f);
        AssertNear(-Vector3.UnitZ, body.Forward);

        // Half of the way from x = 0 to -3, so half of the turn from heading 180 to the marker's
        // 90, which is 135.
        WaitUntil(() => body.Position.X <= -1.5f);
        Assert.Equal(135, body.Forward.Heading(), 1f);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("short")]
    [InlineData("gap")]
    public void ABadChainIsRefusedAtTheStart(string fault)
    {
        // The gap leaves three good waypoints, more than the two required, so it is the null entry
        // itself that gets the chain refused.
        car.returnWaypoints = fault switch
        {
            "missing" => null,
            "short" => car.returnWaypoints![..1],
            _ => [.. car.returnWaypoints!, null],
        };
        Game.Step();
        ExpectError("'Car' needs at least 2 waypoints");
        Assert.False(car.IsEnabled);

        // Switching the car on again must not set it moving along the refused chain.
        car.IsEnabled = true;
        Game.Step();
        Assert.Equal(Vector3.Zero, body.Position);
    }

    /// <summary>
    /// The second number of a point becomes Z, as the road lies on the ground at height 0.
    /// </summary>
    static SceneObject?[] Chain(params Vector2[] points) =>
        [.. points.Select(point => Scene.Root.AddChild("Waypoint", point.AtHeight(0)))];
}
