/*
 * Checks the order in which components are called, what happens when they fail or are destroyed,
 * and how sequences and scene loads run over frames. Most tests add a Recorder, which writes each
 * lifecycle call into the shared list of calls, then advance the game and compare that list.
 * Sequences run on an Idle component and write to the list themselves or count their turns.
 */
namespace Tarrowind.Tests;

public sealed class LifecycleTests : GameTest
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the list starts empty.
    /// </summary>
    readonly List<string> calls = [];

    [Fact]
    public void EveryCreationStepRunsBeforeAnyFirstFrameAndThoseBeforeAnyFrame()
    {
        Game.Open(root =>
        {
            // Object b is made first but gets its component last. The expected order, a before b,
            // therefore follows the adding of components and not of objects.
            var later = root.AddChild("b");
            root.AddChild("a").Add(new Recorder(calls));
            later.Add(new Recorder(calls));
            // Nothing may run while the scene is still being built, or a component could look for
            // objects not yet there.
            Assert.Empty(calls);
        });

        Assert.Equal(
            "a created, a enabled, b created, b enabled, a first, b first, a frame, b frame, a late, b late",
            string.Join(", ", calls)
        );
    }

    [Fact]
    public void AnInactiveObjectWaitsForItsFirstActivationAndFollowsItsAncestors()
    {
        var group = Scene.Root.AddChild("group");
        group.SetActive(false);
        var recorder = group.AddChild("a").Add(new Recorder(calls));
        Game.Step();
        Assert.Empty(calls);
        Assert.Empty(Scene.All<Recorder>());

        // Activation calls Created and Enabled at once. The component is then disabled before the
        // step, so no first frame is noted, yet Scene.All still lists it, since its object is
        // active.
        group.SetActive(true);
        recorder.IsEnabled = false;
        Game.Step();
        Assert.Equal([recorder], Scene.All<Recorder>());

        recorder.IsEnabled = true;
        group.SetActive(false);
        Assert.Equal("a created, a enabled, a disabled, a enabled, a disabled", string.Join(", ", calls));
    }

    [Fact]
    public void DestructionComesAtTheEndOfTheFrameAndReadsAsGone()
    {
        var parent = Scene.Root.AddChild("parent");
        var recorder = parent.AddChild("a").Add(new Recorder(calls) { eachFrame = () => parent.Destroy() });
        // The parent is destroyed during the child's first frame, which still runs to its late
        // step. The second step would add further calls if the child were still being run.
        Game.Step(2);

        Assert.Equal(["a frame", "a late", "a disabled", "a destroyed"], calls[^4..]);
        Assert.False(recorder.IsAlive());
        Assert.Null(parent.IfAlive());
        Assert.Empty(Scene.Root.Children);
    }

    [Fact]
    public void AComponentThatThrowsIsLoggedAndTheFrameGoesOn()
    {
        Scene
            .Root.AddChild("a")
            .Add(new Recorder(calls) { eachFrame = () => throw new InvalidOperationException("oops") });
        Scene.Root.AddChild("b").Add(new Recorder(calls));
        Game.Step();

        Assert.Contains("b frame", calls);
        ExpectError("oops");
    }

    [Fact]
    public void AStepThatFailsTheSameWayEveryFrameIsWrittenOutAFewTimesThenCounted()
    {
        string message = "stuck";
        Scene
            .Root.AddChild("a")
            .Add(new Recorder(calls) { eachFrame = () => throw new InvalidOperationException(message) });
        // Of 1000 equal failures the first three are written in full, then one line each at the
        // 10th, 100th and 1,000th, six in all.
        Game.Step(1000);
        // The lines are copied now because the next step adds to Game.Errors.
        string[] stuck = [.. Game.Errors];

        // The lambda captures the variable, so the next throw carries the new text, which is
        // written in full again.
        message = "something else";
        Game.Step();

        Assert.Equal(6, stuck.Length);
        Assert.All(stuck[..3], line =>
            Assert.Contains("Recorder on 'a': System.InvalidOperationException: stuck", line)
        );
        Assert.Equal(
            ["10", "100", "1,000"],
            stuck[3..].Select(line => line.Split("failed the same way ")[1].Split(' ')[0])
        );
        Assert.Contains("Recorder on 'a': System.InvalidOperationException: something else", Game.Errors[^1]);
        Game.Errors.Clear();
    }

    [Fact]
    public void TwoComponentsFailingAlikeAreCountedEachOnItsOwn()
    {
        foreach (string name in (string[])["a", "b"])
            Scene
                .Root.AddChild(name)
                .Add(new Recorder(calls) { eachFrame = () => throw new InvalidOperationException("stuck") });
        // Two components failing five times make ten failures. A shared tally would write only
        // three full lines and then a count at ten.
        Game.Step(5);

        Assert.Equal(
            [3, 3],
            ((string[])["a", "b"]).Select(name => Game.Errors.Count(line => line.Contains($"Recorder on '{name}': ")))
        );
        Assert.DoesNotContain(Game.Errors, line => line.Contains("failed the same way"));
        Game.Errors.Clear();
    }

    [Fact]
    public void SequencesStartAtOnceNestAndStandStillWhilePaused()
    {
        Scene.Root.Add(new Idle()).Run(Outer());
        Assert.Equal(["outer", "inner"], calls);

        // Wait.Seconds follows the scaled clock, so at scale 0 two seconds of waiting bring the
        // inner sequence no nearer its end.
        Clock.Scale = 0;
        Game.Wait(2);
        Assert.Equal(2, calls.Count);

        Clock.Scale = 1;
        Game.Wait(1.05f);
        Assert.Equal(["outer", "inner", "waited", "done"], calls);

        IEnumerable<Wait> Outer()
        {
            calls.Add("outer");
            yield return Wait.For(Inner());
            calls.Add("done");
        }

        IEnumerable<Wait> Inner()
        {
            calls.Add("inner");
            yield return Wait.Seconds(1);
            calls.Add("waited");
        }
    }

    [Fact]
    public void AWaitOfNothingLastsAFrameAndDeactivationEndsTheSequence()
    {
        var owner = Scene.Root.AddChild("a");
        int turns = 0;
        // Run takes the first turn at once and three steps add one each, making four. Reactivating
        // the owner does not revive the sequence, so the later steps add none.
        var sequence = owner.Add(new Idle()).Run(Spin());
        Game.Step(3);
        owner.SetActive(false);
        owner.SetActive(true);
        Game.Step(3);

        Assert.Equal(4, turns);
        Assert.False(sequence.IsRunning);

        IEnumerable<Wait> Spin()
        {
            for (; ; )
            {
                turns++;
                yield return Wait.Seconds(0);
            }
        }
    }

    [Fact]
    public void AHeldLoadWaitsAndThenReplacesAllButPersistentObjects()
    {
        var passing = Scene.Root.AddChild("passing");
        var lasting = Scene.Persistent.AddChild("lasting");
        SceneLoader.Register("Next", _ => [0.5f, 1]);
        var load = SceneLoader.Load("Next");
        // While MayOpen is false the new scene is built but not opened, and the old objects live
        // on however many frames pass.
        load.MayOpen = false;
        Game.Step(10);
        Assert.Equal(SceneLoad.Built, load.Progress);
        Assert.True(passing.IsAlive());

        load.MayOpen = true;
        Game.Step();
        Assert.Equal("Next", Scene.Name);
        Assert.False(passing.IsAlive());
        Assert.True(lasting.IsActive);
    }

    sealed class Idle : Component;

    sealed class Recorder(List<string> calls) : Component
    {
        public Action? eachFrame;

        protected override void Created() => Note("created");

        protected override void Enabled() => Note("enabled");

        protected override void FirstFrame() => Note("first");

        protected override void Frame()
        {
            // The note comes before the action, so the frame is recorded even when the action
            // throws.
            Note("frame");
            eachFrame?.Invoke();
        }

        protected override void LateFrame() => Note("late");

        protected override void Disabled() => Note("disabled");

        protected override void Destroyed() => Note("destroyed");

        void Note(string step) => calls.Add($"{Owner.Name} {step}");
    }
}
