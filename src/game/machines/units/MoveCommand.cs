using Tarrowind.InputLayer;

/// <summary>Sends the selected vehicle to a tapped point: it turns on the spot, then drives straight there.</summary>
public sealed class MoveCommand : VehicleMover
{
    public float moveSpeed = 5;
    public float rotationSpeed = 180;
    public float rotationAngleTolerance = 5;
    public float arrivalDistanceTolerance = 0.1f;

    /// <summary>A step no longer than this, squared, was held back by something in the way.</summary>
    const float RefusedStep = 1e-6f;

    public bool IsMoving { get; private set; }

    /// <summary>The point of the last order. Its height plays no part.</summary>
    public Vector3 TargetPosition { get; private set; }

    public void CancelMove() => IsMoving = false;

    protected override void Frame()
    {
        if (
            IsSelected
            && GameInput.GetMouseButtonDown(GameInput.OrderTap)
            && TapRay.HitAt(GameInput.MousePosition.AsVector2()) is { } hit
        )
            (TargetPosition, IsMoving) = (hit.Point, true);

        if (IsMoving && Clock.Delta > 0)
            IsMoving = Proceed();
    }

    /// <summary>Takes one frame's turn and step, and tells whether the order still stands.</summary>
    bool Proceed()
    {
        var way = (TargetPosition - Owner.Position).WithY(0);
        float distance = way.Length();
        if (distance <= arrivalDistanceTolerance)
            return false;

        var facing = Turn.Look(way);
        // A refused turn ends the order, as a refused step does.
        if (!TurnTo(Turn.Towards(Owner.Rotation, facing, rotationSpeed * Clock.Delta)))
            return false;
        if (Turn.Angle(Owner.Rotation, facing) > rotationAngleTolerance)
            return true;

        // Never past the point, or at a low frame rate the vehicle would turn back to it for ever.
        var step = StepTowards(MathF.Min(moveSpeed * Clock.Delta, distance));
        if ((step - Owner.Position).OnMap().LengthSquared() <= RefusedStep)
            return false;

        StandAt(step);
        return true;
    }
}
