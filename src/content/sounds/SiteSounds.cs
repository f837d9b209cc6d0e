/*
 * Synthesises a looping background and three accents, and WorkAudio bundles them into a new
 * component that shares the static clips. Each recipe adds noise, tones or blows to a Sound and
 * filters as it goes. A filter works on all that has been added so far, so the order of the calls
 * shapes the result.
 */
using Tarrowind.Audio;

namespace Tarrowind.Content;

/// <summary>What a building site sounds like.</summary>
public static class SiteSounds
{
    const float AccentSeconds = 10;

    /// <summary>A generator, a breeze, and things being put down some way off.</summary>
    public static readonly AudioClip Clatter = Sound.Clip(12, 0.2f, sound =>
    {
        sound.Noise(1.2f);
        // Comes before the hums and clanks, so that it dulls only the breeze.
        sound.LowPass(260);
        sound.Hum(50, 0.09f);
        sound.Hum(100, 0.06f, waver: 0.5f);
        for (int i = 0; i < 22; i++)
        {
            var chance = sound.Chance;
            sound.Clank(
                chance.Range(0, sound.Seconds),
                chance.Range(180, 900),
                chance.Range(0.02f, 0.09f),
                chance.Range(0.1f, 0.45f)
            );
        }
        sound.LowPass(2400);
        sound.Echo(0.21f, 0.25f);
    });

    public static readonly AudioClip Hammering = Sound.Clip(AccentSeconds, 0.45f, sound =>
    {
        for (int nail = 0; nail < 4; nail++)
        for (int blow = 0; blow < 5; blow++)
        {
            // Nails start 2.5 s apart and the fifth blow falls at 1.44 s, which leaves about a
            // second's pause. Four nails fill the 10 s.
            float time = nail * 2.5f + blow * 0.36f + sound.Chance.Range(0, 0.03f);
            sound.Ring(time, 190, 0.025f, 1);
            sound.Clank(time, 760 + 70 * blow, 0.02f, 0.7f);
        }
        sound.Echo(0.17f, 0.22f);
    });

    public static readonly AudioClip Breaker = Sound.Clip(AccentSeconds, 0.35f, sound =>
    {
        // Nineteen blows a second, for 1.7 s out of every 2.5.
        for (float time = 0; time < sound.Seconds; time += 1 / 19f)
            if (time % 2.5f < 1.7f)
            {
                sound.Clank(time, sound.Chance.Range(300, 340), 0.012f, 0.8f);
                sound.Burst(time, 0.01f, 1);
            }
        sound.LowPass(3000);
    });

    public static readonly AudioClip Saw = Sound.Clip(AccentSeconds, 0.2f, sound =>
    {
        sound.Noise(1.2f);
        sound.BandPass(2900);
        sound.Hum(880, 0.35f, waver: 14);
        // Pitch and waver are both twice those above, so the octave slides in tune with it.
        sound.Hum(1760, 0.25f, waver: 28);
        // Shaped last, to swell noise and tones alike: 0.3 Hz over 10 s makes three whole rises,
        // so the ends meet.
        sound.Shape(time => Maths.SmoothStep(0.6f + sound.Swell(time, 0.3f)));
    });

    /// <summary>A site's noise, ready to be added to its object.</summary>
    public static PositionalWorkAudio WorkAudio() =>
        new() { baseLoopClip = Clatter, accentClips = [Hammering, Breaker, Saw] };
}
