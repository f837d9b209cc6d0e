using Tarrowind.Construction;

namespace Tarrowind.WaterPipelineMission;

/// <summary>Celebrates and pays for the water main once its trench is filled in.</summary>
public sealed class WaterPipelineCompletionCelebration()
    : PayingCelebration("Water Pipeline Repair Completed!", reward: 12000)
{
    public WaterPipelineBackfillProgress? backfillProgress;

    protected override string Work => "backfill";

    protected override void FirstFrame()
    {
        if (backfillProgress is null)
            WarnWithoutTrigger(nameof(backfillProgress));
        else
            backfillProgress.OnBackfillComplete += Complete;
    }
}
