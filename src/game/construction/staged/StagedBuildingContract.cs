using Tarrowind.Missions;

namespace Tarrowind.Construction;

/// <summary>The contract of a <see cref="StagedBuildingMission"/>, which reports that mission's progress.</summary>
public abstract class StagedBuildingContract(BuildingMissionVariant variant)
    : MissionContract(variant.ContractCost, variant.MissionReward),
        IMissionCompletionSource
{
    public StagedBuildingMission? progress;

    public float OverallPercent => IsAccepted ? progress?.OverallPercent ?? 0 : 0;
}
