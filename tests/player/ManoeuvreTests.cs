/*
 * Drives a machine into a walled pen, shifts it inside and drives it out again, under each kind of
 * control and at three step rates. Pen puts up the walls, and Machine sets a vehicle at the
 * origin, outside them, and hands it to a scripted player. Without a gate the drive has to end in
 * a StuckException.
 */
using Tarrowind.Player;

namespace Tarrowind.Tests;

public class ManoeuvreTests : YardTest
{
    public enum Controls
    {
        Orders,
        Arrows,
        ArrowsWithMomentum,
    }

    public static MatrixTheoryData<Controls, int> Ways => new(Enum.GetValues<Controls>(), [20, 30, 144]);

    [Theory]
    [MemberData(nameof(Ways))]
    public void ThePlayerFindsTheGateOfAPenAndParksInside(Controls controls, int stepsPerSecond)
    {
        Game.StepSeconds = 1f / stepsPerSecond;
        Pen(withGate: true);
        var machine = Machine(controls);

        machine.ParkAt(new(3, 24), heading: 90);
        AssertNear(new(3, 0, 24), machine.Owner.Position, 0.25f);
        Assert.Equal(90, machine.Heading, 8f);

        // A shift of about 1.4 units with no heading asked for, so only the position is checked.
        machine.ParkAt(new(4, 25));
        AssertNear(new(4, 0, 25), machine.Owner.Position, 0.25f);

        machine.DriveTo(new(-10, -5), stopShort: 6);
        Assert.Equal(6, machine.DistanceTo(new(-10, -5)), 0.8f);
    }

    [Fact]
    public void WithNoWayInThePlayerSaysWhereItIsStuck()
    {
        Pen(withGate: false);

        var stuck = Assert.Throws<StuckException>(() => Machine(Controls.Arrows).DriveTo(new(0, 26)));

        Assert.Equal("'Vehicle' at (0.0, 0.0) finds no way to (0.0, 26.0)", stuck.Message);
    }

    /// <summary>Its gate is on the far side.</summary>
    static void Pen(bool withGate)
    {
        Block(new(0, 0, 15), new(24, 2, 0.2f));
        Block(new(-12, 0, 25), new(0.2f, 2, 20));
        Block(new(12, 0, 25), new(0.2f, 2, 20));
        // The side walls stand at x -12 and 12. Centred on 0, this 24 wide wall closes the far
        // side; centred on 6 it runs from -6 to 18 and leaves a gap from -12 to -6.
        Block(new(withGate ? 6 : 0, 0, 35), new(24, 2, 0.2f));
    }

    Machine Machine(Controls controls)
    {
        View.followDrivenVehicle = true;
        var unit = Vehicle(Vector3.Zero, 0, new MoveCommand());
        if (controls != Controls.Orders)
            unit.Owner.Add(
                new TruckDriveControl { driveSpeed = 14, useMomentum = controls == Controls.ArrowsWithMomentum }
            );
        return new ScriptedPlayer(Game).Take(unit);
    }
}
