using Silk.NET.OpenGL;
using Texture = Tarrowind.Engine.Texture;

namespace Haldimere;

/// <summary>A texture on the graphics card, where its colours are premultiplied so that edges filter without a fringe.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    const TextureTarget Target = TextureTarget.Texture2D;

    readonly GL gl;
    readonly Texture texture;
    readonly bool hasMipmaps;

    public GpuTexture(GL gl, Texture texture)
    {
        (this.gl, this.texture) = (gl, texture);
        bool isDrawnInto = texture is RenderTexture;
        hasMipmaps = texture.HasMipmaps && !isDrawnInto;

        // Painting may take photographs, which use the graphics card themselves.
        if (!isDrawnInto)
            _ = texture.Pixels;

        Handle = gl.GenTexture();
        gl.BindTexture(Target, Handle);
        gl.TexImage2D(
            Target,
            0,
            InternalFormat.Rgba8,
            (uint)texture.Width,
            (uint)texture.Height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );
        var sharpness = texture.IsSmooth ? GLEnum.Linear : GLEnum.Nearest;
        var wrap = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)sharpness);
        gl.TexParameter(
            Target,
            TextureParameterName.TextureMinFilter,
            (int)(hasMipmaps ? GLEnum.LinearMipmapLinear : sharpness)
        );
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)wrap);

        texture.TakeChanges();
        if (!isDrawnInto)
            Upload(0..texture.Height);
    }

    public uint Handle { get; }

    public void Bind()
    {
        gl.BindTexture(Target, Handle);
        if (texture.TakeChanges() is { } rows)
            Upload(rows);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    void Upload(Range rows)
    {
        var (first, count) = rows.GetOffsetAndLength(texture.Height);
        uint[] pixels = texture.Pixels[(first * texture.Width)..((first + count) * texture.Width)];
        foreach (ref uint pixel in pixels.AsSpan())
            if (pixel >> 24 != 255 && pixel != 0 && Colour.Unpack(pixel) is var colour)
                pixel = colour.Shade(colour.A).Pack();

        gl.TexSubImage2D<uint>(
            Target,
            0,
            0,
            first,
            (uint)texture.Width,
            (uint)count,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            pixels
        );
        if (hasMipmaps)
            gl.GenerateMipmap(Target);
    }
}
