namespace Tarrowind.ExcavatorDigging;

// What a bucket goes through: free, in contact, loaded, lifted, and free again.
public abstract partial class DiggableGround
{
    /// <summary>Whether the teeth are over ground that may be dug.</summary>
    protected abstract bool IsDiggable(BucketTip tip);

    protected virtual bool IsTouching(BucketTip tip) =>
        tip.Local.Y <= ground.SampleSurface(tip.Spot) + contactTolerance;

    /// <summary>Cuts the ground for one curl of a bucket, and returns the volume removed.</summary>
    protected abstract float Cut(FoundationDigBucketProbe probe, BucketTip tip);

    /// <summary>The last cut was large enough to load the bucket.</summary>
    protected abstract void Scooped(FoundationDigBucketProbe probe);

    /// <summary>Puts a bucket's soil wherever it falls, and returns the outcome in words.</summary>
    protected abstract string Dump(FoundationDigBucketProbe probe, BucketTip tip);

    /// <summary>The world point of the ground under the teeth.</summary>
    protected Vector3 GroundUnder(BucketTip tip) =>
        Owner.TransformPoint(tip.Spot.AtHeight(ground.SampleSurface(tip.Spot)));

    void Process(FoundationDigBucketProbe probe)
    {
        var tip = new BucketTip(probe.TipWorld, Owner.InverseTransformPoint(probe.TipWorld));
        float angle = probe.Arm.BucketAngle;
        if (probe.Loaded)
            Carry(probe, tip, angle);
        else if (probe.HasCurlStart && IsDiggable(tip) && tip.World.Y <= probe.ContactStartWorldY + releaseHeight)
            Curl(probe, tip, angle);
        else
        {
            // A contact that has just ended cannot begin again in the same frame.
            probe.HasCurlStart = !probe.HasCurlStart && IsDiggable(tip) && IsTouching(tip);
            (probe.CurlStartAngle, probe.ContactStartWorldY) = (angle, tip.World.Y);
        }
    }

    void Curl(FoundationDigBucketProbe probe, BucketTip tip, float angle)
    {
        probe.CurlStartAngle = MathF.Min(probe.CurlStartAngle, angle);
        if (angle - probe.CurlStartAngle < digCurlDegrees)
            return;

        probe.CurlStartAngle = angle;
        float surfaceY = GroundUnder(tip).Y;
        float removed = Cut(probe, tip);
        if (removed < minimumScoopVolume)
            return;

        DigCount++;
        LastScoopVolume = removed;
        probe.Load(removed, surfaceY, angle);
        Puff(tip.World, digDustParticles, probe);
        Scooped(probe);
    }

    void Carry(FoundationDigBucketProbe probe, BucketTip tip, float angle)
    {
        probe.MaxCurlSinceLoad = MathF.Max(probe.MaxCurlSinceLoad, angle);
        if (!probe.LiftedSinceLoad && tip.World.Y >= probe.DigSurfaceWorldY + liftClearance)
        {
            probe.LiftedSinceLoad = true;
            LiftCount++;
            Puff(tip.World, liftDustParticles, probe);
        }

        bool hasOpened = probe.MaxCurlSinceLoad - angle >= dumpOpenDegrees;
        if (!hasOpened || Maths.Angle(probe.OpeningWorld, Vector3.UnitY) < spillTiltDegrees)
            return;

        string outcome = Dump(probe, tip);
        probe.ClearLoad();
        this.Note($"dump by '{probe.Arm.Owner.Name}' - {outcome}.");
    }
}
