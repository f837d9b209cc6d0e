/*
 * Ties the shared contract, progress, checklist, area marker and celebration to the TwoStoreyHouse
 * variant; the marker is a FootprintAreaMarker and the pit a MarkedPit, so neither uses the draped
 * types.
 */
using Tarrowind.Construction;
using Tarrowind.Residential;
using static Tarrowind.Residential.HouseVariants;

namespace Tarrowind.TwoStoreyHouseMission;

public sealed class TwoStoreyHouseMissionContract() : ResidentialContract(TwoStoreyHouse);

public sealed class TwoStoreyHouseProgress() : ResidentialProgress(TwoStoreyHouse);

public sealed class TwoStoreyHouseDigAreaMarker()
    : FootprintAreaMarker(TwoStoreyHouse.DigAreaCenter, TwoStoreyHouse.FootprintSize);

public sealed class TwoStoreyHouseExcavationPit : MarkedPit;

public sealed class TwoStoreyHouseStageTrackerUI() : ResidentialTracker(TwoStoreyHouse);

public sealed class TwoStoreyHouseCompletionCelebration() : CompletionCelebration(TwoStoreyHouse.BannerMessage);
