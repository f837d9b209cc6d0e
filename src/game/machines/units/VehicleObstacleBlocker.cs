namespace Tarrowind.VehicleObstacles;

/// <summary>Refuses a step that would run a vehicle into something that it was not already touching.</summary>
public sealed class VehicleObstacleBlocker : Component
{
    const float ThinnestBody = 0.05f;

    public float stepHeight = 0.6f;

    /// <summary>The share of the vehicle's length and width that is tested.</summary>
    public float sweepWidthScale = 0.9f;
    public bool blockAgainstOtherVehicles;

    readonly Collider[] overlapBuffer = new Collider[32];
    readonly HashSet<Collider> alreadyOverlapping = [];

    public float StepHeight => stepHeight;

    /// <summary>The box around the vehicle's colliders in its own frame; empty if it has none.</summary>
    public Bounds LocalBounds { get; private set; } = Bounds.Empty;

    public bool IsGroundCandidate(float surfaceY, float currentY) => surfaceY <= currentY + stepHeight;

    public bool IsObstacle(Collider collider) =>
        !collider.Owner.IsWithin(Owner)
        && !TrailerBedSurface.Marks(collider)
        && (blockAgainstOtherVehicles || collider.Owner.GetInParents<SelectableUnit>() is null);

    /// <summary>The desired position, or the current one at the desired height if something is in the way.</summary>
    public Vector3 ResolveMove(Vector3 current, Vector3 desired)
    {
        if (LocalBounds.IsEmpty || current.OnMap() == desired.OnMap())
            return desired;

        alreadyOverlapping.Clear();
        foreach (var collider in Touching(current))
            alreadyOverlapping.Add(collider);

        foreach (var collider in Touching(desired.WithY(current.Y)))
            if (!alreadyOverlapping.Contains(collider) && IsObstacle(collider))
                return current.WithY(desired.Y);
        return desired;
    }

    protected override void Created()
    {
        // Each collider's own corners, since its world box swells when the vehicle stands at an angle.
        foreach (var collider in Owner.GetAllInChildren<Collider>(includeInactive: true))
            for (int i = 0; i < 8; i++)
            {
                var corner = collider.Owner.TransformPoint(collider.LocalBounds.Corner(i));
                LocalBounds = LocalBounds.Including(Owner.InverseTransformPoint(corner));
            }
    }

    /// <summary>What the body would touch at a position. It starts a step above the ground, to clear kerbs.</summary>
    ReadOnlySpan<Collider> Touching(Vector3 position)
    {
        var extents = LocalBounds.Extents * Vector3.Abs(Owner.WorldScale);
        var halfSize = (extents * sweepWidthScale).WithY(MathF.Max(2 * extents.Y - stepHeight, ThinnestBody) / 2);
        var centre = position + Owner.TransformVector(LocalBounds.Centre) + Vector3.UnitY * (stepHeight / 2);
        return overlapBuffer.AsSpan(0, Physics.Overlap(new(centre, halfSize, Owner.Rotation), overlapBuffer));
    }
}
