namespace Tarrowind.Engine;

/// <summary>Game time, which a pause stops, and real time, which menus run on. In seconds.</summary>
public static class Clock
{
    /// <summary>A longer frame counts as this long, so that a stall never teleports anything.</summary>
    public const float LongestStep = 0.1f;

    // Summed in double precision: after a few hours a float no longer registers a short frame.
    static double time;
    static double realTime;

    /// <summary>How fast game time runs: 1 in play, 0 while paused.</summary>
    public static float Scale { get; set; } = 1;

    public static float Delta { get; private set; }
    public static float RealDelta { get; private set; }
    public static float Time => (float)time;
    public static float RealTime => (float)realTime;
    public static int FrameNumber { get; private set; }

    internal static void Advance(float seconds)
    {
        RealDelta = Maths.Clamp(seconds, 0, LongestStep);
        Delta = RealDelta * Scale;
        realTime += RealDelta;
        time += Delta;
        FrameNumber++;
    }

    internal static void Reset() => (time, realTime, Scale, Delta, RealDelta, FrameNumber) = (0, 0, 1, 0, 0, 0);
}
