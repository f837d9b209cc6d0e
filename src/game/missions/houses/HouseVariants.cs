/*
 * Holds the fixed data of six house missions: prices, dig areas, footprints and tracker layouts.
 * TwoStorey fills in what its houses share, and LargeSuburban starts from its result and replaces
 * a few values; only SuburbanHouse is written out by itself. The fields are initialised in the
 * order in which they stand and some read others, so they cannot be reordered freely.
 */
using Tarrowind.Construction;

namespace Tarrowind.Residential;

/// <summary>All that sets the six houses of the south suburb apart from one another.</summary>
public static class HouseVariants
{
    /// <summary>
    /// Must stay above the variants that use it, or they would read a size of zero while the class
    /// is initialised.
    /// </summary>
    static readonly Vector2 LargePlot = new(22, 16.5f);

    public static readonly BuildingMissionVariant TwoStoreyHouse = TwoStorey(
        "Two-Storey House",
        centre: new(438.533f, -0.1f, -1438.255f),
        size: new(8.3f, 13.2f),
        Compact(anchor: new(0, 0), position: new(20, 20))
    );

    public static readonly BuildingMissionVariant TwoStoreyHouse2 = TwoStorey(
        "Two-Storey House 2",
        centre: new(584.029f, -0.26f, -1354.023f),
        LargePlot,
        Compact(anchor: new(0, 0), position: new(300, 20))
    );

    /// <summary>
    /// Must stay above the houses made by LargeSuburban, which copies its cost and reward from
    /// here. Placed below them, it would still hold its default value when they read it.
    /// </summary>
    public static readonly BuildingMissionVariant SuburbanHouse = new("house", "Suburban House")
    {
        ContractCost = 22000,
        MissionReward = 45000,
        DigAreaCenter = new(440.589f, -0.1f, -1459.677f),
        FootprintSize = new(13.4f),
        Headline = "House",
        Tracker = new(Anchor: new(1, 0), Position: new(-300, 300), Size: new(260, 270)),
    };

    public static readonly BuildingMissionVariant SuburbanHouse2 = LargeSuburban(
        "Suburban House 2",
        centre: new(612.779f, -0.256f, -1354.023f),
        Compact(anchor: new(1, 1), position: new(-20, -20)),
        trackerHidesItself: false
    );

    public static readonly BuildingMissionVariant SuburbanHouse3 = LargeSuburban(
        "Suburban House 3",
        centre: new(642.529f, -0.256f, -1354.023f),
        Compact(anchor: new(0, 0), position: new(300, 230)),
        trackerHidesItself: true
    );

    public static readonly BuildingMissionVariant SuburbanHouse4 = LargeSuburban(
        "Suburban House 4",
        centre: new(642.529f, -0.256f, -1318.023f),
        Compact(anchor: new(0.5f, 0), position: new(-100, 20)),
        trackerHidesItself: true
    );

    /// <summary>
    /// What is set here also reaches the houses made by LargeSuburban, so a change to the rebar
    /// step or the 90 seconds for walls affects both kinds.
    /// </summary>
    static BuildingMissionVariant TwoStorey(string name, Vector3 centre, Vector2 size, TrackerLayout tracker) =>
        new("house", name)
        {
            ContractCost = 30000,
            MissionReward = 60000,
            DigAreaCenter = centre,
            FootprintSize = size,
            RebarStep = true,
            WallsDurationSeconds = 90,
            Tracker = tracker,
        };

    /// <summary>
    /// The copy keeps RebarStep and the wall duration of TwoStorey, but takes the 22000 cost and
    /// 45000 reward of SuburbanHouse in place of 30000 and 60000.
    /// </summary>
    static BuildingMissionVariant LargeSuburban(
        string name,
        Vector3 centre,
        TrackerLayout tracker,
        bool trackerHidesItself
    ) =>
        TwoStorey(name, centre, LargePlot, tracker) with
        {
            ContractCost = SuburbanHouse.ContractCost,
            MissionReward = SuburbanHouse.MissionReward,
            PourProximityMargin = 2.1f,
            TrackerHidesItself = trackerHidesItself,
        };

    /// <summary>
    /// Shares one size and set of row heights among the trackers, so that callers choose only the
    /// place. At 190 high it is shorter than the 270 of SuburbanHouse, which does not use it.
    /// </summary>
    static TrackerLayout Compact(Vector2 anchor, Vector2 position) =>
        new(anchor, position, Size: new(260, 190), TitleHeight: 30, OverallRowHeight: 24, RowHeight: 26);
}
