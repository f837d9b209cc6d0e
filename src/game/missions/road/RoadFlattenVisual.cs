/*
 * Scales the dirt road's height down as RoadFlattenProgress advances, touching the object only
 * when the fraction has changed.
 */
namespace Tarrowind.RoadMission;

/// <summary>Presses the dirt road's humps down as it is flattened.</summary>
public sealed class RoadFlattenVisual : Component
{
    public RoadFlattenProgress? flattenProgress;
    public SceneObject? dirtRoadTransform;
    public float bumpyScaleY = 16;
    public float flatScaleY = 1;

    /// <summary>
    /// Starts outside the range of 0 to 1, so it matches no real fraction until Apply has run.
    /// </summary>
    float lastAppliedFraction = -1;

    protected override void Created()
    {
        if (dirtRoadTransform is null)
            this.WarnUnassigned(nameof(dirtRoadTransform), "nothing to animate");
        Apply(0);
    }

    protected override void Frame()
    {
        if (flattenProgress is not null && !Maths.Approximately(flattenProgress.Fraction, lastAppliedFraction))
            Apply(flattenProgress.Fraction);
    }

    /// <summary>
    /// With the default scales, fraction 0 gives 16, 0.5 gives 8.5 and 1 gives 1.
    /// </summary>
    void Apply(float fraction)
    {
        lastAppliedFraction = fraction;
        dirtRoadTransform?.LocalScale = dirtRoadTransform.LocalScale.WithY(
            Maths.Lerp(bumpyScaleY, flatScaleY, fraction)
        );
    }
}
