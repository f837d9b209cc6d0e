using Tarrowind.Construction;

namespace Tarrowind.YardFenceMission;

/// <summary>The tape along the line of the trench, which goes for good when the fence stands.</summary>
public sealed class YardTrenchAreaMarker : FollowingAreaMarker
{
    public YardTrenchPerimeter? perimeter;
    public YardFenceInstaller? fenceInstaller;

    protected override SceneObject? Area => perimeter?.YardArea;
    protected override Vector2 HalfExtents => perimeter!.YardHalfExtents;

    public override void Show()
    {
        if (fenceInstaller is not { IsInstalled: true })
            base.Show();
    }

    protected override void WarnWithoutArea() => this.WarnUnassigned("perimeter/YardArea", "nothing to visualize");

    protected override void FirstFrame()
    {
        base.FirstFrame();
        fenceInstaller?.OnFenceInstalled += Hide;
    }
}
