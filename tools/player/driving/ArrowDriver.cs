using Tarrowind.InputLayer;

namespace Tarrowind.Player;

/// <summary>Drives by the arrow keys: turns on the spot, holds the line, and brakes in time.</summary>
sealed class ArrowDriver(Machine machine, TruckDriveControl drive, Func<bool>? until = null) : Driver(machine, until)
{
    /// <summary>How near a stop comes to its point at the lowest frame rate.</summary>
    public const float Accuracy = 0.8f;

    const float Crawl = 3;
    const float MostDegreesOffToStart = 4;
    const float MostDegreesOffToGoOn = 25;
    const float SecondsWithoutProgress = 8;

    public override bool RunTo(Vector2 target, bool isPassing)
    {
        using var keyboard = new Keyboard(Game);
        var (nearest, stalled, isRolling) = (float.PositiveInfinity, 0f, false);
        while (!IsCalledOff && stalled < SecondsWithoutProgress)
        {
            float distance = Machine.DistanceTo(target);
            float off = Maths.DeltaAngle(Machine.Heading, Machine.HeadingTo(target));
            float ahead = distance * Maths.Cos(off);
            if (distance < Accuracy && ahead <= HalfAStep || isPassing && distance < 2 * Accuracy)
                return isPassing || Halt(keyboard);

            isRolling =
                MathF.Abs(off) < (isRolling || drive.CurrentSpeed > 1 ? MostDegreesOffToGoOn : MostDegreesOffToStart);
            keyboard.Close(MachineKeys.Steering, distance < Accuracy ? 0 : off, drive.turnSpeed);
            bool mayGo = (isRolling || distance < Accuracy) && (isPassing || ahead > BrakingDistance);
            keyboard.Push(MachineKeys.Throttle, mayGo ? 1 : Brake);
            Step(drive);
            (nearest, stalled) = distance < nearest - 0.1f ? (distance, 0) : (nearest, stalled + Game.StepSeconds);
        }

        Halt(keyboard);
        return IsCalledOff;
    }

    /// <summary>Backs straight up, for as long as a distance should take. Tells whether it was called off in time.</summary>
    public bool Reverse(float distance)
    {
        using var keyboard = new Keyboard(Game);
        for (float left = 2 * distance / Crawl; left > 0 && !IsCalledOff; left -= Game.StepSeconds)
        {
            keyboard.Push(MachineKeys.Throttle, drive.CurrentSpeed > -Crawl ? -1 : 0);
            Step(drive);
        }
        Halt(keyboard);
        return IsCalledOff;
    }

    public void TurnTo(float heading)
    {
        using var keyboard = new Keyboard(Game);
        Halt(keyboard);
        while (keyboard.Close(MachineKeys.Steering, Maths.DeltaAngle(Machine.Heading, heading), drive.turnSpeed))
            StepSelected();
    }

    /// <summary>With momentum the last of the way is crept, so it is only the direct mode that moves in whole steps.</summary>
    float HalfAStep => drive.useMomentum ? Accuracy / 3 : drive.driveSpeed * Game.StepSeconds * 0.51f;

    float BrakingDistance =>
        drive.CurrentSpeed * (drive.CurrentSpeed / (2 * drive.brakeDeceleration) + 2 * Game.StepSeconds);

    float Brake => -drive.CurrentSpeed;

    bool Halt(Keyboard keyboard)
    {
        keyboard.Push(MachineKeys.Steering, 0);
        while (drive.CurrentSpeed != 0)
        {
            keyboard.Push(MachineKeys.Throttle, Brake);
            Game.Step();
        }
        keyboard.Push(MachineKeys.Throttle, 0);
        return true;
    }

    void StepSelected()
    {
        if (!Machine.Unit.IsSelected)
            throw new StuckException($"{Machine} was taken out of the player's hands");
        Step(drive);
    }
}
