using Tarrowind.Audio;

/// <summary>Keeps a clip in step with a ramp, so that it plays once through for a whole travel either way.</summary>
sealed class RampSound(SceneObject trailer, AudioClip clip, float volume, float fadeOutDuration)
{
    const float ShortestPlay = 0.1f;
    const float GreatestDrift = 0.1f;

    readonly AudioSource source = SoundSources.AddPositional(
        trailer,
        clip,
        loops: false,
        volume,
        minDistance: 20,
        maxDistance: 200
    );
    bool wasRaising;
    bool isFadingOut;

    /// <param name="raised">How far up the ramp is, in 0..1.</param>
    /// <param name="isRaising">Which way it is going.</param>
    public void Follow(float raised, bool isRaising)
    {
        float time = Maths.Clamp((isRaising ? raised : 1 - raised) * clip.Length, 0, clip.Length - 0.01f);
        bool needsStarting = !source.IsPlaying || isFadingOut || isRaising != wasRaising;
        if (needsStarting && clip.Length - time >= ShortestPlay)
        {
            source.Stop();
            (source.Volume, source.Time) = (volume, time);
            source.Play();
            (wasRaising, isFadingOut) = (isRaising, false);
        }
        else if (MathF.Abs(source.Time - time) > GreatestDrift)
            source.Time = time;
    }

    public void FadeOut()
    {
        if (!source.IsPlaying)
            return;

        source.Volume -= volume * Clock.Delta / MathF.Max(fadeOutDuration, 0.01f);
        isFadingOut = source.Volume > 0;
        if (isFadingOut)
            return;

        source.Stop();
        source.Volume = volume;
    }
}
