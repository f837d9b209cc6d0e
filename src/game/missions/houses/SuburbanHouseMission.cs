/*
 * Ties the shared contract, progress, checklist, area marker and celebration to the SuburbanHouse
 * variant; the marker is a FootprintAreaMarker and the pit a MarkedPit, so neither uses the draped
 * types.
 */
using Tarrowind.Construction;
using Tarrowind.Residential;
using static Tarrowind.Residential.HouseVariants;

namespace Tarrowind.SuburbanHouseMission;

public sealed class SuburbanHouseMissionContract() : ResidentialContract(SuburbanHouse);

public sealed class SuburbanHouseProgress() : ResidentialProgress(SuburbanHouse);

public sealed class SuburbanHouseDigAreaMarker()
    : FootprintAreaMarker(SuburbanHouse.DigAreaCenter, SuburbanHouse.FootprintSize);

public sealed class SuburbanHouseExcavationPit : MarkedPit;

public sealed class SuburbanHouseStageTrackerUI() : ResidentialTracker(SuburbanHouse);

public sealed class SuburbanHouseCompletionCelebration() : CompletionCelebration(SuburbanHouse.BannerMessage);
