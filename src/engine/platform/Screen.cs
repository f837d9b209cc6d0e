namespace Tarrowind.Engine;

/// <summary>The window's inside, in logical pixels counted from the bottom left.</summary>
public static class Screen
{
    public const float Dpi = 96;

    public static Vector2 Size { get; private set; } = new(1280, 720);
    public static float Width => Size.X;
    public static float Height => Size.Y;

    /// <summary>Real pixels to a logical one.</summary>
    public static float Density { get; private set; } = 1;

    public static int PixelWidth => Math.Max(1, Maths.RoundToInt(Width * Density));
    public static int PixelHeight => Math.Max(1, Maths.RoundToInt(Height * Density));

    public static void Resize(Vector2 size, float density = 1) => (Size, Density) = (size, density);
}
