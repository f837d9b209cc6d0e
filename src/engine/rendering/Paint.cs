namespace Tarrowind.Engine;

/// <summary>A colour and how it takes the light. Meshes carry it in their vertices, so one material serves most.</summary>
/// <param name="Colour">The colour in plain daylight.</param>
/// <param name="Grain">0 to 1: how much the tone wanders across the world, as on grass or earth. For what stands still.</param>
/// <param name="Gloss">0 to 1: how much of the sky and the sun it mirrors, as on glass or water.</param>
/// <param name="Glow">0 to 1: how far it ignores the light, as a lamp does.</param>
public readonly record struct Paint(Colour Colour, float Grain = 0, float Gloss = 0, float Glow = 0)
{
    public static implicit operator Paint(Colour colour) => new(colour);

    public Paint Shade(float factor) => this with { Colour = Colour.Shade(factor) };

    public Paint MixedWith(Paint other, float t) =>
        new(
            Colour.Lerp(Colour, other.Colour, t),
            Maths.Lerp(Grain, other.Grain, t),
            Maths.Lerp(Gloss, other.Gloss, t),
            Maths.Lerp(Glow, other.Glow, t)
        );
}
