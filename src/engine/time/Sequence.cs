/*
 * Moves iterators of waits on, each as its current wait runs out. The constructor runs the steps
 * up to the first wait and adds the sequence to a shared list, from which StepAll counts waits
 * down and resumes those that are due. Stop only lowers a flag, and StepAll drops stopped
 * sequences after its loop, so a step may stop any sequence.
 */
namespace Tarrowind.Engine;

/// <summary>Steps spread over time, written as an iterator and started with <see cref="Component.Run"/>.</summary>
public sealed class Sequence
{
    static readonly List<Sequence> running = [];

    readonly Component owner;
    readonly Stack<IEnumerator<Wait>> calls = new();
    Wait wait;
    float secondsLeft;
    int waitBeganInFrame;

    internal Sequence(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        if (!owner.Owner.IsActive)
            return;

        IsRunning = true;
        calls.Push(steps.GetEnumerator());
        running.Add(this);
        Resume();
    }

    public bool IsRunning { get; private set; }

    public void Stop() => IsRunning = false;

    internal static void StopAllOf(Component owner)
    {
        foreach (var sequence in running)
            if (sequence.owner == owner)
                sequence.Stop();
    }

    internal static void StepAll()
    {
        // By index, because a step may start further sequences.
        for (int i = 0; i < running.Count; i++)
            running[i].Step();
        running.RemoveAll(static sequence => !sequence.IsRunning);
    }

    void Step()
    {
        // A wait set in this frame is left alone, so even NextFrame, with zero seconds, lasts
        // until the frame number changes.
        if (!IsRunning || waitBeganInFrame == Clock.FrameNumber)
            return;

        secondsLeft -= wait.InRealTime ? Clock.RealDelta : Clock.Delta;
        if (secondsLeft <= 0)
            Resume();
    }

    void Resume()
    {
        try
        {
            // A false condition leaves secondsLeft at or below zero, so the next step tests it
            // again.
            if (wait.Condition?.Invoke() != false)
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            owner.Report(exception);
        }
    }

    void RunToNextWait()
    {
        // Nested steps cost no frame of their own: a pushed iterator is moved at once, and a
        // finished one returns to its caller within this loop.
        while (IsRunning && calls.TryPeek(out var call))
        {
            if (!call.MoveNext())
                calls.Pop().Dispose();
            else if (call.Current.Steps is { } nested)
                calls.Push(nested.GetEnumerator());
            else
            {
                (wait, secondsLeft, waitBeganInFrame) = (call.Current, call.Current.Duration, Clock.FrameNumber);
                return;
            }
        }
        Stop();
    }
}
