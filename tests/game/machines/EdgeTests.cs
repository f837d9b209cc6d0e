using Tarrowind.Content;
using Tarrowind.Player;
using Tarrowind.Units;

namespace Tarrowind.Tests;

/// <summary>The unseen wall at the town's edge holds every machine, however long it is driven along it.</summary>
public class EdgeTests : GameTest
{
    /// <summary>
    /// A machine beside the north edge, nosed a little towards it. One driven by the arrows has Up held for 20 s, with a
    /// frame of turn towards the edge whenever it stops; one that takes only orders is sent 60 times to a point beyond
    /// the edge ahead of it. It stays on the map, its body on the wall's face at the most.
    /// </summary>
    [Theory]
    [InlineData(VehicleNames.DumpTruck, 250)]
    [InlineData(VehicleNames.ConcreteMixerTruck, 250)]
    [InlineData(VehicleNames.TowTruck, 250)]
    [InlineData(VehicleNames.WheeledMiniLoader, 250)]
    [InlineData(VehicleNames.DumpTruck, 60)]
    [InlineData(VehicleNames.Excavator, 60)]
    [InlineData(VehicleNames.Bulldozer, 60)]
    public void AMachineDrivenAlongTheEdgeStaysOnTheMap(string vehicleName, int stepsPerSecond)
    {
        Game.StepSeconds = 1f / stepsPerSecond;
        var player = new ScriptedPlayer(Game);
        Game.Open(GameScenes.Game);
        var start = new Vector2(100, TownLimits.Map.Max.Y - 8).AtHeight(Ground.LandLevel);
        var machine = Scene.Root.Place(Fleet.Named(vehicleName), start, yaw: 80);
        Game.Step();
        var unit = machine.Get<SelectableUnit>()!;
        unit.Select();

        float deepest = 0;
        void Watch()
        {
            Game.Step();
            deepest = MathF.Max(deepest, Solids.DeepestReach(machine));
            Assert.True(TownLimits.Map.Contains(machine.Position.OnMap()), $"It is off the map at {machine.Position}.");
        }

        if (machine.Get<TruckDriveControl>() is not null)
        {
            Input.Feed.KeyDown(Key.UpArrow);
            for (int frame = 0; frame < 20 * stepsPerSecond; frame++)
            {
                var before = machine.Position;
                Watch();
                if (Vector3.DistanceSquared(before, machine.Position) < 1e-8f)
                {
                    Input.Feed.KeyDown(Key.LeftArrow);
                    Watch();
                    Input.Feed.KeyUp(Key.LeftArrow);
                }
            }
            Input.Feed.KeyUp(Key.UpArrow);
        }
        else
        {
            var order = machine.Get<MoveCommand>()!;
            for (int sent = 0; sent < 60; sent++)
            {
                var beyond = machine.Position + Turn.Y(60).Apply(Vector3.UnitZ) * 12;
                player.LookAt(machine.Position);
                unit.Select();
                Game.Click(Camera.Main!.ScreenPointOf(beyond)!.Value);
                for (int frame = 0; frame < 3 * stepsPerSecond && order.IsMoving; frame++)
                    Watch();
            }
        }

        Assert.InRange(deepest, 0, 0.005f);
        Assert.True(machine.Position.X > start.X + 15, $"It got no further along the edge than {machine.Position}.");
    }

    /// <summary>
    /// An excavator that slid into the corner between a downtown building and a bollard beside it, its tail against
    /// both: its first turn pushes it out of both at once, so that it can be ordered on.
    /// </summary>
    [Fact]
    public void AMachineCaughtBetweenABuildingAndABollardTurnsOutAndDrivesOn()
    {
        var player = new ScriptedPlayer(Game);
        Game.Open(GameScenes.Game);
        var corner = Ground.At(new(93.605f, -262.809f));
        var machine = player.Take(
            Scene.Root.Place(Fleet.Named(VehicleNames.Excavator), corner, yaw: 153.5f).Get<MoveCommand>()!
        );
        Game.Step();

        machine.DriveTo(new(100, -235));

        Assert.InRange(Solids.DeepestReach(machine.Owner), 0, 0.005f);
    }
}
