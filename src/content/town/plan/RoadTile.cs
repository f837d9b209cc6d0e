namespace Tarrowind.Content;

/// <summary>One square of the grid that the roads are laid on.</summary>
public readonly record struct RoadTile(int Column, int Row)
{
    public const float Size = 10;

    public static RoadTile At(Vector2 point) =>
        new(Maths.FloorToInt(point.X / Size + 0.5f), Maths.FloorToInt(point.Y / Size));

    public Vector2 Centre => new Vector2(Column, Row + 0.5f) * Size;
    public bool IsRoad => StreetPlan.Tiles.Contains(this);
    public bool IsInTown => TownLimits.DistrictAt(Centre) is not null;

    public bool IsJunction
    {
        get
        {
            int exits = 0;
            foreach (var way in CompassPoints.All)
                exits += LeadsTo(way) ? 1 : 0;
            return exits > 2;
        }
    }

    public RoadTile Next(Compass way) => new(Column + (int)way.Step.X, Row + (int)way.Step.Y);

    public bool LeadsTo(Compass way) => Next(way).IsRoad;

    /// <summary>How far the kerb on one side runs from the tile's middle towards a way, before it curves off.</summary>
    public float KerbLength(Compass side, Compass way) =>
        !LeadsTo(way) ? 0
        : Next(way).LeadsTo(side) ? Size - StreetPlan.HalfCorridor
        : Size / 2;
}
