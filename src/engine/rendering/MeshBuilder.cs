using System.Runtime.InteropServices;

namespace Tarrowind.Engine;

/// <summary>
/// Collects flat-shaded faces into a mesh. Faces are grouped into pieces, and the mesh is ordered from its largest piece
/// to its smallest, so that the renderer can leave out whatever is too small to see from where it stands.
/// </summary>
public sealed class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    readonly List<(float Size, int First, int Count)> pieces = [];
    Matrix4x4 placement = Matrix4x4.Identity;
    bool isInPiece;

    public bool IsEmpty => indices.Count == 0;

    /// <summary>Where what is added now goes, as set by the <c>using</c> blocks around it.</summary>
    public Matrix4x4 Placement => placement;

    public static Mesh Build(Action<MeshBuilder> parts)
    {
        var builder = new MeshBuilder();
        parts(builder);
        return builder.ToMesh();
    }

    /// <summary>Moves and turns everything that is added inside the <c>using</c> block.</summary>
    public PlacementScope At(Vector3 position, Quaternion rotation, float scale = 1) =>
        Transformed(
            Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateFromQuaternion(rotation)
                * Matrix4x4.CreateTranslation(position)
        );

    public PlacementScope At(Vector3 position, float yaw = 0, float scale = 1) => At(position, Turn.Y(yaw), scale);

    public PlacementScope Transformed(in Matrix4x4 transform)
    {
        var scope = new PlacementScope(this, placement);
        placement = transform * placement;
        return scope;
    }

    /// <summary>Adds parts as they are, and again mirrored across x = 0.</summary>
    public void Mirrored(Action parts)
    {
        parts();
        using (Transformed(Matrix4x4.CreateScale(-1, 1, 1)))
            parts();
    }

    /// <summary>
    /// Makes one piece of all that is added inside the <c>using</c> block, so that it fades from view together. It counts
    /// as <paramref name="size"/> metres across if that is given.
    /// </summary>
    public PieceScope Piece(float? size = null)
    {
        var scope = new PieceScope(isInPiece ? null : this, indices.Count, size);
        isInPiece = true;
        return scope;
    }

    /// <summary>A piece that is drawn from any distance, such as the ground.</summary>
    public PieceScope Always() => Piece(float.PositiveInfinity);

    /// <summary>A flat polygon, convex or not, whose corners run clockwise as seen from its front.</summary>
    public void Face(Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        Span<Vertex> painted = stackalloc Vertex[corners.Length];
        for (int i = 0; i < corners.Length; i++)
            painted[i] = new(corners[i], Vector3.Zero, paint);
        Face(painted);
    }

    /// <summary>The same with a paint or texture point for each corner. Corners without a normal get the face's.</summary>
    public void Face(params ReadOnlySpan<Vertex> corners)
    {
        int first = vertices.Count;
        Span<Vector3> outline = stackalloc Vector3[corners.Length];
        int count = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            if (corners[i].Position == corners[(i + 1) % corners.Length].Position)
                continue;

            vertices.Add(Placed(corners[i]));
            outline[count++] = vertices[^1].Position;
        }

        var normal = Polygon.Normal(outline[..count]);
        if (normal == Vector3.Zero)
        {
            CollectionsMarshal.SetCount(vertices, first);
            return;
        }

        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices)[first..])
            if (vertex.Normal == Vector3.Zero)
                vertex.Normal = IsMirrored ? -normal : normal;

        using var piece = Piece();
        Span<int> triangles = stackalloc int[3 * (count - 2)];
        Polygon.Triangulate(outline[..count], normal, triangles);
        AddTriangles(triangles, first);
    }

    /// <summary>Stamps a copy of a finished mesh, whose pieces stay pieces.</summary>
    public void Add(Mesh mesh)
    {
        int first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
            vertices.Add(Placed(vertex));

        if (mesh.DetailLevels.Length == 0)
            using (Piece())
                AddTriangles(mesh.Indices, first);

        float scale = MathF.Cbrt(MathF.Abs(placement.GetDeterminant()));
        int start = 0;
        foreach (var level in mesh.DetailLevels)
        {
            using (Piece(level.Size * scale))
                AddTriangles(mesh.Indices.AsSpan(start..level.IndexCount), first);
            start = level.IndexCount;
        }
    }

    public Mesh ToMesh()
    {
        var ordered = new int[indices.Count];
        var levels = new List<DetailLevel>();
        int count = 0;
        foreach (var level in pieces.GroupBy(piece => SizeClass(piece.Size)).OrderByDescending(level => level.Key))
        {
            foreach (var piece in level)
            {
                indices.CopyTo(piece.First, ordered, count, piece.Count);
                count += piece.Count;
            }
            levels.Add(new(level.Key, count));
        }
        return new Mesh([.. vertices], ordered) { DetailLevels = [.. levels] };
    }

    /// <summary>Empties the builder for another mesh, keeping the room that it has grown.</summary>
    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        pieces.Clear();
    }

    bool IsMirrored => placement.GetDeterminant() < 0;

    /// <summary>Sizes are rounded to three steps to a doubling, which keeps the levels few.</summary>
    static float SizeClass(float size) => MathF.Pow(2, MathF.Round(MathF.Log2(size) * 3) / 3);

    Vertex Placed(Vertex vertex) =>
        vertex with
        {
            Position = Vector3.Transform(vertex.Position, placement),
            Normal = Vector3.TransformNormal(vertex.Normal, placement),
        };

    void AddTriangles(ReadOnlySpan<int> triangles, int firstVertex)
    {
        int start = indices.Count;
        foreach (int index in triangles)
            indices.Add(firstVertex + index);
        if (IsMirrored)
            indices.Reverse(start, triangles.Length);
    }

    /// <summary>The side of a square about as large as the piece looks from its broadest side.</summary>
    float Measure(int firstIndex)
    {
        var bounds = Bounds.Empty;
        float area = 0;
        for (int i = firstIndex; i < indices.Count; i += 3)
        {
            var (a, b, c) = (
                vertices[indices[i]].Position,
                vertices[indices[i + 1]].Position,
                vertices[indices[i + 2]].Position
            );
            bounds = bounds.Including(a).Including(b).Including(c);
            area += Vector3.Cross(b - a, c - a).Length() / 2;
        }
        var size = bounds.Size;
        float broadestSide = MathF.Max(size.X * size.Y, MathF.Max(size.X * size.Z, size.Y * size.Z));
        return MathF.Sqrt(MathF.Min(area, broadestSide));
    }

    public readonly struct PlacementScope(MeshBuilder builder, Matrix4x4 before) : IDisposable
    {
        public void Dispose() => builder.placement = before;
    }

    /// <summary>Has no builder when it lies inside another piece, which then takes its faces.</summary>
    public readonly struct PieceScope(MeshBuilder? builder, int firstIndex, float? size) : IDisposable
    {
        public void Dispose()
        {
            if (builder is null)
                return;

            builder.isInPiece = false;
            if (builder.indices.Count > firstIndex)
                builder.pieces.Add(
                    (size ?? builder.Measure(firstIndex), firstIndex, builder.indices.Count - firstIndex)
                );
        }
    }
}
