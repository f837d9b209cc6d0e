/// <summary>Makes a scenery excavator dig by itself, easing its joints round a loop of poses for ever.</summary>
public abstract class DigCycle : Component
{
    public SceneObject? turretTransform;
    public SceneObject? boomTransform;
    public SceneObject? stickTransform;
    public SceneObject? bucketTransformA;
    public SceneObject? bucketTransformB;
    /// <summary>
    /// Turns the boom by the opposite of the pose's angle: a boomAngle of 15 rotates the part by
    /// -15 degrees.
    /// </summary>
    public bool invertBoomDirection = true;

    /// <summary>
    /// Played in order and then from the top again, so the last pose should lead naturally into the
    /// first: here the turret swings back from -70 to 0. Each pose's durations belong to the move
    /// into it and the hold there.
    /// </summary>
    public Pose[]? poses =
    [
        new("1 Arm extend", turretAngle: 0, boomAngle: 15, stickAngle: -60, bucketAngle: -10),
        new("2 Arm down", turretAngle: 0, boomAngle: -15, stickAngle: -40, bucketAngle: 0),
        new("3 Curl bucket in", turretAngle: 0, boomAngle: -10, stickAngle: 20, bucketAngle: 85),
        new("4 Arm up", turretAngle: 0, boomAngle: 55, stickAngle: 20, bucketAngle: 85),
        new("5 Rotate left", turretAngle: -70, boomAngle: 55, stickAngle: 20, bucketAngle: 85),
        new("6 Curl bucket out", turretAngle: -70, boomAngle: 55, stickAngle: 20, bucketAngle: -10),
    ];

    /// <summary>
    /// These are null until Created has run, so a pose can be applied only after that.
    /// </summary>
    Joint turret = null!;
    Joint boom = null!;
    Joint stick = null!;
    Joint bucket = null!;

    /// <summary>
    /// Read once, in Created; the parts listed here turn together as one joint.
    /// </summary>
    protected virtual SceneObject?[] BucketParts => [bucketTransformA, bucketTransformB];

    public void ApplyPose(Pose pose) => ApplyLerpedPose(pose, pose, 1);

    public void ApplyLerpedPose(Pose from, Pose to, float t)
    {
        // Blends the plain numbers, not the shorter way round: from 170 to -170 the turret swings
        // back through 0.
        turret.Set(Maths.Lerp(from.turretAngle, to.turretAngle, t));
        boom.Set(Maths.Lerp(from.boomAngle, to.boomAngle, t));
        stick.Set(Maths.Lerp(from.stickAngle, to.stickAngle, t));
        bucket.Set(Maths.Lerp(from.bucketAngle, to.bucketAngle, t));
    }

    protected override void Created()
    {
        // The joints take the parts' present rotations as angle 0, so this must come before any
        // pose is applied. They have no limits, so the angles in the poses are used as given.
        turret = new Joint(turretTransform) { IsTurret = true };
        boom = new Joint(boomTransform) { IsInverted = invertBoomDirection };
        stick = new Joint(stickTransform);
        bucket = new Joint(BucketParts);
    }

    protected override void FirstFrame() => Run(RunDigCycle());

    IEnumerable<Wait> RunDigCycle()
    {
        if (poses is not { Length: > 0 })
            yield break;

        ApplyPose(poses[0]);
        for (int index = 0; ; index = (index + 1) % poses.Length)
        {
            var (from, to) = (poses[index], poses[(index + 1) % poses.Length]);
            // A moveDuration of 0 skips the loop, and with it the division, and goes straight to
            // the pose.
            for (float elapsed = 0; elapsed < to.moveDuration; )
            {
                elapsed += Clock.Delta;
                ApplyLerpedPose(from, to, Maths.SmoothStep(elapsed / to.moveDuration));
                yield return Wait.NextFrame;
            }
            // Frames seldom add up to the exact duration, so the pose itself is set before the
            // hold.
            ApplyPose(to);
            yield return Wait.Seconds(to.holdDuration);
        }
    }

    /// <summary>The angles of the joints, the seconds taken to reach them and the seconds for which they are held.</summary>
    public sealed record Pose(
        string label,
        float turretAngle = 0,
        float boomAngle = 0,
        float stickAngle = 0,
        float bucketAngle = 0,
        float moveDuration = 1.2f,
        float holdDuration = 0.6f
    );
}

public sealed class ExcavatorDigCycle : DigCycle;

public sealed class MiniExcavatorDigCycle : DigCycle
{
    public SceneObject? bucketTransformC;

    protected override SceneObject?[] BucketParts => [.. base.BucketParts, bucketTransformC];
}
