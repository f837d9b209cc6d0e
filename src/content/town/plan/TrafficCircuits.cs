namespace Tarrowind.Content;

/// <summary>Closed rounds for traffic, as waypoints in the right-hand lane at the height of the road.</summary>
public static class TrafficCircuits
{
    /// <summary>How far before and after a corner a car is turning.</summary>
    const float TurnReach = 5;

    static readonly Vector2[][] Rounds =
    [
        Round(west: -120, east: 50, south: -85, north: -5),
        Round(west: -40, east: 220, south: -165, north: 75),
        Round(west: 20, east: 160, south: -345, north: -235),
        Round(west: 100, east: 360, south: -415, north: -165),
        Round(west: 160, east: 280, south: -365, north: -305),
        Round(west: 690, east: 830, south: -675, north: -465),
        Round(west: 360, east: 550, south: -1495, north: -1295),
        Round(west: 470, east: 690, south: -1385, north: -1225),
        Round(west: 360, east: 690, south: -1225, north: -415),
    ];

    /// <summary>Every round, once in each direction. The last waypoint of each leads back to its first.</summary>
    public static readonly Vector3[][] All =
    [
        .. Rounds.Select(Lane),
        .. Rounds.Select(corners => Lane([.. Enumerable.Reverse(corners)])),
    ];

    static Vector2[] Round(float west, float east, float south, float north) =>
        [new(west, south), new(west, north), new(east, north), new(east, south)];

    static Vector3[] Lane(Vector2[] corners) =>
        [
            .. corners.SelectMany(
                (corner, i) =>
                    Bend(corners[(i + corners.Length - 1) % corners.Length], corner, corners[(i + 1) % corners.Length])
            ),
        ];

    static IEnumerable<Vector3> Bend(Vector2 before, Vector2 corner, Vector2 after)
    {
        var (arriving, leaving) = (Vector2.Normalize(corner - before), Vector2.Normalize(after - corner));
        var apex = corner + (RightOf(arriving) + RightOf(leaving)) * StreetPlan.LaneOffset;
        for (float t = 0; t <= 1; t += 0.25f)
            yield return (apex + (leaving * t * t - arriving * (1 - t) * (1 - t)) * TurnReach).AtHeight(
                Ground.RoadLevel
            );

        static Vector2 RightOf(Vector2 way) => new(way.Y, -way.X);
    }
}
