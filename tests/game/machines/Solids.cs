namespace Tarrowind.Tests;

/// <summary>Measures how far a machine's body reaches into what stands about, as a player would judge it by eye.</summary>
static class Solids
{
    /// <summary>Kerbs and slabs under this height are driven over, so they are left out of the body measured.</summary>
    const float Kerb = 0.6f;

    static readonly Collider[] touched = new Collider[64];

    /// <summary>
    /// How far the thing's hull, from a kerb's height up and at a share of its length and width, reaches across the
    /// level into the deepest solid that is no machine's.
    /// </summary>
    public static float DeepestReach(SceneObject thing, float share = 0.9f)
    {
        var hull = thing.Get<BoxCollider>()!.Box;
        var body = hull with
        {
            Centre = hull.Centre + Vector3.UnitY * Kerb / 2,
            HalfSize = new(hull.HalfSize.X * share, hull.HalfSize.Y - Kerb / 2, hull.HalfSize.Z * share),
        };
        float deepest = 0;
        foreach (var collider in touched.AsSpan(0, Physics.Overlap(body, touched)))
            if (!collider.Owner.IsWithin(thing) && collider.Owner.GetInParents<SelectableUnit>() is null)
                deepest = MathF.Max(deepest, ((BoxCollider)collider).Box.DepthAcross(body));
        return deepest;
    }
}
