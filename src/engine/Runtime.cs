using System.Globalization;

namespace Tarrowind.Engine;

/// <summary>The frame loop. It needs no window: whoever calls <see cref="Step"/> is the clock.</summary>
public static class Runtime
{
    static readonly List<Action> resets = [];

    /// <summary>Begins a run on a platform, forgetting everything about any earlier run in this process.</summary>
    public static void Start(IPlatform platform, int seed)
    {
        SpeakInvariant();
        Scene.Reset();
        SceneLoader.Reset();
        Clock.Reset();
        Input.Reset();
        Chance.Shared = new(seed);
        Application.Reset(platform);
        foreach (var reset in resets.ToArray())
            reset();
    }

    /// <summary>
    /// The game reads and writes its numbers, dates and names one way on every machine, as it shows them to the player,
    /// whatever region the system is set to: the files it writes must read back the same anywhere.
    /// </summary>
    static void SpeakInvariant()
    {
        CultureInfo.DefaultThreadCurrentCulture = CultureInfo.DefaultThreadCurrentUICulture =
            CultureInfo.InvariantCulture;
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
    }

    /// <summary>Has static state cleared whenever a run starts. Call it from the static constructor.</summary>
    public static void OnStart(Action reset) => resets.Add(reset);

    public static void Step(float seconds)
    {
        SceneLoader.Advance();
        Clock.Advance(seconds);
        Input.BeginFrame();
        UISystem.DispatchInput();
        Component.RunFrames();
        Sequence.StepAll();
        Component.RunLateFrames();
        Scene.EndFrame();
        UISystem.Layout();
        Mixer.PassTime();
    }
}
