namespace Tarrowind.Content;

/// <summary>Free, level land in a district, between pavements and lots. <c>Fronts</c> are its sides that lie on a street.</summary>
public sealed record Block(District District, Rect Area, Compass[] Fronts)
{
    public static IEnumerable<Block> Lay(IEnumerable<Lot> lots) =>
        from builtUp in TownLimits.BuiltUp
        from whole in builtUp.Area.Without(StreetPlan.Corridors)
        from free in whole.Without(lots.Select(lot => lot.Area))
        select On(builtUp.District, free);

    /// <summary>The blocks that remain once other areas are cut out of this one.</summary>
    public IEnumerable<Block> Without(IEnumerable<Rect> cuts) => Area.Without(cuts).Select(free => On(District, free));

    /// <summary>
    /// Strips along the block's streets that do not overlap, as deep as asked where there is room. The longer sides
    /// get the corners.
    /// </summary>
    public List<Frontage> Frontages(float depth)
    {
        List<Frontage> frontages = [];
        var free = Area;
        foreach (var pair in Fronts.OrderByDescending(side => Area.LengthOf(side)).GroupBy(side => (int)side % 2))
        {
            // Two rows back to back must each be at least half as deep as asked, or one row takes all the room.
            float room = free.LengthOf(pair.First().Right);
            var sides = pair.Take(room < depth ? 1 : 2).ToArray();
            foreach (var side in sides)
            {
                var strip = free.Strip(side, MathF.Min(depth, room / sides.Length));
                frontages.Add(new(strip, side));
                if (free.Without(strip) is not [var rest])
                    return frontages;
                free = rest;
            }
        }
        return frontages;
    }

    static Block On(District district, Rect area) =>
        new(district, area, Array.FindAll(CompassPoints.All, side => LiesOnStreet(area, side)));

    static bool LiesOnStreet(Rect area, Compass side) =>
        RoadTile.At(area.MiddleOf(side) + side.Step * StreetPlan.HalfCorridor).IsRoad
        && Array.Exists(StreetPlan.Corridors, corridor => corridor.Contains(area.MiddleOf(side) + side.Step / 2));
}

/// <summary>Land that faces a street on one side: a whole row, or one plot of it.</summary>
public sealed record Frontage(Rect Area, Compass Facing)
{
    public float Width => Area.LengthOf(Facing);
    public float Depth => Area.LengthOf(Facing.Right);

    /// <summary>The yaw that turns a model's front to the street.</summary>
    public float Yaw => Facing.Yaw;

    /// <summary>A point on the ground, to the right of the middle as one faces the street, and back from the pavement.</summary>
    public Vector3 At(float right, float back) =>
        (Area.MiddleOf(Facing) + Facing.Right.Step * right - Facing.Step * back).AtHeight(Ground.LandLevel);

    /// <summary>As many equal plots as fit with at least this width; none if the row is narrower.</summary>
    public IEnumerable<Frontage> Plots(float leastWidth)
    {
        int count = (int)(Width / leastWidth);
        var size = Vector2.Abs(Facing.Right.Step * Width / count + Facing.Step * Depth);
        return Enumerable
            .Range(0, count)
            .Select(i =>
                this with
                {
                    Area = Rect.Around(At(Width * ((i + 0.5f) / count - 0.5f), Depth / 2).OnMap(), size),
                }
            );
    }
}
