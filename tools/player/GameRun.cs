using Tarrowind.Content;

namespace Tarrowind.Player;

/// <summary>
/// One run of the game on a stepped clock, with a data folder of its own and its log at hand. The engine's state is
/// static, so a process has one run at a time.
/// </summary>
public sealed class GameRun : IPlatform, IDisposable
{
    const int Seed = 1;

    public GameRun(int stepsPerSecond = 30, int seed = Seed)
    {
        StepSeconds = 1f / stepsPerSecond;
        Screen.Resize(new(1280, 720));
        Restart(seed);
        Log.Written += Record;
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("haldimere-").FullName;
    public float StepSeconds { get; set; }
    public List<string> OpenedPages { get; } = [];
    public List<string> Infos { get; } = [];
    public List<string> Warnings { get; } = [];
    public List<string> Errors { get; } = [];

    /// <summary>Raised after every step, for whoever draws or checks along the way.</summary>
    public event Action? Stepped;

    /// <summary>Like quitting and starting the program again, in an empty scene: only the data folder remains.</summary>
    public void Restart(int seed = Seed) => GameScenes.Start(this, seed);

    /// <summary>Opens one of the game's scenes and runs its first frame.</summary>
    public void Open(string sceneName)
    {
        SceneLoader.LoadNow(sceneName);
        Step();
    }

    /// <summary>Builds a scene asleep, opens it and runs its first frame.</summary>
    public void Open(Action<SceneObject> build)
    {
        var root = new SceneObject("Scene");
        build(root);
        Scene.Open(root);
        Step();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Runtime.Step(StepSeconds);
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step(Maths.RoundToInt(seconds / StepSeconds));

    /// <summary>Steps until a condition holds, and tells whether it came to hold in time.</summary>
    public bool WaitUntil(Func<bool> condition, float atMostSeconds)
    {
        for (int left = Maths.CeilToInt(atMostSeconds / StepSeconds); left > 0 && !condition(); left--)
            Step();
        return condition();
    }

    /// <summary>Holds keys down for a time and lets them go.</summary>
    public void Hold(float seconds, params ReadOnlySpan<Key> keys)
    {
        foreach (var key in keys)
            Input.Feed.KeyDown(key);
        Wait(MathF.Max(seconds, StepSeconds));
        foreach (var key in keys)
            Input.Feed.KeyUp(key);
        Step();
    }

    public void Press(Key key) => Hold(0, key);

    public void Click(Vector2 screenPoint) => Drag(screenPoint, screenPoint, frames: 0);

    public void Drag(Vector2 from, Vector2 to, MouseButton button = MouseButton.Left, int frames = 6)
    {
        Input.Feed.MoveMouse(from);
        Input.Feed.MouseDown(button);
        Step();
        for (int i = 1; i <= frames; i++)
        {
            Input.Feed.MoveMouse(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
        Input.Feed.MouseUp(button);
        Step();
    }

    public void Dispose()
    {
        Scene.Open(new SceneObject(""));
        Log.Written -= Record;
        Directory.Delete(DataFolder, recursive: true);
    }

    void IPlatform.OpenWebPage(string address) => OpenedPages.Add(address);

    void Record(LogLevel level, string line)
    {
        var lines = level switch
        {
            LogLevel.Info => Infos,
            LogLevel.Warning => Warnings,
            _ => Errors,
        };
        lines.Add(line);
    }
}
