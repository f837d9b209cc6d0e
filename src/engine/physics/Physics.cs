namespace Tarrowind.Engine;

/// <summary>Questions about what is where. Nothing is simulated, and every answer reflects the latest move.</summary>
public static class Physics
{
    /// <summary>Metres a second squared, downwards.</summary>
    public const float Gravity = 9.81f;

    internal static ColliderGrid Grid { get; } = new();

    /// <summary>The nearest collider along a ray of unit direction.</summary>
    public static RayHit? Raycast(Ray ray, float maxDistance = float.PositiveInfinity)
    {
        RayHit? nearest = null;
        foreach (var entry in Grid.Along(ray, maxDistance))
            nearest = Hit(entry, ray, nearest?.Distance ?? maxDistance) ?? nearest;
        return nearest;
    }

    /// <summary>Replaces the content of <paramref name="hits"/> with every collider along a ray, nearest first.</summary>
    public static void RaycastAll(Ray ray, float maxDistance, List<RayHit> hits)
    {
        hits.Clear();
        foreach (var entry in Grid.Along(ray, maxDistance))
            if (Hit(entry, ray, maxDistance) is { } hit)
                hits.Add(hit);
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    /// <summary>Fills a buffer with the solid colliders that touch a box, as far as it has room, and counts them.</summary>
    public static int Overlap(in OrientedBox box, Span<Collider> buffer)
    {
        int count = 0;
        foreach (var entry in Grid.Near(box.Bounds))
            if (count < buffer.Length && entry.Collider is BoxCollider solid && solid.Box.Overlaps(box))
                buffer[count++] = solid;
        return count;
    }

    static RayHit? Hit(ColliderGrid.Entry entry, Ray ray, float maxDistance) =>
        entry.Bounds.Crosses(ray, out float enter, out _) && enter <= maxDistance
            ? entry.Collider.Raycast(ray, maxDistance)
            : null;
}
