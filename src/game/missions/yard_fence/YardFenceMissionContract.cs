using Tarrowind.Construction;

namespace Tarrowind.YardFenceMission;

/// <summary>The contract for trenching round a yard with a mini excavator. The trench is half of it, the fence the rest.</summary>
public sealed class YardFenceMissionContract() : MissionContract(cost: 6000)
{
    public YardFenceExcavationDig? excavationDig;
    public YardFenceInstaller? fenceInstaller;

    protected override IRewardPayer? RewardPayer => fenceInstaller;

    protected override bool IsFinished => fenceInstaller is { IsInstalled: true };
    protected override float StagePercent => 50 * (excavationDig?.OverallDugFraction ?? 0);
}
