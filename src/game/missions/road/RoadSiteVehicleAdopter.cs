/*
 * Hands the vehicles of a road site to the flattening, compaction and delivery trackers. Created
 * registers a role for each vehicle name, with a callback that binds the vehicle to its tracker
 * and notes the adoption. The two loader roles look for the same control type, so boundLoaderA is
 * kept to tell their machines apart.
 */
using Tarrowind.RoadMission;
using Tarrowind.Units;

namespace Tarrowind.VehicleDetection;

/// <summary>Puts a bought bulldozer, both kinds of mini loader, a roller and a dump truck to work on the road.</summary>
public sealed class RoadSiteVehicleAdopter() : DumpTruckAdopter(radius: 45)
{
    public RoadFlattenProgress? flattenProgress;
    public RoadCompactionProgress? compactionProgress;
    public RoadDeliveryProgress? deliveryProgress;
    public string bulldozerVehicleName = VehicleNames.Bulldozer;
    public string loaderAVehicleName = VehicleNames.WheeledMiniLoader;
    public string loaderBVehicleName = VehicleNames.TrackedMiniLoader;
    public string rollerVehicleName = VehicleNames.Roller;
    public string truckVehicleName = VehicleNames.DumpTruck;
    public string roadMaterialVisualName = "RoadMaterialVisual";

    MiniLoaderArmControl? boundLoaderA;

    protected override void Created()
    {
        // Roles are registered only for trackers that are assigned by now, which is why the
        // callbacks can use them without a null check. A tracker assigned after Created gets no
        // role.
        if (flattenProgress is not null)
        {
            AddRole<BulldozerBladeControl>(bulldozerVehicleName, AdoptBulldozer);
            AddRole<MiniLoaderArmControl>(loaderAVehicleName, AdoptLoaderA);
            AddRefusableRole<MiniLoaderArmControl>(loaderBVehicleName, TryAdoptLoaderB);
        }
        if (compactionProgress is not null)
            AddRole<TruckDriveControl>(rollerVehicleName, AdoptRoller);
        if (deliveryProgress is not null)
            AddTruckRole(truckVehicleName, "delivery", AdoptTruck);
    }

    void AdoptBulldozer(BulldozerBladeControl bulldozer)
    {
        // Only the bulldozer argument is passed, here as in the loader callbacks, so the three
        // machines can arrive at different times and in any order.
        flattenProgress!.BindVehicles(bulldozer: bulldozer);
        NoteAdopted("bulldozer", bulldozer.Owner);
    }

    void AdoptLoaderA(MiniLoaderArmControl loader)
    {
        boundLoaderA = loader;
        flattenProgress!.BindVehicles(loaderA: loader);
        NoteAdopted("wheeled loader", loader.Owner);
    }

    bool TryAdoptLoaderB(MiniLoaderArmControl loader)
    {
        // A machine already taken as loader A can be offered here too, because both roles ask for
        // a MiniLoaderArmControl. Returning false refuses it before anything is bound or noted.
        // Until loader A is adopted, no loader is refused.
        if (loader == boundLoaderA)
            return false;

        flattenProgress!.BindVehicles(loaderB: loader);
        NoteAdopted("tracked loader", loader.Owner);
        return true;
    }

    void AdoptRoller(TruckDriveControl roller)
    {
        compactionProgress!.BindRoller(roller.Owner);
        NoteAdopted("roller", roller.Owner);
    }

    void AdoptTruck(SceneObject truck, SceneObject tray)
    {
        // The fill is fetched from the tray and tied to the visual named in roadMaterialVisualName
        // first, because BindTruck takes truck, tray and fill together.
        var load = FillOf<RoadMaterialTruckFill>(tray, roadMaterialVisualName, "material", (fill, visual) =>
            fill.BindFillVisual(visual)
        );
        deliveryProgress!.BindTruck(truck, tray, load);
        NoteAdopted("dump truck", truck);
    }

    void NoteAdopted(string role, SceneObject vehicle) => this.Note($"'{Owner.Name}' adopted {role} '{vehicle.Name}'.");
}
