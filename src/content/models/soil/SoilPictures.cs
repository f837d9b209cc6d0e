namespace Tarrowind.Content;

/// <summary>The pictures on particles of soil. They are white, to be coloured by their emitter.</summary>
public static class SoilPictures
{
    const int Pixels = 48;

    /// <summary>A soft cloud with a billowing edge.</summary>
    public static readonly Texture Puff = Round(
        (distance, angle) =>
        {
            float rim = 0.86f + 0.08f * Maths.Sin(3 * angle) + 0.06f * Maths.Sin(5 * angle + 70);
            return Colour.White.WithAlpha(Maths.SmoothStep(1.3f * (1 - distance / rim)));
        }
    );

    /// <summary>A five-sided lump, each facet in its own light.</summary>
    public static readonly Texture Clod = Round(
        (distance, angle) =>
        {
            const float FacetAngle = 72;
            float facet = (MathF.Floor(angle / FacetAngle) + 0.5f) * FacetAngle;
            bool isInside = distance * Maths.Cos(angle - facet) < 0.76f;
            return Colour.White.Shade(0.86f + 0.14f * Maths.Sin(facet)).WithAlpha(isInside ? 1 : 0);
        }
    );

    /// <summary>Paints by distance from the middle, which is 1 at the edge, and by angle.</summary>
    static Texture Round(Func<float, float, Colour> colourAt) =>
        new(Pixels, Pixels, () => Texture.Fill(Pixels, Pixels, (x, y) =>
            {
                var offset = new Vector3(x + 0.5f, 0, y + 0.5f) * 2 / Pixels - new Vector3(1, 0, 1);
                return colourAt(offset.Length(), offset.Heading() + 180);
            }));
}
