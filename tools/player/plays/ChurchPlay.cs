/*
 * Runs the shared staged-building play with the church's contract and lot.
 */
using Tarrowind.ChurchMission;
using Tarrowind.Content;

namespace Tarrowind.Player;

public sealed class ChurchPlay() : StagedBuildingPlay<ChurchMissionContract>("church", Sites.Church.Lot);
