/*
 * Gives the marker the same area and half extents that WaterPipelineExcavationDig tests buckets
 * against, so the tape encloses the ground that counts.
 */
using Tarrowind.Construction;

namespace Tarrowind.WaterPipelineMission;

/// <summary>The tape around the trench.</summary>
public sealed class WaterPipelineTrenchAreaMarker : FollowingAreaMarker
{
    public WaterPipelineExcavationDig? excavationDig;

    protected override SceneObject? Area => excavationDig?.TrenchArea;
    /// <summary>
    /// Valid only while Area is not null.
    /// </summary>
    protected override Vector2 HalfExtents => excavationDig!.TrenchHalfExtents;

    protected override void WarnWithoutArea() =>
        WarnWithoutArea(excavationDig, nameof(excavationDig), nameof(excavationDig.TrenchArea));
}
