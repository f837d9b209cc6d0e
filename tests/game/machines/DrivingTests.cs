/*
 * Checks how vehicles move by the arrow keys and by clicked orders, and how walls, kerbs and other
 * vehicles affect them. Each test places vehicles in the empty yard, adds a Block where it needs
 * an obstacle, feeds input and compares the resulting position. The walls share one measure: a
 * body is 6 m long and 2 m wide, and it is tested at 90 % of its half size, so 2.7 m ahead and 0.9
 * m to the side.
 */
using Tarrowind.VehicleObstacles;

namespace Tarrowind.Tests;

public class DrivingTests : YardTest
{
    [Fact]
    public void TheArrowsDriveAndTurnOnlyTheSelectedVehicle()
    {
        var parked = Vehicle(new(20, 0, 0), 0, new TruckDriveControl()).Owner;
        var truck = SelectedVehicle(new TruckDriveControl { reverseSpeed = 1 });

        Game.Hold(2, Key.UpArrow);
        Game.Hold(1, Key.RightArrow);
        Game.Hold(1, Key.DownArrow);

        // Two seconds forward give z = 10, a second of turning faces it along +X, and a second of
        // reverse takes it 5 m back to x = -5.
        AssertNear(new(-5, 0, 10), truck.Position, 0.01f);
        AssertNear(new(20, 0, 0), parked.Position);
    }

    [Fact]
    public void WithMomentumATruckGathersSpeedBrakesAndCoasts()
    {
        var drive = new TruckDriveControl { useMomentum = true };
        SelectedVehicle(drive);

        Input.Feed.KeyDown(Key.UpArrow);
        Game.Wait(1);
        // It gains 2 m/s each second and would reach 6 after three, but is held at 5.
        Assert.Equal(2, drive.CurrentSpeed, 0.01f);
        Game.Wait(2);
        Assert.Equal(5, drive.CurrentSpeed);

        Input.Feed.KeyUp(Key.UpArrow);
        Input.Feed.KeyDown(Key.DownArrow);
        Game.Wait(0.5f);
        // Braking is quicker than gathering speed: 3 m/s are lost in half a second. The same key
        // then carries on into reverse.
        Assert.Equal(2, drive.CurrentSpeed, 0.01f);
        WaitUntil(() => drive.CurrentSpeed == -5);

        // Without a selection no key reaches the truck, yet it still counts as driving until it
        // has rolled out from 5 m/s, between 3.2 and 3.5 s later.
        SelectableUnit.ClearSelection();
        Game.Wait(3.2f);
        Assert.True(drive.IsDriving);
        Game.Wait(0.3f);
        Assert.False(drive.IsDriving);
    }

    [Theory]
    [InlineData(10, 14)]
    [InlineData(144, 5)]
    public void AnOrderTurnsTheVehicleFirstAndEndsOnItsPointAtAnyFrameRate(int stepsPerSecond, float speed)
    {
        Game.StepSeconds = 1f / stepsPerSecond;
        var order = new MoveCommand { moveSpeed = speed };
        var truck = SelectedVehicle(order);
        // Nine steps of 1.4 m leave 0.7 m, which one more step would overshoot by as much.
        var target = new Vector3(1, 0, -13.26f);

        ClickOn(target);
        // The target lies almost straight behind, so after half a second the vehicle is still
        // turning and must not have moved.
        Game.Wait(0.5f);
        AssertNear(Vector3.Zero, truck.Position);

        // An order belongs to the vehicle and runs on after it is deselected.
        SelectableUnit.ClearSelection();
        WaitUntil(() => !order.IsMoving, 5);
        AssertNear(target, truck.Position, 0.11f);
    }

    [Fact]
    public void AnOrderOutlastsAPauseButNotATouchOfTheArrows()
    {
        var order = new MoveCommand();
        SelectedVehicle(order, new TruckDriveControl());
        ClickOn(new(0, 0, 20));

        Clock.Scale = 0;
        Game.Wait(1);
        Clock.Scale = 1;
        Game.Step();
        Assert.True(order.IsMoving);

        Game.Press(Key.LeftArrow);
        Assert.False(order.IsMoving);
    }

    [Fact]
    public void AWallEndsAnOrderAndStopsTheArrowsButLetsTheVehicleBackAway()
    {
        var order = new MoveCommand();
        var truck = SelectedVehicle(order, new TruckDriveControl());
        Block(new(0, 0, 10.5f), new(20, 1, 1));

        ClickOn(new(0, 0, 25));
        WaitUntil(() => !order.IsMoving, 3);
        Game.Hold(1, Key.UpArrow);
        // The tested nose, 90 % of the way to the front, stands on the wall's face.
        Assert.Equal(7.3f, truck.Position.Z, 0.005f);

        // Backing away is free at once: 5 m in the second, from 7.3 to 2.3.
        Game.Hold(1, Key.DownArrow);
        Assert.Equal(2.3f, truck.Position.Z, 0.005f);
    }

    public enum WayIn
    {
        /// <summary>
        /// Starts alongside with its side at 9.9, just clear of the wall, and swings its nose in to
        /// 8.9 + 2.7 = 11.6.
        /// </summary>
        Turned,
        Placed,
        Ordered,
    }

    /// <summary>
    /// A wall 1 m thick, whose near face is 10 m ahead. A vehicle that turned its nose into it beside it, or that stands
    /// in it as a save or a move-out can leave it, comes out to the wall's face at its first move, goes no further in by
    /// the arrows or by an order, and backs away.
    /// </summary>
    [Theory]
    [InlineData(WayIn.Turned, 0)]
    [InlineData(WayIn.Placed, 0.7f)]
    [InlineData(WayIn.Placed, 1.7f)]
    [InlineData(WayIn.Ordered, 0.7f)]
    [InlineData(WayIn.Ordered, 1.7f)]
    public void AVehicleInAWallComesOutToItsFaceAndBacksAway(WayIn way, float noseIn)
    {
        // For the other two ways noseIn is how far the true front stands past the near face. At
        // 0.7 the tested nose is at 10.4, inside the wall; at 1.7 it is at 11.4, beyond the far
        // face at 11.
        var order = new MoveCommand();
        var unit =
            way == WayIn.Turned
                ? Vehicle(new(0, 0, 8.9f), yaw: 90, order, new TruckDriveControl())
                : Vehicle(new(0, 0, 7 + noseIn), yaw: 0, order, new TruckDriveControl());
        Block(new(0, 0, 10.5f), new(40, 2, 1));
        unit.Select();
        var truck = unit.Owner;
        if (way == WayIn.Turned)
        {
            Game.Hold(1, Key.LeftArrow);
            Assert.Equal(0, truck.Forward.Heading(), 0.5f);
        }

        if (way == WayIn.Ordered)
        {
            ClickOn(new(0, 0, 25));
            WaitUntil(() => !order.IsMoving, 3);
        }
        else
            Game.Hold(3, Key.UpArrow);
        // The same spot is expected however the vehicle got in and however deep it stood.
        var onTheFace = new Vector3(0, 0, 10 - 0.9f * 3);
        AssertNear(onTheFace, truck.Position, 0.005f);

        Game.Hold(1, Key.DownArrow);
        AssertNear(onTheFace - 5 * Vector3.UnitZ, truck.Position, 0.01f);
    }

    [Fact]
    public void AMachineDrivenByOrdersAloneTurnsAwayFromAWallThatStoppedIt()
    {
        // With no arrow control it cannot be backed off by hand, so a new order has to free it by
        // turning on the spot.
        var order = new MoveCommand();
        var machine = SelectedVehicle(order);
        Block(new(0, 0, 10.5f), new(40, 2, 1));
        ClickOn(new(0, 0, 25));
        WaitUntil(() => !order.IsMoving, 3);
        var stopped = machine.Position;

        ClickOn(new(-8, 0, -6));
        WaitUntil(() => !order.IsMoving, 6);

        AssertNear(new(-8, 0, -6), machine.Position, 0.1f);
        // Shows that the first order did take it up to the wall; otherwise the second would prove
        // nothing.
        Assert.True(stopped.Z > 7, $"It stopped at {stopped}.");
    }

    [Fact]
    public void AVehicleWhoseSideIsInAWallSlidesAlongIt()
    {
        // Its tested side reaches 9.4 + 0.9 = 10.3, which is 0.3 m into the wall.
        var truck = Vehicle(new(0, 0, 9.4f), yaw: 90, new TruckDriveControl());
        Block(new(0, 0, 10.5f), new(40, 2, 1));
        truck.Select();

        Game.Hold(2, Key.UpArrow);

        // Pushed out of the wall at once, its side on the wall's face.
        AssertNear(new(10, 0, 10 - 0.9f), truck.Owner.Position, 0.01f);
    }

    [Fact]
    public void AnOrderWhoseFirstStepIsRefusedLeavesTheVehicleWhereItStandsHeightIncluded()
    {
        var order = new MoveCommand();
        // Stands 0.4 m above the ground, so a refused step that still settled its height would
        // show.
        var truck = Vehicle(new(0, 0.4f, 0), 0, order);
        truck.Select();
        // Its tested nose, 2.7 m ahead, stands on the block's face.
        Block(new(0, 0, 3.2f), new(4, 2, 1));

        ClickOn(new(0, 0, 10));
        Game.Step();

        Assert.False(order.IsMoving);
        AssertNear(new(0, 0.4f, 0), truck.Owner.Position);
    }

    [Fact]
    public void KerbsAreClimbedAndOtherVehiclesAreNotInTheWay()
    {
        var truck = SelectedVehicle(new TruckDriveControl());
        Vehicle(new(0, 0, 8));
        Block(new(0, 0, 20), new(10, 0.5f, 10));

        // Four seconds at 5 m/s pass straight through the vehicle at 8 m and end in the middle of
        // the block, raised by its 0.5 m.
        Game.Hold(4, Key.UpArrow);

        AssertNear(new(0, 0.5f, 20), truck.Position, 0.01f);
    }

    [Fact]
    public void AVehicleMadeAtAnAngleMeasuresItsTrueBody()
    {
        // Measured along the world's axes, a body of 2 by 6 m turned by 45 degrees would come out
        // about 5.66 m both ways.
        var blocker = Vehicle(new(5, 0, 5), yaw: 45).Owner.Get<VehicleObstacleBlocker>()!;

        AssertNear(new(2, 2, 6), blocker.LocalBounds.Size);
    }
}
