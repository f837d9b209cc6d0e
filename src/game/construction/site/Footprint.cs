namespace Tarrowind.Construction;

/// <summary>A rectangle of ground along the world's x and z axes. Its edges count as inside, at any height.</summary>
public readonly record struct Footprint(Vector3 Center, float HalfX, float HalfZ)
{
    /// <summary>The ground that a box covers, at the height of its top.</summary>
    public static Footprint Of(Bounds bounds) =>
        new(bounds.Centre.WithY(bounds.Max.Y), bounds.Extents.X, bounds.Extents.Z);

    public Vector2 HalfExtents => new(HalfX, HalfZ);
    public Rect OnMap => Rect.Around(Center.OnMap(), 2 * HalfExtents);

    /// <summary>The corners relative to the centre, starting at the south-west and going east.</summary>
    public Vector2[] Corners => [new(-HalfX, -HalfZ), new(HalfX, -HalfZ), new(HalfX, HalfZ), new(-HalfX, HalfZ)];

    public bool Contains(Vector3 point, float margin = 0) =>
        MathF.Abs(point.X - Center.X) <= HalfX + margin && MathF.Abs(point.Z - Center.Z) <= HalfZ + margin;

    /// <summary>The radius that reaches a margin beyond the longer side.</summary>
    public float Reach(float margin) => margin + MathF.Max(HalfX, HalfZ);

    public Footprint AtHeight(float y) => this with { Center = Center.WithY(y) };
}
