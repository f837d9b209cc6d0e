namespace Tarrowind.Engine;

/// <summary>Colours spread evenly from 0 to 1.</summary>
public sealed class Gradient(params Colour[] colours)
{
    public static implicit operator Gradient(Colour colour) => new(colour);

    public Colour At(float position)
    {
        float scaled = Maths.Clamp01(position) * (colours.Length - 1);
        int index = (int)scaled;
        return Colour.Lerp(colours[index], colours[Math.Min(index + 1, colours.Length - 1)], scaled - index);
    }
}

/// <summary>A number drawn anew between two limits each time. A plain number converts to one that never varies.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public float Draw() => Chance.Shared.Range(Min, Max);
}
