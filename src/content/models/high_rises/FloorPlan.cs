namespace Tarrowind.Content;

/// <summary>The outline of a high-rise, clockwise from above, and how many degrees it turns for each metre of height.</summary>
public sealed record FloorPlan(Vector2[] Outline, float Twist = 0)
{
    /// <summary>A square with its corners cut off.</summary>
    public static FloorPlan Chamfered(float half, float cut, float twist = 0) =>
        new(
            [
                .. Enumerable
                    .Range(0, 4)
                    .SelectMany(side =>
                        new[] { cut - half, half - cut }.Select(x => Turn.Y(90 * side).Apply(new(x, 0, half)).OnMap())
                    ),
            ],
            twist
        );

    public static FloorPlan Round(float radius, int sides) =>
        new([
            .. Enumerable
                .Range(0, sides)
                .Select(i => Turn.Y((i - 0.5f) * 360 / sides).Apply(Vector3.UnitZ * radius).OnMap()),
        ]);

    /// <summary>Each side of a ring, from one corner to the next.</summary>
    public static IEnumerable<(Vector3 From, Vector3 To)> SidesOf(Vector3[] ring) =>
        ring.Select((corner, i) => (corner, ring[(i + 1) % ring.Length]));

    /// <summary>The corners at a height, drawn in or out by a factor.</summary>
    public Vector3[] Ring(float y, float scale = 1) =>
        Array.ConvertAll(Outline, corner => Turn.Y(Twist * y).Apply((corner * scale).AtHeight(y)));
}
