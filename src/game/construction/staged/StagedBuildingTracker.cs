/*
 * Turns the progress of a staged mission into checklist rows, by comparing each row's stage with
 * the mission's current one. For a variant whose tracker hides itself, it also counts down once
 * the mission is complete and then switches the canvas off.
 */
using Stage = Tarrowind.Construction.StagedBuildingMission.Stage;

namespace Tarrowind.Construction;

/// <summary>The checklist of a <see cref="StagedBuildingMission"/>.</summary>
public abstract class StagedBuildingTracker(BuildingMissionVariant variant)
    : StageTrackerPanel(variant.TrackerTitle, variant.Tracker, StageNames)
{
    /// <summary>Row i shows stage <see cref="RowStages"/>[i] under this name.</summary>
    public static readonly string[] StageNames = ["Excavation", "Foundation Pour", "Floor Pour", "Walls", "Roof"];

    /// <summary>
    /// Must match StageNames in length and order, since a row number indexes both.
    /// </summary>
    public static readonly Stage[] RowStages =
    [
        Stage.Excavating,
        Stage.Foundation,
        Stage.Floor,
        Stage.Walls,
        Stage.Roof,
    ];

    /// <summary>The stage machine that the checklist follows, under each member's own field.</summary>
    public abstract StagedBuildingMission? Progress { get; set; }

    /// <summary>
    /// Null until the first frame of the hold, which fills it from completedHoldSeconds.
    /// </summary>
    float? completedHoldRemaining;

    protected override float OverallPercent => Progress?.OverallPercent ?? 0;
    /// <summary>
    /// Stays false for a variant that hides itself, where the hold in Frame deals with completion
    /// instead.
    /// </summary>
    protected override bool IsComplete => !variant.TrackerHidesItself && Progress is { IsComplete: true };
    protected override string DockTitle => variant.Name;

    /// <summary>
    /// With the walls 30% built, the floor row is past at 100, the walls row is current at 30, and
    /// the roof row is at 0. Only the excavation row carries a dig count.
    /// </summary>
    protected override StageState StateOf(int row)
    {
        if (Progress is null)
            return default;

        var stage = RowStages[row];
        return StageState.Of(
            Progress.CurrentStage == stage,
            Progress.CurrentStage > stage,
            100 * Progress.StageFraction(stage)
        ) with
        {
            Digs = stage == Stage.Excavating ? (Progress.DigsCompleted, Progress.DigsRequired) : null,
        };
    }

    protected override void Frame()
    {
        base.Frame();
        if (variant.TrackerHidesItself && IsShown && Progress is { IsComplete: true })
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
        // The first frame is deducted too: a hold of 3 seconds at 0.5 a frame ends on the sixth.
        completedHoldRemaining = (completedHoldRemaining ?? completedHoldSeconds) - Clock.RealDelta;
        if (completedHoldRemaining <= 0)
            Canvas!.SetActive(false);
    }
}
