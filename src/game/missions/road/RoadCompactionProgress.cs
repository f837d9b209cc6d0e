using Tarrowind.Construction;

namespace Tarrowind.RoadMission;

/// <summary>The road's last stage: counts the time for which the roller is on the delivered stone, moving or not.</summary>
public sealed class RoadCompactionProgress() : MachineWorkProgress("compaction")
{
    public RoadDeliveryProgress? deliveryProgress;
    public RoadFlattenProgress? flattenProgress;
    public SceneObject? roller;
    public float secondsRequiredForFullCompaction = 15;

    protected override float SecondsRequired => secondsRequiredForFullCompaction;

    protected override bool IsOpen =>
        deliveryProgress is { DeliveryComplete: true } && flattenProgress?.WorkArea is not null && roller.IsAlive();

    public void BindRoller(SceneObject? rollerTransform) => roller = rollerTransform;

    protected override bool IsAnyMachineWorking() => flattenProgress!.Covers(roller!.Position);
}
