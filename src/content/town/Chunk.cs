namespace Tarrowind.Content;

/// <summary>The static scenery of one square of the map, which is drawn as a single mesh.</summary>
sealed class Chunk
{
    /// <summary>On a map, anything smaller would not fill a pixel.</summary>
    const float SmallestOnMap = 2;

    readonly List<(Mesh Mesh, Matrix4x4 Placement)> stamps = [];
    readonly List<Action<MeshBuilder>> drawings = [];

    public Bounds Extent { get; private set; } = Bounds.Empty;
    public Rect Area => Rect.Between(Extent.Min.OnMap(), Extent.Max.OnMap());
    public List<Bounds> Solids { get; } = [];
    public Mesh Mesh => field ??= new(Extent, () => Merge(mesh => mesh));

    public void Add(Bounds extent, Mesh mesh, Matrix4x4 placement)
    {
        Extent = Extent.Including(extent);
        stamps.Add((mesh, placement));
    }

    public void Add(Bounds extent, Action<MeshBuilder> drawing)
    {
        Extent = Extent.Including(extent);
        drawings.Add(drawing);
    }

    /// <summary>Only what shows from far overhead. Each model is pared down once, into <paramref name="roofs"/>.</summary>
    public Mesh MergeForMap(Dictionary<Mesh, Mesh> roofs) =>
        Roof(Merge(mesh => roofs.TryGetValue(mesh, out var roof) ? roof : roofs[mesh] = Roof(mesh)));

    Mesh Merge(Func<Mesh, Mesh> standIn) =>
        MeshBuilder.Build(m =>
        {
            drawings.ForEach(draw => draw(m));
            foreach (var (mesh, placement) in stamps)
                using (m.Transformed(placement))
                    m.Add(standIn(mesh));
        });

    /// <summary>The triangles of a mesh's larger pieces that face the sky.</summary>
    static Mesh Roof(Mesh mesh)
    {
        var corners = new List<Vertex>();
        for (int first = 0, end = mesh.IndexCountAbove(SmallestOnMap); first < end; first += 3)
            if (mesh.Vertices[mesh.Indices[first]].Normal.Y > 0.05f)
                for (int i = first; i < first + 3; i++)
                    corners.Add(mesh.Vertices[mesh.Indices[i]]);
        return new([.. corners], [.. Enumerable.Range(0, corners.Count)])
        {
            DetailLevels = [new(float.PositiveInfinity, corners.Count)],
        };
    }
}
