/*
 * Draws a gathered list of meshes, and the sky behind them, into the framebuffer that is bound.
 * Draw sets the view's uniforms in both variants of the mesh shader, then paints opaque meshes,
 * sky and see-through meshes in that order, while DrawMesh picks the variant for each mesh. The
 * shadow map must already be aimed and drawn for the same view, since its matrix and texel size
 * are read here.
 */
using Silk.NET.OpenGL;

namespace Haldimere;

/// <summary>Draws meshes in daylight under the sky.</summary>
sealed class WorldPass(Gpu gpu)
{
    static readonly string definitions = $"#define SHADOW_MAP_SIZE {ShadowMap.Size}.0\n";

    readonly GL gl = gpu.Gl;
    readonly ShaderProgram plain = new(gpu.Gl, "mesh", definitions);
    readonly ShaderProgram detailed = new(gpu.Gl, "mesh", definitions + "#define DETAILED\n");
    readonly ShaderProgram sky = new(gpu.Gl, "sky");
    /// <summary>
    /// The core profile refuses to draw without a vertex array bound, even where no vertex data is
    /// read.
    /// </summary>
    readonly uint noVertices = gpu.Gl.GenVertexArray();

    public void Draw(DrawList meshes, Lamps lamps, ShadowMap shadows, in Viewpoint view, float aspect, bool isCutOut)
    {
        var viewProjection = Gpu.ForGl(view.ViewProjection(aspect));
        gpu.Bind(TextureSlot.Grain, gpu.Textures[GrainMap.Texture].Handle);
        // Uniforms belong to a program, so both variants are filled before it is known which of
        // them the meshes will use.
        foreach (var shader in (ReadOnlySpan<ShaderProgram>)[plain, detailed])
        {
            shader.Use();
            shader.Set("viewProjection", viewProjection);
            shader.Set("toShadowMap", shadows.ToTexture);
            shader.Set("shadowTexel", shadows.Texel);
            shader.Set("eye", view.Position);
            shader.Set("haze", isCutOut ? Vector2.Zero : Haze(view));
        }
        lamps.Send(detailed);

        gl.Disable(EnableCap.Blend);
        foreach (var draw in meshes.Draws)
            if (!IsSeeThrough(draw.Renderer))
                DrawMesh(draw, lamps, view.Position);
        // The sky must precede the blended meshes, which mix with the colour already behind them.
        if (!isCutOut)
            DrawSky(viewProjection);

        gl.Enable(EnableCap.Blend);
        // Goes backwards through the list, so that its last see-through mesh is painted first.
        for (int i = meshes.Draws.Length - 1; i >= 0; i--)
        {
            var renderer = meshes.Draws[i].Renderer;
            if (!IsSeeThrough(renderer))
                continue;

            // A mesh at alpha 0.5 leaves depth alone and cannot hide what is drawn later behind
            // it; a textured one at full alpha still writes it.
            gl.DepthMask(TintOf(renderer).A >= 1);
            DrawMesh(meshes.Draws[i], lamps, view.Position);
        }
    }

    /// <summary>Begins beyond what the view is about, and is complete at the far plane.</summary>
    static Vector2 Haze(in Viewpoint view)
    {
        // From a height of 20 with a far plane at 400, haze starts at 67 and its factor is 1/333.
        // The cap at half the far distance keeps the divisor above zero for high viewpoints.
        float start = MathF.Min(45 + 1.1f * view.Position.Y, view.Far / 2);
        return new(start, 1 / (view.Far - start));
    }

    static Colour TintOf(MeshRenderer renderer) => renderer.Material.Colour * renderer.Tint;

    static bool IsSeeThrough(MeshRenderer renderer) => TintOf(renderer).A < 1 || renderer.Material.Texture is not null;

    void DrawMesh(in MeshDraw draw, Lamps lamps, Vector3 eye)
    {
        var renderer = draw.Renderer;
        var material = renderer.Material;
        // The lamps were sent to the detailed variant alone, so a mesh within their reach needs it
        // even without a texture; the picture bound below is then null.
        var shader = material.Texture is not null || lamps.Reach(renderer.Bounds) ? detailed : plain;
        shader.Use();
        if (shader == detailed)
            gpu.BindPicture(material.Texture);

        // The map is too large for floats to place things exactly, so everything is drawn relative to the eye.
        var model = renderer.Owner.LocalToWorld;
        model.Translation -= eye;
        shader.Set("model", model);
        shader.Set("tint", TintOf(renderer).AsVector());
        shader.Set("lighting", new Vector2(material.IsLit ? 1 : 0, renderer.ReceivesShadows ? 1 : 0));
        gpu.Draw(draw);
    }

    void DrawSky(in Matrix4x4 viewProjection)
    {
        Matrix4x4.Invert(viewProjection, out var fromClip);
        sky.Use();
        sky.Set("fromClip", fromClip);
        gl.BindVertexArray(noVertices);
        // No vertex buffer stands behind these three vertices, so the shader has to place them
        // itself. The call bypasses gpu.Draw, hence the count by hand.
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gpu.DrawCalls++;
    }
}
