namespace Tarrowind.Engine;

/// <summary>Where a picture is taken from, and through what lens.</summary>
public readonly record struct Viewpoint(
    Vector3 Position,
    Quaternion Rotation,
    float FieldOfView = 50,
    float Near = 0.8f,
    float Far = 900
)
{
    /// <summary>When above 0, the view is without perspective and this many metres tall, as for a map.</summary>
    public float ParallelHeight { get; init; }

    public Vector3 Forward => Rotation.Apply(Vector3.UnitZ);

    /// <summary>Looks at a point from a distance, heading along <paramref name="yaw"/> and tilted down.</summary>
    public static Viewpoint Orbiting(Vector3 target, float distance, float yaw, float tilt, float fieldOfView = 50)
    {
        var rotation = Turn.Euler(tilt, yaw, 0);
        float near = Maths.Clamp(distance / 20, 0.1f, 4);
        return new(target - rotation.Apply(Vector3.UnitZ) * distance, rotation, fieldOfView, near, distance + 900);
    }

    /// <summary>Stands just far enough back for a box to fit a picture of the given width over height.</summary>
    public static Viewpoint Framing(Bounds subject, float aspect, float yaw, float tilt, float fieldOfView = 25)
    {
        var toView = Quaternion.Conjugate(Turn.Euler(tilt, yaw, 0));
        float slope = MathF.Tan(fieldOfView / 2 * Maths.ToRadians);
        float distance = 0;
        for (int i = 0; i < 8; i++)
        {
            var corner = toView.Apply(subject.Corner(i) - subject.Centre);
            float reach = MathF.Max(MathF.Abs(corner.X) / aspect, MathF.Abs(corner.Y));
            distance = MathF.Max(distance, reach / slope - corner.Z);
        }
        return Orbiting(subject.Centre, distance, yaw, tilt, fieldOfView);
    }

    /// <summary>Fills the picture with a model's own outline, centred, leaving a share of it as a margin.</summary>
    public static Viewpoint CloseUp(SceneObject subject, float aspect, float yaw, float tilt, float margin = 0.1f)
    {
        const float FieldOfView = 25;
        var rotation = Turn.Euler(tilt, yaw, 0);
        var slope = new Vector2(aspect, 1) * MathF.Tan(FieldOfView / 2 * Maths.ToRadians) * (1 - margin);

        // Pushes the four sides of the view in until each touches the model.
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var renderer in subject.GetAllInChildren<MeshRenderer>())
        foreach (var vertex in renderer.Mesh.Vertices)
        {
            var point = Quaternion.Conjugate(rotation).Apply(renderer.Owner.TransformPoint(vertex.Position));
            low = Vector2.Min(low, point.AsVector2() + slope * point.Z);
            high = Vector2.Max(high, point.AsVector2() - slope * point.Z);
        }

        var back = (high - low) / (2 * slope);
        var position = rotation.Apply(new((low + high) / 2, -MathF.Max(back.X, back.Y)));
        return new(position, rotation, FieldOfView);
    }

    /// <summary>Looks straight down on a square of the map, with +z at the top.</summary>
    public static Viewpoint Overhead(Vector2 centre, float side) =>
        new(centre.AtHeight(300), Turn.X(90), Near: 1, Far: 350) { ParallelHeight = side };

    /// <summary>How many metres the picture spans from bottom to top at a distance.</summary>
    public float HeightSeenAt(float distance) =>
        ParallelHeight > 0 ? ParallelHeight : 2 * distance * MathF.Tan(FieldOfView / 2 * Maths.ToRadians);

    public Frustum Frustum(float aspect) => new(ViewProjection(aspect), Position);

    /// <summary>From world space, shifted so that the viewpoint is its origin, to clip space with depth in 0..1.</summary>
    public Matrix4x4 ViewProjection(float aspect) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation))
        * (
            ParallelHeight > 0
                ? Matrix4x4.CreateOrthographicLeftHanded(ParallelHeight * aspect, ParallelHeight, Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.ToRadians, aspect, Near, Far)
        );
}
