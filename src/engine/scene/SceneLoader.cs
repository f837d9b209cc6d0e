namespace Tarrowind.Engine;

/// <summary>
/// Fills a sleeping scene. Between pieces of work it yields how far it has come, from 0 to 1, which lets a loading
/// screen draw.
/// </summary>
public delegate IEnumerable<float> SceneBuilder(SceneObject root);

/// <summary>Builds scenes by name while the current one goes on running, and swaps them in between frames.</summary>
public static class SceneLoader
{
    static readonly Dictionary<string, SceneBuilder> builders = [];
    static SceneLoad? pending;

    public static bool IsLoading => pending is not null;

    /// <summary>Raised when a new scene has had its creation steps, before its first frame.</summary>
    public static event Action? Opened;

    public static void Register(string name, SceneBuilder builder) => builders[name] = builder;

    /// <summary>Starts to load a scene, in place of any load still pending.</summary>
    public static SceneLoad Load(string name) =>
        pending = builders.TryGetValue(name, out var builder)
            ? new SceneLoad(name, builder)
            : throw new ArgumentException($"There is no scene called '{name}'.", nameof(name));

    /// <summary>Builds and opens a scene in one go. Not for use inside a frame.</summary>
    public static void LoadNow(string name)
    {
        Load(name);
        while (IsLoading)
            Advance();
    }

    internal static void Advance()
    {
        if (pending is not { } load || !load.BuildNextPiece() || !load.MayOpen)
            return;

        pending = null;
        Scene.Open(load.Root);
        Opened?.Invoke();
    }

    internal static void Reset()
    {
        builders.Clear();
        (pending, Opened) = (null, null);
    }
}

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress at which a scene is fully built and waits to be opened.</summary>
    public const float Built = 0.9f;

    readonly IEnumerator<float> pieces;

    internal SceneLoad(string name, SceneBuilder builder)
    {
        Root = new SceneObject(name);
        pieces = builder(Root).GetEnumerator();
    }

    public float Progress { get; private set; }

    /// <summary>Clear this to hold the finished scene back, and set it again to let it in.</summary>
    public bool MayOpen { get; set; } = true;

    internal SceneObject Root { get; }

    /// <summary>Returns whether the scene is complete.</summary>
    internal bool BuildNextPiece()
    {
        bool isComplete = !pieces.MoveNext();
        Progress = isComplete ? Built : Built * Maths.Clamp(pieces.Current, 0, 0.99f);
        return isComplete;
    }
}
