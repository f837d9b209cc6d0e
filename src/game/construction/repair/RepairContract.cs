using Tarrowind.Missions;

namespace Tarrowind.Construction;

/// <summary>The contract for a <see cref="BuriedLineRepair"/>.</summary>
public abstract class RepairContract<TRepair>(float cost, float reward)
    : MissionContract(cost, reward),
        IMissionCompletionSource
    where TRepair : BuriedLineRepair
{
    public TRepair? repairProgress;

    public float OverallPercent => IsAccepted ? repairProgress?.OverallPercent ?? 0 : 0;
}
