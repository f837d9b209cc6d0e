/*
 * Fits the shared repair contract, dust effect and progress panel to the suburbs pipeline. Each
 * works from a SuburbsPipelineProgress: the dust takes its area from the site bounds, and the
 * panel picks its text and bar from the current stage.
 */
using Tarrowind.Construction;
using static Tarrowind.SuburbsPipelineMission.SuburbsPipelineProgress;

namespace Tarrowind.SuburbsPipelineMission;

public sealed class SuburbsPipelineMissionContract()
    : RepairContract<SuburbsPipelineProgress>(cost: 6000, reward: 15000);

/// <summary>
/// Each side of the box is first raised to at least 1, so thin or empty bounds still give an area
/// to emit from, and the height is then set to 0.5. Bounds of (0.4, 3, 12) become (1, 0.5, 12).
/// </summary>
public sealed class SuburbsPipelineDustEffect()
    : RepairDustEffect("SuburbsPipelineDustCloud", sizes: new(1.4f, 2.8f), rate: 60)
{
    /// <summary>A flat box over the whole trench.</summary>
    protected override EmitterShape Reshape(EmitterShape shape) =>
        new BoxEmitter(Vector3.Max(Vector3.One, repairProgress!.SiteBounds.Size).WithY(0.5f))
        {
            Offset = shape.Offset,
            Scatter = 0.7f,
        };
}

public sealed class SuburbsPipelineProgressUI : RepairProgressPanel<SuburbsPipelineProgress>
{
    public SuburbsPipelineProgressUI() => anchoredPosition = new(0, 408);

    protected override bool HasFill => true;

    protected override void DrawStage(SuburbsPipelineProgress repair)
    {
        // Only Replacing fills the bar from ReplaceFraction; every other stage uses CloseFraction,
        // which comes from the closing timer.
        FillTo(repair.CurrentStage is Stage.Replacing ? repair.ReplaceFraction : repair.CloseFraction);
        // NotStarted and Complete have no case, so no text is written for them here.
        switch (repair.CurrentStage)
        {
            case Stage.Breaking:
                Line.Write("Break up the sidewalk - {0}/{1}", repair.BrokenTileCount, repair.TotalTileCount);
                break;
            case Stage.AwaitingPipes:
                Line.Write("Bring Pipes on a Flatbed Truck");
                break;
            case Stage.AwaitingReplace:
                Line.Write("Pipes on site - replace the pipelines");
                break;
            case Stage.Replacing:
                WriteFraction("Replacing pipelines - {0}%", repair.ReplaceFraction);
                break;
            case Stage.AwaitingCement:
                Line.Write("Bring Cement Bags on a Flatbed Truck");
                break;
            case Stage.Closing:
                WriteFraction("Closing the trench - {0}%", repair.CloseFraction);
                break;
        }
    }
}
