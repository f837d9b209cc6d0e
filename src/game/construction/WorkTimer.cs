namespace Tarrowind.Construction;

/// <summary>Work that takes a set amount of game time, and how far it has come.</summary>
public sealed class WorkTimer
{
    float duration;

    public float Elapsed { get; private set; }
    public bool IsStarted { get; private set; }
    public bool IsDone { get; private set; }
    public float Percent => Construction.Percent.Of(Elapsed, duration);

    public void Reset() => (Elapsed, IsStarted, IsDone) = (0, false, false);

    /// <summary>Steps that last this long, counting the frame that starts them. Running them again starts over.</summary>
    public IEnumerable<Wait> Run(float seconds)
    {
        (duration, Elapsed, IsStarted, IsDone) = (seconds, 0, true, false);
        while (Elapsed < duration)
        {
            Elapsed += Clock.Delta;
            yield return Wait.NextFrame;
        }
        (Elapsed, IsDone) = (Math.Max(duration, 0), true);
    }

    /// <summary>The same, while the children of a group appear one by one at even intervals, the first at once.</summary>
    public IEnumerable<Wait> Reveal(SceneObject? pieces, float seconds)
    {
        int count = pieces?.Children.Count ?? 0;
        foreach (var wait in Run(seconds))
        {
            pieces.ShowFirstChildren(Maths.FloorToInt(Elapsed / seconds * count) + 1);
            yield return wait;
        }
        pieces.ShowFirstChildren(count);
    }
}
