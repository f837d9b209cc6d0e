namespace Tarrowind.Content;

/// <summary>An engine's character, and the loops that it makes at rest and under load.</summary>
public sealed class Diesel
{
    const float LoopSeconds = 3;

    readonly int cylinders;
    readonly float exhaustHertz;

    /// <param name="cylinders">More of them run smoother.</param>
    /// <param name="idleRpm">It pulls at twice this.</param>
    /// <param name="exhaustHertz">The note of the exhaust: low for a big machine.</param>
    /// <param name="isTracked">Tracks clatter where tyres only rumble.</param>
    internal Diesel(int cylinders, float idleRpm, float exhaustHertz, bool isTracked = false)
    {
        (this.cylinders, this.exhaustHertz) = (cylinders, exhaustHertz);
        Idle = Sound.Clip(LoopSeconds, 0.22f, sound => Fire(sound, idleRpm, brightness: 900));
        Driving = Sound.Clip(LoopSeconds, 0.4f, sound =>
        {
            sound.Layer(1, engine => Fire(engine, 2 * idleRpm, brightness: 1500));
            sound.Hum(exhaustHertz * 19, 0.012f, waver: 8);
            sound.Layer(0.3f, isTracked ? Tracks : Tyres);
        });
    }

    public AudioClip Idle { get; }
    public AudioClip Driving { get; }

    static void Tracks(Sound sound)
    {
        for (float time = 0; time < sound.Seconds - 0.05f; time += 1 / 9f)
            sound.Clank(
                time + sound.Chance.Range(0, 0.02f),
                sound.Chance.Range(380, 560),
                0.025f,
                sound.Chance.Range(0.5f, 1)
            );
    }

    static void Tyres(Sound sound)
    {
        sound.Noise(1);
        sound.LowPass(320);
    }

    /// <summary>A thump and a knock for every firing. No two cylinders are alike, which gives the engine its beat.</summary>
    void Fire(Sound sound, float rpm, float brightness)
    {
        float[] strength = [.. Enumerable.Range(0, cylinders).Select(_ => sound.Chance.Range(0.6f, 1))];
        int firings = cylinders * Maths.RoundToInt(rpm / 120 * sound.Seconds);
        for (int i = 0; i < firings; i++)
        {
            float time = (i + sound.Chance.Range(0, 0.06f)) * sound.Seconds / firings;
            float level = strength[i % cylinders] * sound.Chance.Range(0.85f, 1);
            sound.Ring(time, exhaustHertz, 0.016f, level);
            sound.Ring(time, exhaustHertz * 2.7f, 0.008f, level * 0.6f);
            sound.Burst(time, 0.004f, level * 1.1f);
        }
        sound.LowPass(brightness);
    }
}
