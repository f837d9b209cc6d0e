namespace Tarrowind.Audio;

/// <summary>How the game's sounds are placed in the world and faded.</summary>
public static class SoundSources
{
    static readonly Curve rolloff = BuildRolloffCurve();

    /// <summary>Adds a source that is heard from the object and dies away with distance.</summary>
    public static AudioSource AddPositional(
        SceneObject owner,
        AudioClip? clip,
        bool loops,
        float volume,
        float minDistance,
        float maxDistance
    ) =>
        owner.Add(
            new AudioSource
            {
                Clip = clip,
                Loops = loops,
                Volume = volume,
                Rolloff = rolloff,
                MinDistance = minDistance,
                MaxDistance = maxDistance,
            }
        );

    /// <summary>Takes a source's volume from one level to another in game time.</summary>
    public static IEnumerable<Wait> Fade(AudioSource source, float from, float to, float duration)
    {
        for (float elapsed = 0; elapsed < duration; )
        {
            elapsed += Clock.Delta;
            source.Volume = Maths.Lerp(from, to, elapsed / duration);
            yield return Wait.NextFrame;
        }
        source.Volume = to;
    }

    /// <summary>Fades a source out and stops it, leaving its volume ready for the next play.</summary>
    public static IEnumerable<Wait> FadeOutAndStop(AudioSource source, float startVolume, float duration)
    {
        yield return Wait.For(Fade(source, startVolume, 0, duration));
        source.Stop();
        source.Volume = startVolume;
    }

    static Curve BuildRolloffCurve() =>
        new((0, 1), (0.1f, 1), (0.15f, 0.7f), (0.2f, 0.5f), (0.3f, 0.33f), (0.5f, 0.18f), (0.75f, 0.07f), (1, 0));
}
