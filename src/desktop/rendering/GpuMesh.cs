using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Haldimere;

/// <summary>
/// A mesh on the graphics card. Without a graphics card the card's copy is the game's own memory, so it is kept as
/// small as its mesh allows: a mesh whose corners all lack texture coordinates leaves them out until one gains them,
/// and one of up to 65,536 corners keeps its indices in two bytes.
/// </summary>
sealed unsafe class GpuMesh : IDisposable
{
    const BufferTargetARB Corners = BufferTargetARB.ArrayBuffer;
    const BufferTargetARB Triangles = BufferTargetARB.ElementArrayBuffer;

    /// <summary>Corners and indices are narrowed here a strip at a time, so that a large mesh needs no second copy.</summary>
    static readonly PlainVertex[] plainStrip = new PlainVertex[1 << 13];

    static readonly ushort[] indexStrip = new ushort[1 << 15];

    readonly GL gl;
    readonly Mesh mesh;
    readonly uint layout;
    readonly uint vertices;
    readonly uint indices;
    readonly DrawElementsType indexType;
    bool isPlain;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (this.gl, this.mesh) = (gl, mesh);
        mesh.TakeChanges();
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        UploadVertices(isPlain: !HasTextureCoordinates(mesh.Vertices));
        gl.BindBuffer(Triangles, indices);
        indexType = UploadIndices(gl, mesh.Indices, isNarrow: mesh.Vertices.Length <= ushort.MaxValue + 1);
        mesh.Release();
    }

    /// <summary>What a part of a vertex is made of, in the order of the vertex's fields.</summary>
    public enum Part
    {
        /// <summary>Not in the buffer: the shader reads zeros.</summary>
        Absent,

        TwoFloats,
        ThreeFloats,

        /// <summary>Ten signed bits for each of three components.</summary>
        PackedNormal,

        /// <summary>Four bytes, each from 0 to 1.</summary>
        PackedColour,
    }

    /// <summary>Describes the bound buffer's vertices, made of these parts one after another.</summary>
    public static void DescribeVertices(GL gl, params ReadOnlySpan<Part> parts)
    {
        uint stride = 0;
        foreach (var part in parts)
            stride += LayoutOf(part).Bytes;

        uint offset = 0;
        for (uint slot = 0; slot < parts.Length; slot++)
        {
            var (count, type, isNormalised, bytes) = LayoutOf(parts[(int)slot]);
            if (bytes == 0)
            {
                gl.DisableVertexAttribArray(slot);
                continue;
            }
            gl.EnableVertexAttribArray(slot);
            gl.VertexAttribPointer(slot, count, type, isNormalised, stride, (void*)offset);
            offset += bytes;
        }
    }

    public void Draw(int indexCount)
    {
        if (mesh.TakeChanges() is { } changed)
        {
            if (isPlain && HasTextureCoordinates(mesh.Vertices.AsSpan(changed)))
            {
                gl.BindVertexArray(layout);
                UploadVertices(isPlain: false);
            }
            else
                UploadVertices(changed);
        }
        gl.BindVertexArray(layout);
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, indexType, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }

    static (int Count, VertexAttribPointerType Type, bool IsNormalised, uint Bytes) LayoutOf(Part part) =>
        part switch
        {
            Part.Absent => (0, default, false, 0),
            Part.TwoFloats => (2, VertexAttribPointerType.Float, false, 8),
            Part.ThreeFloats => (3, VertexAttribPointerType.Float, false, 12),
            Part.PackedNormal => (4, VertexAttribPointerType.Int2101010Rev, true, 4),
            _ => (4, VertexAttribPointerType.UnsignedByte, true, 4),
        };

    static bool HasTextureCoordinates(ReadOnlySpan<Vertex> corners)
    {
        foreach (ref readonly var corner in corners)
            if (corner.Uv != Vector2.Zero)
                return true;
        return false;
    }

    /// <summary>Makes the bound layout's buffer of corners afresh, in one form or the other.</summary>
    void UploadVertices(bool isPlain)
    {
        this.isPlain = isPlain;
        int count = mesh.Vertices.Length;
        gl.BindBuffer(Corners, vertices);
        gl.BufferData(
            Corners,
            (nuint)(count * (isPlain ? sizeof(PlainVertex) : sizeof(Vertex))),
            null,
            BufferUsageARB.StaticDraw
        );
        UploadVertices(0..count);

        var textureCoordinates = isPlain ? Part.Absent : Part.TwoFloats;
        DescribeVertices(
            gl,
            Part.ThreeFloats,
            Part.PackedNormal,
            textureCoordinates,
            Part.PackedColour,
            Part.PackedColour
        );
    }

    void UploadVertices(Range range)
    {
        var (first, count) = range.GetOffsetAndLength(mesh.Vertices.Length);
        gl.BindBuffer(Corners, vertices);
        if (!isPlain)
        {
            gl.BufferSubData<Vertex>(Corners, first * sizeof(Vertex), mesh.Vertices.AsSpan(first, count));
            return;
        }

        for (int start = first; start < first + count; start += plainStrip.Length)
        {
            var some = mesh.Vertices.AsSpan(start, Math.Min(plainStrip.Length, first + count - start));
            for (int i = 0; i < some.Length; i++)
                plainStrip[i] = new(some[i]);
            gl.BufferSubData<PlainVertex>(Corners, start * sizeof(PlainVertex), plainStrip.AsSpan(0, some.Length));
        }
    }

    static DrawElementsType UploadIndices(GL gl, int[] all, bool isNarrow)
    {
        if (!isNarrow)
        {
            gl.BufferData<int>(Triangles, all, BufferUsageARB.StaticDraw);
            return DrawElementsType.UnsignedInt;
        }

        gl.BufferData(Triangles, (nuint)(all.Length * sizeof(ushort)), null, BufferUsageARB.StaticDraw);
        for (int first = 0; first < all.Length; first += indexStrip.Length)
        {
            var some = all.AsSpan(first, Math.Min(indexStrip.Length, all.Length - first));
            for (int i = 0; i < some.Length; i++)
                indexStrip[i] = (ushort)some[i];
            gl.BufferSubData<ushort>(Triangles, first * sizeof(ushort), indexStrip.AsSpan(0, some.Length));
        }
        return DrawElementsType.UnsignedShort;
    }

    /// <summary>A corner without texture coordinates, in the order of <see cref="Vertex"/>'s other fields.</summary>
    [StructLayout(LayoutKind.Sequential)]
    readonly struct PlainVertex(in Vertex vertex)
    {
        readonly Vector3 position = vertex.Position;
        readonly uint normal = vertex.PackedNormal;
        readonly uint colour = vertex.PackedColour;
        readonly uint finish = vertex.PackedFinish;
    }
}
