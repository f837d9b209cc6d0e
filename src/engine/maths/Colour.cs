namespace Tarrowind.Engine;

/// <summary>An sRGB colour with straight alpha, each channel in 0..1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Colour Unpack(uint rgba) =>
        new((rgba & 255) / 255f, (rgba >> 8 & 255) / 255f, (rgba >> 16 & 255) / 255f, (rgba >> 24) / 255f);

    public static Colour Lerp(Colour from, Colour to, float t)
    {
        var mix = Vector4.Lerp(from.AsVector(), to.AsVector(), Maths.Clamp01(t));
        return new(mix.X, mix.Y, mix.Z, mix.W);
    }

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1 and lighter above, with the same alpha.</summary>
    public Colour Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    public Vector4 AsVector() => new(R, G, B, A);

    /// <summary>Four bytes in the order red, green, blue, alpha, as textures and vertices store them.</summary>
    public uint Pack() => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>The nearest of the 256 steps, a half going to the even one.</summary>
    static uint Byte(float channel) => (uint)MathF.Round(Maths.Clamp01(channel) * 255);
}
