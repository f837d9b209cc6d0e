namespace Tarrowind.Engine;

/// <summary>A laid-out rectangle, and the way from its space to the screen or to the face of its sign.</summary>
readonly record struct UIFrame(Rect Area, Matrix3x2 ToRoot)
{
    public float Scale => new Vector2(ToRoot.M11, ToRoot.M12).Length();
    public bool IsUpright => ToRoot.M12 == 0 && ToRoot.M11 > 0;

    public Rect Bounds
    {
        get
        {
            var half = Area.Size / 2;
            var reach =
                Vector2.Abs(new Vector2(ToRoot.M11, ToRoot.M12) * half.X)
                + Vector2.Abs(new Vector2(ToRoot.M21, ToRoot.M22) * half.Y);
            return Rect.Around(Transform(Area.Centre), 2 * reach);
        }
    }

    public Vector2 Transform(Vector2 local) => Vector2.Transform(local, ToRoot);

    /// <summary>Not a number for a rectangle scaled to nothing, which therefore contains no point.</summary>
    public Vector2 ToLocal(Vector2 point)
    {
        Matrix3x2.Invert(ToRoot, out var inverse);
        return Vector2.Transform(point, inverse);
    }

    public bool Contains(Vector2 point) => Area.Contains(ToLocal(point));
}
