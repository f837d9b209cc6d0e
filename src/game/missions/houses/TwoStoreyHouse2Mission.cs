/*
 * Ties the shared contract, progress, checklist, area marker and celebration to the
 * TwoStoreyHouse2 variant, which supplies the dig centre, footprint and banner; only the pit takes
 * no variant, and it is draped like the marker.
 */
using Tarrowind.Construction;
using Tarrowind.Residential;
using static Tarrowind.Residential.HouseVariants;

namespace Tarrowind.TwoStoreyHouse2Mission;

public sealed class TwoStoreyHouse2MissionContract() : ResidentialContract(TwoStoreyHouse2);

public sealed class TwoStoreyHouse2Progress() : ResidentialProgress(TwoStoreyHouse2);

public sealed class TwoStoreyHouse2DigAreaMarker()
    : DrapedAreaMarker(TwoStoreyHouse2.DigAreaCenter, TwoStoreyHouse2.FootprintSize);

public sealed class TwoStoreyHouse2ExcavationPit : DrapedPit;

public sealed class TwoStoreyHouse2StageTrackerUI() : ResidentialTracker(TwoStoreyHouse2);

public sealed class TwoStoreyHouse2CompletionCelebration() : CompletionCelebration(TwoStoreyHouse2.BannerMessage);
