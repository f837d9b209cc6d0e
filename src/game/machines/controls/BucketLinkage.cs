/// <summary>Swings a rocker about its hinge so that a link of fixed length, hung from it, still reaches the bucket.</summary>
sealed class BucketLinkage
{
    readonly SceneObject rocker;
    readonly SceneObject link;
    readonly SceneObject target;
    readonly AimedPart aimedLink;
    readonly Quaternion rockerRest;
    readonly Vector3 hingeAxis;
    readonly Vector3 restArm;
    readonly float linkLength;

    public BucketLinkage(SceneObject rocker, SceneObject link, SceneObject target)
    {
        (this.rocker, this.link, this.target) = (rocker, link, target);
        aimedLink = new(link, target);
        rockerRest = rocker.LocalRotation;
        hingeAxis = rockerRest.Apply(Vector3.UnitX);
        restArm = FromHinge(link);
        linkLength = Vector3.Distance(FromHinge(target), restArm);
    }

    /// <summary>Leaves the pose as it is while the target is out of reach.</summary>
    public void Solve()
    {
        var toTarget = FromHinge(target);
        float span = toTarget.Length();
        float arm = restArm.Length();
        if (span < 1e-6f || span > arm + linkLength || span < MathF.Abs(arm - linkLength))
            return;

        // The pin lies where the rocker's circle meets the link's; of the two places, the nearer to where it was.
        float along = (span * span + arm * arm - linkLength * linkLength) / (2 * span);
        var direction = toTarget / span;
        var aside = Vector3.Cross(hingeAxis, direction) * MathF.Sqrt(MathF.Max(arm * arm - along * along, 0));
        var pin = direction * along + (Vector3.Dot(FromHinge(link), aside) >= 0 ? aside : -aside);

        rocker.LocalRotation = Turn.FromTo(restArm, pin) * rockerRest;
        aimedLink.Aim();
    }

    /// <summary>Where something is as seen from the hinge, flattened into the plane in which the rocker swings.</summary>
    Vector3 FromHinge(SceneObject thing)
    {
        var offset = AimedPart.Offset(rocker, thing);
        return offset - hingeAxis * Vector3.Dot(offset, hingeAxis);
    }
}
