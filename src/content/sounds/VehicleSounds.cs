/*
 * Gives each kind of machine an engine voice as a few numbers, and builds the other noises from
 * hums, rings and filtered noise. Each clip hands Sound.Clip its length in seconds and a recipe
 * that works on a Sound step by step. A filter or a shape acts on what that Sound holds so far, so
 * the order of steps matters, and a part that needs its own filter goes into a Layer.
 */
namespace Tarrowind.Content;

/// <summary>What the machines sound like.</summary>
public static class VehicleSounds
{
    public static readonly Diesel Excavator = new(cylinders: 6, idleRpm: 640, exhaustHertz: 78, isTracked: true);
    public static readonly Diesel Bulldozer = new(cylinders: 6, idleRpm: 540, exhaustHertz: 62, isTracked: true);
    public static readonly Diesel SmallTracked = new(cylinders: 3, idleRpm: 980, exhaustHertz: 128, isTracked: true);
    public static readonly Diesel SmallWheeled = new(cylinders: 4, idleRpm: 920, exhaustHertz: 140);
    public static readonly Diesel Loader = new(cylinders: 4, idleRpm: 740, exhaustHertz: 88);
    public static readonly Diesel Roller = new(cylinders: 2, idleRpm: 900, exhaustHertz: 70);
    public static readonly Diesel HeavyTruck = new(cylinders: 8, idleRpm: 560, exhaustHertz: 68);
    public static readonly Diesel Truck = new(cylinders: 6, idleRpm: 680, exhaustHertz: 98);
    public static readonly Diesel Pickup = new(cylinders: 4, idleRpm: 840, exhaustHertz: 112);

    public static readonly AudioClip Hydraulics = Sound.Clip(2, 0.2f, sound => Pump(sound, 233));

    public static readonly AudioClip ReversingBeep = Sound.Clip(0.9f, 0.13f, sound =>
    {
        sound.Hum(1120, 1);
        sound.Hum(2240, 0.12f);
        // Rises within 0.01 s and falls from 0.40 to 0.42, so the rest of the 0.9 s is the pause
        // between beeps. At 0.41 the gain is 0.5.
        sound.Shape(time => Maths.Clamp01(time / 0.01f) * Maths.Clamp01((0.42f - time) / 0.02f));
    });

    public static readonly AudioClip Pouring = Sound.Clip(4, 0.36f, sound =>
    {
        sound.Layer(1, Slurry);
        sound.Layer(0.35f, Gravel);
        sound.Hum(55, 0.12f);
    });

    /// <summary>A pump that runs for as long as a trailer's ramp swings, and the clang of its arrival.</summary>
    public static readonly AudioClip Ramp = Sound.Clip(3.5f, 0.3f, sound =>
    {
        sound.Layer(0.6f, pump => Pump(pump, 175));
        sound.Shape(time => Maths.SmoothStep(time / 0.25f) * Maths.SmoothStep((3.2f - time) / 0.2f));
        // Struck after the shape, which would otherwise mute it along with the pump, fading from
        // 3.0 to 3.2 s.
        sound.Clank(3.1f, 140, 0.055f, 1);
        sound.FadeEnds(0.1f);
    });

    static void Pump(Sound sound, float hertz)
    {
        // At 175 hertz this hums 175, 350, 525 and 700, at strengths 0.6, 0.3, 0.2 and 0.15.
        for (int harmonic = 1; harmonic <= 4; harmonic++)
            sound.Hum(hertz * harmonic, 0.6f / harmonic, waver: 2 * harmonic);
        sound.Layer(0.6f, oil =>
        {
            oil.Noise(1);
            oil.BandPass(2100);
        });
    }

    static void Slurry(Sound sound)
    {
        sound.Noise(1);
        sound.LowPass(700);
        sound.Shape(time => 1 + 0.3f * sound.Swell(time, 1.25f) + 0.2f * sound.Swell(time, 3.5f));
        // Rung after the low-pass and the swell, which thus shape the noise alone. The count sets
        // the density: 40 in 4 s is ten a second.
        for (int plop = 0; plop < 40; plop++)
            sound.Ring(sound.Chance.Range(0, sound.Seconds), sound.Chance.Range(110, 300), 0.025f, 0.3f, attack: 0.01f);
    }

    static void Gravel(Sound sound)
    {
        for (int stone = 0; stone < 700; stone++)
            sound.Burst(sound.Chance.Range(0, sound.Seconds), 0.002f, sound.Chance.Value());
        sound.BandPass(1800);
    }
}
