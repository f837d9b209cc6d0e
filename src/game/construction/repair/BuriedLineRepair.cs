/*
 * Runs a repair as two sequences of waits with a pause for the player in between. Acceptance of
 * the contract starts BreakAndPrepare, which scans the cover until every spot is broken and then
 * hands over to the derived class's Prepare. BeginPipeReplacement later starts ReplaceAndClose,
 * which times the work, hands over to Close and pays the reward. Step is the state that both
 * share, and the derived steps must move it to AwaitingReplace and Closing themselves, because
 * nothing here does.
 */
using Tarrowind.Audio;
using Tarrowind.DemolitionMission;
using Tarrowind.Economy;
using Tarrowind.Missions;

namespace Tarrowind.Construction;

/// <summary>The steps that every repair goes through. Each repair has names of its own for them, in this order.</summary>
public enum RepairStep
{
    /// <summary>
    /// ReplaceFraction compares steps with &gt;, so the members must stay in working order.
    /// </summary>
    NotStarted,
    Breaking,
    Preparing,
    AwaitingReplace,
    Replacing,
    AwaitingClosure,
    Closing,
    Complete,
}

/// <summary>
/// The repair of a line under paving: an excavator breaks the cover, the trench is made ready, the player has the line
/// replaced, and the trench is closed.
/// </summary>
public abstract class BuriedLineRepair : WreckingProgress
{
    public MissionContract? missionContract;
    public PlayerEconomy? playerEconomy;
    public AudioManager? audioManager;
    public List<SceneObject?> coverTiles = [];
    public float replaceDuration = 10;

    readonly WorkTimer replacement = new();

    protected BuriedLineRepair() => rainSpawnHeightRange = new(1.5f, 3);

    public event Action? OnBreakingComplete;
    public event Action? OnPipeReplacementStarted;
    public event Action? OnPipeReplacementComplete;
    public event Action? OnMissionComplete;

    public RepairStep Step { get; protected set; }
    public int BrokenTileCount { get; private set; }
    public int TotalTileCount => Cover.Spots.Count;
    public bool CanBeginPipeReplacement => Step is RepairStep.AwaitingReplace;
    public bool IsComplete => Step is RepairStep.Complete;
    public float ReplaceDuration => replaceDuration;
    /// <summary>
    /// The timer counts in percent, so 25 gives 0.25. Past Replacing the timer no longer matters
    /// and the fraction stays at 1.
    /// </summary>
    public float ReplaceFraction => Step > RepairStep.Replacing ? 1 : replacement.Percent / 100;
    public float OverallPercent => IsComplete ? 100 : PercentUnderWay;
    public Bounds SiteBounds => Cover.Bounds;

    /// <summary>From 0 to 1: how far the trench has been closed.</summary>
    public abstract float CloseFraction { get; }

    /// <summary>Measured on the first frame.</summary>
    public PavedCover Cover { get; private set; } = new([], null, Vector3.Zero);

    /// <summary>
    /// A site without cover counts as fully broken, which also avoids dividing by zero. The cast
    /// keeps 3 of 4 spots at 0.75 instead of 0.
    /// </summary>
    protected float BrokenFraction => TotalTileCount > 0 ? (float)BrokenTileCount / TotalTileCount : 1;
    protected abstract float PercentUnderWay { get; }
    protected abstract RepairWording Wording { get; }
    protected virtual float? StackTolerance => null;

    public void BeginPipeReplacement()
    {
        // Both sequences move Step away from AwaitingReplace before their first wait, so later
        // calls do nothing. If the pipes can't be taken, the repair returns to Preparing and has
        // to reach AwaitingReplace again.
        if (CanBeginPipeReplacement)
            Run(TryTakePipes() ? ReplaceAndClose() : PrepareAgain());
    }

    /// <summary>Steps that end with <see cref="RepairStep.AwaitingReplace"/>.</summary>
    protected abstract IEnumerable<Wait> Prepare();

    /// <summary>
    /// A repair that overrides this decides here whether its supplies suffice; false sends it back
    /// to Prepare.
    /// </summary>
    protected virtual bool TryTakePipes() => true;

    /// <summary>Steps that wait for what closes the trench, go on to <see cref="RepairStep.Closing"/> and see it done.</summary>
    protected abstract IEnumerable<Wait> Close();

    /// <summary>Says what the repair lacks to be supplied, between the cover and the contract.</summary>
    protected virtual void WarnUnsupplied() { }

    protected virtual void SetUpSite() { }

    protected abstract void ClearSite();

    protected override void FirstFrame()
    {
        // Measured before the contract is hooked up, because BreakAndPrepare walks the spots and
        // the log line below reads the bounds.
        Cover = new(coverTiles, StackTolerance, Owner.Position);
        if (TotalTileCount == 0)
            this.WarnUnassigned(nameof(coverTiles), "the breaking stage will be skipped");
        WarnUnsupplied();
        if (missionContract is null)
            this.WarnUnassigned(nameof(missionContract), "the mission can never start");
        else
            missionContract.WhenAccepted(this, () => Run(BreakAndPrepare()));
        this.Note($"tracking {Wording.Tracked}, site center={SiteBounds.Centre}, size={SiteBounds.Size}.");
    }

    IEnumerable<Wait> BreakAndPrepare()
    {
        SetUpSite();
        foreach (var (index, spot) in Cover.Spots.Index())
        {
            // Spot centres are world points, while a child is placed in its owner's space, hence
            // the conversion.
            spot.Marker = Owner.AddChild(Wording.MarkerName(spot, index), Owner.InverseTransformPoint(spot.Center));
            spot.Marker.Add(new DemolitionTargetMarker());
        }

        Step = RepairStep.Breaking;
        var scanTimer = new IntervalTimer();
        // With no spots the loop ends at once and the repair goes straight to Preparing. Otherwise
        // it wakes every frame but tests the bucket only when scanInterval has passed.
        while (BrokenTileCount < TotalTileCount)
        {
            yield return Wait.NextFrame;
            if (scanTimer.IsDue(scanInterval))
                BreakWhatIsTouched();
        }

        Step = RepairStep.Preparing;
        this.Note($"all cover tiles broken - {Wording.AfterBreaking}.");
        OnBreakingComplete?.Invoke();
        yield return Wait.For(Prepare());
    }

    void BreakWhatIsTouched()
    {
        for (int i = 0; i < TotalTileCount; i++)
        {
            var spot = Cover.Spots[i];
            // Skipping broken spots means that each is counted once, so the count ends exactly at
            // TotalTileCount. A stack of three tiles is one spot and adds 1.
            if (spot.Broken || !IsBucketAt(spot.Center))
                continue;

            spot.Broken = true;
            BrokenTileCount++;
            spot.Marker?.Destroy();
            spot.SetTilesActive(false);
            BurstIntoRubble(spot.Center);
            this.Note(
                $"cover tile '{spot.Tiles[0].Name}' {Wording.Broken(spot)} - {BrokenTileCount}/{TotalTileCount}."
            );
        }
    }

    /// <summary>
    /// Repeats only the preparation: the markers, the site set-up and OnBreakingComplete belong to
    /// the first pass.
    /// </summary>
    IEnumerable<Wait> PrepareAgain()
    {
        Step = RepairStep.Preparing;
        yield return Wait.For(Prepare());
    }

    IEnumerable<Wait> ReplaceAndClose()
    {
        Step = RepairStep.Replacing;
        this.Note($"pipe replacement started ({replaceDuration}s).");
        // Raised before the timer runs, so a listener such as the dust effect starts together with
        // the work.
        OnPipeReplacementStarted?.Invoke();
        yield return Wait.For(replacement.Run(replaceDuration));

        Step = RepairStep.AwaitingClosure;
        this.Note($"pipes replaced - waiting for {Wording.ClosingNeeds}.");
        OnPipeReplacementComplete?.Invoke();
        yield return Wait.For(Close());

        // Set ahead of the payment and the event, so whoever reacts to them already finds
        // IsComplete true and OverallPercent at 100.
        Step = RepairStep.Complete;
        ClearRubble();
        ClearSite();
        this.PayReward(playerEconomy, missionContract);
        audioManager?.PlayCompletionSequence();
        this.Note($"{Wording.Closed} - mission complete.");
        OnMissionComplete?.Invoke();
    }
}
