/*
 * Turns the throttle and steering axes into a turn on the spot followed by a step along the new
 * heading, both made through VehicleMover, so an obstacle can cut either short. Any input cancels
 * the order of a MoveCommand on the same vehicle. With momentum, the speed carries over between
 * frames, so a vehicle deselected on the move coasts to a stop.
 */
using Tarrowind.InputLayer;

/// <summary>Drives the selected vehicle by the arrows or the drive stick, either directly or with momentum.</summary>
public sealed class TruckDriveControl : VehicleMover
{
    public float driveSpeed = 5;
    public float turnSpeed = 90;
    public bool useMomentum;

    // These four apply with momentum only.
    public float reverseSpeed = 5;
    public float acceleration = 2;
    public float coastDeceleration = 1.5f;
    public float brakeDeceleration = 6;

    MoveCommand? moveCommand;

    public bool IsDriving { get; private set; }

    /// <summary>Negative in reverse. Always 0 without momentum.</summary>
    public float CurrentSpeed { get; private set; }

    protected override void Created()
    {
        base.Created();
        moveCommand = Owner.Get<MoveCommand>();
    }

    protected override void Frame()
    {
        float throttle = IsSelected ? MachineKeys.Throttle.Axis : 0;
        float steer = IsSelected ? MachineKeys.Steering.Axis : 0;
        IsDriving = throttle != 0 || steer != 0;
        if (IsDriving)
            moveCommand?.CancelMove();
        if (steer != 0)
            TurnTo(Turn.Y(steer * turnSpeed * Clock.Delta) * Owner.Rotation);

        if (useMomentum)
            CurrentSpeed = moveCommand is { IsMoving: true } ? 0 : NextSpeed(throttle);

        float speed = useMomentum ? CurrentSpeed : throttle * driveSpeed;
        if (speed == 0)
            return;

        IsDriving = true;
        StandAt(StepTowards(speed * Clock.Delta));
    }

    protected override void Disabled()
    {
        if (useMomentum)
            (CurrentSpeed, IsDriving) = (0, false);
    }

    /// <summary>
    /// Only the throttle's sign counts. At speed 3 with throttle -1 the product is negative, so
    /// braking at 6 gives 2.4 after 0.1 s; once at 0 it gathers reverse speed at 2.
    /// </summary>
    float NextSpeed(float throttle)
    {
        var (goal, rate) =
            throttle == 0 ? (0, coastDeceleration)
            : throttle * CurrentSpeed < 0 ? (0, brakeDeceleration)
            : (throttle > 0 ? driveSpeed : -reverseSpeed, acceleration);
        return Maths.MoveTowards(CurrentSpeed, goal, rate * Clock.Delta);
    }
}
