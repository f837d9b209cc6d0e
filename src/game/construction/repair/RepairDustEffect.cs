/*
 * Raises a dust cloud over the site whenever the repair starts replacing pipes. FirstFrame
 * subscribes PlayDustCloud to the repair's event, and Destroyed unsubscribes it.
 */
namespace Tarrowind.Construction;

/// <summary>The dust that hangs over a trench while its line is being replaced.</summary>
public abstract class RepairDustEffect : DustCloudEffect
{
    static readonly Gradient DustColors = new(
        new Colour(0.62f, 0.49f, 0.34f),
        new Colour(0.76f, 0.65f, 0.47f),
        new Colour(0.6f, 0.57f, 0.52f)
    );

    public BuriedLineRepair? repairProgress;
    public float fadeOutDuration = 4;

    protected RepairDustEffect(string cloudName, Vector2 sizes, float rate)
        : base(cloudName, DustColors) =>
        (particleLifetime, particleSizeRange, emissionRateOverTime) = (3.5f, sizes, rate);

    public void PlayDustCloud()
    {
        // The duration is read when the event fires, so a change made to the repair before then
        // still counts.
        if (repairProgress is not null)
            RaiseCloud(repairProgress.SiteBounds.Centre, repairProgress.ReplaceDuration, fadeOutDuration);
    }

    protected override void FirstFrame()
    {
        if (repairProgress is null)
            this.WarnUnassigned(nameof(repairProgress), "dust cloud will never fire");
        else
            repairProgress.OnPipeReplacementStarted += PlayDustCloud;
    }

    /// <summary>
    /// Otherwise the repair would go on calling a destroyed effect. Removing a handler that was
    /// never added does nothing.
    /// </summary>
    protected override void Destroyed() => repairProgress?.OnPipeReplacementStarted -= PlayDustCloud;
}
