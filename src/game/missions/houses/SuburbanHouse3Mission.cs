/*
 * Ties the shared contract, progress, checklist, area marker and celebration to the SuburbanHouse3
 * variant, which supplies the dig centre, footprint and banner; only the pit takes no variant, and
 * it is draped like the marker.
 */
using Tarrowind.Construction;
using Tarrowind.Residential;
using static Tarrowind.Residential.HouseVariants;

namespace Tarrowind.SuburbanHouse3Mission;

public sealed class SuburbanHouse3MissionContract() : ResidentialContract(SuburbanHouse3);

public sealed class SuburbanHouse3Progress() : ResidentialProgress(SuburbanHouse3);

public sealed class SuburbanHouse3DigAreaMarker()
    : DrapedAreaMarker(SuburbanHouse3.DigAreaCenter, SuburbanHouse3.FootprintSize);

public sealed class SuburbanHouse3ExcavationPit : DrapedPit;

public sealed class SuburbanHouse3StageTrackerUI() : ResidentialTracker(SuburbanHouse3);

public sealed class SuburbanHouse3CompletionCelebration() : CompletionCelebration(SuburbanHouse3.BannerMessage);
