/*
 * Keeps sprites in one shared table that Register fills, replacing duplicates, and Load reads.
 */
namespace Tarrowind.Engine;

/// <summary>The game's built-in pictures, by path.</summary>
public static class Sprites
{
    static readonly Dictionary<string, Sprite> byPath = [];

    /// <summary>
    /// Runs before the first Register or Load.
    /// </summary>
    static Sprites() => Runtime.OnStart(byPath.Clear);

    public static void Register(string path, Sprite sprite) => byPath[path] = sprite;

    public static Sprite? Load(string path) => byPath.GetValueOrDefault(path);
}
