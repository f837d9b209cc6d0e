namespace Tarrowind.Player;

// Working a bucket. It is always the bucket's pivot that is placed, since that is what the sites watch.
public sealed partial class Machine
{
    /// <summary>Makes the height a mere preference beside being over the point.</summary>
    const float LeastHeightWeight = 0.1f;

    public ExcavatorArmControl Arm => Get<ExcavatorArmControl>();
    public MiniLoaderArmControl Loader => Get<MiniLoaderArmControl>();

    /// <summary>A distance at which this excavator works comfortably.</summary>
    public float Reach => new ArmGeometry(Arm).ComfortableReach();

    /// <summary>
    /// Puts an excavator's bucket over a point, as near to the point's height as the arm can. The machine first drives to
    /// where it can reach, if it must.
    /// </summary>
    public void BringBucketOver(Vector3 point)
    {
        var miss = new ArmGeometry(Arm).Solve(point, LeastHeightWeight).Miss;
        if (miss.X > 0.1f || miss.Y > 1.5f && MathF.Abs(DistanceTo(point.OnMap()) - Reach) > 1)
            StandOff(point.OnMap(), Reach);
        PoseArm(point, LeastHeightWeight);

        if (Maths.FlatDistance(Arm.BucketWorldPosition, point) > 0.4f)
            throw new StuckException($"{this} cannot hold its bucket over {StuckException.Place(point.OnMap())}");
    }

    /// <summary>Puts an excavator's bucket as near to a point in the air as it can from where it stands.</summary>
    public void ReachFor(Vector3 point) => PoseArm(point, heightWeight: 1);

    /// <summary>Opens an excavator's bucket and closes it, which a site counts as one dig.</summary>
    public void Dig(int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            Pose(Arm.Bucket, Arm.BucketMaxAngle * 0.5f);
            Pose(Arm.Bucket, Arm.BucketMaxAngle);
        }
    }

    public void DigUntil(Func<bool> isDone, int atMostDigs = 60)
    {
        for (int digs = 0; !isDone(); digs++)
        {
            if (digs == atMostDigs)
                throw new StuckException($"{this} has dug {digs} times to no end");
            Dig();
        }
    }

    /// <summary>Swings an excavator's arm to the front and carries it as it was delivered.</summary>
    public void StowArm() => Pose((Arm.Turret, 0), (Arm.Boom, 0), (Arm.Stick, 0), (Arm.Bucket, 0));

    /// <summary>Drives a loader until its bucket, lowered, is over a point.</summary>
    public void PushBucketTo(Vector2 point)
    {
        Pose(Loader.Arm, Loader.ArmMaxAngle);
        StandOff(point, DistanceTo(Loader.BucketWorldPosition.OnMap()));
        TurnTo(HeadingTo(point));
    }

    void PoseArm(Vector3 point, float heightWeight)
    {
        var pose = new ArmGeometry(Arm).Solve(point, heightWeight);
        Pose((Arm.Turret, pose.Turret), (Arm.Boom, pose.Boom), (Arm.Stick, pose.Stick));
    }
}
