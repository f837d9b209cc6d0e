/// <summary>Makes a machine ride along with the trailer on whose bed it stands.</summary>
public sealed class TrailerCargoMount : Component
{
    public float raycastStartHeight = 5;
    public float raycastMaxDistance = 10;

    /// <summary>Rides on a big trailer only.</summary>
    public bool isHeavy;

    public SceneObject? MountedTrailer { get; private set; }

    protected override void LateFrame()
    {
        var bed = new GroundProbe(raycastStartHeight, raycastMaxDistance).BedUnder(Owner);
        var trailer = bed?.Owner.GetInParents<TrailerRampControl>();
        bool isOnBed = bed is not null && (trailer?.CanCarry(isHeavy) ?? !isHeavy);

        if (isOnBed && MountedTrailer is null && trailer is not null)
            MountOn(trailer.Owner);
        else if (!isOnBed && MountedTrailer is not null)
            MountOn(null);
    }

    void MountOn(SceneObject? trailer)
    {
        MountedTrailer = trailer;
        Owner.SetParent(trailer ?? Scene.Root, keepWorldPlacement: true);
    }
}
