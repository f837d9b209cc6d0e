/*
 * Runs the four floors one after another as a single coroutine, started by BeginFloors once the
 * foundation is done. For each floor it puts out pillars, workers and props, waits for the work
 * timer, waits for a mixer's pour, then shows the finished mesh and clears the floor's things.
 * OfficeFloorPourSequence reads CurrentFloorReadyForPour to know when it may pour, and is reset
 * after each floor. When the last floor is finished, FloorsComplete is set and OnFloorsComplete
 * tells listeners such as OfficeSiteProps.
 */
using Tarrowind.Construction;

namespace Tarrowind.OfficeMission;

/// <summary>Raises the office floor by floor: a crew works on each for a time, and then it waits for its concrete.</summary>
public sealed class OfficeFloorsProgress : Component
{
    /// <summary>How far over the floor of the pit each floor's crew stands.</summary>
    public static readonly float[] FloorHeightOffsets = [6, 12, 18, 24];

    public OfficeFloorPillars? floorPillars;
    public OfficeFloorWorkers? floorWorkers;
    public OfficeFloorProps? floorProps;
    public OfficeFloorPourSequence? floorPourSequence;

    /// <summary>Each floor as it is once poured. The scene holds them inactive until then.</summary>
    public SceneObject?[] floorMeshes = [];
    public float floorWorkDurationSeconds = 10;

    /// <summary>Takes any idle mixer near the site as well as the site's own.</summary>
    public bool useAnyConcreteMixer;
    public OfficeDigAreaMarker? digAreaMarker;
    public float mixerScanInterval = 0.3f;
    public float pourProximityMargin = 5;

    readonly WorkTimer floorWork = new();
    PourRace? mixers;

    /// <summary>Listeners add and remove their handlers here themselves.</summary>
    public Action? OnFloorsComplete;

    public bool FloorsComplete { get; private set; }
    /// <summary>
    /// Counts from zero, while the log lines count from one. It stays at the last floor's index
    /// once the floors are complete.
    /// </summary>
    public int CurrentFloorIndex { get; private set; }
    /// <summary>
    /// The timer alone can't answer this after the last floor, when its work is done but nothing is
    /// left to pour; FloorsComplete closes that case.
    /// </summary>
    public bool CurrentFloorReadyForPour => floorWork.IsDone && !FloorsComplete;
    public float FloorWorkPercent => floorWork.Percent;
    public float FloorPourPercent => mixers?.Percent ?? 0;

    static int FloorCount => FloorHeightOffsets.Length;

    public void BeginFloors()
    {
        // A race exists from the first call on, so a second call returns here and can't start a
        // second coroutine over the same floors.
        if (mixers is not null)
            return;

        this.Note($"BeginFloors() called on '{Owner.Name}' - starting floor 1/{FloorCount}.");
        mixers = OfficeMixers.For(this, digAreaMarker, mixerScanInterval, pourProximityMargin, (truck, floor) =>
            $"found ready mixer '{truck.Name}' for {floor} on '{Owner.Name}' - triggering pour."
        );
        Run(RaiseFloors(mixers));
    }

    IEnumerable<Wait> RaiseFloors(PourRace trucks)
    {
        for (int index = 0; index < FloorCount; index++)
        {
            // The crew and its things come out before the timer runs, so they are in place for the
            // whole of the work.
            StartFloor(index);
            yield return Wait.For(floorWork.Run(floorWorkDurationSeconds));
            this.Note(
                $"floorWorkDurationSeconds ({floorWorkDurationSeconds:F2}s) elapsed on '{Owner.Name}' for floor "
                    + $"{index + 1} - pour can now trigger once the truck is in proximity."
            );
            // The coroutine stays here until the pour ends, and that wait has no time limit of its
            // own in this loop. The next floor can't start before it.
            yield return Wait.For(
                trucks.Pour($"floor {index + 1}/{FloorCount}", floorPourSequence, useAnyConcreteMixer)
            );
            CompleteFloor(index);
        }

        // Set before the listeners are called, so a handler that reads FloorsComplete finds it
        // true and CurrentFloorReadyForPour false.
        FloorsComplete = true;
        this.Note($"all {FloorCount} floors complete on '{Owner.Name}'.");
        OnFloorsComplete?.Invoke();
    }

    void StartFloor(int index)
    {
        CurrentFloorIndex = index;
        floorPillars?.SpawnPillars(FloorHeightOffsets[index]);
        floorWorkers?.ShowFloorWorkers(FloorHeightOffsets[index]);
        floorProps?.SpawnProps(FloorHeightOffsets[index]);
    }

    /// <summary>Writes down, for a few seconds, whether a floor that has just been shown really is.</summary>
    static IEnumerable<Wait> WatchFloorMesh(SceneObject floor, int number)
    {
        const float WatchSeconds = 5;
        const int FramesBetweenLines = 15;

        bool? wasActive = null;
        for (var (frame, watched) = (0, 0f); watched < WatchSeconds && floor.IsAlive(); frame++)
        {
            // Writes a line on every fifteenth frame (0, 15, 30 and so on) and also on any frame
            // where the active state has changed since the last look, so a brief flicker between
            // those frames is still logged.
            if (frame % FramesBetweenLines == 0 || floor.IsActive != wasActive)
            {
                var renderer = floor.GetInChildren<MeshRenderer>();
                Log.Info(
                    $"[FloorMeshDebug] floor {number}/{FloorCount} '{floor.Name}' after {watched:F2}s: "
                        + $"activeSelf={floor.ActiveSelf}, activeInHierarchy={floor.IsActive}, "
                        + $"renderer={(renderer is null ? "none" : $"'{renderer.Owner.Name}' enabled={renderer.IsEnabled}")}, "
                        + $"position={floor.Position}."
                );
            }
            wasActive = floor.IsActive;
            yield return Wait.NextFrame;
            // Added after the wait, so the count includes the frame that has just passed; the loop
            // then checks again that the floor still exists before reading it.
            watched += Clock.Delta;
        }
    }

    void CompleteFloor(int index)
    {
        // An index past the end of floorMeshes, or an empty slot, gives null: nothing is shown,
        // but the floor still completes and the next one begins.
        if (floorMeshes.ElementAtOrDefault(index) is { } floor)
        {
            Visibility.Show(floor);
            // Runs as its own coroutine, so the next floor doesn't wait for the five seconds of
            // watching.
            Run(WatchFloorMesh(floor, index + 1));
        }
        floorPillars?.DespawnPillars();
        floorWorkers?.HideFloorWorkers();
        floorProps?.DespawnProps();
        // Clears HasPoured on the one sequence that serves all floors, so that it is ready to pour
        // the next.
        floorPourSequence?.ResetForNextPour();
        this.Note($"floor {index + 1}/{FloorCount} complete on '{Owner.Name}'.");
    }
}
