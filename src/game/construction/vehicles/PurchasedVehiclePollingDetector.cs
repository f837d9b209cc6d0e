using Tarrowind.Units;

namespace Tarrowind.VehicleDetection;

/// <summary>Finds the bought vehicle of one name that is nearest to a site, from a list that it renews at intervals.</summary>
/// <param name="scanInterval">Seconds between searches of the scene.</param>
/// <param name="requiredVehicleName">An empty name admits any bought vehicle.</param>
/// <param name="requirePurchasedVehicleMarker">False admits every vehicle with such a control, whatever its name.</param>
public sealed class PurchasedVehiclePollingDetector<T>(
    float scanInterval,
    string? requiredVehicleName,
    bool requirePurchasedVehicleMarker
)
    where T : Component
{
    readonly List<T> cachedCandidates = [];
    float scanTimer;

    public void Tick(float deltaTime)
    {
        scanTimer -= deltaTime;
        if (scanTimer > 0)
            return;

        scanTimer = scanInterval;
        cachedCandidates.Clear();
        foreach (var candidate in Scene.All<T>())
            if (!requirePurchasedVehicleMarker || IsWanted(candidate.Owner.GetInParents<PurchasedVehicleMarker>()))
                cachedCandidates.Add(candidate);
    }

    /// <summary>Of two that are equally near, the one listed first.</summary>
    public T? FindNearest(Vector3 siteCenter, float radiusMeters)
    {
        T? nearest = null;
        float least = float.MaxValue;
        foreach (var candidate in cachedCandidates)
        {
            float distance = Vector3.Distance(candidate.Owner.Position, siteCenter);
            if (candidate.IsAlive() && distance <= radiusMeters && distance < least)
                (nearest, least) = (candidate, distance);
        }
        return nearest;
    }

    public void InvalidateCache() => scanTimer = 0;

    bool IsWanted(PurchasedVehicleMarker? marker) =>
        marker is not null && (string.IsNullOrEmpty(requiredVehicleName) || marker.VehicleName == requiredVehicleName);
}
