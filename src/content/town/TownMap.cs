namespace Tarrowind.Content;

/// <summary>The town as seen from straight above, for the minimap.</summary>
public static class TownMap
{
    const int Pixels = 1024;

    /// <summary>The picture is taken when it is first shown, and kept for every later scene.</summary>
    static Sprite? picture;

    public static Sprite Picture(StaticScenery scenery) =>
        picture ??= new(new Texture(Pixels, Pixels, () => Photograph(scenery)));

    static uint[] Photograph(StaticScenery scenery)
    {
        var town = new SceneObject("Town");
        scenery.AddChunksTo(town);
        var view = Viewpoint.Overhead(TownLimits.Map.Centre, TownLimits.Map.Width);
        return new Photo(town, view, Pixels, Pixels) { IsCutOut = true }.Take();
    }
}
