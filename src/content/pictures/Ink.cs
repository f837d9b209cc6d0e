using SkiaSharp;

namespace Tarrowind.Content;

/// <summary>How a <see cref="Painter"/> colours a shape. A plain <see cref="Colour"/> serves as one.</summary>
public readonly record struct Ink(Colour Colour)
{
    /// <summary>The colour that it fades to at the shape's bottom edge.</summary>
    public Colour? Bottom { get; init; }

    /// <summary>Above 0, only the shape's edge is drawn, this wide.</summary>
    public float StrokeWidth { get; init; }

    public float Blur { get; init; }

    public static implicit operator Ink(Colour colour) => new(colour);

    public static Ink Fade(Colour top, Colour bottom) => new(top) { Bottom = bottom };

    public static Ink Stroke(Colour colour, float width) => new(colour) { StrokeWidth = width };

    public static Ink Shadow(float alpha, float blur) => new(Colour.Black.WithAlpha(alpha)) { Blur = blur };

    internal SKPaint ToPaint(Rect bounds)
    {
        var paint = new SKPaint
        {
            IsAntialias = true,
            IsStroke = StrokeWidth > 0,
            StrokeWidth = StrokeWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        if (Bottom is { } bottom)
            paint.Shader = SKShader.CreateLinearGradient(
                new(0, bounds.Y),
                new(0, bounds.Max.Y),
                [ToSkia(Colour), ToSkia(bottom)],
                SKShaderTileMode.Clamp
            );
        else
            paint.Color = ToSkia(Colour);
        if (Blur > 0)
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur);
        return paint;
    }

    static SKColor ToSkia(Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);
}
