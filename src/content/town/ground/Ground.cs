namespace Tarrowind.Content;

/// <summary>How high the ground is. The town's plan answers, so no scene is needed.</summary>
public static class Ground
{
    public const float RoadLevel = -0.3f;

    /// <summary>The height of pavements, blocks and fields: one kerb above the road.</summary>
    public const float LandLevel = -0.18f;

    public static float HeightAt(Vector2 point) =>
        Town.LotAt(point)?.HeightAt(point) ?? (RoadTile.At(point).IsRoad ? RoadLevel : LandLevel);

    /// <summary>The world point on the ground at a map point.</summary>
    public static Vector3 At(Vector2 point) => point.AtHeight(HeightAt(point));

    public static Vector3 At(float x, float z) => At(new(x, z));

    /// <summary>The same for a point that is known to lie on no road and in no lot.</summary>
    public static Vector3 OnLand(Vector2 point) => point.AtHeight(LandLevel);
}

/// <summary>One collider for all the ground, holes included. It must stand at the origin.</summary>
public sealed class GroundCollider : Collider
{
    /// <summary>A slanting ray is aimed again at the height found beneath its last try, this often.</summary>
    const int Tries = 3;

    public override Bounds LocalBounds { get; } = TownLimits.Map.Grown(2000).Between(-5, 5);

    protected override float? DistanceAlong(Ray localRay)
    {
        if (localRay.Direction.Y > -1e-5f)
            return null;

        float distance = DistanceTo(Ground.LandLevel);
        for (int i = 0; i < Tries; i++)
            distance = DistanceTo(Ground.HeightAt(localRay.At(distance).OnMap()));
        return distance >= 0 && !IsLeftToSite(localRay.At(distance).OnMap()) ? distance : null;

        float DistanceTo(float height) => (height - localRay.Origin.Y) / localRay.Direction.Y;
    }

    static bool IsLeftToSite(Vector2 point)
    {
        foreach (var area in Town.LotAt(point)?.OwnGround ?? [])
            if (area.DepthOf(point) > 0)
                return true;
        return false;
    }
}
