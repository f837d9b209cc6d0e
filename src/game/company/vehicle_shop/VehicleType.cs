using static Tarrowind.Units.VehicleNames;

namespace Tarrowind.Units;

/// <summary>A kind of vehicle, as the panels name, picture and order it.</summary>
/// <param name="displayName">What the player reads.</param>
/// <param name="shopName">What a bought one's marker carries; none for a kind that is never sold.</param>
/// <param name="modelPrefixes">What the object names of this kind begin with.</param>
public sealed record VehicleType(string displayName, string? shopName, string[] modelPrefixes)
{
    /// <summary>In the order of every vehicle list.</summary>
    public static readonly VehicleType[] VehicleTypes =
    [
        Sold(Excavator, "SM_Veh_Excavator_01"),
        Sold(MiniExcavator, "SM_Veh_Excavator_02", "VehicleShopTemplate_MiniExcavator"),
        Sold(WheeledExcavator, "VehicleShopTemplate_WheeledExcavator"),
        Sold(WheeledMiniLoader, "SM_Veh_Mini_Loader_01"),
        Sold(TrackedMiniLoader, "SM_Veh_Mini_Loader_02"),
        new("Full-Size Loader", FullSizeLoader, ["SM_Veh_Loader_01", "VehicleShopTemplate_FullSizeLoader"]),
        Sold(Bulldozer, "SM_Veh_Bulldozer_01"),
        Sold(Roller, "SM_Veh_Roller_01"),
        Sold(Telehandler, "SM_Veh_Telehandler_01"),
        Sold(ConcreteMixerTruck, "VehicleShopTemplate_ConcreteMixerTruck"),
        Sold(TowTruck, "VehicleShopTemplate_TowTruck"),
        Sold(FlatbedTruck, "VehicleShopTemplate_FlatbedTruck"),
        Sold(DumpTruck, "VehicleShopTemplate_DumpTruck", "SM_Veh_Truck_01"),
        new("Pickup Truck", null, ["SM_Veh_Pickup_01"]),
    ];

    /// <summary>The index for <see cref="VehicleShopThumbnails.Get"/>, or -1 without a picture.</summary>
    public int thumbnailIndex { get; } = VehicleShopUI.LookUp(shopName ?? "").ThumbnailIndex;

    public static VehicleType? ByShopName(string vehicleName, StringComparison comparison = StringComparison.Ordinal) =>
        Array.Find(VehicleTypes, type => vehicleName.Equals(type.shopName, comparison));

    public static VehicleType? ByObjectName(string objectName) =>
        Array.Find(VehicleTypes, type =>
            type.modelPrefixes.Any(prefix => objectName.StartsWith(prefix, StringComparison.Ordinal))
        );

    static VehicleType Sold(string name, params string[] modelPrefixes) => new(name, name, modelPrefixes);
}
