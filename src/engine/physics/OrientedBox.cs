namespace Tarrowind.Engine;

/// <summary>A box at any angle.</summary>
public readonly record struct OrientedBox(Vector3 Centre, Vector3 HalfSize, Quaternion Rotation)
{
    public Bounds Bounds =>
        new Bounds(-HalfSize, HalfSize).Transformed(
            Matrix4x4.CreateFromQuaternion(Rotation) * Matrix4x4.CreateTranslation(Centre)
        );

    /// <summary>Two boxes are apart exactly when a face normal, or the cross of two edges, separates them.</summary>
    public bool Overlaps(in OrientedBox other)
    {
        ReadOnlySpan<Vector3> axes = [Axis(0), Axis(1), Axis(2), other.Axis(0), other.Axis(1), other.Axis(2)];
        foreach (var axis in axes)
            if (Separates(axis, other, axes))
                return false;

        foreach (var mine in axes[..3])
        foreach (var theirs in axes[3..])
            if (Vector3.Cross(mine, theirs) is var axis && axis.LengthSquared() > 1e-6f && Separates(axis, other, axes))
                return false;
        return true;
    }

    /// <summary>
    /// How far, at the least, one of two boxes would have to move across the level to come clear of the other: 0 when
    /// they are apart. Only level ways out count, since a thing that moves over the ground cannot leave a wall upwards.
    /// </summary>
    public float DepthAcross(in OrientedBox other) => LevelWayOut(other, out _);

    /// <summary>The shortest level move that takes another box clear of this one, on the side where its centre lies.</summary>
    public Vector3 LevelWayOut(in OrientedBox other) => LevelWayOut(other, out var way) * way;

    float LevelWayOut(in OrientedBox other, out Vector3 way)
    {
        ReadOnlySpan<Vector3> axes = [Axis(0), Axis(1), Axis(2), other.Axis(0), other.Axis(1), other.Axis(2)];
        float depth = float.PositiveInfinity;
        way = Vector3.Zero;
        // The edges of a box's outline on the ground run along its axes, so the outline's sides face across them.
        foreach (var axis in axes)
            if (Vector3.Cross(Vector3.UnitY, axis) is var across && across.LengthSquared() > 1e-6f)
            {
                var direction = Vector3.Normalize(across);
                float overlap = Overlap(direction, other, axes);
                if (overlap < depth)
                    (depth, way) = (
                        overlap,
                        Vector3.Dot(other.Centre - Centre, direction) < 0 ? -direction : direction
                    );
            }
        return float.IsFinite(depth) ? MathF.Max(depth, 0) : 0;
    }

    Vector3 Axis(int index) => Rotation.Apply(Vector3.Zero.WithElement(index, 1));

    bool Separates(Vector3 direction, in OrientedBox other, ReadOnlySpan<Vector3> axes) =>
        Overlap(direction, other, axes) < 0;

    /// <summary>How far the two boxes' shadows on a line overlap; below 0 when there is a gap between them.</summary>
    float Overlap(Vector3 direction, in OrientedBox other, ReadOnlySpan<Vector3> axes)
    {
        float reach = 0;
        for (int i = 0; i < 3; i++)
            reach +=
                MathF.Abs(Vector3.Dot(axes[i], direction)) * HalfSize[i]
                + MathF.Abs(Vector3.Dot(axes[i + 3], direction)) * other.HalfSize[i];
        return reach - MathF.Abs(Vector3.Dot(other.Centre - Centre, direction));
    }
}
