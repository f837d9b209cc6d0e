namespace Tarrowind.Engine;

/// <summary>
/// The root of a panel that stands in the world, read by looking along its object's forward direction. One of its
/// pixels is one unit of that object, and colliders in front of it stop clicks.
/// </summary>
public sealed class WorldCanvas : UIRect, IWorldQuads
{
    const float LeastDetail = 0.25f;
    const float GreatestDetail = 4;

    Vector3 IWorldQuads.Position => Owner.Position;

    void IWorldQuads.Draw(QuadList quads, in Viewpoint viewpoint)
    {
        float depth = Vector3.Dot(Owner.Position - viewpoint.Position, viewpoint.Forward);
        if (!IsEnabled || depth <= 0)
            return;

        // Lettering is made about as large as it shows, in steps, so that it neither blurs nor sparkles.
        float viewHeight = 2 * depth * MathF.Tan(viewpoint.FieldOfView / 2 * Maths.ToRadians);
        float shown = Owner.WorldScale.Y * Screen.Height * Screen.Density / viewHeight;
        float detail = MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(shown)) / 2);
        UIBrush.InWorld(quads, Owner.LocalToWorld, Maths.Clamp(detail, LeastDetail, GreatestDetail)).Draw(this);
    }

    /// <summary>Where a ray meets the canvas's plane from the front, and how far along the ray that is.</summary>
    internal (Vector2 Point, float Distance)? Meet(Ray ray)
    {
        var origin = Owner.InverseTransformPoint(ray.Origin);
        var direction = Owner.InverseTransformVector(ray.Direction);
        if (origin.Z >= 0 || direction.Z <= 0)
            return null;

        float distance = -origin.Z / direction.Z;
        return ((origin + direction * distance).AsVector2(), distance);
    }

    internal override UIFrame FrameWithin(in UIFrame parent) => new(AreaOfSize(Size), Matrix3x2.Identity);
}
