namespace Tarrowind.Construction;

/// <summary>The contract for a <see cref="BuriedLineRepair"/>.</summary>
public abstract class RepairContract<TRepair>(float cost, float reward) : MissionContract(cost, reward)
    where TRepair : BuriedLineRepair
{
    public TRepair? repairProgress;

    protected override float StagePercent => IsAccepted ? repairProgress?.OverallPercent ?? 0 : 0;
}
