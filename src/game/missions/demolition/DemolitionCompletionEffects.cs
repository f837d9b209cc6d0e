/*
 * Subscribes to the demolition's completion event in the first frame, raises the cloud at the
 * building's stored centre when it comes, and unsubscribes on destruction. Without a
 * DemolitionProgress it only warns.
 */
using Tarrowind.Construction;

namespace Tarrowind.DemolitionMission;

/// <summary>Raises a cloud of dust where the building stood, once the last of it is down.</summary>
public sealed class DemolitionCompletionEffects : DustCloudEffect
{
    public static readonly Gradient DustColors = new(
        new(0.76f, 0.65f, 0.47f),
        new(0.55f, 0.48f, 0.4f),
        new(0.65f, 0.63f, 0.6f)
    );

    public DemolitionProgress? demolitionProgress;
    public float buildUpDuration = 6;
    public float totalEffectDuration = 15;
    public float shapeRadius = 9;

    public DemolitionCompletionEffects()
        : base("DemolitionDustCloud", DustColors) =>
        (particleLifetime, particleSizeRange, emissionRateOverTime) = (9, new(3, 5), 40);

    protected override void FirstFrame()
    {
        if (demolitionProgress is null)
            this.WarnUnassigned(nameof(demolitionProgress), "dust cloud will never fire");
        else
            demolitionProgress.OnMissionComplete += Billow;
    }

    protected override void Destroyed() => demolitionProgress?.OnMissionComplete -= Billow;

    protected override EmitterShape Reshape(EmitterShape shape) => shape.WithRadius(shapeRadius);

    void Billow()
    {
        // The centre was measured while the building still stood, so it holds good now that the
        // pieces are gone.
        var centre = demolitionProgress!.MainBuildingCenter;
        // The last argument is what the build-up leaves of the total: 15 - 6 = 9 s. A total
        // shorter than the build-up gives 0, not a negative time.
        if (RaiseCloud(centre, buildUpDuration, MathF.Max(0, totalEffectDuration - buildUpDuration)))
            this.Note(
                $"mission complete - dust cloud started at {centre:F1}, build-up {buildUpDuration}s, total {totalEffectDuration}s."
            );
    }
}
