namespace Tarrowind.Engine;

/// <summary>What a <see cref="Sequence"/> yields in order to pause. Every wait lasts at least a frame.</summary>
public readonly struct Wait
{
    internal float Duration { get; private init; }
    internal bool InRealTime { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal IEnumerable<Wait>? Steps { get; private init; }

    public static Wait NextFrame => default;

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, InRealTime = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs other steps, starting now, and goes on in the frame in which they end.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Steps = steps };

    /// <summary>Waits for a sequence that is running side by side with this one.</summary>
    public static Wait For(Sequence sequence) => Until(() => !sequence.IsRunning);
}
