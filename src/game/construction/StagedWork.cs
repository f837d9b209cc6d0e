namespace Tarrowind.Construction;

public static class StagedWork
{
    /// <summary>
    /// A timed stage, run in line with the site's own steps rather than beside them, so that the steps after it go on in
    /// the very frame in which it ends: a truck that stands ready is then watched before its first chance to pour.
    /// </summary>
    /// <param name="started">Called once the timer is running.</param>
    public static IEnumerable<Wait> Run(this WorkTimer timer, float seconds, Action started)
    {
        using var steps = timer.Run(seconds).GetEnumerator();
        bool more = steps.MoveNext();
        started();
        for (; more; more = steps.MoveNext())
            yield return steps.Current;
    }
}
