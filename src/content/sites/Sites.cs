/*
 * Holds one shared instance of each site, reachable by name or through the ordered list All. The
 * named fields keep their concrete types, so a caller can reach members that Site lacks, such as
 * the builders' yard's ShopPoint, without a cast. All refers to those same instances rather than
 * making its own. A new site therefore needs both a field and an entry in All, placed where its
 * contract's card belongs.
 */
namespace Tarrowind.Content;

/// <summary>Every site in the town.</summary>
public static class Sites
{
    /// <summary>
    /// Static fields are initialised from top to bottom, so these must stay above All. If the array
    /// came first, it would be filled while the fields were still null, and would keep those nulls
    /// for good.
    /// </summary>
    public static readonly DepotSite Depot = new();
    public static readonly PracticePitSite PracticePit = new();
    public static readonly BuildersYardSite BuildersYard = new();
    public static readonly HouseSite House = new();
    public static readonly FoundationLawnSite FoundationDig = new();
    public static readonly EarthworksSite Earthworks = new();
    public static readonly YardFenceSite YardFence = new();
    public static readonly WaterPipelineSite WaterPipeline = new();
    public static readonly DemolitionSite Demolition = new();
    public static readonly EthernetSite Ethernet = new();
    public static readonly RoadSite Road = new();
    public static readonly SuburbsPipelineSite SuburbsPipeline = new();
    public static readonly ChurchSite Church = new();
    public static readonly TwoStoreyHouseSite TwoStoreyHouse = new();
    public static readonly TwoStoreyHouse2Site TwoStoreyHouse2 = new();
    public static readonly SuburbanHouseSite SuburbanHouse = new();
    public static readonly SuburbanHouse2Site SuburbanHouse2 = new();
    public static readonly SuburbanHouse3Site SuburbanHouse3 = new();
    public static readonly SuburbanHouse4Site SuburbanHouse4 = new();
    public static readonly OfficeSite Office = new();
    public static readonly MallSite Mall = new();
    public static readonly SkyscraperSite Skyscraper = new();
    public static readonly EastTowerSite EastTower = new();
    public static readonly WestTowerSite WestTower = new();

    /// <summary>In the order they are built, which is the order of their contracts' cards.</summary>
    public static readonly Site[] All =
    [
        Depot,
        PracticePit,
        BuildersYard,
        House,
        FoundationDig,
        Earthworks,
        YardFence,
        WaterPipeline,
        Demolition,
        Ethernet,
        Road,
        SuburbsPipeline,
        Church,
        TwoStoreyHouse,
        TwoStoreyHouse2,
        SuburbanHouse,
        SuburbanHouse2,
        SuburbanHouse3,
        SuburbanHouse4,
        Office,
        Mall,
        Skyscraper,
        EastTower,
        WestTower,
    ];
}
