namespace Tarrowind.Construction;

/// <summary>Raises a load of earth from the lowest point of its mesh, up to the size that its model had when measured.</summary>
public sealed class GrowingFill
{
    readonly SceneObject visual;
    readonly MeshRenderer? renderer;
    readonly Vector3 fullScale;
    readonly Vector3 fullPosition;
    readonly float meshBottom;

    /// <summary>Measures a model, and shows it empty.</summary>
    public GrowingFill(SceneObject visual, float heightMultiplier = 1)
    {
        this.visual = visual;
        renderer = visual.Get<MeshRenderer>();
        fullScale = visual.LocalScale.WithY(visual.LocalScale.Y * heightMultiplier);
        fullPosition = visual.LocalPosition;
        meshBottom = renderer?.Mesh.Bounds.Min.Y ?? 0;
        Show(0);
    }

    /// <summary>The same, with a warning in its user's name if the model has no mesh to measure.</summary>
    public static GrowingFill Measure(Component user, SceneObject visual, float heightMultiplier = 1)
    {
        if (visual.Get<MeshRenderer>() is null)
            user.Warn(
                $"'{visual.Name}' has no mesh - assuming its pivot sits at the mesh's base (bottom 0); "
                    + "otherwise it will visibly float or sink as it grows."
            );
        return new(visual, heightMultiplier);
    }

    public void Show(float fraction)
    {
        fraction = Maths.Clamp01(fraction);
        visual.LocalScale = fullScale.WithY(fullScale.Y * fraction);
        visual.LocalPosition = fullPosition + Vector3.UnitY * meshBottom * fullScale.Y * (1 - fraction);

        // Without any height it would flicker against whatever it lies on.
        renderer?.IsEnabled = fraction > 0;
    }
}
