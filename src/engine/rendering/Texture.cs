namespace Tarrowind.Engine;

/// <summary>
/// A picture of packed sRGB pixels with straight alpha (see <see cref="Colour.Pack"/>). Row 0 and v = 0 are at the
/// bottom.
/// </summary>
public class Texture(int width, int height, Func<uint[]>? paint = null)
{
    Range? changedRows;
    uint[]? pixels;

    /// <summary>What the log and the tools call it.</summary>
    public string Name { get; init; } = "";

    public int Width => width;
    public int Height => height;

    /// <summary>Painted when first asked for, so a picture that is never shown costs nothing.</summary>
    public uint[] Pixels => pixels ??= paint?.Invoke() ?? new uint[width * height];

    /// <summary>
    /// Lets the renderer free the pixels once it has its own copy, so that they are painted again only if it needs
    /// them back. For a large picture that is quick to paint and never changed.
    /// </summary>
    public bool IsRepainted { get; init; }

    /// <summary>Blends between pixels; otherwise they show as sharp squares.</summary>
    public bool IsSmooth { get; init; } = true;

    /// <summary>Tiles beyond its edges; otherwise the edge pixels go on.</summary>
    public bool Repeats { get; init; }

    /// <summary>Keeps smaller copies so that it shrinks cleanly. Turn it off for a picture that changes often.</summary>
    public bool HasMipmaps { get; init; } = true;

    /// <summary>A picture whose colour at each column and row comes from a function.</summary>
    public static uint[] Fill(int width, int height, Func<int, int, Colour> colourAt)
    {
        var pixels = new uint[width * height];
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = colourAt(i % width, i / width).Pack();
        return pixels;
    }

    /// <summary>Says that some rows of <see cref="Pixels"/> were rewritten, so that only those are uploaded again.</summary>
    public void MarkChanged(int firstRow, int rowCount) => changedRows = changedRows.Spanning(firstRow, rowCount);

    /// <summary>The rows rewritten since the last call, if any. For the renderer.</summary>
    public Range? TakeChanges() => Changes.Take(ref changedRows);

    /// <summary>Frees the pixels of a picture that is repainted. For the renderer, once it has uploaded them.</summary>
    public void Release()
    {
        if (IsRepainted && paint is not null)
            pixels = null;
    }
}

/// <summary>
/// A white picture that is only opacity, one byte to a pixel, so it takes a quarter of the memory of its full-colour
/// twin. <see cref="Texture.Pixels"/> is not used.
/// </summary>
public sealed class CoverageTexture(int width, int height) : Texture(width, height)
{
    /// <summary>From 0, clear, to 255, solid white. Row 0 is at the bottom.</summary>
    public byte[] Coverage { get; } = new byte[width * height];
}

/// <summary>A texture that a <see cref="Camera"/> draws into on every frame.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);

/// <summary>A rectangle of a texture, in its pixels from the bottom left.</summary>
public sealed record Sprite(Texture Texture, Rect Area, string Name = "")
{
    public Sprite(Texture texture)
        : this(texture, new Rect(0, 0, texture.Width, texture.Height)) { }

    public Rect Uv =>
        new(Area.X / Texture.Width, Area.Y / Texture.Height, Area.Width / Texture.Width, Area.Height / Texture.Height);
}
