/*
 * Turns the player's keys into joint angles while the excavator is selected, and turns a curl of
 * the bucket into moved soil. Frame works the four joints; HandleBucket passes the bucket's angle
 * from before and after the move to CheckForDig, which calls MoveSoil when the angle rises through
 * the threshold. MoveSoil then takes from the site and adds to the pile, if both exist and the
 * bucket is near the site.
 */
using Tarrowind.InputLayer;

/// <summary>Works the turret, boom, stick and bucket of the selected excavator. What counts as a dig is up to each site.</summary>
public sealed class ExcavatorArmControl : JointedControl
{
    /// <summary>How far the bucket must close, as a share of its limit, to move soil between the two counters.</summary>
    const float DigFraction = 0.9f;

    public SceneObject? turretTransform;
    public SceneObject? boomTransform;
    public SceneObject? stickTransform;
    public SceneObject? bucketTransformA;
    public SceneObject? bucketTransformB;
    public bool invertBoomDirection;

    public float turretRotationSpeed = 30;
    public float boomRotationSpeed = 20;
    public float stickRotationSpeed = 25;
    public float bucketRotationSpeed = 35;
    public float boomMinAngle = -15;
    public float boomMaxAngle = 65;
    public float stickMinAngle = -70;
    public float stickMaxAngle = 120;
    public float bucketMinAngle = -10;
    public float bucketMaxAngle = 100;

    public ExcavationSite? excavationSite;
    public SoilPile? soilPile;
    public float digProximityDistance = 5;
    public int digAmountPerAction = 5;

    /// <summary>
    /// Built at the first read and kept, with the limits and speed of that moment; a later change
    /// to those fields does not reach the joint. JointedControl reads it at creation, while the
    /// parts are at rest.
    /// </summary>
    public Joint Turret =>
        field ??= new(turretTransform)
        {
            IsTurret = true,
            Keys = MachineKeys.Turret,
            Speed = turretRotationSpeed,
        };

    public Joint Boom =>
        field ??= new(boomTransform, boomMinAngle, boomMaxAngle)
        {
            IsInverted = invertBoomDirection,
            Keys = MachineKeys.Boom,
            Speed = boomRotationSpeed,
        };

    public Joint Stick =>
        field ??= new(stickTransform, stickMinAngle, stickMaxAngle)
        {
            Keys = MachineKeys.Stick,
            Speed = stickRotationSpeed,
        };

    /// <summary>
    /// Both parts turn by the same angle, each from its own rest rotation.
    /// </summary>
    public Joint Bucket =>
        field ??= new([bucketTransformA, bucketTransformB], bucketMinAngle, bucketMaxAngle)
        {
            Keys = MachineKeys.ExcavatorBucket,
            Speed = bucketRotationSpeed,
        };

    /// <summary>Rises as the bucket curls.</summary>
    public float BucketAngle => Bucket.Angle;
    public float BucketMaxAngle => bucketMaxAngle;
    public Vector3 BucketWorldPosition => (bucketTransformA ?? bucketTransformB ?? Owner).Position;
    public bool IsOperating { get; private set; }

    protected override IEnumerable<Joint> AllJoints => [Turret, Boom, Stick, Bucket];

    /// <summary>
    /// The single bars work every joint even when an earlier one has moved, so several can turn in
    /// one frame. When the machine is not selected, none is worked and IsOperating falls to false.
    /// </summary>
    protected override void Frame() =>
        IsOperating = IsSelected && Turret.Work() | Boom.Work() | HandleStick() | HandleBucket();

    bool HandleStick()
    {
        if (!Stick.Work())
            return false;

        Log.Info(
            $"[STICK-DEBUG] input={Stick.Push}, stickAngle={Stick.Angle:F2}, "
                + $"stickMinAngle={stickMinAngle:F2}, stickMaxAngle={stickMaxAngle:F2}"
        );
        return true;
    }

    bool HandleBucket()
    {
        // Read before Work, which overwrites the angle.
        float before = Bucket.Angle;
        if (!Bucket.Work())
            return false;

        Log.Info($"[DIG-DEBUG] HandleBucket input={Bucket.Push}, bucketAngle(before)={before:F2}");
        CheckForDig(before, Bucket.Angle);
        return true;
    }

    void CheckForDig(float previousBucketAngle, float currentBucketAngle)
    {
        float threshold = bucketMaxAngle * DigFraction;
        // With a limit of 100 the threshold is 90: a move from 88 to 91 digs, one from 91 to 93
        // does not. Holding the key digs once, and the bucket must open below 90 before it can dig
        // again.
        bool crossed = previousBucketAngle < threshold && currentBucketAngle >= threshold;
        string angles = $"previousBucketAngle={previousBucketAngle:F2}, currentBucketAngle={currentBucketAngle:F2}";
        Log.Info($"[DIG-DEBUG] CheckForDig called with {angles}");
        Log.Info(
            $"[DIG-DEBUG] digThreshold={threshold:F2} (bucketMaxAngle={bucketMaxAngle:F2}), {angles}, "
                + $"justCrossedThreshold={crossed}"
        );
        if (crossed)
            MoveSoil();
    }

    void MoveSoil()
    {
        // Both are needed before either is touched, so soil is never taken without a pile to
        // receive it.
        if (!excavationSite.IsAlive() || !soilPile.IsAlive())
        {
            Log.Info(
                "[DIG-DEBUG] Aborting dig - missing reference. "
                    + $"excavationSite null={!excavationSite.IsAlive()}, soilPile null={!soilPile.IsAlive()}"
            );
            return;
        }

        // Checked just at the moment of crossing: a bucket curled out of reach and then carried to
        // the site digs nothing until it is opened and curled again.
        float distance = Vector3.Distance(BucketWorldPosition, excavationSite.Owner.Position);
        bool isWithinReach = distance <= digProximityDistance;
        Log.Info(
            $"[DIG-DEBUG] distanceToSite={distance:F2}, digProximityDistance={digProximityDistance:F2}, "
                + $"withinProximity={isWithinReach}"
        );
        if (!isWithinReach)
            return;

        excavationSite.RemoveSoil(digAmountPerAction);
        soilPile.AddSoil(digAmountPerAction);
    }
}
