namespace Tarrowind.VehicleObstacles;

/// <summary>
/// The box that the obstacle test holds up against what stands about, for a vehicle or for the trailer it tows: the
/// colliders of the thing, measured once in its own frame, from a step above their bottom to their top, at a share of
/// their length and width.
/// </summary>
sealed class ObstacleBody
{
    const float ThinnestBody = 0.05f;
    const int MostTouched = 32;

    /// <summary>Going further in by less than this is going no deeper, so that sliding along a wall stays free.</summary>
    const float SameDepth = 1e-3f;

    readonly SceneObject thing;
    readonly Collider[] overlapBuffer = new Collider[MostTouched];
    readonly Collider[] alreadyOverlapping = new Collider[MostTouched];
    readonly float[] depths = new float[MostTouched];

    /// <summary>Measures the colliders of a thing, leaving out any machine that rides on it.</summary>
    public ObstacleBody(SceneObject thing)
    {
        this.thing = thing;
        var unit = thing.GetInParents<SelectableUnit>();
        // Each collider's own corners, since its world box swells when the thing stands at an angle.
        foreach (var collider in thing.GetAllInChildren<Collider>(includeInactive: true))
            if (collider.Owner.GetInParents<SelectableUnit>() == unit)
                for (int i = 0; i < 8; i++)
                {
                    var corner = collider.Owner.TransformPoint(collider.LocalBounds.Corner(i));
                    LocalBounds = LocalBounds.Including(thing.InverseTransformPoint(corner));
                }
    }

    /// <summary>The box around the thing's colliders in its own frame; empty if it has none.</summary>
    public Bounds LocalBounds { get; } = Bounds.Empty;

    /// <summary>
    /// Whether the thing may go from where it stands to another place and heading: into nothing that it was not
    /// touching, and, when <paramref name="holdsTouched"/>, no deeper into anything that it was.
    /// </summary>
    public bool MayMove(VehicleObstacleBlocker rules, Vector3 position, Quaternion rotation, bool holdsTouched)
    {
        if (LocalBounds.IsEmpty)
            return true;

        var here = BoxAt(rules, thing.Position, thing.Rotation);
        int count = 0;
        foreach (var collider in Touching(here))
            if (rules.IsObstacle(collider))
            {
                depths[count] = holdsTouched ? DepthOf(collider, here) : 0;
                alreadyOverlapping[count++] = collider;
            }

        var there = BoxAt(rules, position, rotation);
        foreach (var collider in Touching(there))
        {
            if (!rules.IsObstacle(collider))
                continue;
            int before = Array.IndexOf(alreadyOverlapping, collider, 0, count);
            if (before < 0 || holdsTouched && DepthOf(collider, there) > depths[before] + SameDepth)
                return false;
        }
        return true;
    }

    /// <summary>The body standing at a place with a heading. It starts a step above the ground, to clear kerbs.</summary>
    OrientedBox BoxAt(VehicleObstacleBlocker rules, Vector3 position, Quaternion rotation)
    {
        var scale = thing.WorldScale;
        var extents = LocalBounds.Extents * Vector3.Abs(scale);
        var halfSize = (extents * rules.sweepWidthScale).WithY(
            MathF.Max(2 * extents.Y - rules.StepHeight, ThinnestBody) / 2
        );
        var centre = position + rotation.Apply(LocalBounds.Centre * scale) + Vector3.UnitY * (rules.StepHeight / 2);
        return new(centre, halfSize, rotation);
    }

    ReadOnlySpan<Collider> Touching(in OrientedBox box) => overlapBuffer.AsSpan(0, Physics.Overlap(box, overlapBuffer));

    static float DepthOf(Collider collider, in OrientedBox box) =>
        collider is BoxCollider solid ? solid.Box.DepthAcross(box) : 0;
}
