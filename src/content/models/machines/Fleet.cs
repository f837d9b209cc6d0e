/*
 * Builds the machines that the player can work and lists them for the shop. Each factory method
 * makes a fresh model and hands it, with its sound and often a speed, to a helper for its kind of
 * machine, then chains on what sets it apart, such as steering, cargo or towing. Templates ties a
 * shop name to its factory, Named looks one up without running it, and ShopEntries joins the
 * factories to the priced entries. A machine for sale therefore needs a factory, a key in
 * Templates and a price.
 */
using Tarrowind.Construction;
using Tarrowind.MaterialSupply;
using Tarrowind.Units;
using static Tarrowind.Units.VehicleShopUI;

namespace Tarrowind.Content;

/// <summary>A template for every vehicle that the player can work: its model, with its controls and its sound.</summary>
public static partial class Fleet
{
    /// <summary>
    /// Each value is a method turned into a delegate, so filling this table builds no machine; that
    /// happens when a template is called. PickupTruck and SmallTrailer have factories below but no
    /// key here, so Named cannot give them.
    /// </summary>
    static readonly Dictionary<string, Template> Templates = new()
    {
        [VehicleNames.Excavator] = Excavator,
        [VehicleNames.WheeledMiniLoader] = WheeledMiniLoader,
        [VehicleNames.TrackedMiniLoader] = TrackedMiniLoader,
        [VehicleNames.DumpTruck] = DumpTruck,
        [VehicleNames.Bulldozer] = Bulldozer,
        [VehicleNames.Roller] = Roller,
        [VehicleNames.MiniExcavator] = MiniExcavator,
        [VehicleNames.FullSizeLoader] = FullSizeLoader,
        [VehicleNames.Telehandler] = Telehandler,
        [VehicleNames.ConcreteMixerTruck] = ConcreteMixerTruck,
        [VehicleNames.WheeledExcavator] = WheeledExcavator,
        [VehicleNames.FlatbedTruck] = FlatbedTruck,
        [VehicleNames.TowTruck] = TowTruck,
        [VehicleNames.BigTrailer] = BigTrailer,
    };

    /// <summary>The template of one of the <see cref="VehicleNames"/>.</summary>
    public static Template Named(string vehicleName) => Templates[vehicleName];

    /// <summary>All that the shop sells, in the order of its cards.</summary>
    public static VehicleShopEntry[] ShopEntries()
    {
        // The defaults come first and these four follow, which fixes the order of the cards. Each
        // name, the defaults' included, needs a key in Templates, or Named throws a
        // KeyNotFoundException and no list is returned.
        VehicleShopEntry[] priced =
        [
            .. DefaultEntries(),
            new(VehicleNames.WheeledExcavator, 30000),
            new(VehicleNames.FlatbedTruck, 18000),
            new(VehicleNames.TowTruck, 20000),
            new(VehicleNames.BigTrailer, 10000),
        ];
        // Gives copies of the entries that differ only in their template, whatever it held before.
        return Array.ConvertAll(priced, entry => entry with { template = Named(entry.vehicleName) });
    }

    public static SceneObject Excavator() =>
        Digger(new ExcavatorModel(), VehicleSounds.Excavator, speed: 6).Rides(isHeavy: true);

    public static SceneObject MiniExcavator() =>
        Digger(new MiniExcavatorModel(), VehicleSounds.SmallTracked, speed: 6).Rides();

    /// <summary>
    /// The one digger here that is steered: it rolls on axles, where the other two run on tracks.
    /// </summary>
    public static SceneObject WheeledExcavator() =>
        Digger(new WheeledExcavatorModel(), VehicleSounds.Loader, speed: 11).Steered().Rides(isHeavy: true);

    public static SceneObject WheeledMiniLoader() =>
        Loader(new WheeledMiniLoaderModel(), VehicleSounds.SmallWheeled, speed: 8).Rides();

    public static SceneObject TrackedMiniLoader() =>
        Loader(new TrackedMiniLoaderModel(), VehicleSounds.SmallTracked, speed: 7).Rides();

    public static SceneObject FullSizeLoader() =>
        Loader(new FullSizeLoaderModel(), VehicleSounds.Loader, speed: 10).Rides(isHeavy: true);

    public static SceneObject Bulldozer() =>
        Dozer(new BulldozerModel(), VehicleSounds.Bulldozer, speed: 6).Rides(isHeavy: true);

    public static SceneObject Telehandler() =>
        Handler(new TelehandlerModel(), VehicleSounds.SmallWheeled, speed: 10).Rides();

    public static SceneObject Roller() => Vehicle(new RollerModel(), VehicleSounds.Roller, speed: 6).Steered().Rides();

    public static SceneObject DumpTruck()
    {
        // The model stays in a local because the load needs two of its parts, which the finished
        // truck does not name.
        var model = new DumpTruckModel();
        model.Tailgate.Add(new TippedLoad(model.Dirt, model.RoadMaterial));
        return Truck(model, VehicleSounds.HeavyTruck);
    }

    public static SceneObject ConcreteMixerTruck()
    {
        var model = new MixerTruckModel();
        var truck = Truck(model, VehicleSounds.Truck, pouring: VehicleSounds.Pouring);
        model.Body.Add(new ConcreteMixerPourAnimation());
        model.ChuteLip.Add(new ConcreteStream());
        return truck;
    }

    public static SceneObject FlatbedTruck() =>
        Truck(new FlatbedTruckModel(), VehicleSounds.Truck).With(new FlatbedCargo());

    public static SceneObject TowTruck()
    {
        // The size and the measures must describe the same trailer: BigTrailer() is made as
        // TrailerSize.Big from the model whose Measures go in here. PickupTruck pairs the small
        // ones likewise.
        var model = new TowTruckModel();
        return Truck(model, VehicleSounds.HeavyTruck).Tows(model.HitchPoint, TrailerSize.Big, BigTrailerModel.Measures);
    }

    public static SceneObject PickupTruck()
    {
        var model = new PickupModel();
        return Truck(model, VehicleSounds.Pickup, speed: 18)
            .Tows(model.HitchPoint, TrailerSize.Small, SmallTrailerModel.Measures);
    }

    public static SceneObject BigTrailer() => Trailer(new BigTrailerModel(), TrailerSize.Big);

    public static SceneObject SmallTrailer() => Trailer(new SmallTrailerModel(), TrailerSize.Small);
}
