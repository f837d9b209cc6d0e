namespace Tarrowind.Construction;

/// <summary>The contract for the first house. Its reward is held by the celebration that pays it.</summary>
public sealed class HouseMissionContract() : MissionContract(cost: 20000)
{
    public HouseCompletionCelebration? houseCompletionCelebration;
    public ExcavationProgress? excavationProgress;
    public ConstructionSiteProgression? constructionSiteProgression;

    protected override IRewardPayer? RewardPayer => houseCompletionCelebration;

    protected override bool IsFinished => constructionSiteProgression is { IsComplete: true };

    /// <summary>The mean of the five stages: three in the ground and two above it.</summary>
    protected override float StagePercent => (Groundwork + Structure) / 5;

    float Groundwork =>
        excavationProgress is { } site
            ? site.ExcavationPercent
                + (site.RebarStageComplete ? 100 : site.RebarStagePercent)
                + (site.ConcretePourStageComplete ? 100 : site.ConcretePourStagePercent)
            : 0;

    float Structure =>
        constructionSiteProgression is { } house
            ? (house.FramingComplete ? 100 : house.FramingPercent)
                + (house.RoofingComplete ? 100 : house.RoofingPercent)
            : 0;
}
