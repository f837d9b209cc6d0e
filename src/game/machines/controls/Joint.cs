using Tarrowind.InputLayer;

/// <summary>
/// A hinge of a machine. It turns its parts about their own x axis, from the pose that they had when it was made, which
/// is angle 0. Parts that are not set are left out.
/// </summary>
public sealed class Joint
{
    readonly (SceneObject Part, Quaternion RestRotation)[] parts;
    float angle;

    public Joint(SceneObject? part, float minAngle = float.NegativeInfinity, float maxAngle = float.PositiveInfinity)
        : this([part], minAngle, maxAngle) { }

    public Joint(SceneObject?[] parts, float minAngle = float.NegativeInfinity, float maxAngle = float.PositiveInfinity)
    {
        this.parts = [.. parts.OfType<SceneObject>().Select(part => (part, part.LocalRotation))];
        (MinAngle, MaxAngle) = (minAngle, maxAngle);
    }

    public float Angle
    {
        get => angle;
        init => angle = value;
    }

    public float MinAngle { get; }
    public float MaxAngle { get; }

    /// <summary>Turns about y instead, round and round, with its angle kept in -180..180.</summary>
    public bool IsTurret { get; init; }

    /// <summary>Poses the parts with the opposite angle.</summary>
    public bool IsInverted { get; init; }

    public KeyPair Keys { get; init; }

    /// <summary>Degrees a second that the positive key adds; negative where that key lessens the angle.</summary>
    public float Speed { get; init; }

    /// <summary>The player's push on this joint, in -1..1. A joint without parts takes none.</summary>
    public float Push => parts.Length > 0 ? Keys.Axis : 0;

    /// <summary>Whether it has come a fraction of the way from its least angle to its greatest, as a lowered arm has.</summary>
    public bool IsPast(float fraction) => Angle >= Threshold(fraction);

    /// <summary>The angle a fraction of the way from its least to its greatest.</summary>
    public float Threshold(float fraction) => Maths.Lerp(MinAngle, MaxAngle, fraction);

    /// <summary>Its angle, its limits and the threshold at a fraction of the way, as a log line gives them.</summary>
    public string Describe(float fraction) =>
        $"angle {Angle:F1} of {MinAngle:F1}..{MaxAngle:F1}, threshold {Threshold(fraction):F1}";

    public void Set(float degrees)
    {
        angle = IsTurret ? Maths.Repeat(degrees + 180, 360) - 180 : Maths.Clamp(degrees, MinAngle, MaxAngle);
        var turn = Turn.About(IsTurret ? Vector3.UnitY : Vector3.UnitX, IsInverted ? -Angle : Angle);
        foreach (var (part, rest) in parts)
            part.LocalRotation = rest * turn;
    }

    /// <summary>Follows its keys for a frame, and tells whether they push, even against a limit.</summary>
    public bool Work()
    {
        float push = Push;
        if (push != 0)
            Set(Angle + push * Speed * Clock.Delta);
        return push != 0;
    }
}
