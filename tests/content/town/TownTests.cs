/*
 * Checks that the town can be driven: routes from the depot, the ground of the lots, traffic
 * circuits, the barriers at the lake and the map's edge, the boats' courses and the merged scenery
 * chunks. Most tests reduce a path to points with Along and test each point against road tiles or
 * physics. AssertDrivable goes further and moves a machine-sized box along the way.
 */
using System.Runtime.InteropServices;
using Tarrowind.Content;

namespace Tarrowind.Tests;

public sealed class TownTests : GameTest
{
    const float WidestMachine = 4;
    const float HighestStep = 0.6f;

    [Fact]
    public void TheWidestMachineCanDriveFromTheDepotToEveryLot()
    {
        Game.Open(GameScenes.Game);
        var routes = new Routes();
        var start = Sites.Depot.SpawnPoint;

        foreach (var lot in Town.Lots.Except([Sites.Depot.Lot]))
        {
            var route = routes.To(lot, start);
            // The route's last point must lie in the lot that was asked for, or the legs checked
            // below would lead somewhere else.
            Assert.Same(lot, Town.LotAt(route[^1].OnMap()));
            // Pairs the start with the first point, then each point with the next, so the leg out
            // of the depot is checked too.
            foreach (var (from, to) in route.Prepend(start).Zip(route))
                AssertDrivable(from, to, lot.Name);
            // Leaves out the first and last points. For a route of five, r0 to r4, the legs r1-r2
            // and r2-r3 must be on road, while those at either end may cross a lot.
            foreach (var (from, to) in route[1..^1].Zip(route[2..^1]))
                Assert.All(Along(from, to), point => Assert.True(RoadTile.At(point.OnMap()).IsRoad));
        }
    }

    [Fact]
    public void LotsLieOnAStreetAndOverlapNothing()
    {
        foreach (var lot in Town.Lots)
        {
            var others = Town.Lots.Where(other => other != lot).Select(other => other.Area);
            Assert.False(others.Concat(StreetPlan.Corridors).Any(lot.Area.Overlaps), $"{lot.Name} is overlapped.");
            Assert.True(RoadTile.At(lot.Approach.OnMap()).IsRoad, $"No road passes the gate of {lot.Name}.");
        }
    }

    [Fact]
    public void EveryLotAndHoleCarriesMachinesAtItsLevel()
    {
        Game.Open(GameScenes.Game);
        var ground = Scene.First<GroundCollider>()!;

        // Each hole's centre and the entrance are probed from above, except where the lot declares
        // ground of its own there.
        foreach (var lot in Town.Lots)
        foreach (var point in lot.Holes.Select(hole => hole.Centre).Append(lot.Entrance.OnMap()))
            if (!lot.OwnGround.Any(own => own.Contains(point)))
                Assert.Equal(lot.Level, ground.Raycast(new(point.AtHeight(3), -Vector3.UnitY))!.Value.Point.Y, 0.001f);
    }

    [Fact]
    public void TrafficKeepsToTheRoads()
    {
        // Joining the circuit to itself moved on by one adds the leg from the last point back to
        // the first.
        foreach (var circuit in TrafficCircuits.All)
        foreach (var (from, to) in circuit.Zip([.. circuit[1..], circuit[0]]))
            Assert.All(Along(from.Position, to.Position), point => Assert.True(RoadTile.At(point.OnMap()).IsRoad));
    }

    [Fact]
    public void NoMachineCanLeaveTheMapOrDriveIntoTheLake()
    {
        Game.Open(GameScenes.Game);

        // One ray a degree, 1 m up from the lake's centre. Value throws if a ray hits nothing, so
        // a gap in the barrier fails the test.
        for (int bearing = 0; bearing < 360; bearing++)
        {
            var way = Turn.Y(bearing).Apply(Vector3.UnitZ);
            var shore = Physics.Raycast(new(Lake.Area.Centre.AtHeight(1), way))!.Value;
            Assert.InRange(shore.Distance, 40, Lake.Area.Width / 2 - 10);
        }
        foreach (var side in CompassPoints.All)
        foreach (var point in Along(default, side.Right.Step.AtHeight(0) * TownLimits.Map.Width))
        {
            // The side is walked from one corner to the other. Each ray starts 2 m inside the edge
            // and is 3 m long, so a barrier must stand no more than 1 m beyond the edge.
            var corner = TownLimits.Map.MiddleOf(side) - side.Right.Step * TownLimits.Map.Width / 2;
            Assert.NotNull(
                Physics.Raycast(new((corner - side.Step * 2).AtHeight(1) + point, side.Step.AtHeight(0)), 3)
            );
        }
    }

    [Fact]
    public void CirclingBoatsStayOnTheWater()
    {
        Game.Open(GameScenes.Game);
        var boats = Scene
            .All<Generic_SimpleTranslate>()
            .Select(mover => mover.Owner)
            .Where(boat => boat.Name == "Boat")
            .ToArray();
        // 120 points, for 0, 3, 6 and so on to 357, stand for the shoreline; they are worked out
        // once because each boat is measured against them every second.
        var shore = Enumerable.Range(0, 120).Select(step => Lake.Shore(3 * step)).ToArray();
        Assert.NotEmpty(boats);

        Game.StepSeconds = 0.1f;
        for (int second = 0; second < 90; second++)
        {
            Game.Wait(1);
            foreach (var boat in boats)
            {
                Assert.Equal(Lake.WaterLevel, boat.Position.Y, 0.1f);
                Assert.True(
                    shore.Min(point => Vector2.Distance(point, boat.Position.OnMap())) > 6,
                    $"Aground at {boat.Position}."
                );
            }
        }
    }

    [Fact]
    public void ChunksKeepWithinTheirBoundsAndComeOutTheSameWhenMergedAgain()
    {
        Game.Open(GameScenes.Game);
        var chunks = Scene
            .All<MeshRenderer>()
            .Where(renderer => renderer.Owner.Name == "Chunks")
            .Select(renderer => renderer.Mesh);

        // Indexes 0, 11, 22 and so on: a sample of the chunks spread over the whole list.
        foreach (var mesh in chunks.Where((_, index) => index % 11 == 0))
        {
            // The vertices are read before Release, as they are what the mesh must give again
            // afterwards.
            var (room, first) = (mesh.Bounds.Grown(1), mesh.Vertices);
            // Take(1) keeps a failure to one stray point instead of a whole mesh of them.
            Assert.Empty(first.Select(vertex => vertex.Position).Where(point => !room.Contains(point)).Take(1));
            mesh.Release();
            // Compares bytes, so even the smallest rounding difference between the two merges
            // fails.
            Assert.True(
                MemoryMarshal.AsBytes(first.AsSpan()).SequenceEqual(MemoryMarshal.AsBytes(mesh.Vertices.AsSpan()))
            );
        }
    }

    /// <summary>
    /// Carries the ground's height along from point to point. Each ray starts 0.6 m above the last
    /// ground and reaches 0.6 m below it, so a higher step or a deeper drop counts as no ground.
    /// </summary>
    static void AssertDrivable(Vector3 from, Vector3 to, string goal)
    {
        // Room for one collider is enough, since anything at all in the way fails the check.
        var found = new Collider[1];
        float height = from.Y;
        foreach (var point in Along(from, to))
        {
            var ground = Physics.Raycast(new(point.WithY(height + HighestStep), -Vector3.UnitY), 2 * HighestStep);
            Assert.True(ground.HasValue, $"No ground at {point} on the way to {goal}.");
            height = ground.Value.Point.Y;

            // The sizes are half extents: the box is 4 m wide and 3.2 m high. Centred 2.2 m up, it
            // spans 0.6 m to 3.8 m above the ground, so a step that may be climbed does not touch
            // it.
            var body = new OrientedBox(
                point.WithY(height + 2.2f),
                new(WidestMachine / 2, 1.6f, 2),
                Turn.Look((to - from).WithY(0))
            );
            Assert.True(Physics.Overlap(body, found) == 0, $"Something stands at {point} on the way to {goal}.");
        }
    }

    static IEnumerable<Vector3> Along(Vector3 from, Vector3 to)
    {
        // Rounds up, so points lie at most 2 m apart: 5 m gives three steps, at a third, two
        // thirds and the end. The start is left out, and two equal points give no points at all.
        int steps = Maths.CeilToInt(Vector3.Distance(from, to) / 2);
        return Enumerable.Range(1, steps).Select(i => Vector3.Lerp(from, to, (float)i / steps));
    }
}
