using static Tarrowind.Content.Body;
using static Tarrowind.Content.Gaits;

namespace Tarrowind.Content;

/// <summary>What workers do on a site, as poses at a time in seconds.</summary>
static class Labours
{
    /// <summary>Leans into a tool, high and then low, and shifts along the work.</summary>
    public static void WorkOnDevice(Pose pose, float time)
    {
        float low = Dwell(time, 7);
        float press = Wave(time, 0.9f);
        float along = 16 * Wave(time, 4.3f);
        pose.Legs((24 + 42 * low, 30 + 62 * low), (-4 + 36 * low, 20 + 72 * low), apart: 7);
        pose.Torso(16 + 16 * low + 3 * press, along);
        pose.Look(14, -along / 2);
        pose.Arm(Right, 58 + 12 * press, 48 - 18 * press + 2 * Wave(time, 0.11f), across: 16);
        pose.Arm(Left, 52 + 7 * Wave(time, 1.7f), 50, across: 26);
    }

    /// <summary>Straightens up with a hand on the hip, draws a forearm across the brow, and takes a breath.</summary>
    public static void WipeSweat(Pose pose, float time)
    {
        float raised = Dwell(time, 4.4f);
        float wipe = raised * Wave(time, 1.1f);
        pose.Legs((8, 10), (-3, 2), apart: 6);
        pose.Torso(-5 + 2 * Wave(time, 1.6f), 8 * wipe);
        pose.Look(-12 + 18 * raised, -12 * wipe);
        pose.Arm(Left, 112 * raised, 15 + 85 * raised, outward: 8, across: 22 * raised + 24 * wipe);
        pose.Arm(Right, forward: -22, elbow: 75, outward: 32, across: 35);
    }

    /// <summary>Kneels and strikes: a slow lift and a quick blow.</summary>
    public static void Hammer(Pose pose, float time)
    {
        float beat = Maths.Repeat(time / 0.7f, 1);
        float lift = beat < 0.8f ? Maths.SmoothStep(beat / 0.8f) : (1 - beat) / 0.2f;
        pose.Legs((88, 88), (0, 98), apart: 6);
        pose.Torso(42 - 10 * lift, 10 * lift - 6);
        pose.Look(12);
        pose.Arm(Right, 48 + 62 * lift, 12 + 65 * lift, across: 10);
        pose.Arm(Left, forward: 52, elbow: 22, across: 14);
    }

    /// <summary>Drives a shovel in, lifts it and throws the load to one side.</summary>
    public static void Dig(Pose pose, float time)
    {
        const float period = 2.8f;
        float stoop = Dwell(time, period);
        float toss = Dwell(time - 0.45f * period, period) * (1 - stoop);
        pose.Legs((20 + 18 * stoop, 18 + 30 * stoop), (-12 + 10 * stoop, 8 + 28 * stoop), apart: 6);
        pose.Torso(10 + 26 * stoop, 15 - 60 * toss);
        pose.Look(14);
        pose.Arm(Right, 12 + 32 * stoop + 22 * toss, 62 - 24 * stoop, across: 26);
        pose.Arm(Left, 38 + 22 * stoop + 18 * toss, 36 - 14 * stoop, across: 36);
    }

    /// <summary>Points the way with one arm and beckons a driver on with the other.</summary>
    public static void Signal(Pose pose, float time)
    {
        Stand(pose, time);
        pose.Arm(Left, forward: 10, elbow: 8, outward: 10 + 70 * Dwell(time, 8));
        pose.Arm(Right, forward: 85, elbow: 60 + 40 * Wave(time, 1), across: -20);
    }
}
