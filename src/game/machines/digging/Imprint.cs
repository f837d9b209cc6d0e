namespace Tarrowind.ExcavatorDigging;

/// <summary>The shape of a scoop or a pile seen from above: a flat core, and a shoulder that eases down to the rim.</summary>
/// <param name="Across">The unit direction in which the first half size is measured.</param>
/// <param name="Power">2 makes the rim an ellipse, and more makes it squarer.</param>
public readonly record struct Imprint(Vector2 Centre, Vector2 Across, Vector2 HalfSize, float Power, float FlatFraction)
{
    const float LeastHalfSize = 0.0001f;

    public static Imprint Scoop(Vector2 centre, Vector2 across, Vector2 halfSize, float flatFraction) =>
        new(centre, across == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(across), halfSize, 4, flatFraction);

    public static Imprint Pile(Vector2 centre, float radius) => new(centre, Vector2.UnitX, new(radius), 2, 0);

    /// <summary>1 in the core, and 0 from the rim outwards.</summary>
    public float Weight(Vector2 point)
    {
        var offset = point - Centre;
        float u = MathF.Abs(Vector2.Dot(Across, offset)) / MathF.Max(HalfSize.X, LeastHalfSize);
        float v = MathF.Abs(Vector2.Cross(Across, offset)) / MathF.Max(HalfSize.Y, LeastHalfSize);
        float distance = MathF.Pow(MathF.Pow(u, Power) + MathF.Pow(v, Power), 1 / Power);
        float flat = Maths.Clamp01(FlatFraction);
        return distance >= 1 ? 0
            : distance <= flat ? 1
            : (Maths.Cos(180 * (distance - flat) / (1 - flat)) + 1) / 2;
    }
}
