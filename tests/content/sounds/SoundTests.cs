/*
 * Checks the game's sound clips for length, loudness and a smooth join where they loop. Gather
 * reads the clips by reflection from the fields of three classes, so a sound added there is tested
 * without a change here, and Names turns the dictionary's keys into the theory's cases.
 */
using Tarrowind.Content;

namespace Tarrowind.Tests;

public sealed class SoundTests
{
    static readonly Dictionary<string, AudioClip> clips = Gather();

    public static TheoryData<string> Names => [.. clips.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void EverySoundIsAudibleLeavesHeadroomAndJoinsWithoutAClick(string name)
    {
        float[] samples = clips[name].Samples;
        Assert.Equal(clips[name].Length * Mixer.SampleRate, samples.Length, tolerance: 1);
        // The peak must reach 0.1 to be audible and stay at or below 0.5 for headroom; the next
        // line bounds the root mean square likewise.
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.5f);
        Assert.InRange(MathF.Sqrt(samples.Average(sample => sample * sample)), 0.01f, 0.2f);

        // The step from the last sample round to the first is no larger than those on either side of it.
        float[] around = [.. samples[^400..], .. samples[..400]];
        // The 800 samples around the join give 799 steps. Step 399 runs from the clip's last
        // sample to its first, with 399 steps on either side to compare it with.
        float[] steps = [.. around.Zip(around[1..], (a, b) => MathF.Abs(b - a))];
        Assert.True(steps[399] <= MathF.Max(steps[..399].Max(), steps[400..].Max()), $"A step of {steps[399]}.");
    }

    static Dictionary<string, AudioClip> Gather()
    {
        var found = new Dictionary<string, AudioClip>();
        // GetValue(null) reads static fields only, so a public instance field in one of these
        // classes would make the gathering throw.
        foreach (
            var field in new[] { typeof(VehicleSounds), typeof(SiteSounds), typeof(Music) }.SelectMany(type =>
                type.GetFields()
            )
        )
            if (field.GetValue(null) is Diesel diesel)
                (found[field.Name + " idle"], found[field.Name + " driving"]) = (diesel.Idle, diesel.Driving);
            else
                found[field.Name] = (AudioClip)field.GetValue(null)!;
        return found;
    }
}
