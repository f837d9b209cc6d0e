namespace Tarrowind.YardFenceMission;

public enum YardSide
{
    North,
    East,
    South,
    West,
}

/// <summary>The centre line of one side's trench, in the yard's own x and z.</summary>
public readonly record struct SideRun(Vector2 Start, Vector2 Direction, float Length)
{
    public Vector2 At(float distance) => Start + Direction * distance;
}

/// <summary>A stretch of the trench that is dug as one, in the yard's own x and z.</summary>
public readonly record struct TrenchSegment(
    YardSide Side,
    int IndexOnSide,
    Vector2 LocalCenter,
    Vector2 LocalRunDirection,
    float RunLength,
    float CrossWidth
)
{
    public Vector2 LocalCrossDirection => new(LocalRunDirection.Y, LocalRunDirection.X);

    public Rect LocalArea => Rect.Around(LocalCenter, LocalRunDirection * RunLength + LocalCrossDirection * CrossWidth);
}
