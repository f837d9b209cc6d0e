namespace Tarrowind.Construction;

/// <summary>The contract of a <see cref="StagedBuildingMission"/>, which reports that mission's progress.</summary>
public abstract class StagedBuildingContract(BuildingMissionVariant variant)
    : MissionContract(variant.ContractCost, variant.MissionReward)
{
    /// <summary>The stage machine whose progress the contract reports, under each member's own field.</summary>
    public abstract StagedBuildingMission? Progress { get; set; }

    protected override bool IsFinished => Progress is { IsComplete: true };
    protected override float StagePercent => Progress?.OverallPercent ?? 0;
}
