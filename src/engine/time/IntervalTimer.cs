namespace Tarrowind.Engine;

/// <summary>Paces work that need not be done every frame. Due at once the first time. Keep it in a mutable field.</summary>
public struct IntervalTimer
{
    float nextTime;

    /// <summary>True at most once in every <paramref name="interval"/> seconds of game time.</summary>
    public bool IsDue(float interval) => IsDueAt(Clock.Time, interval);

    /// <summary>The same on real time, which goes on during a pause.</summary>
    public bool IsDueInRealTime(float interval) => IsDueAt(Clock.RealTime, interval);

    public void MakeDue() => nextTime = 0;

    /// <summary>Makes the next turn come a whole interval of real time from now.</summary>
    public void PutOffInRealTime(float interval) => nextTime = Clock.RealTime + interval;

    bool IsDueAt(float now, float interval)
    {
        if (now < nextTime)
            return false;

        nextTime = now + interval;
        return true;
    }
}
