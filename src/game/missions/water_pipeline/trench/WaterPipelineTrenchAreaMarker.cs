using Tarrowind.Construction;

namespace Tarrowind.WaterPipelineMission;

/// <summary>The tape around the trench.</summary>
public sealed class WaterPipelineTrenchAreaMarker : FollowingAreaMarker
{
    public WaterPipelineExcavationDig? excavationDig;

    protected override SceneObject? Area => excavationDig?.TrenchArea;
    protected override Vector2 HalfExtents => excavationDig!.TrenchHalfExtents;

    protected override void WarnWithoutArea()
    {
        if (excavationDig is null)
            this.WarnUnassigned(nameof(excavationDig), "nothing to visualize");
        else
            this.Warn("excavationDig has no TrenchArea assigned yet - nothing to visualize until it does.");
    }
}
