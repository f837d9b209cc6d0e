using Tarrowind.Construction;

namespace Tarrowind.MallMission;

/// <summary>The contract for the shopping mall. Its reward is held by the celebration that pays it.</summary>
public sealed class MallMissionContract() : MissionContract(cost: 12000)
{
    public MallCompletionCelebration? mallCompletionCelebration;
    public MallExcavationProgress? excavationProgress;
    public MallFoundationPourSequence? foundationPourSequence;

    protected override IRewardPayer? RewardPayer => mallCompletionCelebration;

    protected override bool IsFinished => excavationProgress is { MissionComplete: true };

    /// <summary>The mean of the four stages.</summary>
    protected override float StagePercent => (Labour + Pour) / 4;

    float Labour =>
        excavationProgress is { } site
            ? (site.ExcavationComplete ? 100 : site.ExcavationPercent)
                + (site.FoundationStageComplete ? 100 : site.ExcavationWorkPercent)
                + site.WallsRoofWorkPercent
            : 0;

    /// <summary>Follows the site's own truck. Another's pour counts only once it is over.</summary>
    float Pour =>
        foundationPourSequence is null ? 0
        : excavationProgress is { FoundationStageComplete: true } ? 100
        : foundationPourSequence.PourStagePercent;
}
