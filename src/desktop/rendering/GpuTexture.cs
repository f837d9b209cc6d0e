/*
 * Copies a texture to the graphics card and keeps the copy up to date. The constructor allocates
 * storage, sets filtering and wrapping, and uploads the whole picture, except for a RenderTexture,
 * whose content is drawn on the card. From then on Bind uploads the rows that changed since the
 * last look. Upload sends coverage as single bytes and other pictures as premultiplied colours,
 * and both ways write to whichever texture is bound.
 */
using Silk.NET.OpenGL;
using Texture = Tarrowind.Engine.Texture;

namespace Haldimere;

/// <summary>A texture on the graphics card, where its colours are premultiplied so that edges filter without a fringe.</summary>
sealed unsafe class GpuTexture : IDisposable
{
    const TextureTarget Target = TextureTarget.Texture2D;

    /// <summary>Pixels are premultiplied here a strip at a time, so that a large picture needs no second copy.</summary>
    static readonly uint[] strip = new uint[1 << 16];

    readonly GL gl;
    readonly Texture texture;
    readonly bool hasMipmaps;

    public GpuTexture(GL gl, Texture texture)
    {
        (this.gl, this.texture) = (gl, texture);
        bool isDrawnInto = texture is RenderTexture;
        // Mipmaps are made only by Upload, which the constructor skips for a picture that is drawn
        // into.
        hasMipmaps = texture.HasMipmaps && !isDrawnInto;

        // Painting may take photographs, which use the graphics card themselves.
        bool isCoverage = texture is CoverageTexture;
        // Reading the property is what sets off the painting, and it must be over before the new
        // texture is bound below.
        if (!isDrawnInto && !isCoverage)
            _ = texture.Pixels;

        Handle = gl.GenTexture();
        gl.BindTexture(Target, Handle);
        // The null reserves storage without filling it; later writes replace parts of it and never
        // change its size.
        gl.TexImage2D(
            Target,
            0,
            isCoverage ? InternalFormat.R8 : InternalFormat.Rgba8,
            (uint)texture.Width,
            (uint)texture.Height,
            0,
            isCoverage ? PixelFormat.Red : PixelFormat.Rgba,
            PixelType.UnsignedByte,
            null
        );

        // Premultiplied white is its opacity in every channel.
        if (isCoverage)
            foreach (var channel in (ReadOnlySpan<TextureParameterName>)Swizzles)
                gl.TexParameter(Target, channel, (int)GLEnum.Red);
        var sharpness = texture.IsSmooth ? GLEnum.Linear : GLEnum.Nearest;
        var wrap = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.TexParameter(Target, TextureParameterName.TextureMagFilter, (int)sharpness);
        // OpenGL's default here expects mipmaps, and a texture without them would then count as
        // incomplete, so the filter is set either way.
        gl.TexParameter(
            Target,
            TextureParameterName.TextureMinFilter,
            (int)(hasMipmaps ? GLEnum.LinearMipmapLinear : sharpness)
        );
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)wrap);

        // The whole picture goes up next, so changes noted until now are taken off the list that
        // Bind looks at.
        texture.TakeChanges();
        if (!isDrawnInto)
            Upload(0..texture.Height);
        texture.Release();
    }

    public uint Handle { get; }

    public void Bind()
    {
        // Must come before Upload, which writes to the bound texture.
        gl.BindTexture(Target, Handle);
        if (texture.TakeChanges() is { } rows)
            Upload(rows);
    }

    public void Dispose() => gl.DeleteTexture(Handle);

    static readonly TextureParameterName[] Swizzles =
    [
        TextureParameterName.TextureSwizzleR,
        TextureParameterName.TextureSwizzleG,
        TextureParameterName.TextureSwizzleB,
        TextureParameterName.TextureSwizzleA,
    ];

    void Upload(Range rows)
    {
        var (first, count) = rows.GetOffsetAndLength(texture.Height);
        int width = texture.Width;
        if (texture is CoverageTexture coverage)
        {
            // OpenGL otherwise expects each row to start at a multiple of four bytes: a row 5
            // bytes wide would be read as 8, and the picture would slant. The usual 4 is put back
            // afterwards for other uploads.
            gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
            var bytes = coverage.Coverage.AsSpan(first * width, count * width);
            gl.TexSubImage2D<byte>(
                Target,
                0,
                0,
                first,
                (uint)width,
                (uint)count,
                PixelFormat.Red,
                PixelType.UnsignedByte,
                bytes
            );
            gl.PixelStore(PixelStoreParameter.UnpackAlignment, 4);
        }
        else
            UploadPremultiplied(first, count);

        // The smaller levels are derived from the full picture, so even a change of one row makes
        // them afresh.
        if (hasMipmaps)
            gl.GenerateMipmap(Target);
    }

    void UploadPremultiplied(int first, int count)
    {
        int width = texture.Width;
        // A picture 1,000 wide goes up 65 rows at a time, so 200 rows take strips of 65, 65, 65
        // and 5. One wider than the strip goes row by row through a buffer of its own.
        int rowsPerStrip = Math.Max(1, strip.Length / width);
        var buffer = width <= strip.Length ? strip : new uint[width];
        for (int row = first; row < first + count; row += rowsPerStrip)
        {
            int height = Math.Min(rowsPerStrip, first + count - row);
            var pixels = buffer.AsSpan(0, height * width);
            texture.Pixels.AsSpan(row * width, pixels.Length).CopyTo(pixels);
            // Works on the copy, so the texture's own pixels keep straight alpha. Opaque pixels
            // and zeros would come out unchanged and are passed over.
            foreach (ref uint pixel in pixels)
                if (pixel >> 24 != 255 && pixel != 0 && Colour.Unpack(pixel) is var colour)
                    pixel = colour.Shade(colour.A).Pack();

            gl.TexSubImage2D<uint>(
                Target,
                0,
                0,
                row,
                (uint)width,
                (uint)height,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                pixels
            );
        }
    }
}
