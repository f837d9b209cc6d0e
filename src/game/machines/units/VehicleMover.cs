using Tarrowind.VehicleObstacles;

/// <summary>A control that moves its vehicle over the ground, up kerbs and ramps, and not into obstacles.</summary>
public abstract class VehicleMover : VehicleControl
{
    public float groundRaycastStartHeight = 5;
    public float groundRaycastMaxDistance = 10;

    VehicleObstacleBlocker? obstacleBlocker;

    protected override void Created() => obstacleBlocker = Owner.Get<VehicleObstacleBlocker>();

    /// <summary>Where a step along the vehicle's forward direction may take it, on the level it stands.</summary>
    protected Vector3 StepTowards(float distance)
    {
        var current = Owner.Position;
        var wanted = current + Owner.Forward * distance;
        return obstacleBlocker?.ResolveMove(current, wanted) ?? wanted;
    }

    /// <summary>Turns the vehicle on the spot to a heading, unless that is refused. Tells whether it turned.</summary>
    protected bool TurnTo(Quaternion rotation)
    {
        if (rotation == Owner.Rotation || obstacleBlocker?.MayTurn(rotation) == false)
            return rotation == Owner.Rotation;

        Owner.Rotation = rotation;
        return true;
    }

    /// <summary>Puts the vehicle down on the footing at a place, or at its own height where there is none.</summary>
    protected void StandAt(Vector3 place)
    {
        var probe = new GroundProbe(groundRaycastStartHeight, groundRaycastMaxDistance);
        Owner.Position = place.WithY(probe.FootingAt(place, Owner, obstacleBlocker) ?? Owner.Position.Y);
    }
}
