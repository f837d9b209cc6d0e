/*
 * Composes the menu's looping tune and a short jingle from note numbers. Menu walks through the
 * bars, and PlayBar sets each one's chord with Keys and its melody with Mallet, both of which turn
 * notes to pitches through Hertz and ring them into the Sound. Since Sound carries whatever passes
 * its end round to the start, the last bar's notes fade out under the first. The bars must stay
 * above Menu, whose length is taken from them as the class is set up.
 */
namespace Tarrowind.Content;

/// <summary>The menu's tune and the jingle. Notes count semitones from middle C.</summary>
public static class Music
{
    const float Beat = 0.7f;
    const float Bar = 4 * Beat;
    /// <summary>
    /// Zero and negative numbers are real notes, so a rest needs a value far outside them.
    /// </summary>
    const int Rest = int.MinValue;

    /// <summary>For each bar, a chord from its root up, and the melody in half beats.</summary>
    static readonly (int[] Chord, int[] Melody)[] bars =
    [
        ([-12, 4, 7, 11], [16, Rest, 19, Rest, 21, 19, Rest, Rest]),
        ([-15, 4, 7, 12], [16, Rest, 14, 12, Rest, Rest, Rest, Rest]),
        ([-19, 0, 4, 9], [9, Rest, 12, Rest, 16, Rest, 14, 12]),
        ([-17, 2, 7, 11], [14, Rest, Rest, Rest, Rest, Rest, 7, Rest]),
        ([-12, 4, 7, 11], [16, Rest, 19, Rest, 24, Rest, 23, 19]),
        ([-15, 4, 7, 12], [21, Rest, Rest, 19, 16, Rest, Rest, Rest]),
        ([-22, 0, 5, 9], [17, Rest, 16, Rest, 14, Rest, 12, Rest]),
        ([-17, 2, 7, 11], [14, Rest, Rest, 16, 19, Rest, Rest, Rest]),
        ([-19, 0, 4, 9], [21, Rest, 19, Rest, 16, Rest, 12, Rest]),
        ([-20, 2, 7, 11], [19, Rest, 16, Rest, 14, Rest, Rest, Rest]),
        ([-17, 2, 5, 9], [14, Rest, 16, 17, Rest, 14, Rest, 11]),
        ([-12, 0, 4, 7], [12, Rest, Rest, Rest, Rest, Rest, Rest, Rest]),
    ];

    public static readonly AudioClip Menu = Sound.Clip(bars.Length * Bar, 0.45f, sound =>
    {
        for (int i = 0; i < bars.Length; i++)
            PlayBar(sound, i * Bar, bars[i].Chord, bars[i].Melody);
        // Three quarters of a beat is 0.525 s, which puts the echo between the half beats of 0.35
        // s.
        sound.Echo(0.75f * Beat, 0.2f);
    });

    /// <summary>Short and rising, since it is played three times in a row.</summary>
    public static readonly AudioClip Jingle = Sound.Clip(1.1f, 0.45f, sound =>
    {
        int[] notes = [7, 12, 16, 19, 24];
        for (int i = 0; i < notes.Length; i++)
            Mallet(sound, i * 0.085f, notes[i], decay: 0.09f, level: 1);
        // Joins the fifth note, at 4 * 0.085 = 0.34 s, to make a chord. A ring lasts 7 decays, so
        // this ends at 1.04 s, inside the clip's 1.1; a longer one would come round to the start.
        Mallet(sound, 0.34f, 16, decay: 0.1f, level: 0.7f);
        Mallet(sound, 0.34f, 0, decay: 0.1f, level: 0.7f);
        sound.FadeEnds(0.1f);
    });

    static void PlayBar(Sound sound, float start, int[] chord, int[] melody)
    {
        Keys(sound, start, chord[0], level: 0.55f);
        // Seven semitones above the root is its fifth, sounded at 1.75 s into the bar.
        Keys(sound, start + 2.5f * Beat, chord[0] + 7, level: 0.3f);
        for (int i = 1; i < chord.Length; i++)
        {
            // The upper notes climb by half beats, then return together on the fourth beat, 0.02 s
            // apart like a strum.
            Keys(sound, start + i * Beat / 2, chord[i], level: 0.2f);
            Keys(sound, start + 3 * Beat + i * 0.02f, chord[i], level: 0.1f);
        }
        for (int i = 0; i < melody.Length; i++)
            if (melody[i] != Rest)
                Mallet(sound, start + i * Beat / 2, melody[i], decay: 0.35f, level: 0.42f);
    }

    /// <summary>A soft electric piano.</summary>
    static void Keys(Sound sound, float start, int note, float level)
    {
        sound.Ring(start, Hertz(note), 0.7f, level, attack: 0.015f);
        sound.Ring(start, 2 * Hertz(note), 0.3f, level * 0.35f, attack: 0.01f);
    }

    /// <summary>A wooden bar, whose first overtone lies two octaves up.</summary>
    static void Mallet(Sound sound, float start, int note, float decay, float level)
    {
        sound.Ring(start, Hertz(note), decay, level);
        sound.Ring(start, 4 * Hertz(note), decay / 6, level * 0.2f);
    }

    /// <summary>
    /// Twelve semitones double the pitch: 9 gives 440 Hz and -12 gives 130.8.
    /// </summary>
    static float Hertz(int note) => 261.63f * MathF.Pow(2, note / 12f);
}
