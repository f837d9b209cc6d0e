using Tarrowind.VehicleObstacles;

/// <summary>A control that moves its vehicle over the ground, up kerbs and ramps, and not into obstacles.</summary>
public abstract class VehicleMover : VehicleControl
{
    public float groundRaycastStartHeight = 5;
    public float groundRaycastMaxDistance = 10;

    VehicleObstacleBlocker? obstacleBlocker;

    protected override void Created() => obstacleBlocker = Owner.Get<VehicleObstacleBlocker>();

    /// <summary>Moves along the vehicle's forward direction, and tells whether the way was clear.</summary>
    protected bool Advance(float distance)
    {
        var current = Owner.Position;
        var wanted = current + Owner.Forward * distance;
        var allowed = obstacleBlocker?.ResolveMove(current, wanted) ?? wanted;

        var probe = new GroundProbe(groundRaycastStartHeight, groundRaycastMaxDistance);
        Owner.Position = allowed.WithY(probe.FootingAt(allowed, Owner, obstacleBlocker) ?? current.Y);
        return allowed == wanted;
    }
}
