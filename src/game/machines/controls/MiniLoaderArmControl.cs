using Tarrowind.InputLayer;

/// <summary>Works the arm and the bucket of a loader, for the player or for a hired worker.</summary>
public sealed class MiniLoaderArmControl : JointedControl
{
    public SceneObject? armTransform;
    public SceneObject? bucketTransform;
    public bool invertBucketDirection;
    public float armRotationSpeed = 20;
    public float bucketRotationSpeed = 30;
    public float armMinAngle = -45;
    public float armMaxAngle = 0;
    public float bucketMinAngle = -30;
    public float bucketMaxAngle = 45;

    /// <summary>The angle grows as the arm drops, so the key that lifts it subtracts.</summary>
    public Joint Arm =>
        field ??= new(armTransform, armMinAngle, armMaxAngle) { Keys = MachineKeys.Lift, Speed = -armRotationSpeed };

    /// <summary>Curled at its greatest angle and tipped out at its least.</summary>
    public Joint Bucket =>
        field ??= new(bucketTransform, bucketMinAngle, bucketMaxAngle)
        {
            IsInverted = invertBucketDirection,
            Keys = MachineKeys.LoaderBucket,
            Speed = bucketRotationSpeed,
        };

    public float ArmAngle => Arm.Angle;
    public float ArmMinAngle => armMinAngle;
    public float ArmMaxAngle => armMaxAngle;
    public float BucketAngle => Bucket.Angle;
    public float BucketMinAngle => bucketMinAngle;
    public float BucketMaxAngle => bucketMaxAngle;
    public SceneObject BucketTransform => bucketTransform ?? Owner;
    public Vector3 BucketWorldPosition => BucketTransform.Position;

    /// <summary>Whether the player is pushing a joint; a hired worker's moves do not count.</summary>
    public bool IsOperating { get; private set; }

    public void SetArmAngle(float angle) => Arm.Set(angle);

    public void SetBucketAngle(float angle) => Bucket.Set(angle);

    protected override IEnumerable<Joint> AllJoints => [Arm, Bucket];

    protected override void Frame() => IsOperating = IsSelected && Arm.Work() | Bucket.Work();
}
