using Tarrowind.VehicleObstacles;

namespace Tarrowind.Player;

/// <summary>Judges by eye whether a machine has room to drive straight from one point to another.</summary>
sealed class Clearance
{
    /// <summary>Room to spare for steering that is never exact.</summary>
    public const float Margin = 0.4f;

    /// <summary>The ground is looked at again after this many metres, to follow slopes.</summary>
    const float Stride = 3;

    static readonly GroundProbe probe = new(StartHeight: 1.5f, MaxDistance: 10);

    readonly Collider[] touched = new Collider[64];
    readonly VehicleObstacleBlocker blocker;
    readonly HashSet<Collider> alreadyInside;

    public Clearance(SceneObject machine)
    {
        blocker = machine.Get<VehicleObstacleBlocker>()!;
        alreadyInside = [.. Touching(machine.Position, machine.Forward, HalfWidth / 2, 0).ToArray()];
    }

    Bounds Body => blocker.LocalBounds;
    float HalfWidth => Body.Extents.X * blocker.sweepWidthScale + MathF.Abs(Body.Centre.X);
    float Nose => Body.Centre.Z + Body.Extents.Z * blocker.sweepWidthScale;

    /// <summary>The point of the ground on which a straight drive would end, or null if something is in the way.</summary>
    public Vector3? Drive(Vector3 from, Vector2 to, float margin = Margin)
    {
        var direction = (to.AtHeight(from.Y) - from).Normalised();
        while (from.OnMap() != to)
        {
            var next = Maths.MoveTowards(from, to.AtHeight(from.Y), Stride);
            float reach = Vector3.Distance(from, next) + Nose + margin;
            foreach (var collider in Touching(from, direction, reach, margin))
                if (blocker.IsObstacle(collider) && !alreadyInside.Contains(collider))
                    return null;

            // Ground that falls away by more than a step is a place that the machine could not leave again.
            if (probe.OpenGroundAt(next) is not { } ground || MathF.Abs(ground - from.Y) > 2 * blocker.StepHeight)
                return null;
            from = next.WithY(ground);
        }
        return from;
    }

    /// <summary>Whether another machine stands on or close by a point of the ground.</summary>
    public bool IsTaken(Vector3 ground)
    {
        var space = new OrientedBox(ground + 2 * Vector3.UnitY, new(0.75f, 2, 0.75f), Quaternion.Identity);
        foreach (var collider in touched.AsSpan(0, Physics.Overlap(space, touched)))
            if (collider.Owner.GetInParents<SelectableUnit>() is { } unit && unit.Owner != blocker.Owner)
                return true;
        return false;
    }

    ReadOnlySpan<Collider> Touching(Vector3 from, Vector3 direction, float reach, float margin)
    {
        float bottom = Body.Min.Y + blocker.StepHeight;
        var halfSize = new Vector3(HalfWidth + margin, (Body.Max.Y - bottom) / 2, reach / 2);
        var centre = from + direction * halfSize.Z + Vector3.UnitY * (bottom + halfSize.Y);
        return touched.AsSpan(0, Physics.Overlap(new(centre, halfSize, Turn.Look(direction)), touched));
    }
}
