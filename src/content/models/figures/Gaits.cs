using static Tarrowind.Content.Body;

namespace Tarrowind.Content;

/// <summary>How people walk, turn and stand, as poses at a time in seconds.</summary>
static class Gaits
{
    public const float WalkingSpeed = 1.3f;
    public const float TurnSeconds = 1.6f;

    const float StridesPerSecond = 0.95f;

    /// <summary>A wave between -1 and 1 that repeats after a period.</summary>
    public static float Wave(float time, float period) => Maths.Sin(time * 360 / period);

    /// <summary>A wave that rests at 0 and at 1, and moves briskly between them.</summary>
    public static float Dwell(float time, float period) => Maths.SmoothStep(0.5f + 1.6f * Wave(time, period));

    public static void Walk(Pose pose, float time) => Stride(pose, time, StridesPerSecond, vigour: 1);

    /// <summary>Shuffles round, head first, and then looks about until it is time to go on.</summary>
    public static void TurnAbout(Pose pose, float time)
    {
        float turning = 1 - Maths.SmoothStep((time - TurnSeconds + 0.4f) / 0.5f);
        Stride(pose, time, 1.3f, 0.5f * turning);
        pose.Look(0, Maths.Lerp(35 * Wave(time - TurnSeconds, 3.5f), 40, turning));
    }

    public static void PaceOnThePhone(Pose pose, float time)
    {
        Stride(pose, time, 0.85f, vigour: 0.85f);
        pose.Arm(Left, forward: 55, elbow: 140, outward: 12, across: 12);
        pose.Arm(Right, forward: 12, elbow: 30 + Dwell(time, 4) * (50 + 18 * Wave(time, 0.7f)), outward: 14);
        pose.Look(8 + 4 * Wave(time, 1.1f), -12);
    }

    public static void Stand(Pose pose, float time)
    {
        float weight = Dwell(time, 9);
        pose.Legs((8 * weight, 14 * weight), (8 - 8 * weight, 14 - 14 * weight), apart: 4);
        pose.Torso(Wave(time, 3.5f), 8 * Wave(time, 7), 4 * weight - 2);
        pose.Look(2, 60 * Dwell(time, 7) - 30);
        pose.Arm(Left, forward: 0, elbow: 14, outward: 9);
        pose.Arm(Right, forward: 0, elbow: 14, outward: 9);
    }

    public static void Talk(Pose pose, float time)
    {
        Stand(pose, time);
        float speaking = Dwell(time, 6);
        pose.Look(3 + 5 * Wave(time, 0.9f), 8 * Wave(time, 4));
        pose.Arm(Left, 22 * speaking, 14 + speaking * (70 + 20 * Wave(time, 0.8f)), across: -20 * speaking);
    }

    static void Stride(Pose pose, float time, float stridesPerSecond, float vigour)
    {
        float phase = time * stridesPerSecond * 360;
        float swing = vigour * Maths.Sin(phase);
        // A knee bends most while its leg is swinging through.
        float lift = vigour * Maths.Cos(phase + 25);
        pose.Legs(
            (26 * swing + 7 * vigour, 7 + 52 * MathF.Max(0, lift)),
            (-26 * swing + 7 * vigour, 7 + 52 * MathF.Max(0, -lift))
        );
        pose.Torso(4 * vigour, -7 * swing);
        pose.Look(-2, 6 * swing);
        pose.Arm(Left, -28 * swing, 22 - 14 * swing);
        pose.Arm(Right, 28 * swing, 22 + 14 * swing);
    }
}
