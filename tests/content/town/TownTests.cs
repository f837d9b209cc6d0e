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
            Assert.Same(lot, Town.LotAt(route[^1].OnMap()));
            foreach (var (from, to) in route.Prepend(start).Zip(route))
                AssertDrivable(from, to, lot.Name);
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

        foreach (var lot in Town.Lots)
        foreach (var point in lot.Holes.Select(hole => hole.Centre).Append(lot.Entrance.OnMap()))
            Assert.Equal(lot.Level, ground.Raycast(new(point.AtHeight(3), -Vector3.UnitY))!.Value.Point.Y, 0.001f);
    }

    [Fact]
    public void TrafficKeepsToTheRoads()
    {
        foreach (var circuit in TrafficCircuits.All)
        foreach (var (from, to) in circuit.Zip([.. circuit[1..], circuit[0]]))
            Assert.All(Along(from.Position, to.Position), point => Assert.True(RoadTile.At(point.OnMap()).IsRoad));
    }

    static void AssertDrivable(Vector3 from, Vector3 to, string goal)
    {
        var found = new Collider[1];
        float height = from.Y;
        foreach (var point in Along(from, to))
        {
            var ground = Physics.Raycast(new(point.WithY(height + HighestStep), -Vector3.UnitY), 2 * HighestStep);
            Assert.True(ground.HasValue, $"No ground at {point} on the way to {goal}.");
            height = ground.Value.Point.Y;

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
        int steps = Maths.CeilToInt(Vector3.Distance(from, to) / 2);
        return Enumerable.Range(1, steps).Select(i => Vector3.Lerp(from, to, (float)i / steps));
    }
}
