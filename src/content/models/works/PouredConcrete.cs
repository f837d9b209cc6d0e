namespace Tarrowind.Content;

/// <summary>Wet concrete that rises from its object's origin as a pour goes on.</summary>
public sealed class PouredConcrete(MeshRenderer shape, Func<float> pourPercent) : Component
{
    public static readonly Paint Wet = Palette.Concrete.Shade(0.74f) with { Gloss = 0.15f };

    /// <summary>The share of a pour that each swing of the chute takes, while nothing flows.</summary>
    const float Swing = 0.12f;

    public static void Add(SceneObject parent, Mesh shape, Func<float> pourPercent, Vector3 foot = default)
    {
        var concrete = parent.Part("WetConcrete", shape, foot);
        concrete.Add(new PouredConcrete(concrete.Get<MeshRenderer>()!, pourPercent));
    }

    protected override void LateFrame()
    {
        float share = Maths.Clamp01((pourPercent() / 100 - Swing) / (1 - 2 * Swing));
        shape.IsEnabled = share > 0;
        if (share > 0)
            Owner.LocalScale = Vector3.One.WithY(share);
    }
}
