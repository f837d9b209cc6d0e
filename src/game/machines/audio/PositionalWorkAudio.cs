/*
 * Runs two positional sources for one site: one loops the base clip, the other plays accents over
 * it. Play starts the loop and a routine that waits, picks a clip at random, and fades it in,
 * holds it and fades it out. Stop silences both sources and ends the routine; IsPlaying makes a
 * repeated call to either do nothing.
 */
namespace Tarrowind.Audio;

/// <summary>The noise of one building site: a steady loop, over which a random accent swells now and then.</summary>
public sealed class PositionalWorkAudio : Component
{
    public AudioClip? baseLoopClip;
    public AudioClip?[]? accentClips;
    public float accentIntervalSeconds = 15;
    public float accentFadeSeconds = 1.5f;
    public float accentHoldSeconds = 5;
    public float accentVolumeScale = 0.45f;
    public float minDistance = 20;
    public float maxDistance = 200;
    public float baseVolume = 1;
    public bool autoPlayOnStart;

    AudioSource baseSource = null!;
    AudioSource accentSource = null!;
    Sequence? accentRoutine;

    public bool IsPlaying { get; private set; }

    float AccentSeconds => 2 * accentFadeSeconds + accentHoldSeconds;

    public void Play()
    {
        if (IsPlaying)
            return;

        IsPlaying = true;
        if (baseLoopClip is null)
            this.WarnUnassigned(nameof(baseLoopClip), "nothing will play");
        baseSource.Clip = baseLoopClip;
        baseSource.Play();
        accentRoutine = Run(RunAccentCycle());
    }

    public void Stop()
    {
        if (!IsPlaying)
            return;

        IsPlaying = false;
        baseSource.Stop();
        accentSource.Stop();
        accentSource.Volume = 0;
        accentRoutine?.Stop();
    }

    protected override void Created()
    {
        // The clips are left empty here because Play and PlayAccent assign them. Volume and
        // distances are read now, so changing those fields later does not alter the base loop.
        baseSource = SoundSources.AddPositional(Owner, null, loops: true, baseVolume, minDistance, maxDistance);
        accentSource = SoundSources.AddPositional(Owner, null, loops: false, volume: 0, minDistance, maxDistance);
    }

    protected override void FirstFrame()
    {
        if (autoPlayOnStart)
            Play();
    }

    IEnumerable<Wait> RunAccentCycle()
    {
        // With no clips the routine ends at once, and clips added afterwards are not noticed until
        // the next Play.
        while (accentClips is { Length: > 0 })
        {
            // The interval runs from the start of one accent to the start of the next. By default
            // an accent lasts 2 * 1.5 + 5 = 8 seconds, which leaves 7 of the 15 to wait.
            yield return Wait.Seconds(MathF.Max(0, accentIntervalSeconds - AccentSeconds));
            if (Chance.Shared.Pick(accentClips) is { } clip)
                yield return Wait.For(PlayAccent(clip));
        }
    }

    IEnumerable<Wait> PlayAccent(AudioClip clip)
    {
        accentSource.Clip = clip;
        // Starts at a random point that still leaves room for the whole accent: a 30 second clip
        // starts somewhere from 0 to 22. One shorter than the accent starts at 0 and runs out
        // early, as this source does not loop.
        accentSource.Time = Chance.Shared.Range(0, MathF.Max(0, clip.Length - AccentSeconds));
        accentSource.Volume = 0;
        accentSource.Play();

        float volume = accentVolumeScale * baseVolume;
        yield return Wait.For(SoundSources.Fade(accentSource, 0, volume, accentFadeSeconds));
        yield return Wait.Seconds(accentHoldSeconds);
        yield return Wait.For(SoundSources.Fade(accentSource, volume, 0, accentFadeSeconds));
        accentSource.Stop();
    }
}
