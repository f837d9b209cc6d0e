namespace Tarrowind.Content;

/// <summary>A loader's arms and bucket. Places are in side view, as (z, y) from the machine's origin, with the arms down.</summary>
public sealed record LoaderArms
{
    public required Vector2 Pivot { get; init; }
    public required Vector2 BucketPin { get; init; }

    /// <summary>The arms' angle at the top of their lift.</summary>
    public required float Raised { get; init; }

    public required Mesh Arms { get; init; }
    public required Mesh Bucket { get; init; }
    public required Mesh Load { get; init; }
    public required (Ram Ram, Vector2 OnBody, Vector2 OnArms) Lift { get; init; }
    public required (Ram Ram, Vector2 OnArms, Vector2 OnBucket) Tilt { get; init; }
}

/// <summary>What all loaders share: arms that lift a bucket and keep it level on the way.</summary>
public abstract class LoaderModel : MachineModel
{
    readonly LevelCarriage carriage;

    protected LoaderModel(string name, Bounds hull, Mesh body, Cab cab, LoaderArms plan)
        : base(name, hull)
    {
        Glaze(Root.Part("Body", body), cab);
        var arm = Root.Part("Arm", plan.Arms, plan.Pivot.AtX(0));
        carriage = arm.AddChild("Carriage", OnArm(plan.BucketPin)).Add(new LevelCarriage());
        var bucket = carriage.Owner.Part("Bucket", plan.Bucket);

        Arm = AddHinge(arm, Vector3.UnitX, plan.Raised, 0);
        Bucket = AddHinge(bucket, -Vector3.UnitX, -35, 30);
        AddRam(plan.Lift.Ram, Root, plan.Lift.OnBody.AtX(0), arm, OnArm(plan.Lift.OnArms));
        AddRam(plan.Tilt.Ram, arm, OnArm(plan.Tilt.OnArms), bucket, (plan.Tilt.OnBucket - plan.BucketPin).AtX(0));

        // Each site shows and hides a load of its own.
        Load = bucket.Part("EarthworksLoaderCargo_CarriedDirtVisual", plan.Load).Hidden();
        bucket.Part("CarriedDirtVisual_Pipeline", plan.Load).Hidden();

        Vector3 OnArm(Vector2 place) => (place - plan.Pivot).AtX(0);
    }

    /// <summary>Rises as its angle falls.</summary>
    public Hinge Arm { get; }

    /// <summary>Curls back as its angle grows, so whatever drives it must invert the bucket's direction.</summary>
    public Hinge Bucket { get; }

    /// <summary>A bucketful of earth, hidden at first.</summary>
    public SceneObject Load { get; }

    protected override void Settle()
    {
        carriage.Level();
        base.Settle();
    }

    /// <summary>Undoes its parent's turn, as a loader's linkage does for the bucket.</summary>
    sealed class LevelCarriage : Component
    {
        public void Level() => Owner.LocalRotation = Quaternion.Conjugate(Owner.Parent!.LocalRotation);

        protected override void Frame() => Level();
    }
}
