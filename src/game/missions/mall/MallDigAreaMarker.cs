using Tarrowind.Construction;

namespace Tarrowind.MallMission;

/// <summary>The tape around the mall, and the place and size that the rest of that site goes by.</summary>
public sealed class MallDigAreaMarker : BuildRootAreaMarker
{
    public const float HalfExtent = 7.75f;

    public static readonly Vector3 BuildRootWorldPosition = new(762.86f, -0.21f, -529.94f);
    public static readonly Footprint Mall = new(BuildRootWorldPosition, HalfExtent, HalfExtent);

    public override Footprint Footprint => Mall;
}

/// <summary>The mall's pit, which stays open under the building.</summary>
public sealed class MallExcavationPit() : FramedPit(depth: 4)
{
    /// <summary>The ground that covers the pit until it is dug. Without it the pit has no frame.</summary>
    public MeshRenderer? groundDecalRenderer;

    protected override Footprint Footprint => MallDigAreaMarker.Mall;

    protected override MeshRenderer? FindGround() => groundDecalRenderer;

    protected override string HiddenUntilOpen => "hidden";

    /// <summary>The cover is chosen by hand here, and may be smaller on purpose.</summary>
    protected override void ReportClampedHole() { }
}
