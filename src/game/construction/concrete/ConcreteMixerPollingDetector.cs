using Tarrowind.Units;

namespace Tarrowind.Construction;

/// <summary>Finds an idle mixer truck near a site, from a list of trucks that it renews at intervals.</summary>
public sealed class ConcreteMixerPollingDetector(
    float scanInterval,
    bool requirePurchasedVehicleMarker,
    bool includeMissionTruck
)
{
    public const string ConcreteMixerTruckVehicleName = VehicleNames.ConcreteMixerTruck;

    readonly List<ConcreteMixerPourAnimation> cachedCandidates = [];
    float scanTimer;

    public void Tick(float deltaTime)
    {
        scanTimer -= deltaTime;
        if (scanTimer > 0)
            return;

        scanTimer = scanInterval;
        RefreshCandidates();
    }

    /// <summary>
    /// The first listed truck that is idle and within the radius, which need not be the nearest. A truck that a site moved
    /// out of its work counts where it was left.
    /// </summary>
    public ConcreteMixerPourAnimation? FindReadyCandidateNear(Vector3 siteCenter, float radiusMeters)
    {
        foreach (var truck in cachedCandidates)
            if (truck.Owner.IsActive && Vector3.Distance(MovedAside.Where(truck.Owner), siteCenter) <= radiusMeters)
                if (!truck.IsChuteInUse)
                    return truck;
        return null;
    }

    void RefreshCandidates()
    {
        cachedCandidates.Clear();
        foreach (var truck in Scene.All<ConcreteMixerPourAnimation>())
            if ((includeMissionTruck || !truck.IsMissionTruck) && (!requirePurchasedVehicleMarker || IsBought(truck)))
                cachedCandidates.Add(truck);
    }

    static bool IsBought(Component truck) =>
        truck.Owner.GetInParents<PurchasedVehicleMarker>()?.VehicleName == ConcreteMixerTruckVehicleName;
}
