namespace Tarrowind.Construction;

/// <summary>The first house's groundwork: digging, rebar, pour and cure, after which it starts the walls.</summary>
public sealed class ExcavationProgress() : DigCountExcavation(digs: 30)
{
    public DigAreaMarker? digAreaMarker;
    public ExcavationPit? excavationPit;
    public ConstructionSiteProgression? constructionSiteProgression;
    public RebarStage? rebarStage;
    public RebarWorkers? rebarWorkers;
    public RebarStageProps? rebarStageProps;
    public ConcreteFloorStage? concreteFloorStage;
    public ConcreteMixerSequence? concreteMixerSequence;
    public float rebarWorkDurationSeconds = 240;
    public float concreteCureDelay = 190;

    /// <summary>Pours with any idle mixer near the site, in place of the site's own.</summary>
    public bool useAnyConcreteMixer;
    public float mixerScanInterval = 0.25f;
    public float pourProximityMargin = 5;

    /// <summary>How many of these the running game holds. A scene should have one.</summary>
    static int activeInstanceCount;

    readonly WorkTimer rebarWork = new();
    readonly WorkTimer cure = new();
    bool hasCheckedMoveAwayMessage;

    public event Action? OnRebarStageStarted;
    public event Action? OnRebarStageComplete;
    public event Action? OnConcretePourStageStarted;
    public event Action? OnConcretePourStageComplete;

    public bool RebarStageStarted { get; private set; }
    public bool RebarStageComplete { get; private set; }
    public bool ConcretePourStageStarted { get; private set; }
    public bool ConcretePourStageComplete { get; private set; }

    /// <summary>Runs on to 100 even if the pour has sent the crew home early.</summary>
    public float RebarStagePercent => rebarWork.Percent;

    /// <summary>The pour of the site's own truck and the cure, as one stage.</summary>
    public float ConcretePourStagePercent =>
        Percent.Of(
            (concreteMixerSequence?.PourStageElapsedSeconds ?? 0) + cure.Elapsed,
            (concreteMixerSequence?.PourStageTotalDurationSeconds ?? 0) + concreteCureDelay
        );

    public override Footprint? DigArea => DigAreaMarker.House;

    /// <summary>The first house keeps a closed bucket in mind even while its excavator is put away.</summary>
    protected override bool ForgetsUnlistedBuckets => false;

    protected override void Created()
    {
        int count = Interlocked.Increment(ref activeInstanceCount);
        this.Note(
            $"created on '{Owner.Name}' (instanceId={InstanceId}, activeInstanceCount={count}, "
                + $"digsCompleted={DigsCompleted}/{digsRequired})."
        );
        if (missionContract is null)
            this.WarnUnassigned(nameof(missionContract), WithoutContract);
        WarnIfNotAlone($" (instanceId={InstanceId})", ", which can cause construction to start earlier than expected");
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        int count = Interlocked.Decrement(ref activeInstanceCount);
        this.Note($"destroyed on '{Owner.Name}' (instanceId={InstanceId}) - activeInstanceCount={count}.");
    }

    /// <summary>Warned of on creation already.</summary>
    protected override bool WarnsWithoutContract => false;

    protected override void WaitingToLeave(float shown, ExcavatorArmControl? near)
    {
        if (!hasCheckedMoveAwayMessage)
            CheckMoveAwayMessage();

        var position = excavator.IfAlive()?.Owner.Position;
        if (!useAnyExcavator)
            this.Note(
                $"waiting for the excavator to leave - excavator at {position}, centre {DigArea!.Value.Center}, "
                    + $"half extents ({DigArea.Value.HalfX}, {DigArea.Value.HalfZ}), buffered "
                    + $"({DigArea.Value.HalfX + safetyBufferMargin}, {DigArea.Value.HalfZ + safetyBufferMargin}), "
                    + $"timer {shown:F2}s, canvas active={MoveAwayCanvas is { IsActive: true }}."
            );
        if (shown >= minimumMessageDisplaySeconds && near is null)
            this.Note(
                $"===== COMPLETING EXCAVATION NOW ===== digsCompleted={DigsCompleted}/{digsRequired}, "
                    + $"moveAwayMessageTimer={shown:F2}s, excavator position={position?.ToString() ?? "n/a"}."
            );
    }

    /// <summary>Tells the log where the message stands, once it has been laid out, and warns if it is off the screen.</summary>
    void CheckMoveAwayMessage()
    {
        hasCheckedMoveAwayMessage = true;
        if (MoveAwayCanvas?.Child("MoveAwayMessageText")?.Get<UIRect>() is not { } text)
            return;

        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        this.Note(
            $"move-away message shown - canvas active={MoveAwayCanvas.IsActive}, overlay sorting order "
                + $"{MoveAwayCanvas.Get<Canvas>()?.Order}, rect {text.ScreenRect}, screen {screen.Size}."
        );
        if (!text.ScreenRect.Overlaps(screen))
            this.Warn(
                $"move-away message rect is OUTSIDE the visible screen bounds - rect {text.ScreenRect}, "
                    + $"screen {screen.Size}. The player will not see it."
            );
    }

    protected override IEnumerable<Wait> Work()
    {
        yield return Wait.For(CountDigs());
        excavationPit?.ShowFullPit();
        yield return Wait.For(WaitForExcavatorsToLeave());
        digAreaMarker?.Hide();

        Run(FixRebar());
        if (PourSteps() is not { } pour)
        {
            this.Warn(
                $"no concreteMixerSequence assigned (instanceId={InstanceId}) and useAnyConcreteMixer is OFF - "
                    + "cannot wait for a pour, so the post-excavation sequence will stall here."
            );
            yield break;
        }
        yield return Wait.For(pour);

        yield return Wait.For(cure.Run(concreteCureDelay));
        ConcretePourStageComplete = true;
        OnConcretePourStageComplete?.Invoke();
        constructionSiteProgression?.StartConstruction();
    }

    IEnumerable<Wait> FixRebar()
    {
        rebarStage?.ShowRebar();
        rebarWorkers?.ShowRebarWorkers();
        rebarStageProps?.ShowRebarStageProps();
        RebarStageStarted = true;
        OnRebarStageStarted?.Invoke();

        yield return Wait.For(rebarWork.Run(rebarWorkDurationSeconds));
        this.Note(
            $"rebarWorkDurationSeconds ({rebarWorkDurationSeconds:F2}s) elapsed (instanceId={InstanceId}) - "
                + "hiding rebar workers/props independently of the concrete pour."
        );
        CompleteRebarStage();
    }

    void CompleteRebarStage()
    {
        if (RebarStageComplete)
            return;

        rebarWorkers?.HideRebarWorkers();
        rebarStageProps?.HideRebarStageProps();
        RebarStageComplete = true;
        OnRebarStageComplete?.Invoke();
        this.Note(
            $"CompleteRebarStage() (instanceId={InstanceId}) - rebar workers/props hidden (cage stays visible until the pour)."
        );
    }

    IEnumerable<Wait>? PourSteps()
    {
        var mixer = new MixerClaim(this, mixerScanInterval);
        mixer.OnPourStarted += LaySlab;

        var centre = DigAreaMarker.BuildRootWorldPosition;
        float radius = pourProximityMargin + DigAreaMarker.House.HalfX;
        return useAnyConcreteMixer ? mixer.Pour("slab", centre, radius)
            : concreteMixerSequence is { } own ? mixer.PourFrom(own, "slab", centre, radius)
            : null;
    }

    void LaySlab()
    {
        if (ConcretePourStageStarted)
            return;

        ConcretePourStageStarted = true;
        OnConcretePourStageStarted?.Invoke();
        rebarStage?.HideRebar();
        CompleteRebarStage();
        concreteFloorStage?.ShowConcreteFloor();
    }
}
