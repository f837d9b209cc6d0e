/*
 * Shows a row for excavation and a row for delivery, from the acceptance of the contract until the
 * pipe swap starts. Build creates both rows and has to run before Draw writes to them. The
 * contract and the pipe swap only decide when the panel shows; the figures come from the trench
 * pit and the mission progress.
 */
using Tarrowind.Construction;

namespace Tarrowind.WaterPipelineMission;

/// <summary>Shows how much of the trench is dug and how much of its spoil is on the truck, until the pipes go in.</summary>
public sealed class WaterPipelineDigDeliveryProgressUI : ProgressBarPanel
{
    public WaterPipelineMissionContract? missionContract;
    public WaterPipelineTrenchPit? trenchPit;
    public WaterPipelineMissionProgress? missionProgress;
    public WaterPipelinePipeSwapProgress? pipeSwapProgress;
    public float rowHeight = 36;

    LiveText excavationText = null!;
    LiveText deliveryText = null!;

    /// <summary>
    /// The size has to leave room for both rows: two of 36 take up 72 of the 76.
    /// </summary>
    public WaterPipelineDigDeliveryProgressUI() => panelSize = new(320, 76);

    protected override string? LineName => null;
    protected override string BuiltNote => "dig/delivery progress";

    protected override bool HasReferences =>
        missionContract is not null
        && trenchPit is not null
        && missionProgress is not null
        && pipeSwapProgress is not null;

    protected override bool ShouldShow =>
        missionContract is { IsAccepted: true } && pipeSwapProgress is { PipeSwapStarted: false };

    protected override void Build()
    {
        excavationText = BuildRow("ExcavationText", 0, rowHeight);
        deliveryText = BuildRow("DeliveryText", 1, rowHeight);
    }

    protected override void Draw()
    {
        // Both sources are covered by HasReferences and not by ShouldShow.
        excavationText.WritePercent("Excavation - {0}%", trenchPit!.ExcavationPercent);
        deliveryText.WritePercent("Delivery - {0}%", missionProgress!.ProgressPercent);
    }
}
