/*
 * Runs a one-second WorkTimer on a component and counts frames, to pin down which frame is the
 * first to count and which one finds the work done.
 */
using Tarrowind.Construction;

namespace Tarrowind.Tests;

public sealed class WorkTimerTests : GameTest
{
    [Fact]
    public void TheFrameThatStartsTheWorkCountsTowardsIt()
    {
        var work = Scene.Root.Add(new Work());
        Game.Step();
        Assert.Equal(Game.StepSeconds, work.Timer.Elapsed, 1e-6f);

        int frames = 1;
        // The limit of 100 frames makes a timer that never ends fail the range check instead of
        // hanging the test.
        while (!work.Timer.IsDone && frames < 100)
        {
            Game.Step();
            frames++;
        }

        // Done on the frame after the one whose time reaches the whole second.
        Assert.InRange(frames, 1 / Game.StepSeconds + 1, 1 / Game.StepSeconds + 2);
        // Exactly 1, without tolerance: time beyond the duration must be cut off.
        Assert.Equal(1, work.Timer.Elapsed);
        Assert.Equal(100, work.Timer.Percent);
    }

    sealed class Work : Component
    {
        public WorkTimer Timer { get; } = new();

        protected override void FirstFrame() => Run(Timer.Run(1));
    }
}
