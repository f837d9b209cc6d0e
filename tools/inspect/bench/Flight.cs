using Tarrowind.Content;

namespace Tarrowind.Inspect;

/// <summary>Where the benchmark looks.</summary>
static class Flight
{
    /// <summary>The views of the town's tour, and then every site from the usual height and from the ceiling.</summary>
    public static IEnumerable<Viewpoint> Stops() => TownTour.Views.Select(view => view.From).Concat(OverSites());

    /// <summary>The heading turns from site to site, since the player can orbit.</summary>
    static IEnumerable<Viewpoint> OverSites() =>
        from site in Sites.All.Index()
        from height in new[] { TownCamera.UsualHeight, TownCamera.HighestHeight }
        select TownCamera.LookingAt(site.Item.Lot.Centre, height, yaw: 45 * site.Index);
}
