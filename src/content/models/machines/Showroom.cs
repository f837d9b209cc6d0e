/*
 * Gives a factory for each bare machine model, looked up by name, without the controls and sounds
 * that Fleet adds. Each call builds a new model, so posing one leaves the others as they are.
 */
using static Tarrowind.Units.VehicleNames;

namespace Tarrowind.Content;

/// <summary>Every machine's bare model, by the name that it is known under.</summary>
public static class Showroom
{
    /// <summary>
    /// The last two keys are written out, and Fleet's table lists neither machine. In this indexer
    /// form a repeated name would silently replace the earlier entry.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<MachineModel>> Models = new Dictionary<
        string,
        Func<MachineModel>
    >
    {
        [Excavator] = () => new ExcavatorModel(),
        [MiniExcavator] = () => new MiniExcavatorModel(),
        [WheeledExcavator] = () => new WheeledExcavatorModel(),
        [WheeledMiniLoader] = () => new WheeledMiniLoaderModel(),
        [TrackedMiniLoader] = () => new TrackedMiniLoaderModel(),
        [FullSizeLoader] = () => new FullSizeLoaderModel(),
        [Bulldozer] = () => new BulldozerModel(),
        [Roller] = () => new RollerModel(),
        [Telehandler] = () => new TelehandlerModel(),
        [ConcreteMixerTruck] = () => new MixerTruckModel(),
        [DumpTruck] = () => new DumpTruckModel(),
        [FlatbedTruck] = () => new FlatbedTruckModel(),
        [TowTruck] = () => new TowTruckModel(),
        [BigTrailer] = () => new BigTrailerModel(),
        ["Pickup Truck"] = () => new PickupModel(),
        ["Small Trailer"] = () => new SmallTrailerModel(),
    };
}
