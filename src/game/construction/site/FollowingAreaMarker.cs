using Tarrowind.Missions;

namespace Tarrowind.Construction;

/// <summary>Tape that appears on acceptance and keeps to a work area's place, heading and size.</summary>
public abstract class FollowingAreaMarker : CautionTapeAreaMarker
{
    /// <summary>A change of size smaller than this leaves the tape as it is.</summary>
    const float ResizeThreshold = 1e-10f;

    public MissionContract? missionContract;

    Vector2? lastBuiltHalfExtents;

    protected abstract SceneObject? Area { get; }
    protected abstract Vector2 HalfExtents { get; }

    /// <summary>Says what the scene left out, when there is no <see cref="Area"/> to follow.</summary>
    protected abstract void WarnWithoutArea();

    /// <summary>For an area that is one component's property: says which of the two is missing.</summary>
    protected void WarnWithoutArea(Component? source, string sourceField, string areaProperty)
    {
        if (source is null)
            this.WarnUnassigned(sourceField, "nothing to visualize");
        else
            this.Warn($"{sourceField} has no {areaProperty} assigned yet - nothing to visualize until it does.");
    }

    protected override void FirstFrame()
    {
        if (Area is null)
            WarnWithoutArea();
        else if (missionContract is null)
            WarnWithoutContract();
        else
            missionContract.WhenAccepted(this, Appear);
    }

    protected override void Frame()
    {
        if (lastBuiltHalfExtents is not null)
            Follow();
    }

    void Appear()
    {
        Follow();
        Show();
    }

    void Follow()
    {
        if (Area.IfAlive() is not { } area)
            return;

        var halfExtents = HalfExtents;
        if (lastBuiltHalfExtents is not { } built || Vector2.DistanceSquared(built, halfExtents) >= ResizeThreshold)
        {
            lastBuiltHalfExtents = halfExtents;
            Lay(new Footprint(area.Position, halfExtents.X, halfExtents.Y));
            this.Note($"built marker - halfExtents={halfExtents}, position={area.Position}.");
        }
        Place(area.Position, area.Rotation);
    }
}
