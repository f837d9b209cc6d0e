using Tarrowind.Content;

namespace Tarrowind.Inspect;

/// <summary>Every district, the country and the map's edge, as the player sees them at three zooms.</summary>
sealed class TownTour : ITour
{
    static readonly (string Name, float Height)[] Zooms =
    [
        ("low", 9),
        ("usual", TownCamera.UsualHeight),
        ("high", TownCamera.HighestHeight),
    ];

    static readonly (string Name, Vector3 Point)[] Places =
    [
        ("north-quarter", Ground.At(-40, -5)),
        ("depot", Sites.Depot.Lot.At(-16, 0)),
        ("downtown", Ground.At(160, -300)),
        ("retail-park", Ground.At(770, -565)),
        ("builders-yard", Sites.BuildersYard.Lot.At(8, 12)),
        ("south-suburb", Ground.At(550, -1385)),
        ("main-road", Ground.At(520, -410)),
        ("farm", Farms.All[0].At(0, 24)),
        ("fields", Ground.At(900, -330)),
        ("lane", Ground.At(-90, -630)),
        ("lake", Marina.Landing - Vector3.UnitX * 18),
        ("island", Ground.OnLand(Lake.Island)),
        ("edge", Ground.At(40, TownLimits.Map.Max.Y)),
        ("corner", Ground.OnLand(TownLimits.Map.Max)),
    ];

    public static IEnumerable<(string Name, Viewpoint From)> Views =>
        from place in Places
        from zoom in Zooms
        select ($"{place.Name}-{zoom.Name}", TownCamera.LookingAt(place.Point, zoom.Height));

    public string Name => "town";

    public void Take(Studio studio)
    {
        studio.Game.Open(GameScenes.Game);
        studio.Shoot("town-start");
        foreach (var (name, from) in Views)
            studio.Shoot($"town-{name}", from);
        studio.Save("town-map", TownMap.Picture.Texture);
    }
}
