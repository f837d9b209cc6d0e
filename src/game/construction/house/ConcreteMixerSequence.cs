namespace Tarrowind.Construction;

/// <summary>The first house's own mixer, which pours once the pit is dug and the truck is driven up to it.</summary>
public sealed class ConcreteMixerSequence() : ProximityPourSequence(swingSeconds: 2, pourSeconds: 45)
{
    public ExcavationProgress? excavationProgress;
    public float pourProximityDistance = 11;

    public float PourStageElapsedSeconds => PourStageElapsed;
    public float PourStageTotalDurationSeconds => PourStageTotalDuration;

    protected override string? BlockedBecause =>
        excavationProgress is { ExcavationComplete: true }
            ? null
            : "excavation hasn't completed yet, so there's no dug-out site to pour concrete into";

    protected override bool IsWithinPourProximity() =>
        Vector3.Distance(StandsAt, DigAreaMarker.BuildRootWorldPosition) <= pourProximityDistance;
}
