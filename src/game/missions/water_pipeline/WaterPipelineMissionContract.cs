using Tarrowind.Construction;

namespace Tarrowind.WaterPipelineMission;

/// <summary>The contract for the water main. Its reward is held by the celebration that pays it.</summary>
public sealed class WaterPipelineMissionContract() : MissionContract(cost: 8000)
{
    public WaterPipelineCompletionCelebration? waterPipelineCompletionCelebration;

    protected override IRewardPayer? RewardPayer => waterPipelineCompletionCelebration;
}
