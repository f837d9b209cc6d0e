namespace Tarrowind.VehicleObstacles;

/// <summary>
/// The box that the obstacle test holds up against what stands about, for a vehicle or for the trailer it tows: the
/// colliders of the thing, measured in its own frame, from a step above their bottom to their top, at a share of
/// their length and width.
/// </summary>
sealed class ObstacleBody
{
    const float ThinnestBody = 0.05f;
    const int MostTouched = 64;

    /// <summary>
    /// A body no deeper than this in a solid only touches it. Floats far out on the map cannot set a body exactly on a
    /// face, and this is not a share of a step: a body pushed out stands on the face again, however often it is pushed.
    /// </summary>
    const float Grazing = 2e-3f;

    /// <summary>How often a body is pushed out of all it is in, and perhaps into the next, before it counts as wedged.</summary>
    const int MostPasses = 8;

    readonly SceneObject thing;
    readonly Collider[] overlapBuffer = new Collider[MostTouched];
    readonly Collider[] alreadyIn = new Collider[MostTouched];
    readonly float[] depths = new float[MostTouched];

    public ObstacleBody(SceneObject thing)
    {
        this.thing = thing;
        Measure();
    }

    /// <summary>The box around the thing's colliders in its own frame; empty if it has none.</summary>
    public Bounds LocalBounds { get; private set; } = Bounds.Empty;

    /// <summary>How far the tested box reaches across the level from the thing's origin, at the most.</summary>
    public float Reach { get; private set; }

    /// <summary>Measures the colliders of the thing as they stand now, leaving out any machine that rides on it.</summary>
    public void Measure()
    {
        var unit = thing.GetInParents<SelectableUnit>();
        var bounds = Bounds.Empty;
        // Each collider's own corners, since its world box swells when the thing stands at an angle.
        foreach (var collider in thing.GetAllInChildren<Collider>(includeInactive: true))
            if (collider.Owner.GetInParents<SelectableUnit>() == unit)
                for (int i = 0; i < 8; i++)
                {
                    var corner = collider.Owner.TransformPoint(collider.LocalBounds.Corner(i));
                    bounds = bounds.Including(thing.InverseTransformPoint(corner));
                }
        LocalBounds = bounds;
        Reach = bounds.IsEmpty
            ? 0
            : Vector2.Max(Vector2.Abs(bounds.Min.OnMap()), Vector2.Abs(bounds.Max.OnMap())).Length();
    }

    /// <summary>
    /// Pushes the body, standing at a place with a heading, out of every solid that it is in, each along the shortest
    /// level way out, and again while one push has put it into another. Tells whether it came clear; if not, the place
    /// is where the pushes left it.
    /// </summary>
    public bool PushClear(VehicleObstacleBlocker rules, ref Vector3 position, Quaternion rotation)
    {
        if (LocalBounds.IsEmpty)
            return true;

        // Out of each in turn, so that a body between a wall and a post finds the way that leaves it clear of both.
        for (int pass = 0; pass <= MostPasses; pass++)
        {
            var box = BoxAt(rules, position, rotation);
            bool wasIn = false;
            foreach (var collider in Touching(box))
                if (rules.IsObstacle(collider) && collider is BoxCollider solid)
                {
                    var way = solid.Box.LevelWayOut(box);
                    if (way.LengthSquared() <= Grazing * Grazing)
                        continue;
                    if (pass == MostPasses)
                        return false;
                    position += way;
                    box = BoxAt(rules, position, rotation);
                    wasIn = true;
                }
            if (!wasIn)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether the body may go from one place and heading to another: it may touch what it did not, but go no more than
    /// grazing into it, and it goes no deeper into anything that it was already in.
    /// </summary>
    public bool GoesNoDeeper(
        VehicleObstacleBlocker rules,
        (Vector3 Position, Quaternion Rotation) from,
        (Vector3 Position, Quaternion Rotation) to
    )
    {
        if (LocalBounds.IsEmpty)
            return true;

        var here = BoxAt(rules, from.Position, from.Rotation);
        int count = 0;
        foreach (var collider in Touching(here))
            if (rules.IsObstacle(collider))
            {
                depths[count] = DepthOf(collider, here);
                alreadyIn[count++] = collider;
            }

        var there = BoxAt(rules, to.Position, to.Rotation);
        foreach (var collider in Touching(there))
        {
            if (!rules.IsObstacle(collider))
                continue;
            float depth = DepthOf(collider, there);
            int earlier = Array.IndexOf(alreadyIn, collider, 0, count);
            if (depth > Grazing && (earlier < 0 || depth > depths[earlier]))
                return false;
        }
        return true;
    }

    /// <summary>
    /// The body standing at a place with a heading. It starts a step above the ground, to clear kerbs, and a graze
    /// more, so that a ledge of just a step's height is driven onto rather than pushed away from.
    /// </summary>
    OrientedBox BoxAt(VehicleObstacleBlocker rules, Vector3 position, Quaternion rotation)
    {
        var scale = thing.WorldScale;
        var extents = LocalBounds.Extents * Vector3.Abs(scale);
        float step = rules.StepHeight + Grazing;
        var halfSize = (extents * rules.sweepWidthScale).WithY(MathF.Max(2 * extents.Y - step, ThinnestBody) / 2);
        var centre = position + rotation.Apply(LocalBounds.Centre * scale) + Vector3.UnitY * (step / 2);
        return new(centre, halfSize, rotation);
    }

    ReadOnlySpan<Collider> Touching(in OrientedBox box) => overlapBuffer.AsSpan(0, Physics.Overlap(box, overlapBuffer));

    static float DepthOf(Collider collider, in OrientedBox box) =>
        collider is BoxCollider solid ? solid.Box.DepthAcross(box) : 0;
}
