/*
 * Stands nine pillars for the floor being worked on and clears them when that floor is done.
 * OfficeFloorsProgress calls SpawnPillars with the floor's height as each floor starts and
 * DespawnPillars once it is poured.
 */
using Tarrowind.Construction;

namespace Tarrowind.OfficeMission;

/// <summary>The nine pillars of the floor under way.</summary>
public sealed class OfficeFloorPillars() : SitePropSpawner("pillars", nameof(pillarPrefab))
{
    /// <summary>Three rows of three, on the floor of the pit.</summary>
    public static readonly Vector3[] PillarLocalOffsets =
    [
        .. from z in (float[])[-312.66f, -323.66f, -318.41f]
        from x in (float[])[60.9f, 66.9f, 72.9f]
        select new Vector3(x, -6.2f, z),
    ];

    public OfficeDigAreaMarker? digAreaMarker;
    public Template? pillarPrefab;

    /// <summary>
    /// Looks the marker up on the same owner when none is assigned and keeps what it finds. With no
    /// marker the offset is zero, so the pillars stand where the table puts them.
    /// </summary>
    public Vector3 SiteOffset => OfficeDigAreaMarker.SiteOffsetFrom(digAreaMarker ??= Owner.Get<OfficeDigAreaMarker>());

    /// <summary>
    /// Only the height differs between floors: a foot at y -6.2 with heightOffset 12 is asked for
    /// at y 5.8, before SiteOffset is applied.
    /// </summary>
    public void SpawnPillars(float heightOffset)
    {
        if (pillarPrefab is null)
            this.Warn(
                $"pillarPrefab is NULL on '{Owner.Name}' - cannot spawn pillars. Check the pillarPrefab field in the scene."
            );
        else
            Spawn(
                SiteOffset,
                PillarLocalOffsets.Select(foot => new SpawnRow(
                    "pillar",
                    pillarPrefab,
                    foot + Vector3.UnitY * heightOffset
                )),
                $" at heightOffset={heightOffset:F2}",
                inOneLine: true
            );
    }

    public void DespawnPillars() => Clear();
}
