/*
 * Hands an adopted loader to the progress, the cargo and the hired driver, so that they all work
 * with the same machine. Created registers Adopt for vehicles of the required name, and Adopt
 * skips any of the three that is unassigned.
 */
using Tarrowind.EarthworksMission;
using Tarrowind.Units;

namespace Tarrowind.VehicleDetection;

/// <summary>Gives the earthworks the first wheeled mini loader that the player brings near.</summary>
public sealed class EarthworksLoaderAdopter() : VehicleAdopter(radius: 60)
{
    public EarthworksProgress? earthworksProgress;
    public EarthworksLoaderCargo? earthworksLoaderCargo;
    public EarthworksWorkerAI? earthworksWorkerAI;
    public string requiredVehicleName = VehicleNames.WheeledMiniLoader;
    public string carriedDirtVisualName = "EarthworksLoaderCargo_CarriedDirtVisual";

    protected override void Created() => AddRole<MiniLoaderArmControl>(requiredVehicleName, Adopt);

    void Adopt(MiniLoaderArmControl loader)
    {
        // A missing visual does not stop the adoption: the null goes on to the cargo, which still
        // takes the loader.
        var carriedDirt = loader.Owner.Find(carriedDirtVisualName);
        earthworksProgress?.BindLoader(loader);
        earthworksLoaderCargo?.BindLoader(loader, carriedDirt);
        earthworksWorkerAI?.BindLoader(loader, loader.Owner.Get<SelectableUnit>());

        string lack = carriedDirt is null ? " (no carried-dirt visual found - the bucket will not show its load)" : "";
        this.Note($"adopted bought loader '{loader.Owner.Name}' for the Earthworks mission{lack}.");
    }
}
