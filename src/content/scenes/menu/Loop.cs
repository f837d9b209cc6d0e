namespace Tarrowind.Content;

/// <summary>Poses something from how far round an endless cycle it is, 0 to 1. A sleeping one shows its first pose.</summary>
sealed class Loop : Component
{
    readonly float seconds;
    readonly Action<float> pose;
    float phase;

    public Loop(float seconds, Action<float> pose, float startPhase = 0)
    {
        (this.seconds, this.pose, phase) = (seconds, pose, startPhase);
        pose(phase);
    }

    /// <summary>Goes from -1 to 1 and back, starting from 0.</summary>
    public static float Sway(float phase) => Maths.Sin(360 * phase);

    /// <summary>Eases through evenly spaced poses, and from the last back to the first.</summary>
    public static Vector4 Through(Vector4[] poses, float phase)
    {
        float place = phase * poses.Length;
        int index = (int)place;
        return Vector4.Lerp(
            poses[index % poses.Length],
            poses[(index + 1) % poses.Length],
            Maths.SmoothStep(place - index)
        );
    }

    protected override void Frame() => pose(phase = Maths.Repeat(phase + Clock.RealDelta / seconds, 1));
}
