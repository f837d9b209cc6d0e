using Tarrowind.Missions;

namespace Tarrowind.WaterPipelineMission;

/// <summary>A template, and the place in the scene that is prepared for it.</summary>
public abstract record SpawnPoint(Template? Prefab, SceneObject? Anchor);

/// <summary>Brings a list of things to their anchors when the contract is accepted, and leaves them there.</summary>
/// <param name="kind">What the warning of a missing contract calls them.</param>
/// <param name="counted">What the closing tally calls them.</param>
public abstract class AnchoredSpawner<TPoint>(string kind, string counted) : Component
    where TPoint : SpawnPoint
{
    public WaterPipelineMissionContract? missionContract;
    public List<TPoint> spawnPoints = [];

    readonly List<SceneObject> spawnedInstances = [];

    public IReadOnlyList<SceneObject> SpawnedInstances => spawnedInstances;

    /// <summary>
    /// One has just been put in its place. The row is named as the log should name it, and what is returned is added
    /// to the line that records it.
    /// </summary>
    protected virtual string Spawned(SceneObject instance, TPoint point, string row) => "";

    protected override void FirstFrame()
    {
        if (missionContract is null)
            this.WarnUnassigned(nameof(missionContract), $"{kind} will never spawn until one is wired up");
        else
            missionContract.WhenAccepted(this, SpawnAll);
    }

    void SpawnAll()
    {
        foreach (var (index, point) in spawnPoints.Index())
            Spawn(point, $"spawnPoints[{index}]");
        this.Note($"'{Owner.Name}' spawned {spawnedInstances.Count}/{spawnPoints.Count} {counted}.");
    }

    void Spawn(TPoint point, string row)
    {
        if (point.Prefab?.Invoke() is not { } instance)
        {
            this.Warn($"{row} has no prefab assigned on '{Owner.Name}' - skipping.");
            return;
        }

        row += $" ('{instance.Name}')";
        if (point.Anchor is not { } anchor)
        {
            this.Warn($"{row} has no anchor assigned on '{Owner.Name}' - skipping.");
            return;
        }

        anchor.Place(() => instance).LocalScale = anchor.LocalScale;
        string details = Spawned(instance, point, row);
        spawnedInstances.Add(instance);
        this.Note($"{row} spawned at '{anchor.Name}', {instance.Position}{details}.");
    }
}
