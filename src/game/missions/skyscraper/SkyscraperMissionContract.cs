using Tarrowind.Construction;

namespace Tarrowind.SkyscraperMission;

/// <summary>The contract for a high-rise. Its reward is held by the celebration that pays it.</summary>
public sealed class SkyscraperMissionContract() : MissionContract(cost: 40000)
{
    /// <summary>The last floor can wait for its mixer for any length of time, and must not read as finished.</summary>
    const float MostWhileUnfinished = 99;

    public SkyscraperExcavationProgress? excavationProgress;
    public SkyscraperFloorsProgress? floorsProgress;
    public SkyscraperCompletionCelebration? skyscraperCompletionCelebration;

    public override float MissionReward => skyscraperCompletionCelebration?.missionReward ?? 0;

    /// <summary>The mean of the excavation, the foundation and the floors.</summary>
    public float OverallPercent
    {
        get
        {
            if (!IsAccepted || excavationProgress is not { } site)
                return 0;
            if (floorsProgress is { FloorsComplete: true })
                return 100;

            float excavation = site.ExcavationComplete ? 100 : site.ExcavationPercent;
            float floors = floorsProgress?.OverallFloorsPercent ?? 0;
            return MathF.Min((excavation + site.FoundationPourPercent + floors) / 3, MostWhileUnfinished);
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
}
