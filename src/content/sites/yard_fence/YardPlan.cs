namespace Tarrowind.Content;

/// <summary>The measures that the yard's trench, fence and garden share, from the middle of the yard.</summary>
static class YardPlan
{
    /// <summary>Two buckets wide, so that it can be hit by eye.</summary>
    public const float TrenchWidth = 1.4f;

    /// <summary>Shallow enough for the camera to see the floor.</summary>
    public const float TrenchDepth = 0.7f;

    /// <summary>Each corner is dug for one segment only, and this leaves the other one room to be hit beside it.</summary>
    public const float SegmentLength = 2.28f;

    /// <summary>Lets out the widest machine that the fence may go up around.</summary>
    public const float GatewayWidth = 5.6f;
    public const float DriveWidth = 4.4f;

    public static readonly Rect Edge = Rect.Around(Vector2.Zero, new(35, 26));

    /// <summary>The gravel from the street to the garage, where it is laid over the filled trench.</summary>
    public static readonly Rect Crossing = Rect.Around(
        Edge.MiddleOf(Compass.South),
        new(DriveWidth, TrenchWidth + 0.5f)
    );

    public static readonly Paint Gravel = Palette.Gravel.MixedWith(Palette.Sand, 0.45f);
}
