using System.Collections.Concurrent;
using System.Globalization;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarrowind.Content;

/// <summary>
/// Draws 2D art. Positions count from the top left with y down, as on paper, in units that stay the same however many
/// pixels the picture has.
/// </summary>
public sealed partial class Painter
{
    /// <summary>The outlines that the picture library refused, each said once.</summary>
    static readonly ConcurrentDictionary<string, bool> refused = [];

    readonly SKCanvas canvas;
    readonly float detail;

    static Painter() => Runtime.OnStart(refused.Clear);

    Painter(SKCanvas canvas, Vector2 size, float detail)
    {
        (this.canvas, this.detail) = (canvas, detail);
        Area = Rect.Between(Vector2.Zero, size);
        canvas.Clear();
        canvas.Scale(detail);
    }

    /// <summary>The whole picture.</summary>
    public Rect Area { get; }

    /// <summary>
    /// A picture that is painted when first shown, with <paramref name="detail"/> pixels to a unit. One that
    /// <paramref name="isRepainted"/> is painted again whenever it is shown after a long while.
    /// </summary>
    public static Texture Texture(
        float width,
        float height,
        Action<Painter> paint,
        float detail = 2,
        bool isRepainted = false
    )
    {
        var info = new SKImageInfo(
            Maths.RoundToInt(width * detail),
            Maths.RoundToInt(height * detail),
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        return new(info.Width, info.Height, () =>
        {
            using var bitmap = new SKBitmap(info);
            using var canvas = new SKCanvas(bitmap);
            paint(new(canvas, new(width, height), detail));
            return StraightPixels(bitmap);
        }) { IsRepainted = isRepainted };
    }

    public static Sprite Sprite(float width, float height, Action<Painter> paint, float detail = 2) =>
        new(Texture(width, height, paint, detail));

    /// <summary>A polygon as <see cref="Shape"/> takes it.</summary>
    public static string Outline(ReadOnlySpan<Vector2> corners) => PathThrough(corners) + "Z";

    public void Box(Rect area, Ink ink, float radius = 0)
    {
        using var paint = ink.ToPaint(area);
        canvas.DrawRoundRect(ToSkia(area), radius, radius, paint);
    }

    public void Circle(Vector2 centre, float radius, Ink ink) => Box(Rect.Around(centre, new(2 * radius)), ink, radius);

    public void Polygon(Ink ink, params ReadOnlySpan<Vector2> corners) => Shape(Outline(corners), ink);

    /// <summary>A line with round ends and corners.</summary>
    public void Line(Colour colour, float width, params ReadOnlySpan<Vector2> points) =>
        Shape(PathThrough(points), Ink.Stroke(colour, width));

    /// <summary>Any outline, in the path notation of SVG: "M0 0 L10 0 Q10 10 0 10 Z".</summary>
    public void Shape(string outline, Ink ink)
    {
        using var path = Read(outline);
        if (path is null)
            return;
        var bounds = path.Bounds;
        using var paint = ink.ToPaint(new(bounds.Left, bounds.Top, bounds.Width, bounds.Height));
        canvas.DrawPath(path, paint);
    }

    /// <summary>Until the result is disposed of, draws about another origin, turned clockwise and scaled.</summary>
    public IDisposable At(Vector2 origin, float degrees = 0, float scale = 1)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        canvas.Translate(origin.X, origin.Y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        return scope;
    }

    /// <summary>Until the result is disposed of, draws only inside a rounded box.</summary>
    public IDisposable Within(Rect area, float radius = 0)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        using var box = new SKRoundRect(ToSkia(area), radius);
        canvas.ClipRoundRect(box, antialias: true);
        return scope;
    }

    /// <summary>Until the result is disposed of, draws only inside an outline as <see cref="Shape"/> takes it.</summary>
    public IDisposable Within(string outline)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        using var path = Read(outline);
        if (path is null)
            canvas.ClipRect(SKRect.Empty);
        else
            canvas.ClipPath(path, antialias: true);
        return scope;
    }

    public void Picture(Sprite sprite, Rect area) =>
        Picture(sprite.Texture.Pixels, sprite.Texture.Width, sprite.Area, area);

    public void Picture(Photo photo, Rect area) =>
        Picture(photo.Take(), photo.Width, new(0, 0, photo.Width, photo.Height), area);

    /// <summary>Photographs a model to fill an area: cut out, or with the sky behind it.</summary>
    public void Photo(SceneObject subject, Viewpoint viewpoint, Rect area, bool isCutOut = true)
    {
        var pixels = Vector2.Round(area.Size * detail);
        Picture(new Photo(subject, viewpoint, (int)pixels.X, (int)pixels.Y) { IsCutOut = isCutOut }, area);
    }

    void Picture(uint[] pixels, int width, Rect part, Rect area)
    {
        var info = new SKImageInfo(width, pixels.Length / width, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(pixels.AsSpan()));

        // A texture's rows run upwards.
        using var flipped = new SKAutoCanvasRestore(canvas);
        canvas.Scale(1, -1, 0, area.Centre.Y);
        canvas.DrawImage(
            image,
            ToSkia(part),
            ToSkia(area),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
        );
    }

    static SKRect ToSkia(Rect area) => SKRect.Create(area.X, area.Y, area.Width, area.Height);

    /// <summary>
    /// Written with a decimal point and a plain minus whatever the region's custom, as the picture library reads them:
    /// a decimal comma would run two numbers together, and a typographic minus would make it refuse the outline.
    /// </summary>
    static string PathThrough(ReadOnlySpan<Vector2> points) =>
        "M"
        + string.Join(
            'L',
            points.ToArray().Select(point => string.Create(CultureInfo.InvariantCulture, $"{point.X:F3} {point.Y:F3}"))
        );

    /// <summary>An outline that the picture library refuses costs only itself, and is named by its start once.</summary>
    static SKPath? Read(string outline)
    {
        if (SKPath.ParseSvgPathData(outline) is { } path)
            return path;
        if (refused.TryAdd(outline, true))
            Log.Warning($"Painter: the outline '{outline.InLog()}' cannot be read, so it is not drawn.");
        return null;
    }

    static uint[] StraightPixels(SKBitmap bitmap)
    {
        var colours = bitmap.Pixels;
        int width = bitmap.Width;
        var pixels = new uint[colours.Length];
        for (int i = 0; i < pixels.Length; i++)
        {
            var colour = colours[colours.Length - (i / width + 1) * width + i % width];
            pixels[i] = (uint)(colour.Red | colour.Green << 8 | colour.Blue << 16 | colour.Alpha << 24);
        }
        return pixels;
    }
}
