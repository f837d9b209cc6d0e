namespace Tarrowind.Engine;

/// <summary>A mono sound of known length, whose samples are made only when somebody is there to hear them.</summary>
public sealed class AudioClip(float length, Func<float[]> synthesise)
{
    readonly Lazy<float[]> samples = new(synthesise);
    Task? preparation;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>At <see cref="Mixer.SampleRate"/>, each in -1..1.</summary>
    public float[] Samples => samples.Value;

    internal bool IsBeingPrepared => preparation is { IsCompleted: false };

    /// <summary>Makes the samples on another thread, so that the first play does not hold up a frame.</summary>
    internal void Prepare() => preparation ??= Task.Run(() => samples.Value);
}
