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

    /// <summary>
    /// Turns the vehicle on the spot towards a heading, as far as it may: it is pushed clear of whatever its ends swing
    /// into, and stops short where it cannot be. Tells whether it reached the heading.
    /// </summary>
    protected bool TurnTo(Quaternion rotation)
    {
        if (rotation == Owner.Rotation)
            return true;
        if (obstacleBlocker is null)
        {
            Owner.Rotation = rotation;
            return true;
        }

        var start = Owner.Position;
        var (position, reached) = obstacleBlocker.ResolveTurn(rotation);
        Owner.Rotation = reached;
        if (position.OnMap() != start.OnMap())
            StandAt(position);
        return reached == rotation;
    }

    /// <summary>Puts the vehicle down on the footing at a place, or at its own height where there is none.</summary>
    protected void StandAt(Vector3 place)
    {
        var probe = new GroundProbe(groundRaycastStartHeight, groundRaycastMaxDistance);
        Owner.Position = place.WithY(probe.FootingAt(place, Owner, obstacleBlocker) ?? Owner.Position.Y);
    }
}
