using static Tarrowind.Units.VehicleNames;

namespace Tarrowind.Units;

// What the shop knows about the vehicles that it may sell.
public sealed partial class VehicleShopUI
{
    /// <summary>In the order of the thumbnails. A vehicle without a price is sold only where the scene gives it one.</summary>
    static readonly (string Name, float? Price, string Description)[] Listings =
    [
        (Excavator, 25000, "Dig, move and load materials."),
        (WheeledMiniLoader, 15000, "Perfect for small jobs and leveling."),
        (TrackedMiniLoader, 15000, "Great traction for rough terrain."),
        (DumpTruck, 20000, "Transport materials across the site."),
        (Bulldozer, 22000, "Push, clear and reshape the ground."),
        (Roller, 18000, "Compact and level the ground."),
        (MiniExcavator, 22000, "Ideal for tight spaces and precision work."),
        (FullSizeLoader, 80000, "Move large amounts of materials."),
        (Telehandler, 65000, "Lift and place materials at height."),
        (ConcreteMixerTruck, 35000, "Mix and deliver concrete to the pour site."),
        (WheeledExcavator, null, "Digs like an excavator, drives on wheels."),
        (FlatbedTruck, null, "Haul pipes, bags and building supplies."),
        (TowTruck, null, "Tows the Big Trailer to haul heavy machinery."),
        (BigTrailer, null, "Carries heavy machinery. Needs a Tow Truck."),
    ];

    public static readonly IReadOnlyDictionary<string, CatalogRow> VehicleCatalog = Listings
        .Index()
        .ToDictionary(
            row => row.Item.Name,
            row => new CatalogRow(row.Index, row.Item.Description),
            StringComparer.OrdinalIgnoreCase
        );

    /// <summary>A vehicle's catalogue row; one that is not listed has no picture and no description.</summary>
    public static CatalogRow LookUp(string vehicleName) => VehicleCatalog.GetValueOrDefault(vehicleName, new(-1, ""));

    /// <summary>The vehicles that have a list price, still without their templates.</summary>
    public static VehicleShopEntry[] DefaultEntries() =>
        [
            .. Listings
                .Where(row => row.Price is not null)
                .Select(row => new VehicleShopEntry(row.Name, row.Price!.Value)),
        ];

    public readonly record struct CatalogRow(int ThumbnailIndex, string Description);

    /// <summary>One vehicle on sale.</summary>
    public sealed record VehicleShopEntry(string vehicleName, float price, Template? template = null);
}
