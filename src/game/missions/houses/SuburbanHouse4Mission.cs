/*
 * Ties the shared contract, progress, checklist, area marker and celebration to the SuburbanHouse4
 * variant, which supplies the dig centre, footprint and banner; only the pit takes no variant, and
 * it is draped like the marker.
 */
using Tarrowind.Construction;
using Tarrowind.Residential;
using static Tarrowind.Residential.HouseVariants;

namespace Tarrowind.SuburbanHouse4Mission;

public sealed class SuburbanHouse4MissionContract() : ResidentialContract(SuburbanHouse4);

public sealed class SuburbanHouse4Progress() : ResidentialProgress(SuburbanHouse4);

public sealed class SuburbanHouse4DigAreaMarker()
    : DrapedAreaMarker(SuburbanHouse4.DigAreaCenter, SuburbanHouse4.FootprintSize);

public sealed class SuburbanHouse4ExcavationPit : DrapedPit;

public sealed class SuburbanHouse4StageTrackerUI() : ResidentialTracker(SuburbanHouse4);

public sealed class SuburbanHouse4CompletionCelebration() : CompletionCelebration(SuburbanHouse4.BannerMessage);
