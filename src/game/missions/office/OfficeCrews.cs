using Tarrowind.Construction;

namespace Tarrowind.OfficeMission;

/// <summary>The office's four workers, who take the same places in the pit and on every floor.</summary>
public abstract class OfficeCrew : MixedCrewSpawner
{
    protected static readonly WorkerSpawnPoint[] WorkerSpawnPoints =
    [
        new(WorkerKind.HighVis, new(61.25f, -6.2f, -313.95f), Yaw: 0),
        new(WorkerKind.HighVis, new(71.99f, -6.2f, -313.73f), Yaw: 45),
        new(WorkerKind.Male, new(59.97f, -6.2f, -322.65f), Yaw: 320),
        new(WorkerKind.Male, new(67.94f, -6.2f, -318.64f), Yaw: 270),
    ];

    public OfficeDigAreaMarker? digAreaMarker;

    public Vector3 SiteOffset => OfficeDigAreaMarker.SiteOffsetFrom(digAreaMarker ??= Owner.Get<OfficeDigAreaMarker>());
}

/// <summary>The crew in the pit.</summary>
public sealed class OfficeRebarWorkers : OfficeCrew
{
    public void ShowRebarWorkers() => Spawn(SiteOffset, Rows(WorkerSpawnPoints));

    public void HideRebarWorkers() => Clear();
}

/// <summary>The crew on the floor under way.</summary>
public sealed class OfficeFloorWorkers : OfficeCrew
{
    public void ShowFloorWorkers(float heightOffset) =>
        Spawn(SiteOffset, Rows(WorkerSpawnPoints, heightOffset), $" at heightOffset={heightOffset:F2}");

    public void HideFloorWorkers() => Clear();
}
