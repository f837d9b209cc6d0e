using Tarrowind.Construction;

namespace Tarrowind.SkyscraperMission;

/// <summary>The contract for a high-rise. Its reward is held by the celebration that pays it.</summary>
public sealed class SkyscraperMissionContract() : MissionContract(cost: 40000)
{
    public SkyscraperExcavationProgress? excavationProgress;
    public SkyscraperFloorsProgress? floorsProgress;
    public SkyscraperCompletionCelebration? skyscraperCompletionCelebration;

    protected override IRewardPayer? RewardPayer => skyscraperCompletionCelebration;

    /// <summary>Only a site that has dug its hole can tell.</summary>
    protected override bool IsFinished => excavationProgress is not null && floorsProgress is { FloorsComplete: true };

    /// <summary>The mean of the excavation, the foundation and the floors.</summary>
    protected override float StagePercent
    {
        get
        {
            if (excavationProgress is not { } site)
                return 0;

            float excavation = site.ExcavationComplete ? 100 : site.ExcavationPercent;
            float floors = floorsProgress?.OverallFloorsPercent ?? 0;
            return (excavation + site.FoundationPourPercent + floors) / 3;
        }
    }
}

/// <summary>Celebrates and pays for a high-rise once its last floor is poured.</summary>
public sealed class SkyscraperCompletionCelebration() : PayingCelebration("Skyscraper Completed!", reward: 80000)
{
    public SkyscraperFloorsProgress? floorsProgress;

    protected override string Work => "all floors";

    protected override void FirstFrame()
    {
        if (floorsProgress is null)
            WarnWithoutTrigger(nameof(floorsProgress));
        else
            floorsProgress.OnFloorsComplete += Complete;
    }

    protected override void Destroyed() => floorsProgress?.OnFloorsComplete -= Complete;
}
