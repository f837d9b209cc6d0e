namespace Tarrowind.Content;

/// <summary>A place that is laid out by hand, on land that is kept from the ordinary rows.</summary>
public sealed record Landmark(Rect Area, Compass Facing, Action<Plot> LayOut);

/// <summary>Fills a district's free land: its landmarks, then a row of plots along every street, then what lies behind.</summary>
public abstract class Neighbourhood(StaticScenery scenery, District district)
{
    readonly List<(Vector3 Middle, float Width)> droppedKerbs = [];
    readonly List<Rect> boundaries = [];
    int lastLook;

    public StaticScenery Scenery => scenery;
    public Chance Chance { get; } = new(seed: 7 + (int)district);

    protected abstract Landmark[] Landmarks { get; }

    /// <summary>How far back from the pavement a row reaches, where the block allows.</summary>
    protected abstract float RowDepth { get; }

    protected abstract Streetscape Streetscape { get; }

    public static void LayAll(StaticScenery scenery)
    {
        Neighbourhood[] all =
        [
            new NorthQuarter(scenery),
            new Downtown(scenery),
            new RetailPark(scenery),
            new SouthSuburb(scenery),
        ];
        foreach (var neighbourhood in all)
            neighbourhood.Lay();
    }

    /// <summary>A number that differs from the last when divided by any count above three, so that neighbours are unalike.</summary>
    public int NextLook() => lastLook += 1 + Chance.Index(3);

    public void DropKerb(Vector3 gate, Compass side, float width)
    {
        LevelGround.Driveway(scenery, gate, side, width);
        droppedKerbs.Add((gate, width));
    }

    /// <summary>Whether something on the pavement or at the kerb would stand in the way of a drive.</summary>
    public bool BlocksADrive(Vector3 point, float length) =>
        droppedKerbs.Exists(kerb => Maths.FlatDistance(kerb.Middle, point) < (kerb.Width + length) / 2 + 1.2f);

    /// <summary>Notes a hedge or a fence along a line, unless a neighbour already has one beside it.</summary>
    public bool ClaimBoundary(Rect line)
    {
        const float Beside = 1.2f;
        if (
            line.Size.Length() > 3 * Beside
            && boundaries.Exists(other => other.Contains(line.Min) && other.Contains(line.Max))
        )
            return false;

        boundaries.Add(line.Grown(Beside));
        return true;
    }

    protected abstract void FillRow(Frontage row);

    /// <summary>Fills land on a street that has no room for a building.</summary>
    protected virtual void FillGap(Frontage gap) => LeaveOpen(gap.Area);

    /// <summary>Fills land that has no street.</summary>
    protected virtual void FillBackland(Plot land) => land.Common();

    /// <summary>Divides a row into equal plots and lays each out, or leaves it open if it is too small.</summary>
    protected void Divide(Frontage row, float leastWidth, float leastDepth, Action<Plot> layOut)
    {
        Frontage[] plots = row.Depth < leastDepth ? [] : [.. row.Plots(leastWidth)];
        if (plots is [])
            FillGap(row);
        foreach (var frontage in plots)
            layOut(new(this, frontage));
    }

    void Lay()
    {
        // A lot that has grown into a landmark's land has the better claim.
        var landmarks = Array.FindAll(Landmarks, landmark =>
            !Array.Exists(Town.Lots, lot => lot.Area.Overlaps(landmark.Area))
        );
        foreach (var landmark in landmarks)
            landmark.LayOut(new(this, new(landmark.Area, landmark.Facing)));

        foreach (var block in Town.Blocks.Where(block => block.District == district))
        foreach (var part in block.Without(landmarks.Select(landmark => landmark.Area)))
            Fill(part);

        foreach (var roadside in Town.Roadsides.Where(roadside => roadside.District == district))
            Streetscape.Furnish(roadside, this);
        foreach (
            var tile in StreetPlan.Tiles.Where(tile =>
                tile.IsJunction && TownLimits.DistrictAt(tile.Centre) == district
            )
        )
            Streetscape.Furnish(tile, this);
    }

    void Fill(Block block)
    {
        var rows = block.Frontages(RowDepth).ConvertAll(AlongItsStreet);
        rows.ForEach(FillRow);
        block.Area.Without(rows.Select(row => row.Area)).ForEach(LeaveOpen);
    }

    void LeaveOpen(Rect land)
    {
        if (land.ShortSide > 2)
            FillBackland(new(this, new(land, land.Width > land.Height ? Compass.South : Compass.West)));
    }

    /// <summary>A row at the edge of the district may run on past the end of its street.</summary>
    static Frontage AlongItsStreet(Frontage row)
    {
        var outside = row.Area.MiddleOf(row.Facing) + row.Facing.Step;
        var along = Vector2.Abs(row.Facing.Right.Step);
        var street = StreetPlan
            .Corridors.Where(corridor => corridor.Contains(outside))
            .MaxBy(corridor => Vector2.Dot(corridor.Size, along));
        var reach = street.Size + Vector2.Abs(row.Facing.Step) * 2 * (row.Depth + 1);
        return row with { Area = row.Area.Intersection(Rect.Around(street.Centre, reach)) };
    }
}
