/*
 * Feeds a progress bar from WaterPipelinePipeSwapProgress, and shows it only while the swap has
 * started and is not yet complete.
 */
using Tarrowind.Construction;

namespace Tarrowind.WaterPipelineMission;

/// <summary>Shows how far the laying of the new pipes has come.</summary>
public sealed class WaterPipelinePipeSwapProgressUI : ProgressBarPanel
{
    public WaterPipelinePipeSwapProgress? pipeSwapProgress;

    protected override string BuiltNote => "pipe swap progress";
    protected override bool HasReferences => pipeSwapProgress is not null;

    protected override bool ShouldShow => pipeSwapProgress is { PipeSwapStarted: true, PipeSwapComplete: false };

    /// <summary>
    /// Needs pipeSwapProgress to be set; both HasReferences and ShouldShow are false without it.
    /// </summary>
    protected override void Draw() => Line.WritePercent("New Pipelines - {0}%", pipeSwapProgress!.PipeSwapPercent);
}
