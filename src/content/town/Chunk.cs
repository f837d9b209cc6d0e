/*
 * Gathers stamped meshes and drawings, widening Extent with each, until Merge turns them into one
 * mesh; add everything before Mesh is first read, because that read hands over the Extent as it
 * then stands.
 */
namespace Tarrowind.Content;

/// <summary>The static scenery of one square of the map, merged into a single mesh whenever that is needed.</summary>
sealed class Chunk(float largestPiece)
{
    /// <summary>
    /// One builder serves every chunk, so Merge must clear it first and two merges must never
    /// overlap.
    /// </summary>
    static readonly MeshBuilder builder = new();

    readonly List<(Mesh Mesh, Matrix4x4 Placement)> stamps = [];
    readonly List<Action<MeshBuilder>> drawings = [];

    public Bounds Extent { get; private set; } = Bounds.Empty;
    public List<Bounds> Solids { get; } = [];
    public Mesh Mesh => field ??= new(Extent, Merge) { LargestPiece = largestPiece };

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

    Mesh Merge()
    {
        builder.Clear();
        drawings.ForEach(draw => draw(builder));
        foreach (var (model, placement) in stamps)
            using (builder.Transformed(placement))
                builder.Add(model);

        return builder.ToMesh();
    }
}
