using Tarrowind.Construction;

namespace Tarrowind.OfficeMission;

/// <summary>The office is the one site that will also take another site's truck.</summary>
static class OfficeMixers
{
    public static PourRace For(Component site, OfficeDigAreaMarker? marker, float scanInterval, float margin)
    {
        var detector = new ConcreteMixerPollingDetector(
            scanInterval,
            requirePurchasedVehicleMarker: false,
            includeMissionTruck: true
        );
        return new(new MixerClaim(site, detector), OfficeDigAreaMarker.FootprintFor(marker), margin);
    }
}
