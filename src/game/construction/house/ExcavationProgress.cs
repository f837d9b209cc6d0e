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

    readonly WorkTimer rebarWork = new();
    readonly WorkTimer cure = new();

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

    protected override void Created() => WarnIfNotAlone();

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
