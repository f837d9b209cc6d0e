namespace Tarrowind.Engine;

/// <summary>Looks along its object's forward direction.</summary>
public sealed class Camera : Component
{
    /// <summary>The vertical angle of view, in degrees.</summary>
    public float fieldOfView = 50;
    public float nearDistance = 0.8f;
    public float farDistance = 900;

    /// <summary>Where it draws; none for the window.</summary>
    public RenderTexture? target;

    /// <summary>The camera that draws the window.</summary>
    public static Camera? Main =>
        Array.Find(Scene.All<Camera>(), static camera => camera.IsEnabled && camera.target is null);

    public float Aspect => target is null ? Screen.Width / Screen.Height : (float)target.Width / target.Height;

    public Viewpoint Viewpoint => new(Owner.Position, Owner.Rotation, fieldOfView, nearDistance, farDistance);

    Vector2 HalfViewAtOneMetre => new Vector2(Aspect, 1) * MathF.Tan(fieldOfView / 2 * Maths.ToRadians);

    public Ray RayThrough(Vector2 screenPoint)
    {
        var offset = (screenPoint / Screen.Size * 2 - Vector2.One) * HalfViewAtOneMetre;
        return new(Owner.Position, Owner.Rotation.Apply(Vector3.Normalize(new(offset, 1))));
    }

    /// <summary>Where a world point shows, which may be off the screen; null if it is behind the camera.</summary>
    public Vector2? ScreenPointOf(Vector3 worldPoint)
    {
        var local = Quaternion.Conjugate(Owner.Rotation).Apply(worldPoint - Owner.Position);
        return local.Z > 0
            ? (new Vector2(local.X, local.Y) / local.Z / HalfViewAtOneMetre + Vector2.One) / 2 * Screen.Size
            : null;
    }
}
