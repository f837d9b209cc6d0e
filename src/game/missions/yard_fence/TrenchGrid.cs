using Tarrowind.Construction;

namespace Tarrowind.YardFenceMission;

/// <summary>
/// A lawn cut into cells along every edge of a trench's segments. Each cell is either turf or floor, so the two meet
/// without a gap, and no wall is left standing between segments of one depth.
/// </summary>
sealed class TrenchGrid
{
    /// <summary>The cell beyond each side of another, in the order of <see cref="Footprint.Corners"/>.</summary>
    static readonly (int X, int Z)[] Neighbours = [(0, -1), (1, 0), (0, 1), (-1, 0)];

    readonly float[] xs;
    readonly float[] zs;
    readonly float[,] depths;

    public TrenchGrid(Rect lawn, IEnumerable<Rect> segments)
    {
        Vector2[] corners = [.. segments.Append(lawn).SelectMany(area => (Vector2[])[area.Min, area.Max])];
        (xs, zs) = (Cuts(corners.Select(corner => corner.X)), Cuts(corners.Select(corner => corner.Y)));
        depths = new float[xs.Length - 1, zs.Length - 1];
    }

    public void Deepen(Rect area, float depth)
    {
        for (int x = 0; x < xs.Length - 1; x++)
        for (int z = 0; z < zs.Length - 1; z++)
            if (area.Contains(Cell(x, z).Centre))
                depths[x, z] = MathF.Max(depths[x, z], depth);
    }

    /// <summary>The floors, and the walls that drop to them.</summary>
    public Mesh BuildTrench() =>
        Build(
            (m, x, z) =>
            {
                if (depths[x, z] == 0)
                    return;

                PitMeshes.Level(m, Cell(x, z), -depths[x, z], PitMeshes.Earth.Shade(0.88f));
                Vector2[] rim =
                [
                    new(xs[x], zs[z]),
                    new(xs[x + 1], zs[z]),
                    new(xs[x + 1], zs[z + 1]),
                    new(xs[x], zs[z + 1]),
                ];
                for (int side = 0; side < rim.Length; side++)
                {
                    float beyond = DepthOf(x + Neighbours[side].X, z + Neighbours[side].Z);
                    if (beyond < depths[x, z])
                        PitMeshes.Wall(
                            m,
                            rim[side].AtHeight(-beyond),
                            rim[(side + 1) % 4].AtHeight(-beyond),
                            -depths[x, z]
                        );
                }
            }
        );

    /// <summary>The ground that has not been broken.</summary>
    public Mesh BuildTurf(Paint grass) =>
        Build(
            (m, x, z) =>
            {
                if (depths[x, z] == 0)
                    PitMeshes.Level(m, Cell(x, z), 0, grass);
            }
        );

    /// <summary>Edges that differ only by rounding make one cut.</summary>
    static float[] Cuts(IEnumerable<float> edges)
    {
        const float Sliver = 0.001f;
        float[] sorted = [.. edges.Order()];
        return [.. sorted.Where((edge, i) => i == 0 || edge - sorted[i - 1] > Sliver)];
    }

    Rect Cell(int x, int z) => Rect.Between(new(xs[x], zs[z]), new(xs[x + 1], zs[z + 1]));

    float DepthOf(int x, int z) => x < 0 || z < 0 || x >= xs.Length - 1 || z >= zs.Length - 1 ? 0 : depths[x, z];

    Mesh Build(Action<MeshBuilder, int, int> addCell) =>
        MeshBuilder.Build(m =>
        {
            using var whole = m.Always();
            for (int x = 0; x < xs.Length - 1; x++)
            for (int z = 0; z < zs.Length - 1; z++)
                addCell(m, x, z);
        });
}
