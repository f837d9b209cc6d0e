/*
 * Builds a pit mesh whose rim is sampled from the triangles of rimSurface. Build walks the four
 * sides of the level rim, asks HeightAt for the ground under each sample, and sets the floor
 * pitDepth below the lowest one. Without usable triangles the rim is just the four corners at the
 * level rim's height.
 */
namespace Tarrowind.Construction;

/// <summary>A pit whose rim follows uneven ground, over a level floor that lies its depth below the lowest point.</summary>
public abstract class DrapedPit : MarkedPit
{
    const float SteepestGroundNormalY = 0.3f;
    const float EdgeTolerance = 1e-4f;

    public MeshRenderer? rimSurface;
    public float rimSamplesPerMeter = 2;

    /// <summary>A rim that follows the ground has no one height, so the line gives the ground's.</summary>
    protected override float NotedHeight => digAreaMarker!.GroundWorldY;

    protected override string Build(Footprint levelRim)
    {
        var ground = CollectSurfaceTriangles();
        var corners = levelRim.Corners;
        List<Vector3> rim = [];
        for (int side = 0; side < corners.Length; side++)
        {
            var (from, to) = (corners[side], corners[(side + 1) % corners.Length]);
            // A 3 m side at 2 samples per metre gets 6. With no ground to follow, one sample, the
            // corner, is enough.
            float wanted = ground.Count > 0 ? Vector2.Distance(from, to) * rimSamplesPerMeter : 1;
            int samples = Math.Max(1, Maths.CeilToInt(wanted));
            // Stops short of the side's end, which the next side adds as its own start, so no
            // corner is doubled.
            for (int i = 0; i < samples; i++)
            {
                var offset = Vector2.Lerp(from, to, (float)i / samples);
                // Triangles that don't cover the point give null, which Max ignores. Where several
                // overlap the highest wins, and where none does the level rim's height stands in.
                float? height = ground.Max(triangle => HeightAt(triangle, levelRim.Center.OnMap() + offset));
                rim.Add(offset.AtHeight(height ?? levelRim.Center.Y));
            }
        }

        float lowest = rim.Min(point => point.Y);
        // The rim points hold world heights, so the pit is dug from height 0.
        Dig(levelRim.Center.WithY(0), PitMeshes.BuildPitMesh(rim, lowest - pitDepth));
        string kind = ground.Count > 0 ? $"following {rimSurface!.Owner.Name}" : "flat";
        return $"rim {kind} (lowest {lowest:F3}), floor {FloorWorldY:F3}";
    }

    /// <summary>The triangles of the surface that face upwards, in the world.</summary>
    List<Vector3[]> CollectSurfaceTriangles() =>
        rimSurface is { Mesh: var mesh, Owner: var owner }
            ?
            [
                .. mesh
                    .Indices.Select(index => owner.TransformPoint(mesh.Vertices[index].Position))
                    .Chunk(3)
                    .Where(triangle => Polygon.Normal(triangle).Y > SteepestGroundNormalY),
            ]
            : [];

    /// <summary>
    /// Weighs the corners by the areas opposite them, seen from above, so the weights add up to 1;
    /// at the middle each is a third and the result is the mean height. A negative weight means the
    /// point lies outside, and the tolerance keeps points on a shared edge from falling between two
    /// triangles. Upright triangles, whose areas would sum to zero, have been filtered out
    /// beforehand.
    /// </summary>
    static float? HeightAt(Vector3[] triangle, Vector2 point)
    {
        var (a, b, c) = (triangle[0].OnMap() - point, triangle[1].OnMap() - point, triangle[2].OnMap() - point);
        var weights = new Vector3(Vector2.Cross(b, c), Vector2.Cross(c, a), Vector2.Cross(a, b));
        weights /= Vector3.Sum(weights);
        return Vector3.GreaterThanOrEqualAll(weights, new(-EdgeTolerance))
            ? Vector3.Dot(weights, new(triangle[0].Y, triangle[1].Y, triangle[2].Y))
            : null;
    }
}
