/*
 * Runs the mall site as one sequence in Work: count the digs, wait for the excavators to leave,
 * time the preparation, pour, then time the walls and roof and reveal the building. Two timers and
 * three flags hold the state that the contract, the checklist and the mall's own mixer read, while
 * events tell listeners such as the celebration. The stage objects are optional, but a missing
 * preparation or walls stage ends the sequence early. Each of the three flags is set before its
 * event is raised, so a handler reads the new state.
 */
using Tarrowind.Construction;

namespace Tarrowind.MallMission;

/// <summary>The mall from start to finish: digging, making the pit ready, one pour, and then the walls and roof.</summary>
public sealed class MallExcavationProgress() : DigCountExcavation(digs: 1)
{
    public MallDigAreaMarker? digAreaMarker;
    public MallExcavationPit? excavationPit;
    public MallExcavationWorkStage? excavationWorkStage;
    public float excavationWorkDurationSeconds = 8;
    public MallFoundationPourSequence? foundationPourSequence;
    public MallFoundationStage? foundationStage;
    public MallWallsRoofStage? wallsRoofStage;
    public float wallsRoofWorkDurationSeconds = 8;
    public MallFloorStage? floorStage;

    /// <summary>The setting-out, which goes when the digging is over.</summary>
    public MeshRenderer? siteMarkerRenderer;
    public SceneObject?[] decorativePropsToHideOnComplete = [];
    /// <summary>
    /// Hidden when the site is created and shown by CompleteFloorStage, which hides the props in
    /// the list above at the same moment.
    /// </summary>
    public SceneObject?[] finishedGroundPropsToRevealOnComplete = [];

    /// <summary>Takes any idle mixer near the site as well as the site's own.</summary>
    public bool useAnyConcreteMixer;
    public float mixerScanInterval = 0.25f;
    public float mixerPourProximityMargin = 5;

    readonly WorkTimer excavationWork = new();
    readonly WorkTimer wallsRoofWork = new();
    /// <summary>
    /// Starts as the mall's own footprint, 15.5 by 15.5 (twice the half extent of 7.75), and keeps
    /// that value if MeasureDigTriggerArea finds no mesh.
    /// </summary>
    Footprint digTriggerArea = MallDigAreaMarker.Mall;
    /// <summary>
    /// Null until PourFoundation runs, so readers must allow for that.
    /// </summary>
    MixerClaim? anyMixer;
    float debugWaitLog;

    public event Action? OnExcavationWorkStageStarted;
    public event Action? OnFoundationPourStarted;
    public event Action? OnFoundationStageComplete;
    public event Action? OnExcavationWorkStageComplete;
    public event Action? OnWallsRoofStageStarted;
    public event Action? OnWallsRoofStageComplete;
    public event Action? OnMissionComplete;

    public bool ExcavationWorkStageStarted => excavationWork.IsStarted;
    /// <summary>
    /// MallFoundationPourSequence stays blocked until this is true, so the mall's own mixer can't
    /// pour during the preparation.
    /// </summary>
    public bool ExcavationWorkMinimumTimeElapsed => excavationWork.IsDone;
    public bool FoundationPourStarted { get; private set; }
    public bool FoundationStageComplete { get; private set; }
    public bool WallsRoofStageStarted => wallsRoofWork.IsStarted;
    public bool WallsRoofWorkMinimumTimeElapsed => wallsRoofWork.IsDone;
    public bool MissionComplete { get; private set; }

    public float ExcavationWorkPercent => excavationWork.Percent;
    public float WallsRoofWorkPercent => wallsRoofWork.Percent;

    /// <summary>
    /// Takes the first source that applies: 100 once the slab is complete, then the claimed mixer
    /// while its truck still exists, then the site's own sequence, and 0 if there is none.
    /// </summary>
    public float FoundationPourPercent =>
        FoundationStageComplete ? 100
        : anyMixer?.Truck is { IsDestroyed: false } ? anyMixer.Percent
        : foundationPourSequence?.PourStagePercent ?? 0;

    /// <summary>The ground under the first mesh on or below this object.</summary>
    public override Footprint? DigArea => digTriggerArea;

    /// <summary>Whether the site's own excavator has its bucket closed.</summary>
    public bool IsBucketClosed() => excavator is { } arm && IsBucketClosed(arm);

    public void ForceFinishedGroundPropsHidden() => Visibility.Hide(finishedGroundPropsToRevealOnComplete);

    protected override bool WarnsWithoutContractWhenMade => true;

    protected override void Created()
    {
        base.Created();
        if (siteMarkerRenderer is null)
            this.Warn(
                $"[TEMP DEBUG] siteMarkerRenderer is NOT assigned on '{Owner.Name}' - "
                    + "CompleteExcavation() will run but there is nothing to hide."
            );
        else
            this.Note($"[TEMP DEBUG] siteMarkerRenderer is assigned ('{siteMarkerRenderer.Owner.Name}').");
        WarnIfNotAlone();
        // Must come before Work uses the area, since both the wait for excavators and the pour go
        // by it.
        MeasureDigTriggerArea();
        ForceFinishedGroundPropsHidden();
    }

    protected override IEnumerable<Wait> Work()
    {
        yield return Wait.For(CountDigs());
        // The full pit shows at once, but the tape and the setting-out stay until the excavators
        // have left.
        AskToMoveAway();
        excavationPit?.ShowFullPit();
        if (!useAnyExcavator)
            this.Note(
                "[TEMP DEBUG] digsRequirementMet=true - now waiting for excavator to leave buffered area. "
                    + $"digTriggerAreaCenter={digTriggerArea.Center}, "
                    + $"bufferedHalfX={digTriggerArea.HalfX + safetyBufferMargin:F2}, "
                    + $"bufferedHalfZ={digTriggerArea.HalfZ + safetyBufferMargin:F2}."
            );
        yield return Wait.For(WaitForExcavatorsToLeave(noted: false));
        digAreaMarker?.Hide();
        siteMarkerRenderer?.IsEnabled = false;

        // Without the preparation stage its time never runs, so no truck may pour: the site stays as it is.
        if (excavationWorkStage is null)
        {
            // The callback below never runs on this path, so the end of the digging has to be
            // noted here.
            NoteExcavationComplete();
            yield break;
        }

        excavationWorkStage.Show();
        // The callback belongs to the start of the timer, so the digging is noted as complete when
        // the preparation begins and not when its time is up.
        yield return Wait.For(excavationWork.Run(excavationWorkDurationSeconds, started: () =>
            {
                OnExcavationWorkStageStarted?.Invoke();
                NoteExcavationComplete();
            }));
        this.Note(
            $"excavationWorkDurationSeconds ({excavationWorkDurationSeconds:F2}s) elapsed on '{Owner.Name}' - "
                + "Foundation Pour can now trigger once the truck is in proximity."
        );
        yield return Wait.For(PourFoundation());
        yield return Wait.For(CompleteFoundationPour());
    }

    protected override void WaitingToLeave(float shown, ExcavatorArmControl? near)
    {
        // Adds up frame time so that repeated calls log only when the total reaches 1. With a
        // delta of 0.25, the fourth call logs and the count starts again from 0.
        debugWaitLog += Clock.Delta;
        if (debugWaitLog < 1)
            return;

        debugWaitLog = 0;
        if (useAnyExcavator)
            this.Note(
                "[TEMP DEBUG] waiting for every excavator to leave - still inside: "
                    + $"{(near is null ? "none" : $"'{near.Owner.Name}' at {near.Owner.Position}")}, timer={shown:F2}s."
            );
        else
            this.Note(
                $"[TEMP DEBUG] waiting for excavator to leave - excavatorRootPosition={excavator?.Owner.Position}, "
                    + $"minimumDisplayTimeElapsed={shown >= minimumMessageDisplaySeconds} (timer={shown:F2}s), "
                    + $"excavatorOutsideBufferedArea={near is null}."
            );
    }

    void MeasureDigTriggerArea()
    {
        if (Owner.GetInChildren<MeshRenderer>() is { } ground)
        {
            // Flattens the mesh's bounds to a footprint at the height of their centre. The half
            // sizes are doubled in the note to give the full width and length.
            digTriggerArea = Footprint.Of(ground.Bounds).AtHeight(ground.Bounds.Centre.Y);
            this.Note(
                $"measured dig-trigger area on '{Owner.Name}' - center={digTriggerArea.Center}, "
                    + $"size={2 * digTriggerArea.HalfX:F2}x{2 * digTriggerArea.HalfZ:F2}m."
            );
        }
        else
            this.Warn(
                $"no Renderer found on '{Owner.Name}' to measure the dig-trigger area from - "
                    + "falling back to MallDigAreaMarker's building-sized footprint."
            );
    }

    /// <summary>
    /// Has no yield of its own, so the mixer claim and both subscriptions are in place before the
    /// caller starts to wait on the returned steps.
    /// </summary>
    IEnumerable<Wait> PourFoundation()
    {
        anyMixer = new(this, mixerScanInterval)
        {
            Announcement = (truck, _) =>
                $"found ready mixer '{truck.Name}' near '{Owner.Name}' - triggering the foundation pour.",
        };
        anyMixer.OnPourStarted += RaiseFoundationPourStarted;
        foundationPourSequence?.OnPourStarted += RaiseFoundationPourStarted;
        var trucks = new PourRace(anyMixer, digTriggerArea, mixerPourProximityMargin);
        return trucks.Pour("foundation", foundationPourSequence, useAnyConcreteMixer);
    }

    void RaiseFoundationPourStarted()
    {
        // The claimed mixer and the site's own sequence both report here, so this check lets only
        // the first of them raise the event.
        if (FoundationPourStarted)
            return;

        FoundationPourStarted = true;
        OnFoundationPourStarted?.Invoke();
    }

    /// <summary>Reveals the slab, and then raises the walls and roof on it.</summary>
    IEnumerable<Wait> CompleteFoundationPour()
    {
        FoundationStageComplete = true;
        OnFoundationStageComplete?.Invoke();
        // The preparation crew and its props stay in view through the whole pour and go only when
        // the slab is about to appear.
        excavationWorkStage?.Hide();
        OnExcavationWorkStageComplete?.Invoke();
        foundationStage?.Show();

        // Without the walls and roof, the building never rises.
        if (wallsRoofStage is null)
        {
            // MissionComplete stays false and OnMissionComplete is not raised on this path, so the
            // contract doesn't count as finished and the celebration isn't triggered.
            NoteFoundationRevealed();
            yield break;
        }

        wallsRoofStage.Show();
        yield return Wait.For(wallsRoofWork.Run(wallsRoofWorkDurationSeconds, started: () =>
            {
                OnWallsRoofStageStarted?.Invoke();
                NoteFoundationRevealed();
            }));
        this.Note(
            $"wallsRoofWorkDurationSeconds ({wallsRoofWorkDurationSeconds:F2}s) elapsed on '{Owner.Name}' - "
                + "revealing the final building automatically."
        );
        // The last stage has no timer or trigger of its own: it follows as soon as the walls and
        // roof have had their time.
        CompleteFloorStage();
    }

    void NoteFoundationRevealed() =>
        this.Note($"CompleteFoundationPour() called on '{Owner.Name}' - foundation slab revealed.");

    void CompleteFloorStage()
    {
        MissionComplete = true;
        // The slab, the frame and its crew make way for the finished building, which is shown a
        // few lines below.
        foundationStage?.Hide();
        wallsRoofStage?.Hide();
        OnWallsRoofStageComplete?.Invoke();
        floorStage?.Show();
        Visibility.Hide(decorativePropsToHideOnComplete);
        Visibility.Show(finishedGroundPropsToRevealOnComplete);
        this.Note($"CompleteFloorStage() called on '{Owner.Name}' - mission complete, building revealed.");
        // Raised last, when the building and the ground props are already in their final state, so
        // the celebration starts on a finished site.
        OnMissionComplete?.Invoke();
    }
}
