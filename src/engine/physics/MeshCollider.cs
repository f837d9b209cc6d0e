namespace Tarrowind.Engine;

/// <summary>
/// A surface to stand on, such as uneven ground. Rays hit the front of its triangles; having no inside, it is never
/// found by an overlap. The mesh must not change afterwards.
/// </summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    // Neighbours in the index list are neighbours in space, so short runs of them make tight boxes.
    const int IndicesPerRun = 3 * 16;

    /// <summary>How far past its edges a triangle still counts, so that no ray slips between two.</summary>
    const float Seam = 1e-4f;

    Bounds[]? runs;

    public Mesh Mesh => mesh;
    public override Bounds LocalBounds => mesh.Bounds;

    protected override float? DistanceAlong(Ray localRay)
    {
        runs ??= [.. mesh.Indices.Chunk(IndicesPerRun).Select(BoundsOf)];

        float nearest = float.PositiveInfinity;
        for (int run = 0; run < runs.Length; run++)
        {
            if (!runs[run].Crosses(localRay, out float enter, out _) || enter > nearest)
                continue;

            int end = Math.Min((run + 1) * IndicesPerRun, mesh.Indices.Length);
            for (int first = run * IndicesPerRun; first < end; first += 3)
                nearest = MathF.Min(nearest, DistanceToTriangle(localRay, first));
        }
        return float.IsFinite(nearest) ? nearest : null;
    }

    Bounds BoundsOf(int[] indices) =>
        indices.Aggregate(Bounds.Empty, (box, index) => box.Including(mesh.Vertices[index].Position)).Grown(0.01f);

    float DistanceToTriangle(Ray ray, int first)
    {
        var corner = mesh.Corner(first);
        var side1 = mesh.Corner(first + 1) - corner;
        var side2 = mesh.Corner(first + 2) - corner;
        var across = Vector3.Cross(ray.Direction, side2);
        float facing = Vector3.Dot(side1, across);
        if (facing <= 1e-9f)
            return float.PositiveInfinity;

        var offset = ray.Origin - corner;
        var upward = Vector3.Cross(offset, side1);
        float u = Vector3.Dot(offset, across) / facing;
        float v = Vector3.Dot(ray.Direction, upward) / facing;
        float distance = Vector3.Dot(side2, upward) / facing;
        return u >= -Seam && v >= -Seam && u + v <= 1 + Seam && distance >= 0 ? distance : float.PositiveInfinity;
    }
}
