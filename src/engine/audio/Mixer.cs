namespace Tarrowind.Engine;

/// <summary>Mixes every playing source into one stereo stream, as heard from the main camera.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>Up to this level the mix is left as it is; above it, peaks are rounded off short of clipping.</summary>
    const float Knee = 0.6f;

    /// <summary>How much quieter the far ear hears a source that is straight to one side.</summary>
    const float Separation = 0.6f;

    static readonly List<Voice> voices = [];

    static Mixer() =>
        Runtime.OnStart(() =>
        {
            voices.Clear();
            (MasterVolume, EffectsVolume, IsPaused, HasListener) = (1, 1, false, false);
        });

    public static float MasterVolume { get; set; } = 1;

    /// <summary>Scales everything but music.</summary>
    public static float EffectsVolume { get; set; } = 1;

    /// <summary>Silences every source and holds it where it is.</summary>
    public static bool IsPaused { get; set; }

    /// <summary>Set by whoever calls <see cref="Mix"/>. Without a listener, sounds run their course on the clock.</summary>
    public static bool HasListener { get; set; }

    /// <summary>Fills a block with the next (left, right) samples.</summary>
    public static void Mix(Span<Vector2> block)
    {
        block.Clear();
        if (IsPaused)
            return;

        var ears = Camera.Main?.Owner;
        foreach (var voice in voices)
        {
            // A voice that was stopped gets one more block, in which it dies away.
            if (!voice.Clip.IsBeingPrepared)
                voice.MixInto(block, voice.IsOver ? Vector2.Zero : Gain(voice.Source, ears));
        }
        voices.RemoveAll(static voice => voice.IsOver);

        foreach (ref var sample in block)
            sample = new(Limit(sample.X), Limit(sample.Y));
    }

    internal static Voice Start(Voice voice)
    {
        if (HasListener)
            voice.Clip.Prepare();
        voices.Add(voice);
        return voice;
    }

    internal static void PassTime()
    {
        if (HasListener || IsPaused)
            return;

        foreach (var voice in voices)
            voice.Skip(Maths.RoundToInt(Clock.RealDelta * SampleRate));
        voices.RemoveAll(static voice => voice.IsOver);
    }

    static Vector2 Gain(AudioSource source, SceneObject? ears)
    {
        float volume = source.Volume * MasterVolume * (source.IsMusic ? 1 : EffectsVolume);
        if (source.Rolloff is null || ears is null)
            return new(volume);

        var offset = source.Owner.Position - ears.Position;
        float distance = offset.Length();
        float side = Separation * Vector3.Dot(offset, ears.Right) / MathF.Max(distance, source.MinDistance);
        return Vector2.Min(Vector2.One, new(1 - side, 1 + side))
            * volume
            * source.Rolloff.At(distance / source.MaxDistance);
    }

    static float Limit(float sample)
    {
        const float Room = 0.99f - Knee;
        float excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Room * MathF.Tanh(excess / Room), sample);
    }
}
