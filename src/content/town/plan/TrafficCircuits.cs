namespace Tarrowind.Content;

/// <summary>A point in a lane, at the height of the road, and the yaw of a car that passes it.</summary>
public readonly record struct LanePoint(Vector3 Position, float Yaw);

/// <summary>
/// Closed rounds for traffic in the right-hand lane. Cars heed nothing, so each round takes every right turn that it
/// comes to: that way the rounds use every lane of every road, and no two of them ever cross or merge.
/// </summary>
public static class TrafficCircuits
{
    /// <summary>How far before and after a corner a car is turning.</summary>
    const float TurnReach = 5;

    /// <summary>The last point of each round leads back to its first.</summary>
    public static LanePoint[][] All => field ??= [.. Trace()];

    static IEnumerable<LanePoint[]> Trace()
    {
        HashSet<(RoadTile, Compass)> driven = [];
        foreach (var street in StreetPlan.Streets)
        foreach (var start in street.Tiles)
        foreach (var way in CompassPoints.All.Where(start.LeadsTo))
        {
            List<LanePoint> round = [];
            for (var (tile, heading) = (start, way); driven.Add((tile, heading)); )
            {
                tile = tile.Next(heading);
                var onward = new[] { heading.Right, heading, heading.Left }.First(tile.LeadsTo);
                if (onward != heading)
                    round.AddRange(Bend(tile.Centre, heading, onward));
                heading = onward;
            }
            if (round.Count > 0)
                yield return [.. round];
        }
    }

    static IEnumerable<LanePoint> Bend(Vector2 corner, Compass arriving, Compass leaving)
    {
        var apex = corner + (arriving.Right.Step + leaving.Right.Step) * StreetPlan.LaneOffset;
        for (float t = 0; t <= 1; t += 0.25f)
        {
            var point = apex + (leaving.Step * t * t - arriving.Step * (1 - t) * (1 - t)) * TurnReach;
            var tangent = Vector2.Lerp(arriving.Step, leaving.Step, t);
            yield return new(point.AtHeight(Ground.RoadLevel), tangent.AtHeight(0).Heading());
        }
    }
}
