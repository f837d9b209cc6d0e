namespace Tarrowind.Content;

/// <summary>The town as seen from straight above, for the minimap.</summary>
public static class TownMap
{
    const int Pixels = 1024;

    /// <summary>Taken when it is first shown, by which time the town has been built, and kept for every later scene.</summary>
    public static Sprite Picture { get; } = new(new Texture(Pixels, Pixels, Photograph));

    static uint[] Photograph()
    {
        var town = Town.Scenery?.ForMap(TownLimits.Map) ?? new("Town");
        var view = Viewpoint.Overhead(TownLimits.Map.Centre, TownLimits.Map.Width);
        return new Photo(town, view, Pixels, Pixels) { IsCutOut = true }.Take();
    }
}
