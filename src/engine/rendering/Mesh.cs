using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Tarrowind.Engine;

/// <summary>A corner of a triangle, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector3 position, Vector3 normal, Paint paint, Vector2 uv = default)
{
    /// <summary>How finely a packed normal's components are kept: ten bits each, from -1 to 1.</summary>
    const float NormalSteps = 511;

    public Vector3 Position = position;

    /// <summary>
    /// The normal, made a unit long and kept in ten bits a component, as the card reads it. A third of the room of three
    /// floats, and still a tenth of a degree at worst. None stays none.
    /// </summary>
    public uint PackedNormal = PackNormal(normal);

    public Vector2 Uv = uv;
    public uint PackedColour = paint.Colour.Pack();
    public uint PackedFinish = new Colour(paint.Grain, paint.Gloss, paint.Glow).Pack();

    /// <summary>A white vertex, which takes its colour from the material.</summary>
    public Vertex(Vector3 position, Vector3 normal, Vector2 uv = default)
        : this(position, normal, Colour.White, uv) { }

    public Vector3 Normal
    {
        readonly get => UnpackNormal(PackedNormal);
        set => PackedNormal = PackNormal(value);
    }

    public readonly Paint Paint
    {
        get
        {
            var finish = Colour.Unpack(PackedFinish);
            return new(Colour.Unpack(PackedColour), Grain: finish.R, Gloss: finish.G, Glow: finish.B);
        }
    }

    static uint PackNormal(Vector3 normal)
    {
        float squared = normal.LengthSquared();
        if (!(squared > 0 && squared < float.PositiveInfinity))
            return 0;

        // Most normals come a unit long already, and need no root to find their steps.
        float scale = MathF.Abs(squared - 1) < 1e-4f ? NormalSteps : NormalSteps / MathF.Sqrt(squared);
        var most = Vector128.Create(NormalSteps);
        var steps = Vector128.Clamp((normal * scale).AsVector128(), -most, most);
        var bits = Vector128.ConvertToInt32(Vector128.Round(steps)).AsUInt32() & Vector128.Create(0x3FFu);
        return bits.GetElement(0) | bits.GetElement(1) << 10 | bits.GetElement(2) << 20;
    }

    /// <summary>The three signed ten bits, as the card reads them.</summary>
    static Vector3 UnpackNormal(uint packed)
    {
        var steps = Vector128.Create(packed << 22, packed << 12, packed << 2, 0).AsInt32() >> 22;
        return Vector128.Max(Vector128.ConvertToSingle(steps) / NormalSteps, Vector128.Create(-1f)).AsVector3();
    }
}

/// <summary>The first <paramref name="IndexCount"/> indices draw every piece of at least <paramref name="Size"/> metres.</summary>
public readonly record struct DetailLevel(float Size, int IndexCount);

/// <summary>
/// Triangles, which face the side that (B - A) x (C - A) points to. The renderer frees its copy of a mesh that has not
/// been drawn for a while, so a mesh needs no disposing.
/// </summary>
public sealed class Mesh
{
    readonly Func<Mesh>? make;
    Vertex[]? vertices;
    int[]? indices;
    DetailLevel[]? detailLevels;
    Range? changed;

    public Mesh(Vertex[] vertices, int[] indices) =>
        (this.vertices, this.indices, detailLevels, Bounds) = (vertices, indices, [], Measure(vertices));

    /// <summary>A mesh of known extent that is made when its triangles are first asked for, and costs nothing unseen.</summary>
    public Mesh(Bounds bounds, Func<Mesh> make) => (Bounds, this.make) = (bounds, make);

    /// <summary>What the log and the tools call it, set where it is made.</summary>
    public string Name { get; set; } = "";

    public Vertex[] Vertices => vertices ?? Make().Vertices;
    public int[] Indices => indices ?? Make().Indices;
    public int TriangleCount => Indices.Length / 3;

    /// <summary>Measured once. Give a mesh whose vertices will move the bounds that they will stay within.</summary>
    public Bounds Bounds { get; init; }

    /// <summary>From coarse to fine, where the triangles are ordered so that small pieces can be left out far away.</summary>
    public DetailLevel[] DetailLevels
    {
        get => detailLevels ?? Make().DetailLevels;
        init => detailLevels = value;
    }

    /// <summary>A promise that no piece is larger, which spares making a mesh of fine detail until it is close.</summary>
    public float LargestPiece { get; init; } = float.PositiveInfinity;

    /// <summary>A last chance to rewrite vertices, for a mesh that need not move while nobody sees it.</summary>
    public Action? BeforeDrawing { get; init; }

    /// <summary>Gives it a name where it is made, for a mesh that comes from a builder.</summary>
    public Mesh Named(string name)
    {
        Name = name;
        return this;
    }

    /// <summary>The position that an entry of <see cref="Indices"/> stands for.</summary>
    public Vector3 Corner(int index) => Vertices[Indices[index]].Position;

    /// <summary>How many indices to draw when pieces under a size are too small to matter.</summary>
    public int IndexCountAbove(float size)
    {
        if (size > LargestPiece)
            return 0;

        int count = DetailLevels.Length == 0 ? Indices.Length : 0;
        foreach (var level in DetailLevels)
            if (level.Size >= size)
                count = level.IndexCount;
        return count;
    }

    /// <summary>Says that some of <see cref="Vertices"/> were rewritten, so that only those are uploaded again.</summary>
    public void MarkChanged(int first, int count) => changed = changed.Spanning(first, count);

    /// <summary>The vertices rewritten since the last call, if any. For the renderer.</summary>
    public Range? TakeChanges()
    {
        BeforeDrawing?.Invoke();
        return Changes.Take(ref changed);
    }

    /// <summary>
    /// Frees the triangles of a mesh that can make them again, unless it rewrites them before drawing. It goes on being
    /// drawn from the renderer's copy for as long as that lasts.
    /// </summary>
    public void Release()
    {
        if (make is not null && BeforeDrawing is null)
            (vertices, indices) = (null, null);
    }

    Mesh Make()
    {
        var made = make!();
        (vertices, indices, detailLevels) = (made.Vertices, made.Indices, made.DetailLevels);
        return made;
    }

    static Bounds Measure(Vertex[] vertices)
    {
        var bounds = Bounds.Empty;
        foreach (ref var vertex in vertices.AsSpan())
            bounds = bounds.Including(vertex.Position);
        return bounds;
    }
}
