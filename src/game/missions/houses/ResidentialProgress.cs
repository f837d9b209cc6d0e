using Tarrowind.Construction;

namespace Tarrowind.Residential;

/// <summary>Builds one of the suburb's houses.</summary>
public abstract class ResidentialProgress(BuildingMissionVariant variant) : StagedBuildingMission(variant)
{
    public SceneObject? houseBuilding;

    protected override SceneObject?[] FinishedSite => [houseBuilding];
}
