using Tarrowind.ExcavatorDigging;
using static Tarrowind.Content.DiggerArm;

namespace Tarrowind.Content;

/// <summary>What all excavators share: a turret that swings, and on it a boom, a stick and a bucket.</summary>
public abstract class DiggerModel : MachineModel
{
    // At rest the stick hangs almost straight down, with the open bucket just clear of the ground.
    const float BoomRest = -28;
    const float StickRest = 113;
    const float BucketRest = 10;

    readonly DiggerArm arm;

    protected DiggerModel(string name, Bounds hull, Mesh undercarriage, float turretHeight, Upperworks upper)
        : base(name, hull)
    {
        arm = upper.Arm;
        Root.Part("Undercarriage", undercarriage);
        var turret = Root.Part("Turret", upper.House, Vector3.UnitY * turretHeight);
        var boom = turret.Part("Boom", arm.Boom, upper.BoomFoot, Turn.X(BoomRest));
        var stick = boom.Part("Stick", arm.Stick, Sized(StickPin), Turn.X(StickRest));
        var bucket = stick.Part("Bucket", arm.Bucket, Sized(BucketPin), Turn.X(BucketRest));
        Glaze(turret, upper.Cab);

        Turret = AddHinge(turret, Vector3.UnitY, -180, 180);
        Boom = AddHinge(boom, -Vector3.UnitX, -25, 55);
        Stick = AddHinge(stick, Vector3.UnitX, -70, 45);
        Bucket = AddHinge(bucket, Vector3.UnitX, -30, 100);

        AddRam(arm.BoomRams, turret, upper.BoomFoot + Sized(BoomRamFoot), boom, Sized(BoomRamPin));
        AddRam(arm.StickRam, boom, Sized(StickRamFoot), stick, Sized(Heel));
        AddBucketLinkage(stick, bucket);
    }

    public Hinge Turret { get; }

    /// <summary>Rises with its angle, so whatever drives it must invert the boom's direction.</summary>
    public Hinge Boom { get; }

    public Hinge Stick { get; }
    public Hinge Bucket { get; }

    public FoundationDigBucketShape BucketShape =>
        new(arm.Bucket, Sized(Tip), BucketWidth * arm.Scale.X, -Vector3.UnitY, Sized(Cavity));

    void AddBucketLinkage(SceneObject stick, SceneObject bucket)
    {
        var knuckle = stick.TransformPoint(Sized(Knuckle));
        var rocker = Rig.rocker = stick.Part("Rocker", arm.Rocker, Sized(RockerPin));
        Point(rocker, knuckle);

        Rig.linkTarget = bucket.AddChild("Ear", Sized(Ear));
        Rig.link = rocker.Part("Link", arm.Link, rocker.InverseTransformPoint(knuckle));
        Point(Rig.link, Rig.linkTarget.Position);
        AddRam(arm.BucketRam, stick, Sized(BucketRamFoot), rocker, Rig.link.LocalPosition);
    }

    Vector3 Sized(Vector3 point) => point * arm.Scale;
}

/// <summary>All of an excavator that swings, measured from the slewing ring.</summary>
public sealed record Upperworks(Mesh House, Cab Cab, DiggerArm Arm, Vector3 BoomFoot);
