namespace Tarrowind.Content;

/// <summary>A straight road between the centres of two tiles, running north or east.</summary>
public sealed record Street(Vector2 From, Vector2 To)
{
    public Compass Heading => From.X == To.X ? Compass.North : Compass.East;

    /// <summary>The carriageway with its pavements or verges.</summary>
    public Rect Corridor => Rect.Between(From, To).Grown(StreetPlan.HalfCorridor);

    public IEnumerable<RoadTile> Tiles =>
        Enumerable
            .Range(0, Maths.RoundToInt(Vector2.Distance(From, To) / RoadTile.Size) + 1)
            .Select(i => RoadTile.At(From + Heading.Step * i * RoadTile.Size));
}

/// <summary>Every road on the map. Centre lines follow the tiles: x ends in 0 and z in 5.</summary>
public static class StreetPlan
{
    /// <summary>From the centre line to the kerb.</summary>
    public const float HalfRoad = RoadTile.Size / 2;

    /// <summary>From the centre line to the back of the pavement, where lots and blocks begin.</summary>
    public const float HalfCorridor = 8;

    /// <summary>From the centre line to the middle of a moving car.</summary>
    public const float LaneOffset = 1.7f;

    /// <summary>From the centre line to the middle of a car parked at the kerb.</summary>
    public const float ParkingOffset = 4;

    public static readonly Street[] Streets =
    [
        // North Quarter.
        .. NorthSouth([-120, -40, 50, 160, 220], from: -165, to: 75),
        .. EastWest([75, -5, -85, -165], from: -120, to: 220),
        // Downtown.
        .. NorthSouth([20, 100, 160, 280, 360], from: -415, to: -165),
        .. EastWest([-165, -235, -415], from: 20, to: 360),
        .. EastWest([-285, -345], from: 20, to: 160),
        .. EastWest([-305, -365], from: 160, to: 360),
        // Retail park.
        .. NorthSouth([690, 830], from: -675, to: -465),
        .. EastWest([-465, -565, -675], from: 690, to: 830),
        // South suburb.
        .. NorthSouth([360, 470, 550, 690], from: -1495, to: -1225),
        .. EastWest([-1225, -1295, -1385, -1495], from: 360, to: 690),
        // The main roads: two from Downtown to the retail park, and one down each side of the lake.
        .. Through(new(360, -415), new(690, -415), new(690, -465)),
        .. Through(new(360, -505), new(690, -505)),
        .. Through(new(360, -415), new(360, -1225)),
        .. Through(new(690, -675), new(690, -1225)),
        // Farm lanes.
        .. Through(new(360, -165), new(1050, -165), new(1050, -1035), new(690, -1035)),
        .. Through(new(830, -565), new(1050, -565)),
        .. Through(new(20, -415), new(20, -625), new(-90, -625), new(-90, -1105), new(360, -1105)),
    ];

    public static readonly HashSet<RoadTile> Tiles = [.. Streets.SelectMany(street => street.Tiles)];

    public static readonly Rect[] Corridors = [.. Streets.Select(street => street.Corridor)];

    static IEnumerable<Street> NorthSouth(float[] xs, float from, float to) =>
        xs.Select(x => new Street(new(x, from), new(x, to)));

    static IEnumerable<Street> EastWest(float[] zs, float from, float to) =>
        zs.Select(z => new Street(new(from, z), new(to, z)));

    static IEnumerable<Street> Through(params Vector2[] bends) =>
        bends.Zip(bends.Skip(1), (a, b) => new Street(Vector2.Min(a, b), Vector2.Max(a, b)));
}
