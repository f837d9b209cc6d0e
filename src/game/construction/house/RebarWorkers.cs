/*
 * Puts three workers on the pit floor and gives each one welding sparks. ShowRebarWorkers hands
 * the places to the base spawner, which calls back Equip for a worker, and HideRebarWorkers clears
 * the crew.
 */
namespace Tarrowind.Construction;

/// <summary>The three welders at the first house's rebar cage.</summary>
public sealed class RebarWorkers() : WorkerCrewSpawner(nameof(workerPrefab))
{
    public Template? workerPrefab;
    /// <summary>
    /// Sets both the floor height and the pit detail passed to Spawn. RebarStage and
    /// RebarStageProps hold their own copies, so change all three together.
    /// </summary>
    public float pitDepth = 2;

    protected override string NoAnimatorAdvice => " Check the workerPrefab assignment.";

    public void ShowRebarWorkers()
    {
        // Stopping here gives one warning for the whole crew and leaves Spawn uncalled.
        if (workerPrefab is null)
        {
            this.Warn(
                $"workerPrefab is NULL on '{Owner.Name}' - cannot spawn rebar workers. Assign a worker template in the scene."
            );
            return;
        }

        Spawn(
            DigAreaMarker.PitFloor(pitDepth),
            [
                new("worker #1", workerPrefab, new(-1.5f, 0.2f, -2.083333f), Yaw: 90),
                new("worker #2", workerPrefab, new(-1.04f, 0.2f, 3.17f), Yaw: 120),
                new("worker #3", workerPrefab, new(-3, 0.2f, 4.9f)),
            ],
            DigAreaMarker.PitDetail(pitDepth)
        );
    }

    public void HideRebarWorkers() => Clear();

    protected override void Equip(SceneObject worker, string label)
    {
        AttachWeldingSparks(worker, label);
        this.Note($"{SpawnNote.Of(worker, label)}.");
    }

    /// <summary>Puts a welding torch's sparks, and the light they throw, in a worker's right hand.</summary>
    public void AttachWeldingSparks(SceneObject workerInstance, string label)
    {
        // A worker without the bone keeps its place and only goes without sparks.
        if (workerInstance.Find(WeldingSparks.HandBone) is not { } hand)
        {
            this.Warn(
                $"could not find a '{WeldingSparks.HandBone}' bone on {label} '{workerInstance.Name}' - skipping welding spark VFX."
            );
            return;
        }

        WeldingSparks.Attach(hand);
        this.Note($"attached welding spark VFX to {label}'s '{WeldingSparks.HandBone}' bone.");
    }
}
