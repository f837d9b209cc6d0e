/*
 * Feeds a progress bar from WaterPipelineBackfillProgress, and shows it only between the start and
 * the end of the backfill.
 */
using Tarrowind.Construction;

namespace Tarrowind.WaterPipelineMission;

/// <summary>Shows how far the filling of the trench has come.</summary>
public sealed class WaterPipelineBackfillProgressUI : ProgressBarPanel
{
    public WaterPipelineBackfillProgress? backfillProgress;

    protected override string BuiltNote => "backfill progress";
    protected override bool HasReferences => backfillProgress is not null;

    protected override bool ShouldShow => backfillProgress is { BackfillStarted: true, BackfillComplete: false };

    /// <summary>
    /// Needs backfillProgress to be set; both HasReferences and ShouldShow are false without it.
    /// </summary>
    protected override void Draw() => Line.WritePercent("Backfilling Trench - {0}%", backfillProgress!.BackfillPercent);
}
