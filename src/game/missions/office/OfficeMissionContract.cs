using Tarrowind.Construction;

namespace Tarrowind.OfficeMission;

/// <summary>The contract for the office block. Its reward is held by the celebration that pays it.</summary>
public sealed class OfficeMissionContract() : MissionContract(cost: 20000)
{
    public OfficeCompletionCelebration? officeCompletionCelebration;

    protected override IRewardPayer? RewardPayer => officeCompletionCelebration;
}
