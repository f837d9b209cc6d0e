using Tarrowind.Content;
using Tarrowind.VehicleObstacles;

namespace Tarrowind.Tests;

/// <summary>What the country is divided by, and what stands on posts beside its roads, stops a machine.</summary>
public sealed class BarrierTests : YardTest
{
    /// <summary>Across the way, 9 m ahead of the machine, and turned a little, as the old boundaries are.</summary>
    static readonly (Vector2 From, Vector2 To) Line = (new(-15, 7), new(15, 11));

    const float Ahead = 9;

    public static TheoryData<string, float, float, bool> Cases =>
        new()
        {
            { "fence", -7, 2, true },
            { "hedge", -7, 2, true },
            // The board is 3.5 m up: a low machine between the posts drives under it, and a tall one meets it.
            { "billboard on a post", 2.6f, 2, true },
            { "billboard between its posts", 0, 2, false },
            { "billboard above a tall machine", 0, 4, true },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void AMachineDrivenAtABarrierStopsShortOfIt(string barrier, float x, float height, bool isStopped)
    {
        var scenery = new StaticScenery();
        if (barrier == "fence")
            Hedgerows.Fence(scenery, Line.From, Line.To);
        else if (barrier == "hedge")
            Hedgerows.Plant(scenery, Line.From, Line.To, new Chance(seed: 1));
        else
            scenery.Add(
                StreetFurniture.Billboard("FUEL", Palette.Red),
                new(0, 0, Ahead),
                yaw: 5,
                StreetFurniture.BillboardSolids
            );
        var town = Scene.Root.AddChild("Town");
        scenery.AddChunksTo(town);
        scenery.AddLiveThingsTo(town);

        var vehicle = new SceneObject("Vehicle") { LocalPosition = new(x, 0, 0) };
        vehicle.Add(new BoxCollider(new(0, height / 2, 0), new(2, height, 6)));
        vehicle.Add(new VehicleObstacleBlocker());
        var unit = vehicle.Add(new SelectableUnit());
        vehicle.Add(new TruckDriveControl { driveSpeed = 14 });
        Scene.Root.AddChild(vehicle);
        Game.Step();
        unit.Select();
        Game.Hold(3, Key.UpArrow);

        float nose = vehicle.Position.Z + 3;
        if (isStopped)
            Assert.InRange(nose, Ahead - 3, Ahead + 1);
        else
            Assert.True(nose > Ahead + 20, $"It stopped with its nose at {nose:F1} m.");
    }

    /// <summary>The road barriers along the water main's trench, the pipe stack and the floodlight behind them are solid.</summary>
    [Fact]
    public void TheRoadBarriersBesideTheTrenchStopAMachine()
    {
        var works = Scene.Root.Place(TrenchCrew.Surroundings, Vector3.Zero);
        TrenchCrew.AddSolids(works);
        var truck = Vehicle(Vector3.Zero, yaw: 90, new TruckDriveControl { driveSpeed = 14 });
        truck.Select();

        Game.Hold(3, Key.UpArrow);

        // The barriers stand in a row 5.9 m east of the trench's middle; the tested nose is 2.7 m ahead.
        Assert.InRange(truck.Owner.Position.X + 2.7f, 5, 5.9f);
    }
}
