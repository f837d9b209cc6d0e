/*
 * Puts up the pillars of a foundation pit from a fixed table and clears them away again. The table
 * holds world positions for the default site; Row turns each entry into a spawn row with the
 * prefab and scale of its kind, and Spawn receives these together with SiteOffset.
 * SkyscraperExcavationProgress shows the props when the excavation is complete and hides them once
 * the foundation is poured.
 */
using Tarrowind.Construction;

namespace Tarrowind.SkyscraperMission;

/// <summary>The piles and their steel that stand in a high-rise's pit until the foundation is poured.</summary>
public sealed class SkyscraperFoundationStageProps() : SitePropSpawner("props", "framePillarPrefab/rebarPillarPrefab")
{
    /// <summary>
    /// Stretches frame pillars to four times their height and leaves their width alone; rebar
    /// pillars keep a scale of one.
    /// </summary>
    static readonly Vector3 FramePillarScale = new(1, 4, 1);

    /// <summary>Where they stand on the default site.</summary>
    static readonly (PropKind Kind, Vector3 Position, string Label)[] PropSpawnPoints =
    [
        (PropKind.FramePillar, new(245.89f, -10.67f, -277.73f), "frame pillar #1"),
        (PropKind.FramePillar, new(233.14f, -10.67f, -277.73f), "frame pillar #2"),
        (PropKind.FramePillar, new(238.64f, -10.67f, -278.23f), "frame pillar #3"),
        (PropKind.FramePillar, new(246.39f, -10.67f, -265.98f), "frame pillar #4"),
        (PropKind.FramePillar, new(232.39f, -10.67f, -265.98f), "frame pillar #5"),
        (PropKind.FramePillar, new(238.64f, -10.67f, -265.98f), "frame pillar #6"),
        (PropKind.FramePillar, new(246.39f, -10.67f, -271.98f), "frame pillar #7"),
        (PropKind.FramePillar, new(232.39f, -10.67f, -271.98f), "frame pillar #8"),
        (PropKind.FramePillar, new(238.64f, -10.67f, -271.98f), "frame pillar #9"),
        (PropKind.RebarPillar, new(245.9f, 1.1f, -277.81f), "rebar pillar #1"),
        (PropKind.RebarPillar, new(245.9f, 1.1f, -272.06f), "rebar pillar #2"),
        (PropKind.RebarPillar, new(246.15f, 0.85f, -265.81f), "rebar pillar #3"),
        (PropKind.RebarPillar, new(233.15f, 1.1f, -277.81f), "rebar pillar #4"),
        (PropKind.RebarPillar, new(232.4f, 1.1f, -271.81f), "rebar pillar #5"),
        (PropKind.RebarPillar, new(232.15f, 1.1f, -265.81f), "rebar pillar #6"),
    ];

    public Template? framePillarPrefab;
    public Template? rebarPillarPrefab;
    /// <summary>
    /// When this is unset, SiteOffset looks for a marker on the same owner and keeps what it finds.
    /// With no marker at all the root is the default one, and the offset is zero.
    /// </summary>
    public SkyscraperDigAreaMarker? digAreaMarker;

    enum PropKind
    {
        FramePillar,
        RebarPillar,
    }

    /// <summary>
    /// Read from the root object itself, so there is no separate flag to keep in step with Spawn
    /// and Clear.
    /// </summary>
    public bool IsShown => Root.IsAlive();

    /// <summary>How far this site lies from the default one.</summary>
    public Vector3 SiteOffset =>
        SkyscraperDigAreaMarker.RootOf(digAreaMarker ??= Owner.Get<SkyscraperDigAreaMarker>())
        - SkyscraperDigAreaMarker.DefaultBuildRootWorldPosition;

    /// <summary>
    /// A marker root 10 further along X than the default gives an offset of (10, 0, 0). Select is
    /// lazy, so the prefab fields are read when Spawn goes through the rows.
    /// </summary>
    public void ShowFoundationStageProps() => Spawn(SiteOffset, PropSpawnPoints.Select(Row));

    public void HideFoundationStageProps() => Clear();

    /// <summary>
    /// Positions are passed on as the table has them, since the offset goes to Spawn separately.
    /// Any kind but FramePillar takes the rebar branch, so a new kind needs a branch of its own
    /// here.
    /// </summary>
    SpawnRow Row((PropKind Kind, Vector3 Position, string Label) point) =>
        point.Kind == PropKind.FramePillar
            ? new(point.Label, framePillarPrefab, point.Position) { Scale = FramePillarScale }
            : new(point.Label, rebarPillarPrefab, point.Position) { Scale = Vector3.One };
}
