/*
 * Fits bought vehicles out for the water main and links them to each other. Created registers a
 * role for each kind of vehicle, with AdoptLoader and AdoptTruck as the handlers. The two may come
 * in either order: both handlers end up in RebindLoaderToTruck, which makes the link once it has a
 * living loader and a living truck. The bound fields hold the latest of each, so a newer vehicle
 * takes over from the one before.
 */
using Tarrowind.Units;
using Tarrowind.WaterPipelineMission;

namespace Tarrowind.VehicleDetection;

/// <summary>Puts a bought wheeled mini loader and a bought dump truck to work on the water main, one loading the other.</summary>
public sealed class WaterPipelineTruckAdopter() : DumpTruckAdopter(radius: 60)
{
    public WaterPipelineBackfillProgress? backfillProgress;
    public WaterPipelineMissionProgress? missionProgress;
    public string requiredVehicleName = VehicleNames.DumpTruck;
    public string dropoffPointName = "TruckDropoffPoint_Pipeline";
    public Vector3 dropoffLocalPosition = new(0.52f, -0.15f, 1.04f);
    public string dirtFillVisualName = "PipelineDirtVisual";
    public string loaderVehicleName = VehicleNames.WheeledMiniLoader;
    public WaterPipelineDirtPile? dirtPile;
    public string carriedDirtVisualName = "CarriedDirtVisual_Pipeline";

    WaterPipelineLoaderCargo? boundLoaderCargo;
    SceneObject? boundTruck;
    WaterPipelineTruckDirtFill? boundTruckDirtFill;
    SceneObject? boundTruckDropoff;

    protected override void Created()
    {
        AddRole<MiniLoaderArmControl>(loaderVehicleName, AdoptLoader);
        // The truck role exists only with a backfillProgress, which is why AdoptTruck can use it
        // without a null check. It has to be set before Created runs.
        if (backfillProgress is not null)
            AddTruckRole(requiredVehicleName, "this mission", AdoptTruck);
    }

    void AdoptLoader(MiniLoaderArmControl loader)
    {
        // A loader that already has its cargo component keeps it, along with its count of
        // deliveries.
        boundLoaderCargo = loader.Owner.GetOrAdd<WaterPipelineLoaderCargo>();
        boundLoaderCargo.BindLoader(loader, dirtPile, loader.Owner.Find(carriedDirtVisualName));
        // The progress moves the previous loader to its list of former ones, so its deliveries
        // still count.
        missionProgress?.BindLoaderCargo(boundLoaderCargo);
        NoteAdopted("loader", loader.Owner);
        RebindLoaderToTruck();
    }

    void AdoptTruck(SceneObject truck, SceneObject tray)
    {
        boundTruck = truck;
        boundTruckDirtFill = FillOf<WaterPipelineTruckDirtFill>(
            tray,
            dirtFillVisualName,
            "delivered dirt",
            (fill, visual) => fill.BindDirtFillVisual(visual)
        );
        // A drop-off point already on the tray is used as it is. A new one is placed in the tray's
        // own space and, as its child, moves with the truck.
        boundTruckDropoff = tray.Child(dropoffPointName) ?? tray.AddChild(dropoffPointName, dropoffLocalPosition);
        backfillProgress!.BindTruck(truck, tray, boundTruckDirtFill);
        RebindLoaderToTruck();
        NoteAdopted("truck", truck);
    }

    void RebindLoaderToTruck()
    {
        if (!boundLoaderCargo.IsAlive() || !boundTruck.IsAlive())
            return;

        boundLoaderCargo.BindTruck(boundTruckDirtFill, boundTruckDropoff);
        this.Note($"loader '{boundLoaderCargo.Owner.Name}' now delivers to truck '{boundTruck.Name}'.");
    }

    void NoteAdopted(string role, SceneObject vehicle) =>
        this.Note($"adopted bought {role} '{vehicle.Name}' for the Water Pipeline mission.");
}
