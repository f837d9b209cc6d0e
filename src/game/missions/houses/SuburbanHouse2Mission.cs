/*
 * Ties the shared contract, progress, checklist, area marker and celebration to the SuburbanHouse2
 * variant, which supplies the dig centre, footprint and banner; only the pit takes no variant, and
 * it is draped like the marker.
 */
using Tarrowind.Construction;
using Tarrowind.Residential;
using static Tarrowind.Residential.HouseVariants;

namespace Tarrowind.SuburbanHouse2Mission;

public sealed class SuburbanHouse2MissionContract() : ResidentialContract(SuburbanHouse2);

public sealed class SuburbanHouse2Progress() : ResidentialProgress(SuburbanHouse2);

public sealed class SuburbanHouse2DigAreaMarker()
    : DrapedAreaMarker(SuburbanHouse2.DigAreaCenter, SuburbanHouse2.FootprintSize);

public sealed class SuburbanHouse2ExcavationPit : DrapedPit;

public sealed class SuburbanHouse2StageTrackerUI() : ResidentialTracker(SuburbanHouse2);

public sealed class SuburbanHouse2CompletionCelebration() : CompletionCelebration(SuburbanHouse2.BannerMessage);
