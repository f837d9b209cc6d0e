using Tarrowind.Construction;
using Tarrowind.Missions;

namespace Tarrowind.YardFenceMission;

/// <summary>The contract for trenching round a yard with a mini excavator. The trench is half of it, the fence the rest.</summary>
public sealed class YardFenceMissionContract() : MissionContract(cost: 6000), IMissionCompletionSource
{
    public YardFenceExcavationDig? excavationDig;
    public YardFenceInstaller? fenceInstaller;

    public override float MissionReward => fenceInstaller?.MissionReward ?? 0;

    public float OverallPercent =>
        !IsAccepted ? 0
        : fenceInstaller is { IsInstalled: true } ? 100
        : 50 * (excavationDig?.OverallDugFraction ?? 0);
}
