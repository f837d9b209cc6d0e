namespace Tarrowind.Content;

/// <summary>The directions on the map, clockwise. North is +z and east is +x.</summary>
public enum Compass
{
    North,
    East,
    South,
    West,
}

/// <summary>Turns compass points into headings and vectors.</summary>
public static class CompassPoints
{
    public static readonly Compass[] All = Enum.GetValues<Compass>();

    static readonly Vector2[] Steps = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];

    extension(Compass point)
    {
        public float Yaw => 90 * (int)point;

        /// <summary>One metre that way on the map.</summary>
        public Vector2 Step => Steps[(int)point];

        public Compass Right => (Compass)(((int)point + 1) % 4);
        public Compass Opposite => point.Right.Right;
        public Compass Left => point.Opposite.Right;
    }
}
