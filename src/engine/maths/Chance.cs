namespace Tarrowind.Engine;

/// <summary>A seeded source of random numbers, so that any run can be repeated.</summary>
public sealed class Chance(int seed)
{
    readonly Random random = new(seed);

    /// <summary>The game's own source. Scenery that must look the same in every game makes one from a fixed seed.</summary>
    public static Chance Shared { get; internal set; } = new(0);

    /// <summary>A number from 0 to 1.</summary>
    public float Value() => random.NextSingle();

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A whole number from 0 up to but not including <paramref name="count"/>.</summary>
    public int Index(int count) => random.Next(count);

    public bool Happens(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> options) => options[Index(options.Count)];

    public void Shuffle<T>(List<T> items)
    {
        for (int count = items.Count; count > 1; count--)
        {
            int drawn = Index(count);
            (items[count - 1], items[drawn]) = (items[drawn], items[count - 1]);
        }
    }

    public Vector2 InUnitDisc()
    {
        float angle = Range(0, 360);
        return new Vector2(Maths.Cos(angle), Maths.Sin(angle)) * MathF.Sqrt(Value());
    }

    public Vector3 OnUnitSphere()
    {
        float z = Range(-1, 1);
        float angle = Range(0, 360);
        return new(new Vector2(Maths.Cos(angle), Maths.Sin(angle)) * MathF.Sqrt(1 - z * z), z);
    }
}
