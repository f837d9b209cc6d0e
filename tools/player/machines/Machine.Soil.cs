namespace Tarrowind.Player;

// Moving real soil with an excavator. Here it is the teeth that matter, and which way the mouth is turned.
public sealed partial class Machine
{
    // Pitches of the bucket, from its pivot to its teeth: 90 hangs straight down, and more is curled in.
    const float BitingPitch = 62;
    const float CurlToBite = 30;
    const float CarryingPitch = 165;
    const float TippingPitch = 50;

    /// <summary>How far the teeth lie from the bucket's pivot, near enough.</summary>
    float BucketLength => Arm.bucketTransformA!.Get<MeshRenderer>()!.Mesh.Bounds.Max.Z;

    float Pitch
    {
        get
        {
            var (bucket, ahead) = (Arm.bucketTransformA!.Forward, Arm.turretTransform!.Forward);
            return 90 + MathF.Atan2(-Vector3.Dot(bucket, ahead), -bucket.Y) * Maths.ToDegrees;
        }
    }

    /// <summary>Sets the open bucket's teeth into the ground at a point, or as near as it can from where it stands.</summary>
    public void SinkTeethAt(Vector3 ground)
    {
        var pivot = ground + Vector3.UnitY * BucketLength * 0.8f;
        ReachFor(pivot);
        PitchBucket(BitingPitch);

        // Close to the machine the bucket cannot open that far, and so bites well behind its pivot.
        float behind = -BucketLength * Maths.Cos(Pitch + CurlToBite);
        ReachFor(pivot + Arm.turretTransform!.Forward * behind);
    }

    /// <summary>Curls the bucket until its mouth faces the sky, or as far as it goes.</summary>
    public void CurlBucket() => PitchBucket(CarryingPitch);

    /// <summary>Raises the bucket and swings it to where it clears a point on the ground or on a heap.</summary>
    public void CarryTo(Vector3 ground)
    {
        Pose(Arm.Boom, Arm.Boom.Angle + 20);
        ReachFor(ground + Vector3.UnitY * BucketLength * 1.8f);
    }

    public void TipBucket() => PitchBucket(TippingPitch);

    void PitchBucket(float pitch) => Pose(Arm.Bucket, Arm.BucketAngle + pitch - Pitch);
}
