using Silk.NET.OpenGL;
using Texture = Tarrowind.Engine.Texture;

namespace Haldimere;

/// <summary>The graphics card, and the meshes and textures that it holds for every pass.</summary>
sealed class Gpu(GL gl)
{
    static readonly Texture white = new(1, 1, () => [uint.MaxValue]) { HasMipmaps = false };

    // The engine's depth runs from 0 to 1, and OpenGL's from -1 to 1.
    static readonly Matrix4x4 depthToGl = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public GL Gl => gl;
    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new(gl, mesh));
    public GpuCache<Texture, GpuTexture> Textures { get; } = new(texture => new(gl, texture));

    /// <summary>Counted by every pass, and set back by whoever begins a frame.</summary>
    public int DrawCalls { get; set; }

    public static Matrix4x4 ForGl(in Matrix4x4 projection) => projection * depthToGl;

    /// <summary>Makes sure of a texture before a pass begins, since painting one may itself draw.</summary>
    public void Prepare(Texture? texture)
    {
        if (texture is not null)
            _ = Textures[texture];
    }

    public void BindPicture(Texture? texture) => Textures[texture ?? white].Bind();

    public void Bind(TextureSlot slot, uint texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.ActiveTexture(TextureUnit.Texture0 + (int)TextureSlot.Picture);
    }

    public void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    public void Draw(in MeshDraw draw)
    {
        Switch(EnableCap.CullFace, !draw.Renderer.Material.IsTwoSided);
        Meshes[draw.Renderer.Mesh].Draw(draw.IndexCount);
        DrawCalls++;
    }
}
