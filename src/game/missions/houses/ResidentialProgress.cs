using Tarrowind.Construction;

namespace Tarrowind.Residential;

/// <summary>Builds one of the suburb's houses.</summary>
public abstract class ResidentialProgress(BuildingMissionVariant variant) : StagedBuildingMission(variant)
{
    public SceneObject? houseBuilding;

    protected override SceneObject?[] FinishedSite => [houseBuilding];
}

/// <summary>The contract of one of the suburb's houses.</summary>
public abstract class ResidentialContract(BuildingMissionVariant variant) : StagedBuildingContract(variant)
{
    public StagedBuildingMission? houseProgress;

    public sealed override StagedBuildingMission? Progress
    {
        get => houseProgress;
        set => houseProgress = value;
    }
}

/// <summary>The checklist of one of the suburb's houses.</summary>
public abstract class ResidentialTracker(BuildingMissionVariant variant) : StagedBuildingTracker(variant)
{
    public StagedBuildingMission? houseProgress;

    public sealed override StagedBuildingMission? Progress
    {
        get => houseProgress;
        set => houseProgress = value;
    }
}
