namespace Tarrowind.Engine;

/// <summary>Makes and measures rotations, in degrees. <c>rest * Turn.X(10)</c> turns in the local frame.</summary>
public static class Turn
{
    /// <summary>A positive turn dips a part that points forward.</summary>
    public static Quaternion X(float degrees) => About(Vector3.UnitX, degrees);

    /// <summary>A positive turn takes +z to +x: clockwise from above.</summary>
    public static Quaternion Y(float degrees) => About(Vector3.UnitY, degrees);

    /// <summary>A positive turn takes +x to +y.</summary>
    public static Quaternion Z(float degrees) => About(Vector3.UnitZ, degrees);

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis, degrees * Maths.ToRadians);

    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.ToRadians, x * Maths.ToRadians, z * Maths.ToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    /// <summary>The inverse of <see cref="Euler(Vector3)"/>, each angle in 0..360.</summary>
    public static Vector3 EulerAngles(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float pitch = MathF.Asin(Maths.Clamp(-m.M32, -1, 1));
        bool upright = MathF.Abs(m.M32) > 0.99999f;
        float yaw = upright ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float roll = upright ? 0 : MathF.Atan2(m.M12, m.M22);
        return new(Wrapped(pitch), Wrapped(yaw), Wrapped(roll));

        static float Wrapped(float radians) => (radians * Maths.ToDegrees + 360) % 360;
    }

    public static Vector3 Apply(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>Points +z along a direction, with +y as near to the sky as it can be.</summary>
    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.UnitY);

    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalised();
        var x = Vector3.Cross(up, z).Normalised();
        if (x == Vector3.Zero)
            return FromTo(Vector3.UnitZ, z);

        var y = Vector3.Cross(z, x);
        var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    /// <summary>The shortest rotation that takes one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalised(), to.Normalised());
        float alignment = Vector3.Dot(from, to);
        if (alignment > -0.999999f)
            return Quaternion.Normalize(new(Vector3.Cross(from, to), 1 + alignment));

        var other = MathF.Abs(from.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ;
        return About(Vector3.Cross(from, other).Normalised(), 180);
    }

    public static float Angle(Quaternion a, Quaternion b)
    {
        float alignment = MathF.Abs(Quaternion.Dot(a, b));
        return alignment > 0.999999f ? 0 : 2 * MathF.Acos(alignment) * Maths.ToDegrees;
    }

    /// <summary>Interpolates along the shortest arc, with <paramref name="t"/> held to 0..1.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

    public static Quaternion Towards(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Angle(from, to);
        return angle <= maxDegrees ? to : Slerp(from, to, maxDegrees / angle);
    }
}
