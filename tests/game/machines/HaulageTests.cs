using Tarrowind.Content;
using Tarrowind.Player;
using Tarrowind.Units;

namespace Tarrowind.Tests;

public class HaulageTests : GameTest
{
    [Theory]
    [InlineData(VehicleNames.Excavator, 20)]
    [InlineData(VehicleNames.WheeledExcavator, 20)]
    [InlineData(VehicleNames.Bulldozer, 144)]
    public void AMachineDrivesOntoTheBigTrailerRidesAlongAndDrivesOff(string vehicleName, int stepsPerSecond)
    {
        Game.StepSeconds = 1f / stepsPerSecond;
        var player = new ScriptedPlayer(Game);
        Game.Open(GameScenes.Game);
        var start = Sites.Depot.Lot.Approach;
        var trailer = Scene.Root.Place(Fleet.BigTrailer, start, yaw: 90);
        var truck = player.Take(
            Scene.Root.Place(Fleet.TowTruck, start + 11 * Vector3.UnitX, yaw: 90).Get<TrailerHitch>()!
        );
        var cargo = player.Take(
            Scene.Root.Place(Fleet.Named(vehicleName), start - 18 * Vector3.UnitX, yaw: 90).Get<MoveCommand>()!
        );
        var ramp = trailer.Get<TrailerRampControl>()!.Ramp;
        float deck = start.Y + BigTrailerModel.Measures.Deck.Y;
        Game.Step();

        truck.Select();
        player.Press("Hitch Trailer");
        truck.Pose(ramp, ramp.MinAngle);
        cargo.DriveStraightTo(trailer.Position.OnMap());
        Assert.Equal(deck, cargo.Owner.Position.Y, 0.01f);

        var place = cargo.Owner.LocalPosition;
        truck.Pose(ramp, ramp.MaxAngle);
        truck.DriveStraightTo(truck.Position + new Vector2(30, 0));
        AssertNear(trailer.TransformPoint(place), cargo.Owner.Position);

        truck.Pose(ramp, ramp.MinAngle);
        cargo.DriveStraightTo(trailer.TransformPoint(new(0, 0, -14)).OnMap());
        Assert.Equal(start.Y, cargo.Owner.Position.Y, 0.01f);
        Assert.False(cargo.Owner.IsWithin(trailer));
    }
}
