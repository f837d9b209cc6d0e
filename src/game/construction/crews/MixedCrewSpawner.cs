/*
 * Turns a crew's table of kinds, positions and yaws into the spawn rows that the base spawner
 * works with. Derived crews supply the table, and the two template fields decide what each kind
 * looks like.
 */
using Tarrowind.Characters;

namespace Tarrowind.Construction;

public enum WorkerKind
{
    HighVis,
    Male,
}

/// <summary>One worker's place in a crew's table.</summary>
public readonly record struct WorkerSpawnPoint(WorkerKind Kind, Vector3 Position, float Yaw);

/// <summary>A crew of two kinds of worker, whose table says which stands where.</summary>
public abstract class MixedCrewSpawner() : WorkerCrewSpawner("highVisWorkerPrefab/maleWorkerPrefab")
{
    public Template? highVisWorkerPrefab;
    public Template? maleWorkerPrefab;

    /// <summary>
    /// Only writes the log line; a null controller is reported as unchanged.
    /// </summary>
    protected override void Equip(SceneObject worker, string label) =>
        this.Note(
            $"spawned {label} '{worker.Name}' at position {worker.Position} - "
                + $"controller={workerAnimatorController?.Name ?? "UNCHANGED (see warning above)"}, "
                + $"playing \"{WorkerAnimation.WorkingState}\"."
        );

    /// <summary>
    /// The rows are made lazily, so the template fields are read during enumeration, and a kind
    /// other than HighVis gets the male template. Labels count from 1, and the offset raises only
    /// the height.
    /// </summary>
    protected IEnumerable<SpawnRow> Rows(WorkerSpawnPoint[] table, float heightOffset = 0) =>
        table.Select(
            (worker, index) =>
                new SpawnRow(
                    $"worker #{index + 1} ({worker.Kind})",
                    worker.Kind == WorkerKind.HighVis ? highVisWorkerPrefab : maleWorkerPrefab,
                    worker.Position + Vector3.UnitY * heightOffset,
                    worker.Yaw
                )
        );
}
