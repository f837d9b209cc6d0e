using Tarrowind.Construction;

namespace Tarrowind.OfficeMission;

/// <summary>The tape around the office, and the place that the rest of that site goes by.</summary>
public sealed class OfficeDigAreaMarker : BuildRootAreaMarker
{
    public const float HalfExtent = 8;

    /// <summary>The site's spawn tables are written for a root that stands here.</summary>
    public static readonly Vector3 DefaultBuildRootWorldPosition = new(66.87f, -0.33f, -317.35f);

    public Vector3 buildRootWorldPosition = DefaultBuildRootWorldPosition;

    public Vector3 BuildRootWorldPosition => buildRootWorldPosition;
    public override Footprint Footprint => FootprintFor(this);

    public static Vector3 BuildRootFor(OfficeDigAreaMarker? marker) =>
        marker?.buildRootWorldPosition ?? DefaultBuildRootWorldPosition;

    /// <summary>How far the scene has moved the site, and so how far its spawn tables must follow.</summary>
    public static Vector3 SiteOffsetFrom(OfficeDigAreaMarker? marker) =>
        BuildRootFor(marker) - DefaultBuildRootWorldPosition;

    public static Footprint FootprintFor(OfficeDigAreaMarker? marker) =>
        new(BuildRootFor(marker), HalfExtent, HalfExtent);
}

/// <summary>The office's pit, which stays open under its foundation.</summary>
public sealed class OfficeExcavationPit() : FramedPit(depth: 6)
{
    public OfficeDigAreaMarker? digAreaMarker;

    public Vector3 BuildRootWorldPosition =>
        OfficeDigAreaMarker.BuildRootFor(digAreaMarker ??= Owner.Get<OfficeDigAreaMarker>());

    protected override Footprint Footprint =>
        new(BuildRootWorldPosition, OfficeDigAreaMarker.HalfExtent, OfficeDigAreaMarker.HalfExtent);
}
