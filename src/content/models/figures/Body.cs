namespace Tarrowind.Content;

/// <summary>The bones of one side of the body. <see cref="Sign"/> is that side's direction along x.</summary>
sealed record BodySide(float Sign, Bone UpperArm, Bone Forearm, Bone Hand, Bone Thigh, Bone Shin, Bone Foot);

/// <summary>The skeleton of every person in town, and the plain words in which it is posed. Angles are degrees.</summary>
static class Body
{
    public const float ThighLength = 0.4f;
    public const float ShinLength = 0.38f;
    public const float AnkleHeight = 0.1f;
    public const float UpperArmLength = 0.28f;
    public const float ForearmLength = 0.25f;

    const float HipHeight = AnkleHeight + ShinLength + ThighLength;

    public static readonly Skeleton Skeleton = new();
    public static readonly Bone Hips = Skeleton.Add("Hips", null, new(0, HipHeight, 0));
    public static readonly Bone Spine = Skeleton.Add("Spine", Hips, new(0, 0.96f, 0));
    public static readonly Bone Head = Skeleton.Add("Head", Spine, new(0, 1.46f, 0));
    public static readonly BodySide Left = Side("L", -1);
    public static readonly BodySide Right = Side("R", 1);

    extension(Pose pose)
    {
        public void Torso(float lean, float twist = 0, float tilt = 0) => pose.Set(Spine, lean, twist, tilt);

        public void Look(float down, float right = 0) => pose.Set(Head, down, right);

        /// <summary>Swings an arm forward, out to its side and across the chest, and bends the elbow.</summary>
        public void Arm(BodySide side, float forward, float elbow, float outward = 6, float across = 0)
        {
            pose.Set(side.UpperArm, -forward, -across * side.Sign, outward * side.Sign);
            pose.Set(side.Forearm, -elbow);
        }

        /// <summary>Swings each thigh forward and bends each knee, then lets the body down until it stands on a foot.</summary>
        public void Legs((float Forward, float Knee) left, (float Forward, float Knee) right, float apart = 2)
        {
            float reach = MathF.Max(
                pose.Leg(Left, left.Forward, left.Knee, apart),
                pose.Leg(Right, right.Forward, right.Knee, apart)
            );
            pose.Shift = new(0, reach - ThighLength - ShinLength, 0);
        }

        /// <summary>Returns how far below the hip the ankle comes to be.</summary>
        float Leg(BodySide side, float forward, float knee, float apart)
        {
            float shinSlope = knee - forward;
            pose.Set(side.Thigh, -forward, 0, apart * side.Sign);
            pose.Set(side.Shin, knee);
            // The sole stays flat until the ankle can bend no further; then the heel lifts.
            pose.Set(side.Foot, -MathF.Min(shinSlope, 30));
            return ThighLength * Maths.Cos(forward) + ShinLength * Maths.Cos(shinSlope);
        }
    }

    static BodySide Side(string suffix, float sign)
    {
        var upperArm = Skeleton.Add($"UpperArm_{suffix}", Spine, new(0.255f * sign, 1.38f, 0));
        var forearm = Below(upperArm, "Forearm", UpperArmLength);
        var hand = Below(forearm, "Hand", ForearmLength);
        var thigh = Skeleton.Add($"Thigh_{suffix}", Hips, new(0.1f * sign, HipHeight, 0));
        var shin = Below(thigh, "Shin", ThighLength);
        return new(sign, upperArm, forearm, hand, thigh, shin, Below(shin, "Foot", ShinLength));

        Bone Below(Bone parent, string name, float length) =>
            Skeleton.Add($"{name}_{suffix}", parent, parent.Pivot - Vector3.UnitY * length);
    }
}
