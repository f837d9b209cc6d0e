/*
 * Holds two framebuffers of one fixed size: a multisampled one with colour and depth, and a plain
 * one with colour alone. Begin, the drawing and End come in that order, and End resolves the first
 * into the second. Only then do CopyToWindow, CopyTo and Read have the finished picture, since
 * they take it from the resolved framebuffer.
 */
using Silk.NET.OpenGL;

namespace Haldimere;

/// <summary>A multisampled picture to draw into, and the plain one that it is resolved to.</summary>
sealed class RenderTarget : IDisposable
{
    const uint Samples = 4;

    readonly GL gl;
    readonly uint drawn;
    readonly uint resolved;
    readonly List<uint> buffers = [];

    public RenderTarget(GL gl, int width, int height)
    {
        (this.gl, Width, Height) = (gl, width, height);
        (drawn, resolved) = (gl.GenFramebuffer(), gl.GenFramebuffer());
        Attach(drawn, FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, Samples);
        Attach(drawn, FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, Samples);
        // No depth here, because Blit copies colour alone.
        Attach(resolved, FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples: 0);
    }

    public int Width { get; }
    public int Height { get; }
    public float Aspect => (float)Width / Height;

    public bool Fits(int width, int height) => (Width, Height) == (width, height);

    /// <summary>Makes this the target and clears it to nothing.</summary>
    public void Begin()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawn);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
        // The mask also governs clearing: with it off, as QuadPass leaves it, the old depths would
        // survive the clear.
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Resolves what was drawn, and leaves it bound for reading.</summary>
    public void End()
    {
        // Reading pixels or copying to a texture does not work from a multisampled framebuffer,
        // hence this step.
        Blit(drawn, resolved);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved);
    }

    /// <summary>
    /// Framebuffer 0 is the window's own, and it stays bound for drawing afterwards.
    /// </summary>
    public void CopyToWindow() => Blit(resolved, 0);

    public void CopyTo(GpuTexture texture)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved);
        gl.BindTexture(TextureTarget.Texture2D, texture.Handle);
        // Copies this target's full size, so the texture must be at least as large. The colours
        // stay premultiplied, as in other textures on the card.
        gl.CopyTexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, 0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies out as many rows of the resolved picture as there is room for, from the bottom, with straight alpha.</summary>
    public void Read(Span<uint> pixels)
    {
        // Whole rows only: room for 1,000 pixels at a width of 300 gives 3 rows, and the last 100
        // pixels are left untouched.
        int rows = Math.Min(Height, pixels.Length / Width);
        pixels = pixels[..(rows * Width)];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, resolved);
        gl.ReadPixels(0, 0, (uint)Width, (uint)rows, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        // Undoes the premultiplying: at an alpha of 128, about a half, a red of 64 becomes about
        // 128. Opaque pixels have nothing to undo, and an alpha of 0 would divide by zero.
        foreach (ref uint pixel in pixels)
            if (pixel >> 24 is not (0 or 255) && Colour.Unpack(pixel) is var colour)
                pixel = colour.Shade(1 / colour.A).Pack();
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(drawn);
        gl.DeleteFramebuffer(resolved);
        buffers.ForEach(gl.DeleteRenderbuffer);
    }

    /// <summary>
    /// Takes the size from Width and Height, which must be set by now. Zero samples gives a plain
    /// buffer, so both framebuffers can be built here. The buffer is listed for Dispose, as
    /// deleting a framebuffer does not delete what is attached to it.
    /// </summary>
    void Attach(uint framebuffer, FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        uint buffer = gl.GenRenderbuffer();
        buffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }

    void Blit(uint from, uint to)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        // Both rectangles are the same, as resolving samples requires, so nothing is scaled.
        gl.BlitFramebuffer(
            0,
            0,
            Width,
            Height,
            0,
            0,
            Width,
            Height,
            ClearBufferMask.ColorBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }
}
