namespace Tarrowind.Content;

/// <summary>
/// A sound being synthesised. Whatever runs past its end comes round to its start, and every filter is run in first, so
/// a loop joins without a click.
/// </summary>
sealed class Sound(float seconds, Chance chance)
{
    const float Rate = Mixer.SampleRate;

    readonly float[] samples = new float[Maths.RoundToInt(seconds * Rate)];

    public float Seconds => seconds;
    public Chance Chance => chance;

    /// <summary>A clip that is composed when first heard and then scaled to a peak level.</summary>
    public static AudioClip Clip(float seconds, float peak, Action<Sound> compose) => new(seconds, () =>
        {
            var sound = new Sound(seconds, new Chance(1));
            compose(sound);
            return sound.Normalised(peak);
        });

    /// <summary>A sine that dies away to a third in every <paramref name="decay"/> seconds.</summary>
    public void Ring(float start, float hertz, float decay, float level, float attack = 0.002f) =>
        Add(start, 7 * decay, t => MathF.Sin(MathF.Tau * hertz * t) * level * Envelope(t, attack, decay));

    /// <summary>Struck metal: partials that are no multiples of each other.</summary>
    public void Clank(float start, float hertz, float decay, float level)
    {
        Ring(start, hertz, decay, level);
        Ring(start, hertz * 2.76f, decay * 0.6f, level * 0.5f);
        Ring(start, hertz * 5.4f, decay * 0.3f, level * 0.25f);
        Burst(start, 0.004f, level * 0.6f);
    }

    /// <summary>A puff of noise.</summary>
    public void Burst(float start, float decay, float level) =>
        Add(start, 7 * decay, t => chance.Range(-level, level) * Envelope(t, 0.0005f, decay));

    public void Noise(float level) => Add(0, seconds, _ => chance.Range(-level, level));

    /// <summary>A steady tone, tuned slightly so that whole cycles fit the loop. It may waver, by so many radians.</summary>
    public void Hum(float hertz, float level, float waver = 0)
    {
        double cycles = Math.Round(hertz * seconds);
        Add(0, seconds, t => (float)Math.Sin(Math.Tau * cycles * t / seconds + waver * Swell(t, 1.5f)) * level);
    }

    /// <summary>Runs between -1 and 1 at about a rate that fits the loop.</summary>
    public float Swell(float time, float hertz) => MathF.Sin(MathF.Tau * MathF.Round(hertz * seconds) * time / seconds);

    /// <summary>Composes, filters and shapes a part on its own, and mixes it in at a peak level.</summary>
    public void Layer(float peak, Action<Sound> compose)
    {
        var layer = new Sound(seconds, chance);
        compose(layer);
        float[] part = layer.Normalised(peak);
        for (int i = 0; i < samples.Length; i++)
            samples[i] += part[i];
    }

    public void Shape(Func<float, float> gainAt)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gainAt(i / Rate);
    }

    public void LowPass(float hertz) => Filter(hertz, keepsLows: true);

    public void BandPass(float hertz) => Filter(hertz, keepsLows: false);

    public void Echo(float delay, float level)
    {
        float[] dry = [.. samples];
        for (int i = 0; i < samples.Length; i++)
            samples[(i + (int)(delay * Rate)) % samples.Length] += dry[i] * level;
    }

    /// <summary>Brings the end down to silence, for a sound that is played once.</summary>
    public void FadeEnds(float fade) => Shape(t => Maths.Clamp01(t / 0.002f) * Maths.SmoothStep((seconds - t) / fade));

    static float Envelope(float time, float attack, float decay) =>
        MathF.Min(1, time / attack) * MathF.Exp(-time / decay);

    void Add(float start, float duration, Func<float, float> wave)
    {
        int first = (int)(start * Rate);
        int count = Math.Min(samples.Length, Maths.RoundToInt(duration * Rate));
        for (int i = 0; i < count; i++)
            samples[(first + i) % samples.Length] += wave(i / Rate);
    }

    /// <summary>A two-pole state-variable filter; stable up to about 6 kHz.</summary>
    void Filter(float hertz, bool keepsLows)
    {
        float tuning = 2 * MathF.Sin(MathF.PI * hertz / Rate);
        float damping = keepsLows ? 1.2f : 0.6f;
        float low = 0;
        float band = 0;
        foreach (float sample in samples.AsSpan(^(int)(Rate / 10)..))
            Step(sample);
        foreach (ref float sample in samples.AsSpan())
            sample = Step(sample);

        float Step(float input)
        {
            low += tuning * band;
            band += tuning * (input - low - damping * band);
            return keepsLows ? low : band;
        }
    }

    float[] Normalised(float peak)
    {
        float offset = samples.Average();
        float gain = peak / samples.Max(sample => MathF.Abs(sample - offset));
        return Array.ConvertAll(samples, sample => (sample - offset) * gain);
    }
}
