using Tarrowind.Construction;

namespace Tarrowind.RoadMission;

/// <summary>The tape around the road's work area.</summary>
public sealed class RoadAreaMarker : FollowingAreaMarker
{
    public RoadFlattenProgress? flattenProgress;

    protected override SceneObject? Area => flattenProgress?.WorkArea;
    protected override Vector2 HalfExtents => flattenProgress!.WorkAreaHalfExtents;

    protected override void WarnWithoutArea()
    {
        if (flattenProgress is null)
            this.WarnUnassigned(nameof(flattenProgress), "nothing to visualize");
        else
            this.Warn("flattenProgress has no WorkArea assigned yet - nothing to visualize until it does.");
    }
}
