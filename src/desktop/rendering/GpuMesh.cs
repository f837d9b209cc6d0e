using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Haldimere;

/// <summary>A mesh on the graphics card.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly GL gl;
    readonly Mesh mesh;
    readonly uint layout;
    readonly uint vertices;
    readonly uint indices;

    public GpuMesh(GL gl, Mesh mesh)
    {
        (this.gl, this.mesh) = (gl, mesh);
        mesh.TakeChanges();
        (layout, vertices, indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        DescribeVertices(gl, floats: [3, 3, 2], packedColours: 2);
        mesh.Release();
    }

    /// <summary>Describes the bound buffer's vertices: vectors of so many floats each, and then four-byte colours.</summary>
    public static void DescribeVertices(GL gl, int[] floats, int packedColours)
    {
        uint stride = (uint)(4 * (floats.Sum() + packedColours));
        int offset = 0;
        for (uint slot = 0; slot < floats.Length + packedColours; slot++)
        {
            bool isPacked = slot >= floats.Length;
            var type = isPacked ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray(slot);
            gl.VertexAttribPointer(slot, isPacked ? 4 : floats[slot], type, isPacked, stride, (void*)offset);
            offset += isPacked ? 4 : 4 * floats[slot];
        }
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
        gl.DrawElements(PrimitiveType.Triangles, (uint)indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertices);
        gl.DeleteBuffer(indices);
    }
}
