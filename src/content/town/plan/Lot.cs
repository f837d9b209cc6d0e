namespace Tarrowind.Content;

/// <summary>A piece of land kept for one use. The side with its gate lies along the back of a pavement.</summary>
public sealed record Lot(string Name, Rect Area, Compass GateSide)
{
    public const float GateWidth = 12;

    /// <summary>How far within the gate a machine is clear of the street.</summary>
    const float EntranceDepth = 4;

    /// <summary>Where the work is. Its height is the level of the lot, which banks up or down to the land at its edge.</summary>
    public Vector3 Centre { get; init; } = Area.Centre.AtHeight(Ground.LandLevel);

    /// <summary>The paint of the ground; none if the site shows all of it itself.</summary>
    public Paint? Surface { get; init; } = Palette.Dirt;

    /// <summary>Where no ground is drawn, while an unseen collider still carries machines at the lot's level.</summary>
    public Rect[] Holes { get; init; } = [];

    /// <summary>Where there is neither ground nor collider, because the site supplies both.</summary>
    public Rect[] OwnGround { get; init; } = [];

    /// <summary>A stretch of road that the site's own traffic needs, where no car is parked.</summary>
    public Rect? LoadingBay { get; init; }

    /// <summary>How far the gate lies east or north of the point opposite <see cref="Centre"/>.</summary>
    public float GateShift { get; init; }

    /// <summary>Whether a second gate lies opposite the first, on another road.</summary>
    public bool HasBackGate { get; init; }

    /// <summary>The lot as it is entered by each of its gates.</summary>
    public Lot[] Gateways => HasBackGate ? [this, this with { GateSide = GateSide.Opposite }] : [this];

    public float Level => Centre.Y;

    /// <summary>The part within the banks, which slope one in five.</summary>
    public Rect LevelArea => Area.Grown(-BankWidth);

    /// <summary>The middle of the gateway, on the lot's edge.</summary>
    public Vector3 Gate
    {
        get
        {
            var (edge, across) = (Area.MiddleOf(GateSide), Vector2.Abs(GateSide.Right.Step));
            return (edge + across * (Vector2.Dot(Centre.OnMap() - edge, across) + GateShift)).AtHeight(
                Ground.LandLevel
            );
        }
    }

    /// <summary>The middle of the road outside the gate.</summary>
    public Vector3 Approach => (Gate.OnMap() + GateSide.Step * StreetPlan.HalfCorridor).AtHeight(Ground.RoadLevel);

    /// <summary>Just inside the gate. Keep the way from here to the gate clear.</summary>
    public Vector3 Entrance => (Gate.OnMap() - GateSide.Step * EntranceDepth).AtHeight(Level);

    float BankWidth => 5 * MathF.Abs(Level - Ground.LandLevel);

    /// <summary>The world point at the lot's level, so far east and north of its centre.</summary>
    public Vector3 At(float east, float north) => Centre + new Vector3(east, 0, north);

    /// <summary>The same lot with one more hole, of this size about its centre.</summary>
    public Lot WithHole(float width, float length) =>
        this with
        {
            Holes = [.. Holes, Rect.Around(Centre.OnMap(), new(width, length))],
        };

    public float HeightAt(Vector2 point) =>
        BankWidth == 0 ? Level : Maths.Lerp(Ground.LandLevel, Level, Area.DepthOf(point) / BankWidth);
}
