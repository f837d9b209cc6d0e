/*
 * Reads a contract's progress straight from its repair; with no repair assigned it stays
 * unfinished at 0 percent.
 */
namespace Tarrowind.Construction;

/// <summary>The contract for a <see cref="BuriedLineRepair"/>.</summary>
public abstract class RepairContract<TRepair>(float cost, float reward) : MissionContract(cost, reward)
    where TRepair : BuriedLineRepair
{
    public TRepair? repairProgress;

    protected override bool IsFinished => repairProgress is { IsComplete: true };
    protected override float StagePercent => repairProgress?.OverallPercent ?? 0;
}
