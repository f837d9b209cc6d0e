namespace Tarrowind.Engine;

// Where an object is. Space is left-handed: x right, y up, z forward.
public sealed partial class SceneObject
{
    Matrix4x4 localToWorld;
    Quaternion worldRotation;
    bool isStale = true;

    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        set =>
            LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value);
    }

    /// <summary>The scale along the object's own axes; only an estimate under a turned and stretched parent.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : LocalScale * Parent.WorldScale;

    public Vector3 Right => Rotation.Apply(Vector3.UnitX);
    public Vector3 Up => Rotation.Apply(Vector3.UnitY);
    public Vector3 Forward => Rotation.Apply(Vector3.UnitZ);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref localToWorld;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>Turns and scales a local vector. For a direction, use <see cref="Rotation"/> alone.</summary>
    public Vector3 TransformVector(Vector3 local) => Vector3.TransformNormal(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        FromParentSpace((Parent?.InverseTransformPoint(world) ?? world) - LocalPosition);

    public Vector3 InverseTransformVector(Vector3 world) =>
        FromParentSpace(Parent?.InverseTransformVector(world) ?? world);

    /// <summary>Swings the object, position and orientation, about an axis through a world point.</summary>
    public void RotateAround(Vector3 pivot, Vector3 axis, float degrees)
    {
        var turn = Turn.About(axis, degrees);
        Position = pivot + turn.Apply(Position - pivot);
        Rotation = turn * Rotation;
    }

    Vector3 FromParentSpace(Vector3 vector) => Divide(Quaternion.Conjugate(LocalRotation).Apply(vector), LocalScale);

    /// <summary>Things that grow from nothing have a scale of zero, which must not spread infinities.</summary>
    static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0 ? 0 : a.X / b.X, b.Y == 0 ? 0 : a.Y / b.Y, b.Z == 0 ? 0 : a.Z / b.Z);

    void Change<T>(ref T stored, T value)
        where T : struct, IEquatable<T>
    {
        if (stored.Equals(value))
            return;

        stored = value;
        Invalidate();
    }

    void Invalidate()
    {
        // All below a stale object is stale too, since nothing refreshes without refreshing its ancestors.
        if (isStale)
            return;

        isStale = true;
        foreach (var component in components)
            component.Moved();
        foreach (var child in children)
            child.Invalidate();
    }

    void Refresh()
    {
        if (!isStale)
            return;

        isStale = false;
        worldRotation = LocalRotation;
        localToWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        localToWorld.Translation = LocalPosition;
        if (Parent is null)
            return;

        localToWorld *= Parent.LocalToWorld;
        worldRotation = Parent.worldRotation * LocalRotation;
    }
}
