/*
 * Holds the strings by which the shop's listings, a bought vehicle's marker and the restore from a
 * save all find the same vehicle.
 */
namespace Tarrowind.Units;

/// <summary>The names that vehicles are sold under. Saved games hold them, so they must never change.</summary>
public static class VehicleNames
{
    public const string Excavator = "Excavator";
    public const string WheeledMiniLoader = "Mini Loader (Wheeled)";
    public const string TrackedMiniLoader = "Mini Loader (Tracked)";
    public const string DumpTruck = "Dump Truck";
    public const string Bulldozer = "Bulldozer";
    public const string Roller = "Roller";
    public const string MiniExcavator = "Mini Excavator";
    /// <summary>
    /// Lower-case "size", unlike the "Full-Size Loader" that VehicleType displays: the restore
    /// compares exactly, so the two spellings can't stand in for each other.
    /// </summary>
    public const string FullSizeLoader = "Full-size Loader";
    public const string Telehandler = "Telehandler";
    public const string ConcreteMixerTruck = "Concrete Mixer Truck";
    public const string WheeledExcavator = "Wheeled Excavator";
    public const string FlatbedTruck = "Flatbed Truck";
    public const string TowTruck = "Tow Truck";
    public const string BigTrailer = "Big Trailer";
}
