/*
 * Crosses a table of places with a table of zooms and shoots each pair in one opened scene, then
 * saves the minimap's picture. Views is public and needs no studio, so other code can go through
 * the same viewpoints.
 */
using Tarrowind.Content;
using Tarrowind.Minimap;

namespace Tarrowind.Inspect;

/// <summary>Every district, the country and the map's edge, as the player sees them at three zooms.</summary>
sealed class TownTour : ITour
{
    /// <summary>
    /// These names and those of the places become part of the file names, so renaming one changes
    /// which prefix finds its pictures.
    /// </summary>
    static readonly (string Name, float Height)[] Zooms =
    [
        ("low", 9),
        ("usual", TownCamera.UsualHeight),
        ("high", TownCamera.HighestHeight),
    ];

    static readonly (string Name, Vector3 Point)[] Places =
    [
        ("north-quarter", Ground.At(-60, 4)),
        ("depot", Sites.Depot.Lot.At(-8, 6)),
        ("downtown", Ground.At(110, -225)),
        ("retail-park", Ground.At(720, -455)),
        ("builders-yard", Sites.BuildersYard.Lot.At(11, 16)),
        ("south-suburb", Ground.At(500, -1374)),
        ("main-road", Ground.At(684, -750)),
        ("farm", Farms.All[0].At(4, 27)),
        ("fields", Ground.At(900, -140)),
        ("lane", Ground.At(-90, -630)),
        ("lake", Marina.Landing - Vector3.UnitX * 12),
        ("island", Ground.OnLand(Lake.Island)),
        ("edge", Ground.At(40, TownLimits.Map.Max.Y)),
        ("corner", Ground.OnLand(TownLimits.Map.Max)),
    ];

    /// <summary>
    /// Goes place by place: "depot-low", "depot-usual", "depot-high", then the next. The 14 places
    /// and 3 zooms make 42 views, worked out anew each time this is enumerated.
    /// </summary>
    public static IEnumerable<(string Name, Viewpoint From)> Views =>
        from place in Places
        from zoom in Zooms
        select ($"{place.Name}-{zoom.Name}", TownCamera.LookingAt(place.Point, zoom.Height));

    public string Name => "town";

    public void Take(Studio studio)
    {
        studio.Game.Open(GameScenes.Game);
        // Taken without a viewpoint, so it shows the interface, which the views below leave out.
        studio.Shoot("town-start");
        foreach (var (name, from) in Views)
            studio.Shoot($"town-{name}", from);
        // Saves the map's texture itself, not a view of it on the screen.
        studio.Save("town-map", Scene.First<MinimapUI>()!.mapImage!.Texture);
    }
}
