namespace Tarrowind.Engine;

/// <summary>One playing of one clip.</summary>
sealed class Voice(AudioSource source, AudioClip clip, bool loops)
{
    readonly int sampleCount = Math.Max(1, Maths.RoundToInt(clip.Length * Mixer.SampleRate));
    int cursor;
    bool isStopped;

    /// <summary>The left and right gain at the end of the last block; none before the first.</summary>
    Vector2? lastGain;

    public AudioSource Source => source;
    public AudioClip Clip => clip;
    public bool IsOver => isStopped || !source.IsRunning || cursor >= sampleCount;

    public float Time
    {
        get => (float)cursor / Mixer.SampleRate;
        set => cursor = Math.Clamp((int)(value * Mixer.SampleRate), 0, sampleCount - 1);
    }

    public void Stop() => isStopped = true;

    public void Skip(int samples) => cursor = loops ? (cursor + samples) % sampleCount : cursor + samples;

    /// <summary>Adds the next block. The gain glides across it, so that no change of volume clicks.</summary>
    public void MixInto(Span<Vector2> block, Vector2 gain)
    {
        var from = lastGain ?? (loops ? Vector2.Zero : gain);
        lastGain = gain;
        if (from != Vector2.Zero || gain != Vector2.Zero)
        {
            float[] samples = clip.Samples;
            int count = loops ? block.Length : Math.Min(block.Length, samples.Length - cursor);
            for (int i = 0; i < count; i++)
                block[i] += Vector2.Lerp(from, gain, (float)i / block.Length) * samples[(cursor + i) % samples.Length];
        }
        Skip(block.Length);
    }
}
