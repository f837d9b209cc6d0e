using Tarrowind.Construction;

namespace Tarrowind.RoadMission;

/// <summary>The contract for the new road. Its reward is held by the swap that pays it.</summary>
public sealed class RoadMissionContract() : MissionContract(cost: 12000)
{
    public RoadCompletionSwap? roadCompletionSwap;

    protected override IRewardPayer? RewardPayer => roadCompletionSwap;
}
