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

    /// <summary>
    /// The height at which a towed trailer would stand: the highest ground that it can roll up to from a height, past
    /// its own bed, its load and every other vehicle.
    /// </summary>
    public float? TowedFootingAt(Vector3 point, float currentY, float climb)
    {
        foreach (var hit in Cast(point))
            if (hit.Point.Y <= currentY + climb && hit.Collider.Owner.GetInParents<SelectableUnit>() is null)
                return hit.Point.Y;
        return null;
    }

    /// <summary>The highest trailer bed under a piece of cargo.</summary>
    public Collider? BedUnder(SceneObject cargo)
    {
        foreach (var hit in Cast(cargo.Position))
            if (!hit.Collider.Owner.IsWithin(cargo) && TrailerBedSurface.Marks(hit.Collider))
                return hit.Collider;
        return null;
    }

    /// <summary>The height of the highest surface that is no part of a vehicle.</summary>
    public float? OpenGroundAt(Vector3 point)
    {
        foreach (var hit in Cast(point))
            if (hit.Collider.Owner.GetInParents<SelectableUnit>() is null)
                return hit.Point.Y;
        return null;
    }

    List<RayHit> Cast(Vector3 point)
    {
        Physics.RaycastAll(Ray.Down(point + Vector3.UnitY * StartHeight), MaxDistance, hits);
        return hits;
    }
}
