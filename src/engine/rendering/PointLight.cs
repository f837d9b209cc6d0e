namespace Tarrowind.Engine;

/// <summary>A small lamp that casts no shadows. The four nearest to the camera are drawn.</summary>
public sealed class PointLight : Component
{
    public Colour colour = Colour.White;
    public float intensity = 1;
    public float range = 10;
}
