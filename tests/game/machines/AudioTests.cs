/*
 * Checks which loops sound as vehicles, a work site and the menu music change state. Each test
 * makes its clips through Clip, which files a name for them, then steps the game and compares
 * Playing, or reads one source's volume and time. Pour is a pour source worked by hand, so a test
 * decides when its events fire.
 */
using Tarrowind.Audio;
using Tarrowind.Construction;

namespace Tarrowind.Tests;

public sealed class AudioTests : YardTest
{
    readonly Dictionary<AudioClip, string> names = [];

    /// <summary>
    /// Names come in the scene's order of sources, not the order in which they started. A playing
    /// clip that Clip did not make has no entry in names and throws here.
    /// </summary>
    string Playing =>
        string.Join(
            ' ',
            Scene.All<AudioSource>().Where(source => source.IsPlaying).Select(source => names[source.Clip!])
        );

    [Fact]
    public void AVehiclesLoopsFollowWhatItIsDoing()
    {
        var audio = new VehicleAudio
        {
            idleClip = Clip("idle"),
            drivingClip = Clip("driving"),
            reverseClip = Clip("reverse"),
        };
        SelectedVehicle(new TruckDriveControl { useMomentum = true }, audio);
        Game.Wait(1);
        Assert.Equal("idle", Playing);

        Game.Hold(1, Key.DownArrow);
        Assert.Equal("driving reverse", Playing);

        // With the key up, idle joins while the other two still fade, so all three sound for a
        // moment; the fading pair must then be gone within half a second.
        WaitUntil(() => Playing == "idle driving reverse");
        WaitUntil(() => Playing == "idle", atMostSeconds: 0.5f);
    }

    [Fact]
    public void ALoopWantedAgainWhileFadingComesBackWithoutRestarting()
    {
        var source = SelectedVehicle(new TruckDriveControl(), new VehicleAudio { drivingClip = Clip("driving") })
            .Get<AudioSource>()!;
        Game.Hold(1, Key.UpArrow);
        Game.Wait(0.2f);
        Assert.InRange(source.Volume, 0.2f, 0.7f);

        Input.Feed.KeyDown(Key.UpArrow);
        Game.Wait(0.5f);
        Assert.Equal(1, source.Volume);
        // The loop ran through the fade: 1 + 0.2 + 0.5 s is about 1.7 s, where a restart would
        // show about 0.5 s.
        Assert.InRange(source.Time, 1.6f, 1.8f);
    }

    [Fact]
    public void ASitesAccentComesAndGoesOverItsLoopUntilItIsStopped()
    {
        var site = Scene.Root.Add(
            new PositionalWorkAudio { baseLoopClip = Clip("base"), accentClips = [Clip("accent")] }
        );
        site.Play();
        // The waits add up, so the checks fall at 6.5, 7.5, 15.5 and 22.5 s after Play.
        foreach (
            var (seconds, playing) in new[] { (6.5f, "base"), (1, "base accent"), (8, "base"), (7, "base accent") }
        )
        {
            Game.Wait(seconds);
            Assert.Equal(playing, Playing);
        }

        site.Stop();
        Game.Wait(10);
        Assert.Equal("", Playing);
    }

    [Fact]
    public void AskingForTheMenuMusicAgainDoesNotRestartIt()
    {
        var manager = Scene.Root.Add(new AudioManager { mainMenuMusicClip = Clip("music") });
        manager.PlayMainMenuLoop();
        Game.Wait(2);
        manager.PlayMainMenuLoop();
        Assert.Equal(2, Scene.First<AudioSource>()!.Time, tolerance: 0.05);
    }

    [Fact]
    public void APourThatWasHiddenWhenTheTruckWasMadeStillPlaysItsLoop()
    {
        var truck = new SceneObject("Mixer");
        var body = truck.AddChild("Body");
        var pour = body.Add(new Pour());
        // Hidden before the audio is added, so the audio has to find a pour source that is
        // inactive at that time.
        body.SetActive(false);
        truck.Add(new VehicleAudio { pouringClip = Clip("pouring") });
        Scene.Root.AddChild(truck);
        Game.Step();

        body.SetActive(true);
        pour.Raise(started: true);
        Game.Wait(1);
        Assert.Equal("pouring", Playing);

        pour.Raise(started: false);
        // No step comes between, so the loop must stop within the event itself, without a fade.
        Assert.Equal("", Playing);
    }

    AudioClip Clip(string name)
    {
        var clip = new AudioClip(10, () => []);
        names[clip] = name;
        return clip;
    }

    sealed class Pour : Component, IPourSequenceSource
    {
        public event Action? OnPourStarted;
        public event Action? OnSequenceComplete;

        public bool IsPouring { get; private set; }

        public void Raise(bool started)
        {
            // Set before the event, so that a handler which reads IsPouring sees the new state.
            IsPouring = started;
            (started ? OnPourStarted : OnSequenceComplete)?.Invoke();
        }
    }
}
