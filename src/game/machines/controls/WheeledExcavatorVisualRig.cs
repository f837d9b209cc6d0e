/// <summary>Keeps a machine looking mechanical as others move it: wheels roll, the linkage folds and the rams stay joined.</summary>
public sealed class WheeledExcavatorVisualRig : Component
{
    public SceneObject?[] wheels = [];
    public Vector3 spinAxis = Vector3.UnitX;
    public float wheelRadius = 0.74f;

    /// <summary>A longer move in one frame is a placement, not a drive, and rolls nothing.</summary>
    public float maxRollPerFrame = 3;
    public AimPair[] cylinders = [];

    // The link must be a direct child of the rocker, which is hinged about its own x.
    public SceneObject? rocker;
    public SceneObject? link;
    public SceneObject? linkTarget;

    (SceneObject Wheel, Quaternion RestRotation)[] wheelRests = [];
    AimedPart[] cylinderHalves = [];
    BucketLinkage? linkage;
    Vector3 lastPosition;
    Vector3 lastLocalPosition;
    float wheelAngle;

    /// <summary>Takes the parts to be joined as they now stand.</summary>
    public void CaptureRestPose()
    {
        cylinderHalves = [];
        wheelRests = [.. wheels.OfType<SceneObject>().Select(wheel => (wheel, wheel.LocalRotation))];
        foreach (var pair in cylinders)
            if (pair is ({ } a, { } b))
                cylinderHalves = [.. cylinderHalves, new(a, b), new(b, a)];
        if (rocker is not null && link?.Parent == rocker && linkTarget is not null)
            linkage = new(rocker, link, linkTarget);
    }

    public void FollowJoints()
    {
        linkage?.Solve();
        foreach (var half in cylinderHalves)
            half.Aim();
    }

    protected override void Created() => CaptureRestPose();

    protected override void Enabled() => lastPosition = Owner.Position;

    protected override void LateFrame()
    {
        RollWheels();
        FollowJoints();
    }

    void RollWheels()
    {
        var moved = Owner.Position - lastPosition;
        bool isCarried =
            Owner.LocalPosition == lastLocalPosition && Owner.Parent?.Get<TrailerRampControl>() is not null;
        (lastPosition, lastLocalPosition) = (Owner.Position, Owner.LocalPosition);
        float travel = Vector3.Dot(moved, Owner.Forward);
        if (isCarried || travel == 0 || wheelRadius <= 0 || moved.Length() > maxRollPerFrame)
            return;

        wheelAngle = Maths.Repeat(wheelAngle + travel / wheelRadius * Maths.ToDegrees, 360);
        var spin = Turn.About(spinAxis.Normalised(), wheelAngle);
        foreach (var (wheel, rest) in wheelRests)
            wheel.LocalRotation = rest * spin;
    }

    /// <summary>The two halves of a hydraulic cylinder, each with its pivot on its own pin.</summary>
    public sealed record AimPair(SceneObject? a, SceneObject? b);
}
