/*
 * Draws a QuadList in one upload and one draw call for each run of quads that share a style.
 * Prepare comes before the pass, so that textures are painted by then. DrawInWorld and DrawOverlay
 * differ in their projection and depth test and share Draw, which streams the corners, sets the
 * blending state and walks the runs in order.
 */
using Silk.NET.OpenGL;

namespace Haldimere;

/// <summary>Draws lists of see-through quads: particles and signs in the world, and the interface over it.</summary>
sealed unsafe class QuadPass
{
    static readonly int[] cornersOfQuad = [0, 1, 2, 0, 2, 3];

    readonly Gpu gpu;
    readonly GL gl;
    readonly ShaderProgram shader;
    readonly uint layout;
    readonly uint vertices;
    int quadCapacity;

    public QuadPass(Gpu gpu)
    {
        (this.gpu, gl) = (gpu, gpu.Gl);
        shader = new(gl, "quad");
        (layout, vertices) = (gl.GenVertexArray(), gl.GenBuffer());
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        // The vertex array remembers this binding, so binding the layout later brings the index
        // buffer with it and its handle need not be kept.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        GpuMesh.DescribeVertices(gl, GpuMesh.Part.ThreeFloats, GpuMesh.Part.TwoFloats, GpuMesh.Part.PackedColour);
    }

    public void Prepare(QuadList quads)
    {
        foreach (var (style, _) in quads.Runs)
            gpu.Prepare(style.Texture);
    }

    public void DrawInWorld(QuadList quads, in Viewpoint view, float aspect) =>
        Draw(quads, Gpu.ForGl(view.ViewProjection(aspect)), view.Position);

    public void DrawOverlay(QuadList quads)
    {
        gl.Disable(EnableCap.DepthTest);
        Draw(quads, Matrix4x4.CreateOrthographicOffCenter(0, Screen.Width, 0, Screen.Height, -1, 1), Vector3.Zero);
        gl.Enable(EnableCap.DepthTest);
    }

    void Draw(QuadList quads, in Matrix4x4 toClip, Vector3 origin)
    {
        if (quads.Runs.IsEmpty)
            return;

        Upload(quads.Vertices);
        shader.Use();
        shader.Set("toClip", toClip);
        shader.Set("origin", origin);
        gl.Enable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        // Quads leave no depth behind them. The mask stays off after the pass, and
        // RenderTarget.Begin turns it on again.
        gl.DepthMask(false);

        int firstIndex = 0;
        foreach (var (style, quadCount) in quads.Runs)
        {
            int indexCount = quadCount * cornersOfQuad.Length;
            Clip(style.Clip);
            gpu.BindPicture(style.Texture);
            shader.Set("covers", style.IsAdditive ? 0f : 1f);
            // The last argument is an offset in bytes, at 4 for each index: after a run of 10
            // quads the next starts at index 60, byte 240.
            gl.DrawElements(
                PrimitiveType.Triangles,
                (uint)indexCount,
                DrawElementsType.UnsignedInt,
                (void*)(4 * firstIndex)
            );
            gpu.DrawCalls++;
            firstIndex += indexCount;
        }
        // A scissor left on would also crop later clears and blits.
        Clip(null);
    }

    void Upload(ReadOnlySpan<QuadVertex> corners)
    {
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        gl.BufferData(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StreamDraw);
        if (corners.Length / 4 <= quadCapacity)
            return;

        // Room for twice the quads at hand, so that a slowly growing list does not rebuild the
        // indices each time: 400 corners are 100 quads and make room for 200. The second quad's
        // indices are 4, 5, 6, 4, 6, 7.
        quadCapacity = corners.Length / 2;
        int[] indices =
        [
            .. Enumerable.Range(0, quadCapacity).SelectMany(_ => cornersOfQuad, (quad, corner) => 4 * quad + corner),
        ];
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    void Clip(Rect? clip)
    {
        gpu.Switch(EnableCap.ScissorTest, clip is not null);
        if (clip is not { } area)
            return;

        var min = Vector2.Round(area.Min * Screen.Density);
        // Rounds both edges and subtracts, so that areas that touch still share an edge in pixels.
        // An inside-out area becomes empty, as a negative size would not survive the cast.
        var size = Vector2.Max(Vector2.Zero, Vector2.Round(area.Max * Screen.Density) - min);
        gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
    }
}
