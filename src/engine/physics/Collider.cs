namespace Tarrowind.Engine;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, float Distance);

/// <summary>A shape that <see cref="Physics"/> queries find while it is enabled on an active object.</summary>
public abstract class Collider : Component
{
    /// <summary>The world box around the shape; valid also while it is inactive or asleep.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Owner.LocalToWorld);

    public abstract Bounds LocalBounds { get; }

    internal ColliderGrid.Entry Entry => field ??= new(this);

    /// <summary>Casts a ray at this collider alone, active or not. A ray that starts inside it misses.</summary>
    public RayHit? Raycast(Ray ray, float maxDistance = float.PositiveInfinity)
    {
        var local = new Ray(Owner.InverseTransformPoint(ray.Origin), Owner.InverseTransformVector(ray.Direction));
        return DistanceAlong(local) is { } distance && distance <= maxDistance
            ? new RayHit(this, ray.At(distance), distance)
            : null;
    }

    protected abstract float? DistanceAlong(Ray localRay);

    protected override void Enabled() => Physics.Grid.Touch(Entry);

    protected override void Disabled() => Physics.Grid.Remove(Entry);

    internal override void Moved()
    {
        if (IsRunning)
            Physics.Grid.Touch(Entry);
    }
}

/// <summary>A solid box that moves, turns and scales with its object.</summary>
public sealed class BoxCollider(Vector3 centre, Vector3 size) : Collider
{
    public BoxCollider(Bounds bounds)
        : this(bounds.Centre, bounds.Size) { }

    public override Bounds LocalBounds { get; } = Bounds.Around(centre, size);

    public OrientedBox Box =>
        new(
            Owner.TransformPoint(LocalBounds.Centre),
            LocalBounds.Extents * Vector3.Abs(Owner.WorldScale),
            Owner.Rotation
        );

    protected override float? DistanceAlong(Ray localRay) =>
        LocalBounds.Crosses(localRay, out float enter, out _) && enter >= 0 && float.IsFinite(enter) ? enter : null;
}
