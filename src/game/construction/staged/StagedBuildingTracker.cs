using Stage = Tarrowind.Construction.StagedBuildingMission.Stage;

namespace Tarrowind.Construction;

/// <summary>The checklist of a <see cref="StagedBuildingMission"/>.</summary>
public abstract class StagedBuildingTracker(BuildingMissionVariant variant)
    : StageTrackerPanel(
        variant.TrackerTitle,
        variant.Tracker,
        "Excavation",
        "Foundation Pour",
        "Floor Pour",
        "Walls",
        "Roof"
    )
{
    public StagedBuildingMission? progress;

    float? completedHoldRemaining;

    protected override float OverallPercent => progress?.OverallPercent ?? 0;
    protected override bool IsComplete => !variant.TrackerHidesItself && progress is { IsComplete: true };
    protected override string DockTitle => variant.Name;

    protected override StageState StateOf(int row)
    {
        if (progress is null)
            return default;

        var stage = Stage.Excavating + row;
        return StageState.Of(
            progress.CurrentStage == stage,
            progress.CurrentStage > stage,
            100 * progress.StageFraction(stage)
        ) with
        {
            Digs = stage == Stage.Excavating ? (progress.DigsCompleted, progress.DigsRequired) : null,
        };
    }

    protected override void Frame()
    {
        base.Frame();
        if (variant.TrackerHidesItself && IsShown && progress is { IsComplete: true })
            UpdateCompletedHold();
    }

    protected override void Destroyed()
    {
        if (variant.TrackerHidesItself && Panel is not null)
            dock?.Unregister(Panel);
        base.Destroyed();
    }

    /// <summary>Counts real time, so that a pause does not keep the panel up.</summary>
    void UpdateCompletedHold()
    {
        completedHoldRemaining = (completedHoldRemaining ?? completedHoldSeconds) - Clock.RealDelta;
        if (completedHoldRemaining <= 0)
            Canvas!.SetActive(false);
    }
}
