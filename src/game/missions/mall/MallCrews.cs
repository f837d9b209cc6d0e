/*
 * Spawns and clears two crews of four, one for the pit and one for the frame. Both pass a zero
 * offset, so the tables hold world positions, and moving the mall means changing them along with
 * its build root.
 */
using Tarrowind.Construction;

namespace Tarrowind.MallMission;

/// <summary>The crew that makes the mall's pit ready for its concrete.</summary>
public sealed class MallExcavationWorkers : MixedCrewSpawner
{
    /// <summary>
    /// Y is 3 below the mall's build root (-3.21 against -0.21), which puts this crew down in the
    /// pit.
    /// </summary>
    static readonly WorkerSpawnPoint[] WorkerSpawnPoints =
    [
        new(WorkerKind.HighVis, new(758.36f, -3.21f, -526.94f), Yaw: 30),
        new(WorkerKind.HighVis, new(767.36f, -3.21f, -527.44f), Yaw: 135),
        new(WorkerKind.Male, new(759.36f, -3.21f, -533.94f), Yaw: 300),
        new(WorkerKind.Male, new(765.86f, -3.21f, -533.44f), Yaw: 225),
    ];

    public void ShowExcavationWorkers() => Spawn(Vector3.Zero, Rows(WorkerSpawnPoints));

    public void HideExcavationWorkers() => Clear();
}

/// <summary>The crew that raises the mall's frame.</summary>
public sealed class MallWallsRoofWorkers : MixedCrewSpawner
{
    /// <summary>
    /// Y equals the build root's -0.21, so this crew stands level with it.
    /// </summary>
    static readonly WorkerSpawnPoint[] WorkerSpawnPoints =
    [
        new(WorkerKind.HighVis, new(757.36f, -0.21f, -524.94f), Yaw: 45),
        new(WorkerKind.HighVis, new(768.36f, -0.21f, -525.44f), Yaw: 160),
        new(WorkerKind.Male, new(758.36f, -0.21f, -534.94f), Yaw: 300),
        new(WorkerKind.Male, new(767.86f, -0.21f, -534.44f), Yaw: 250),
    ];

    public void ShowWallsRoofWorkers() => Spawn(Vector3.Zero, Rows(WorkerSpawnPoints));

    public void HideWallsRoofWorkers() => Clear();
}
