/*
 * Checks the loudness, panning, pausing and timing of sounds by mixing them straight into a
 * buffer. The constructor puts a camera at the origin as the listener, PlayAt starts a steady
 * sound at a place, and Listen returns the left level in X and the right in Y. As the clip holds
 * one constant level, each expected value is that level times a share.
 */
using Tarrowind.Audio;

namespace Tarrowind.Tests;

public sealed class MixerTests : GameTest
{
    const float Level = 0.5f;

    static readonly AudioClip steady = new(1, () => [.. Enumerable.Repeat(Level, Mixer.SampleRate)]);

    public MixerTests() => Scene.Root.AddChild("Ears").Add(new Camera());

    /// <summary>
    /// The sound is full up to 20, then falls as 20 divided by the distance, so 40 gives a half.
    /// Further out it drops faster, 0.18 and not 0.2 at 100, to reach silence by 200.
    /// </summary>
    [Theory]
    [InlineData(10, 1)]
    [InlineData(40, 0.5f)]
    [InlineData(100, 0.18f)]
    [InlineData(125, 0.125f)]
    [InlineData(250, 0)]
    public void APositionalSoundDiesAwayWithDistance(float distance, float share)
    {
        PlayAt(new(0, 0, distance));
        Assert.Equal(share * Level, Listen().X, tolerance: 0.001);
    }

    [Fact]
    public void ASoundToTheRightIsLouderInTheRightEar()
    {
        PlayAt(new(20, 0, 0));
        var heard = Listen();
        Assert.True(heard.Y > 2 * heard.X, $"Heard {heard}.");
    }

    [Theory]
    [InlineData(false, 0.5f, 0.5f, 0.25f)]
    [InlineData(true, 0.5f, 0, 0.5f)]
    [InlineData(true, 0, 1, 0)]
    public void MasterScalesEverythingAndEffectsAllButMusic(bool isMusic, float master, float effects, float share)
    {
        (Mixer.MasterVolume, Mixer.EffectsVolume) = (master, effects);
        PlayAt(Vector3.Zero).IsMusic = isMusic;
        Assert.Equal(share * Level, Listen().X, tolerance: 0.001);
    }

    [Fact]
    public void APauseSilencesASoundAndHoldsItsPlace()
    {
        var source = PlayAt(Vector3.Zero);
        // Mixing once before the pause gets the sound under way, so that the time held is that of
        // a playing source.
        Listen();
        float before = source.Time;

        Mixer.IsPaused = true;
        Game.Wait(0.5f);
        Assert.Equal(Vector2.Zero, Listen());
        Assert.Equal(before, source.Time);
    }

    [Fact]
    public void ACrowdOfSoundsDoesNotClip()
    {
        for (int i = 0; i < 40; i++)
            PlayAt(Vector3.Zero);
        // Forty sounds of 0.5 add up to 20, which has to be squeezed to just under full scale and
        // still be loud.
        Assert.InRange(Listen().X, 0.9f, 0.999f);
    }

    [Fact]
    public void WithoutADeviceASoundStillEndsOnTime()
    {
        // Nothing calls Mix here, so the game's own time must move the sound on. It starts at 0.5
        // of a one-second clip, stands at 0.9 after the first wait and is past the end after the
        // second.
        var source = Scene.Root.Add(new AudioSource { Clip = steady, Time = 0.5f });
        source.Play();
        Game.Wait(0.4f);
        Assert.True(source.IsPlaying);
        Game.Wait(0.2f);
        Assert.False(source.IsPlaying);
    }

    static AudioSource PlayAt(Vector3 position)
    {
        var source = SoundSources.AddPositional(Scene.Root.AddChild("Source", position), steady, true, 1, 20, 200);
        source.Play();
        return source;
    }

    /// <summary>The last sample of a second block, by when a new sound has swelled to its level.</summary>
    static Vector2 Listen()
    {
        var block = new Vector2[256];
        Mixer.Mix(block);
        Mixer.Mix(block);
        return block[^1];
    }
}
