using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Haldimere;

/// <summary>A mesh on the graphics card.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>Indices are narrowed here a strip at a time, so that a large mesh needs no second copy.</summary>
    static readonly ushort[] strip = new ushort[1 << 15];

    readonly GL gl;
    readonly Mesh mesh;
    readonly uint layout;
    readonly uint vertices;
    readonly uint indices;

    /// <summary>A mesh of up to 65,536 corners keeps its indices in two bytes, which is all they need.</summary>
    readonly DrawElementsType indexType;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (this.gl, this.mesh) = (gl, mesh);
        mesh.TakeChanges();
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        indexType = UploadIndices(gl, mesh.Indices, isNarrow: mesh.Vertices.Length <= ushort.MaxValue + 1);
        DescribeVertices(gl, Part.ThreeFloats, Part.PackedNormal, Part.TwoFloats, Part.PackedColour, Part.PackedColour);
        mesh.Release();
    }

    /// <summary>What a part of a vertex is made of, in the order of the vertex's fields.</summary>
    public enum Part
    {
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
            gl.EnableVertexAttribArray(slot);
            gl.VertexAttribPointer(slot, count, type, isNormalised, stride, (void*)offset);
            offset += bytes;
        }
    }

    static (int Count, VertexAttribPointerType Type, bool IsNormalised, uint Bytes) LayoutOf(Part part) =>
        part switch
        {
            Part.TwoFloats => (2, VertexAttribPointerType.Float, false, 8),
            Part.ThreeFloats => (3, VertexAttribPointerType.Float, false, 12),
            Part.PackedNormal => (4, VertexAttribPointerType.Int2101010Rev, true, 4),
            _ => (4, VertexAttribPointerType.UnsignedByte, true, 4),
        };

    static DrawElementsType UploadIndices(GL gl, int[] all, bool isNarrow)
    {
        const BufferTargetARB Target = BufferTargetARB.ElementArrayBuffer;
        if (!isNarrow)
        {
            gl.BufferData<int>(Target, all, BufferUsageARB.StaticDraw);
            return DrawElementsType.UnsignedInt;
        }

        gl.BufferData(Target, (nuint)(all.Length * sizeof(ushort)), null, BufferUsageARB.StaticDraw);
        for (int first = 0; first < all.Length; first += strip.Length)
        {
            var some = all.AsSpan(first, Math.Min(strip.Length, all.Length - first));
            for (int i = 0; i < some.Length; i++)
                strip[i] = (ushort)some[i];
            gl.BufferSubData<ushort>(Target, first * sizeof(ushort), strip.AsSpan(0, some.Length));
        }
        return DrawElementsType.UnsignedShort;
    }

    public void Draw(int indexCount)
    {
        if (mesh.TakeChanges() is { } changed)
        {
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
            var bytes = MemoryMarshal.AsBytes(mesh.Vertices.AsSpan(changed));
            gl.BufferSubData<byte>(BufferTargetARB.ArrayBuffer, changed.Start.Value * sizeof(Vertex), bytes);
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
}
