namespace Tarrowind.Content;

/// <summary>
/// An unbroken stretch of one side of a road, clear of junctions, crossings and gates: a pavement in a district, a
/// verge in the country. It runs the way that the traffic beside it does, so the road is on its left.
/// </summary>
public sealed record Roadside(Vector2 Start, Compass Heading, float Length, District? District)
{
    /// <summary>The yaw that turns a model's front to the road.</summary>
    public float YawToRoad => Heading.Left.Yaw;

    /// <summary>A point on the ground, so far along, and so far behind the kerb: 0 to 3 m, or below 0 in the road.</summary>
    public Vector3 At(float along, float behindKerb) =>
        Ground.At(Start + Heading.Step * along + Heading.Right.Step * behindKerb);

    /// <summary>Where a car stands at the kerb.</summary>
    public Vector3 ParkingAt(float along) => At(along, StreetPlan.ParkingOffset - StreetPlan.HalfRoad);

    /// <summary>Distances along the stretch, evenly spread about this far apart.</summary>
    public IEnumerable<float> Every(float spacing)
    {
        int count = Math.Max(1, Maths.RoundToInt(Length / spacing));
        return Enumerable.Range(0, count).Select(i => (i + 0.5f) * Length / count);
    }

    public static IEnumerable<Roadside> Lay(IReadOnlyList<Lot> lots)
    {
        foreach (var first in StreetPlan.Tiles)
        foreach (var heading in CompassPoints.All)
        {
            if (!IsClear(first, heading) || Joins(first.Next(heading.Opposite), first, heading))
                continue;

            int tiles = 1;
            for (var next = first.Next(heading); Joins(next, first, heading); next = next.Next(heading))
                tiles++;
            var start = first.Centre + (heading.Right.Step - heading.Step) * StreetPlan.HalfRoad;
            yield return new(start, heading, tiles * RoadTile.Size, TownLimits.DistrictAt(first.Centre));
        }

        bool Joins(RoadTile tile, RoadTile first, Compass heading) =>
            IsClear(tile, heading) && tile.IsInTown == first.IsInTown;

        bool IsClear(RoadTile tile, Compass heading) =>
            tile.IsRoad
            && IsPlain(tile, heading)
            && IsPlain(tile.Next(heading), heading)
            && IsPlain(tile.Next(heading.Opposite), heading)
            && !lots.Any(lot =>
                lot.GateSide == heading.Left
                && Vector2.Distance(lot.Approach.OnMap(), tile.Centre) < Lot.GateWidth / 2 + StreetPlan.HalfRoad + 1
            );

        static bool IsPlain(RoadTile tile, Compass heading) =>
            tile.IsRoad && !tile.LeadsTo(heading.Left) && !tile.LeadsTo(heading.Right);
    }
}
