using Tarrowind.Construction;

namespace Tarrowind.OfficeMission;

/// <summary>The office is the one site that will also take another site's truck.</summary>
static class OfficeMixers
{
    /// <param name="announcement">The site's log line for a truck claimed for a pour.</param>
    public static PourRace For(
        Component site,
        OfficeDigAreaMarker? marker,
        float scanInterval,
        float margin,
        Func<SceneObject, string, string> announcement
    )
    {
        var detector = new ConcreteMixerPollingDetector(
            scanInterval,
            requirePurchasedVehicleMarker: false,
            includeMissionTruck: true
        );
        var claim = new MixerClaim(site, detector) { Announcement = announcement };
        return new(claim, OfficeDigAreaMarker.FootprintFor(marker), margin);
    }
}
