namespace Tarrowind.ExcavatorDigging;

/// <summary>How a height field is drawn. The two heights only bound it for culling.</summary>
/// <param name="SettingsSource">The flat ground that it replaces, whose shadows and grain it takes.</param>
public sealed record SurfaceLook(
    Material Material,
    MeshRenderer? SettingsSource,
    float SkirtDepth,
    float MinHeight,
    float MaxHeight
);

// The mesh: two flat facets to a cell, sharing no vertex, row after row; then a skirt that hangs from the border.
public abstract partial class HeightField
{
    const int VerticesPerCell = 6;

    /// <summary>Ground that has moved this far shows as clods, each facet in a tone of its own.</summary>
    const float BrokenHeight = 0.15f;
    const float ClodShading = 0.09f;

    Vertex blank = new(Vector3.Zero, Vector3.UnitY);
    GridRegion settling;
    float secondsToSettle;

    public SceneObject SurfaceObject { get; private set; } = null!;
    public Mesh Mesh { get; private set; } = null!;

    /// <summary>The facets' vertices and the skirt's.</summary>
    public int TotalVertexCount => Mesh.Vertices.Length;

    /// <summary>How long the picture takes to follow a change, through <see cref="Settle"/>. The heights change at once.</summary>
    public float SettleSeconds { get; set; }

    /// <summary>How far the vertices of broken ground are drawn out of their places, which hides the grid.</summary>
    public float Roughness { get; set; }

    int VerticesPerRow => (Grid.CountX - 1) * VerticesPerCell;

    /// <summary>Where a vertex is drawn.</summary>
    public Vector3 GridPosition(int x, int z)
    {
        int index = Grid.Index(x, z);
        var stray = new Vector3(Speckle(3 * index), Speckle(3 * index + 1), Speckle(3 * index + 2)) * 2 - Vector3.One;
        return Grid.PointAt(x, z).AtHeight(baseline[index] + drawn[index]) + stray * Roughness * Brokenness(x, z);
    }

    /// <summary>Moves the picture on towards the heights, fast at first as loose soil does.</summary>
    public void Settle(float seconds)
    {
        if (secondsToSettle <= 0 || seconds <= 0)
            return;

        float left = Maths.Clamp01(1 - seconds / secondsToSettle);
        secondsToSettle -= seconds;
        Redraw(settling, lag: left * left);
    }

    public void Destroy() => SurfaceObject.Destroy();

    protected float DrawnHeight(int x, int z) => drawn[Grid.Index(x, z)];

    /// <summary>From 0 on untouched ground to 1 on ground that is all clods.</summary>
    protected float Brokenness(int x, int z) => Maths.Clamp01(MathF.Abs(DrawnHeight(x, z)) / BrokenHeight);

    /// <summary>How light a vertex is, up to 1.</summary>
    protected virtual float Tone(int x, int z) => 1;

    /// <summary>The point of the texture for a corner of a facet.</summary>
    /// <param name="relief">How far the facet's most disturbed corner lies from the untouched ground.</param>
    protected abstract Vector2 TexturePoint(int x, int z, float relief);

    /// <summary>Called after the vertices of a region have been drawn anew.</summary>
    protected virtual void Redrawn(GridRegion region) { }

    protected void BuildSurface(string name, SceneObject parent, SurfaceLook look)
    {
        if (look.SettingsSource?.Mesh.Vertices is [var sample, ..])
            blank.PackedFinish = sample.PackedFinish;

        int facetVertices = VerticesPerRow * (Grid.CountZ - 1);
        var (vertices, indices) = (new Vertex[facetVertices].ToList(), Enumerable.Range(0, facetVertices).ToList());
        AddSkirt(vertices, indices, look.SkirtDepth);
        Mesh = new Mesh([.. vertices], [.. indices])
        {
            Bounds = new((-Grid.HalfSize).AtHeight(look.MinHeight), Grid.HalfSize.AtHeight(look.MaxHeight)),
        }.Named($"{name}Mesh");
        Redraw(Grid.Whole, lag: 0);

        SurfaceObject = parent.AddChild(name);
        SurfaceObject.Add(new MeshRenderer(Mesh, look.Material)).ShadeLike(look.SettingsSource);
    }

    void Show(GridRegion changed)
    {
        if (SettleSeconds <= 0)
            Redraw(changed, lag: 0);
        else
            (settling, secondsToSettle) = (secondsToSettle > 0 ? settling.Including(changed) : changed, SettleSeconds);
    }

    /// <summary>Rewrites the cells that touch a region, and has only their rows uploaded.</summary>
    /// <param name="lag">The share of the gap between the picture and the heights that is to remain.</param>
    void Redraw(GridRegion region, float lag)
    {
        foreach (var (x, z) in region)
        {
            int index = Grid.Index(x, z);
            drawn[index] = Maths.Lerp(heights[index], drawn[index], lag);
        }

        var cells = (region with { X0 = region.X0 - 1, Z0 = region.Z0 - 1 }).Within(
            new(0, Grid.CountX - 2, 0, Grid.CountZ - 2)
        );
        foreach (var (x, z) in cells)
        {
            int first = z * VerticesPerRow + x * VerticesPerCell;
            WriteFacet(first, (x, z), (x, z + 1), (x + 1, z));
            WriteFacet(first + 3, (x + 1, z), (x, z + 1), (x + 1, z + 1));
        }
        Mesh.MarkChanged(cells.Z0 * VerticesPerRow, (cells.Z1 - cells.Z0 + 1) * VerticesPerRow);
        Redrawn(region);
    }

    void WriteFacet(int first, params ReadOnlySpan<(int X, int Z)> corners)
    {
        var facet = Mesh.Vertices.AsSpan(first, 3);
        float relief = 0;
        for (int i = 0; i < 3; i++)
        {
            facet[i] = blank with { Position = GridPosition(corners[i].X, corners[i].Z) };
            relief = MathF.Max(relief, MathF.Abs(DrawnHeight(corners[i].X, corners[i].Z)));
        }

        var normal = Vector3.Cross(facet[1].Position - facet[0].Position, facet[2].Position - facet[0].Position);
        float clod = 1 - ClodShading * Speckle(first) * Maths.Clamp01(relief / BrokenHeight);
        for (int i = 0; i < 3; i++)
        {
            var (x, z) = corners[i];
            facet[i].Normal = normal.Normalised();
            facet[i].Uv = TexturePoint(x, z, relief);
            facet[i].PackedColour = Colour.White.Shade(clod * Tone(x, z)).Pack();
        }
    }

    void AddSkirt(List<Vertex> vertices, List<int> indices, float depth)
    {
        var (x, z) = (0, 0);
        foreach (var (stepX, stepZ) in (ReadOnlySpan<(int, int)>)[(1, 0), (0, 1), (-1, 0), (0, -1)])
            while (Grid.Whole.Contains(x + stepX, z + stepZ))
            {
                int first = vertices.Count;
                indices.AddRange(first, first + 2, first + 1, first + 1, first + 2, first + 3);
                AddEdge(outward: new(stepZ, 0, -stepX));
                (x, z) = (x + stepX, z + stepZ);
                AddEdge(outward: new(stepZ, 0, -stepX));
            }

        void AddEdge(Vector3 outward)
        {
            var top = blank with { Position = GridPosition(x, z), Normal = outward, Uv = TexturePoint(x, z, 0) };
            vertices.AddRange(top, top with { Position = top.Position.WithY(-depth) });
        }
    }

    /// <summary>From 0 to 1, always the same for a number and unrelated to its neighbours'.</summary>
    static float Speckle(int number)
    {
        uint hash = (uint)number * 0x9E3779B1;
        return ((hash ^ hash >> 15) * 0x85EBCA6B >> 24) / 255f;
    }
}
