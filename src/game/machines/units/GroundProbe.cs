using Tarrowind.VehicleObstacles;

/// <summary>A ray that looks for footing, straight down from <paramref name="StartHeight"/> above a point.</summary>
public readonly record struct GroundProbe(float StartHeight, float MaxDistance)
{
    static readonly List<RayHit> hits = [];

    /// <summary>The height at which a vehicle would stand: nothing too high to climb counts, and a trailer's bed wins.</summary>
    public float? FootingAt(Vector3 point, SceneObject vehicle, VehicleObstacleBlocker? blocker)
    {
        float? highest = null;
        foreach (var hit in Cast(point))
        {
            if (
                hit.Collider.Owner.IsWithin(vehicle)
                || blocker?.IsGroundCandidate(hit.Point.Y, vehicle.Position.Y) == false
            )
                continue;
            if (TrailerBedSurface.Marks(hit.Collider))
                return hit.Point.Y;
            highest ??= hit.Point.Y;
        }
        return highest;
    }

    /// <summary>The highest trailer bed under a piece of cargo.</summary>
    public Collider? BedUnder(SceneObject cargo)
    {
        foreach (var hit in Cast(cargo.Position))
            if (!hit.Collider.Owner.IsWithin(cargo) && TrailerBedSurface.Marks(hit.Collider))
                return hit.Collider;
        return null;
    }

    /// <summary>
    /// The height of the highest surface that is no part of a vehicle, nor of <paramref name="ignoring"/>, at most
    /// <paramref name="highest"/>.
    /// </summary>
    public float? OpenGroundAt(Vector3 point, float highest = float.PositiveInfinity, SceneObject? ignoring = null)
    {
        foreach (var hit in Cast(point))
            if (
                hit.Point.Y <= highest
                && hit.Collider.Owner.GetInParents<SelectableUnit>() is null
                && !(ignoring is not null && hit.Collider.Owner.IsWithin(ignoring))
            )
                return hit.Point.Y;
        return null;
    }

    List<RayHit> Cast(Vector3 point)
    {
        Physics.RaycastAll(Ray.Down(point + Vector3.UnitY * StartHeight), MaxDistance, hits);
        return hits;
    }
}
