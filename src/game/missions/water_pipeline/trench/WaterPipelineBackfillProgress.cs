/*
 * Supplies what is particular to the trench in a timed tipping stage: its area, its duration, the
 * test for being ready, and what happens at the start and the end. The stage is ready only when
 * the pipe swap is complete. Finish then closes the pit, empties the truck and tells the
 * listeners.
 */
using Tarrowind.Construction;

namespace Tarrowind.WaterPipelineMission;

/// <summary>The last stage: with the new pipes in, the dump truck tips at the trench until it is filled.</summary>
public sealed class WaterPipelineBackfillProgress : TruckTippingStage
{
    public WaterPipelinePipeSwapProgress? pipeSwapProgress;
    public WaterPipelineExcavationDig? excavationDig;
    public float backfillDurationSeconds = 90;
    public WaterPipelineTrenchPit? trenchPit;
    public WaterPipelineTruckDirtFill? truckDirtFill;

    public event Action? OnBackfillComplete;

    public bool BackfillStarted => Timer.IsStarted;
    public bool BackfillComplete => Timer.IsDone;
    public float BackfillPercent => Timer.Percent;

    protected override SceneObject? Area => excavationDig?.TrenchArea;
    /// <summary>
    /// Throws without an excavationDig, so Area has to be checked first; it is null in that case.
    /// </summary>
    protected override Vector2 HalfExtents => excavationDig!.TrenchHalfExtents;
    protected override float DurationSeconds => backfillDurationSeconds;

    /// <summary>
    /// All three change together, so that the load emptied at the end belongs to the truck that
    /// tipped.
    /// </summary>
    public void BindTruck(SceneObject? truckRoot, SceneObject? tray, WaterPipelineTruckDirtFill? dirtFill) =>
        (truck, dumpTray, truckDirtFill) = (truckRoot, tray, dirtFill);

    public bool IsTruckNearTrench() => IsTruckNear();

    protected override bool CheckReady() => pipeSwapProgress is { PipeSwapComplete: true };

    protected override string Describe(bool isReady, bool isNear) =>
        $"pipeSwapComplete={isReady}, truckNearTrench={isNear}";

    protected override void Begin() =>
        this.Note(
            $"'{Owner.Name}' pipes swapped and truck in position - starting {DurationSeconds:F1}s backfill progress."
        );

    protected override void Finish()
    {
        // A missing pit or truck load only brings a warning, so the mission can still finish.
        if (trenchPit is null)
            this.Warn($"trenchPit not assigned on '{Owner.Name}' - skipping trench closure.");
        else
            trenchPit.Backfill();

        if (truckDirtFill.IsAlive())
            truckDirtFill.Empty();
        else
            this.Warn($"truckDirtFill not assigned on '{Owner.Name}' - skipping truck empty.");

        this.Note($"'{Owner.Name}' backfill complete - Water Pipeline mission finished.");
        // Raised last, so listeners find the pit closed and the tray already empty.
        OnBackfillComplete?.Invoke();
    }
}
