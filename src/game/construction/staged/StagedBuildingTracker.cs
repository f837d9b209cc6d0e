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

    protected override float OverallPercent => progress?.OverallPercent ?? 0;
    protected override bool IsComplete => progress is { IsComplete: true };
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

    protected override void Build()
    {
        base.Build();
        if (variant.TrackerHidesItself)
            Run(HideWhenComplete());
    }

    IEnumerable<Wait> HideWhenComplete()
    {
        yield return Wait.Until(() => IsComplete);
        yield return Wait.RealSeconds(completedHoldSeconds);
        Canvas!.SetActive(false);
    }
}
