/*
 * Repeats a loading round between two points, moving the arm and bucket only while the machine
 * stands still. Cycle lists the drives, turns and pose changes in order, and each pose change
 * blends both joints together from wherever they are.
 */
namespace Tarrowind.Environment;

/// <summary>Scoops at the far end of its line, carries the load back with its arm raised, and tips it.</summary>
public sealed class AmbientLoaderCycle() : AmbientTurningShuttle(defaultDistance: 10)
{
    public SceneObject? armTransform;
    public SceneObject? bucketTransform;
    public bool invertBucketDirection = true;
    public float armLoweredAngle;
    public float armRaisedAngle = -45;
    public float bucketLevelAngle;
    public float bucketCarryAngle = 45;
    public float bucketDumpAngle = -30;
    public float armBucketMoveDuration = 1.2f;
    public float poseHoldDuration = 0.5f;

    Joint arm = null!;
    Joint bucket = null!;

    protected override void Created()
    {
        arm = new Joint(armTransform);
        bucket = new Joint(bucketTransform) { IsInverted = invertBucketDirection };
    }

    protected override void FirstFrame()
    {
        // Sets the working pose before the base class takes its first frame, so the first drive
        // has the arm lowered and the bucket level.
        ApplyArmBucketAngles(armLoweredAngle, bucketLevelAngle);
        base.FirstFrame();
    }

    /// <summary>
    /// Ends in the pose it began with, arm lowered and bucket level, so that rounds join without a
    /// jump.
    /// </summary>
    protected override IEnumerable<Wait> Cycle()
    {
        yield return DriveTo(pointB);
        yield return Wait.For(BlendArmBucket(armRaisedAngle, bucketCarryAngle));
        yield return Wait.Seconds(poseHoldDuration);
        yield return TurnAround();
        yield return DriveTo(pointA);
        // The arm is already raised, so only the bucket moves here, from carrying to tipping.
        yield return Wait.For(BlendArmBucket(armRaisedAngle, bucketDumpAngle));
        yield return Wait.Seconds(poseHoldDuration);
        yield return TurnAround();
        yield return Wait.For(BlendArmBucket(armLoweredAngle, bucketLevelAngle));
        yield return Wait.Seconds(poseHoldDuration);
    }

    IEnumerable<Wait> BlendArmBucket(float targetArmAngle, float targetBucketAngle)
    {
        // Starts from the present angles. Halfway through, at 0.6 of 1.2 seconds, an arm going
        // from 0 to -45 stands at -22.5.
        var (startArm, startBucket) = (arm.Angle, bucket.Angle);
        for (float elapsed = 0; elapsed < armBucketMoveDuration; )
        {
            elapsed += Clock.Delta;
            float t = Maths.SmoothStep(elapsed / armBucketMoveDuration);
            ApplyArmBucketAngles(
                Maths.Lerp(startArm, targetArmAngle, t),
                Maths.Lerp(startBucket, targetBucketAngle, t)
            );
            yield return Wait.NextFrame;
        }
        // Lands exactly on the target, and is the whole move when the duration is zero.
        ApplyArmBucketAngles(targetArmAngle, targetBucketAngle);
    }

    void ApplyArmBucketAngles(float armAngle, float bucketAngle)
    {
        arm.Set(armAngle);
        bucket.Set(bucketAngle);
    }
}
