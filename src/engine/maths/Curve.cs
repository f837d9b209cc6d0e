namespace Tarrowind.Engine;

/// <summary>Straight lines between keys in rising order, level beyond the first and the last.</summary>
public sealed class Curve(params (float At, float Value)[] keys)
{
    public float At(float position)
    {
        int next = 1;
        while (next < keys.Length - 1 && keys[next].At < position)
            next++;

        var (from, to) = (keys[next - 1], keys[Math.Min(next, keys.Length - 1)]);
        return Maths.Lerp(from.Value, to.Value, Maths.InverseLerp(from.At, to.At, position));
    }
}
