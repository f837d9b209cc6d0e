namespace Tarrowind.Construction;

/// <summary>The contract of a <see cref="StagedBuildingMission"/>, which reports that mission's progress.</summary>
public abstract class StagedBuildingContract(BuildingMissionVariant variant)
    : MissionContract(variant.ContractCost, variant.MissionReward)
{
    public StagedBuildingMission? progress;

    protected override float StagePercent => IsAccepted ? progress?.OverallPercent ?? 0 : 0;
}
