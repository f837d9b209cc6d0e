/*
 * Keeps the tape on the flatten stage's work area by reading its place and size from
 * RoadFlattenProgress, the same rectangle that decides where work counts.
 */
using Tarrowind.Construction;

namespace Tarrowind.RoadMission;

/// <summary>The tape around the road's work area.</summary>
public sealed class RoadAreaMarker : FollowingAreaMarker
{
    public RoadFlattenProgress? flattenProgress;

    protected override SceneObject? Area => flattenProgress?.WorkArea;
    protected override Vector2 HalfExtents => flattenProgress!.WorkAreaHalfExtents;

    protected override void WarnWithoutArea() =>
        WarnWithoutArea(flattenProgress, nameof(flattenProgress), nameof(flattenProgress.WorkArea));
}
