/*
 * Raises the storeys one at a time in a single coroutine, which BeginFloors starts. For each floor
 * RaiseFloors places the template, runs the work timer, waits for a mixer's pour and strips the
 * decoration; Finish then hands the instances to the final building swap and calls
 * OnFloorsComplete. CurrentFloorIndex, the timer and the mixer claim describe the floor in hand
 * and are renewed by StartFloor. The percentages are computed from them on each read.
 */
using Tarrowind.Audio;
using Tarrowind.Construction;

namespace Tarrowind.SkyscraperMission;

/// <summary>Raises a high-rise floor by floor: each is worked on for a time, and then poured by a mixer at the foot.</summary>
public sealed class SkyscraperFloorsProgress : Component
{
    /// <summary>The child of a floor that is taken away once it is poured.</summary>
    public const string DecorationName = "Decoration";

    public Template? skyScraperFloorPrefab;
    public int floorCount = 12;
    public float floorHeight = 6;
    public Vector3 basePosition = SkyscraperDigAreaMarker.DefaultBuildRootWorldPosition;
    public float floorWorkDurationSeconds = 60;
    public float mixerScanInterval = 0.3f;
    public float pourProximityMargin = 8;
    public SkyscraperFinalBuildingSwap? finalBuildingSwap;
    public PositionalWorkAudio? floorsWorkAudio;
    public Action? OnFloorsComplete;

    readonly List<SceneObject> allFloorInstances = [];
    readonly WorkTimer work = new();
    MixerClaim? mixer;

    public bool IsStarted { get; private set; }
    public int CurrentFloorIndex { get; private set; }
    public bool FloorsComplete { get; private set; }
    public bool CurrentFloorReadyForPour => work.IsDone;
    public bool IsPouring => mixer is { IsPouring: true };
    public float CurrentFloorWorkPercent => work.Percent;
    public float CurrentFloorPourPercent => mixer?.Percent ?? 0;

    /// <summary>Counts the work up to 100, and then the pour from 0 again.</summary>
    public float CurrentFloorPercent =>
        FloorsComplete ? 100
        : IsPouring ? CurrentFloorPourPercent
        : CurrentFloorWorkPercent;

    /// <summary>
    /// Finished floors count whole and the one in hand by its percentage. With 12 floors, index 3
    /// and work at 50, that is 3.5 of 12, or about 29.2. Because the current percentage starts
    /// again with the pour, this figure steps back at that moment as well.
    /// </summary>
    public float OverallFloorsPercent =>
        Percent.Of(FloorsComplete ? floorCount : CurrentFloorIndex + CurrentFloorPercent / 100, floorCount);

    string FloorLabel => $"floor {CurrentFloorIndex + 1}/{floorCount}";

    public void BeginFloors()
    {
        // A second call after a successful start does nothing. IsStarted is set only past the
        // prefab check, so a call that failed for want of a prefab can be repeated once there is
        // one.
        if (IsStarted)
            return;
        if (skyScraperFloorPrefab is null)
        {
            this.WarnUnassigned(nameof(skyScraperFloorPrefab), "the floor loop cannot start");
            return;
        }

        IsStarted = true;
        this.Note($"BeginFloors() called on '{Owner.Name}' - starting {FloorLabel}.");
        floorsWorkAudio?.Play();
        Run(RaiseFloors(skyScraperFloorPrefab));
    }

    IEnumerable<Wait> RaiseFloors(Template template)
    {
        float reach = SkyscraperDigAreaMarker.FootprintAt(basePosition).Reach(pourProximityMargin);
        // At least one floor is raised, even when floorCount is 0 or negative.
        for (int index = 0; index < Math.Max(1, floorCount); index++)
        {
            var floor = StartFloor(index, template);
            yield return Wait.For(work.Run(floorWorkDurationSeconds));
            this.Note(
                $"floorWorkDurationSeconds ({floorWorkDurationSeconds:F2}s) elapsed on '{Owner.Name}' for floor "
                    + $"{index + 1} - pour can now trigger once a mixer truck is in proximity."
            );

            // Asked for only after the work timer has run out, so a mixer that is already waiting
            // at the foot cannot shorten the work.
            yield return Wait.For(mixer!.Pour(FloorLabel, basePosition, reach));
            CompleteFloor(floor);
        }
        Finish();
    }

    SceneObject StartFloor(int index, Template template)
    {
        // Must come before FloorLabel is used, which is built from it: index 0 of 12 reads "floor
        // 1/12".
        CurrentFloorIndex = index;
        // A new claim for each floor, so the pour percentage and IsPouring speak of this floor and
        // not of the one before.
        mixer = new(this, mixerScanInterval)
        {
            Announcement = (truck, floor) => $"found ready mixer '{truck.Name}' for {floor} - triggering pour.",
        };
        work.Reset();
        // Floors stack upward from basePosition: with a floorHeight of 6, index 0 sits on the base
        // and index 2 sits 12 above it.
        var floor = Scene.Root.Place(template, basePosition + Vector3.UnitY * floorHeight * index);
        floor.Name = $"SkyScraperFloor_{index + 1}";
        allFloorInstances.Add(floor);
        this.Note($"{FloorLabel} spawned at {floor.Position} (fully decorated).");
        return floor;
    }

    void CompleteFloor(SceneObject floor)
    {
        // A missing decoration does not hold up the build; it only earns a warning. The IsAlive
        // check keeps that warning away when the floor itself has been destroyed in the meantime.
        if (floor.Child(DecorationName) is { } decoration)
        {
            decoration.Destroy();
            this.Note($"{FloorLabel} thinned to structural-only.");
        }
        else if (floor.IsAlive())
            this.Warn($"floor {CurrentFloorIndex + 1} has no '{DecorationName}' child to thin.");
        this.Note($"{FloorLabel} complete on '{Owner.Name}'.");
    }

    void Finish()
    {
        // Set before the swap and the callback, so whatever they trigger already sees the tower as
        // complete. CurrentFloorIndex stays on the last floor, which is why the percentages test
        // this flag first.
        FloorsComplete = true;
        this.Note($"all {floorCount} floors complete on '{Owner.Name}'.");
        floorsWorkAudio?.Stop();
        if (finalBuildingSwap is null)
            this.WarnUnassigned(nameof(finalBuildingSwap), "the completed building will never be revealed");
        else
            finalBuildingSwap.RevealFinalBuilding([.. allFloorInstances]);
        OnFloorsComplete?.Invoke();
    }
}
