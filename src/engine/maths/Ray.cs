namespace Tarrowind.Engine;

/// <summary>A half-line. Distances along it are in lengths of its direction.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public static Ray Down(Vector3 origin) => new(origin, -Vector3.UnitY);

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the level plane at a height, if that lies ahead.</summary>
    public Vector3? AtLevel(float y)
    {
        if (Direction.Y == 0)
            return null;

        float distance = (y - Origin.Y) / Direction.Y;
        return distance > 0 ? At(distance) : null;
    }
}
