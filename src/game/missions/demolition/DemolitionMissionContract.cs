using Tarrowind.Construction;

namespace Tarrowind.DemolitionMission;

/// <summary>The job of pulling down a condemned building.</summary>
public sealed class DemolitionMissionContract() : MissionContract(cost: 4500, reward: 8000);
