/*
 * Takes the first house from digging to the start of its walls. The base runs Work once the
 * contract is accepted: it counts digs, waits for the excavators to leave, waits for a mixer to
 * pour, lets the concrete cure and then starts ConstructionSiteProgression. FixRebar runs beside
 * the pour rather than before it. The mixer claim made in PourSteps calls LaySlab when concrete
 * starts to flow, and this may end the rebar stage early, so both paths meet in
 * CompleteRebarStage, which acts only once.
 */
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
    /// <summary>
    /// The longest the crew stays. A pour that starts sooner sends it home at that moment.
    /// </summary>
    public float rebarWorkDurationSeconds = 240;
    public float concreteCureDelay = 190;

    /// <summary>Pours with any idle mixer near the site, in place of the site's own.</summary>
    public bool useAnyConcreteMixer;
    public float mixerScanInterval = 0.25f;
    public float pourProximityMargin = 5;

    /// <summary>How many of these the running game holds. A scene should have one.</summary>
    static int activeInstanceCount;

    /// <summary>
    /// Two timers, because they can overlap: the rebar time keeps running after an early pour,
    /// while the cure has its own.
    /// </summary>
    readonly WorkTimer rebarWork = new();
    readonly WorkTimer cure = new();
    bool hasCheckedMoveAwayMessage;
    /// <summary>
    /// Null until PourSteps makes the claim. PourSource has to allow for that, and for a claim that
    /// has no truck yet.
    /// </summary>
    MixerClaim? mixer;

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
            (concreteMixerSequence?.PourStageElapsed ?? 0) + cure.Elapsed,
            (concreteMixerSequence?.PourStageTotalDuration ?? 0) + concreteCureDelay
        );

    /// <summary>
    /// Never null here, which the log line in WaitingToLeave relies on when it reads the value
    /// directly.
    /// </summary>
    public override Footprint? DigArea => DigAreaMarker.House;

    protected override bool WarnsWithoutContractWhenMade => true;

    protected override void Created()
    {
        // The result includes this instance. Destroyed must take it off again, or the static count
        // would drift from one scene to the next. Only log lines use it, since WarnIfNotAlone
        // counts the scene's components for itself.
        int count = Interlocked.Increment(ref activeInstanceCount);
        this.Note(
            $"created on '{Owner.Name}' (instanceId={InstanceId}, activeInstanceCount={count}, "
                + $"digsCompleted={DigsCompleted}/{digsRequired})."
        );
        base.Created();

        // The first house keeps a closed bucket in mind even while its excavator is put away.
        KeepEveryBucket();
        WarnIfNotAlone($" (instanceId={InstanceId})", ", which can cause construction to start earlier than expected");
    }

    protected override void Destroyed()
    {
        // Needed to take down the move-away message, which the base owns.
        base.Destroyed();
        int count = Interlocked.Decrement(ref activeInstanceCount);
        this.Note($"destroyed on '{Owner.Name}' (instanceId={InstanceId}) - activeInstanceCount={count}.");
    }

    protected override void WaitingToLeave(float shown, ExcavatorArmControl? near)
    {
        // The base waits a frame after putting up the message before it first calls this, so the
        // text has had a chance to be laid out.
        if (!hasCheckedMoveAwayMessage)
            CheckMoveAwayMessage();

        // Null when the site's own excavator is unset or gone, as it may be when any excavator
        // counts.
        var position = excavator.IfAlive()?.Owner.Position;
        // Written on every frame of the wait. With the default margin of 5, the half extents of
        // 3.75 and 6.25 grow to 8.75 and 11.25.
        if (!useAnyExcavator)
            this.Note(
                $"waiting for the excavator to leave - excavator at {position}, centre {DigArea!.Value.Center}, "
                    + $"half extents ({DigArea.Value.HalfX}, {DigArea.Value.HalfZ}), buffered "
                    + $"({DigArea.Value.HalfX + safetyBufferMargin}, {DigArea.Value.HalfZ + safetyBufferMargin}), "
                    + $"timer {shown:F2}s, canvas active={MoveAwayCanvas is { IsActive: true }}."
            );
        // The same condition that ends the loop in WaitForExcavatorsToLeave, so this is logged on
        // its last frame. Change the two together.
        if (shown >= minimumMessageDisplaySeconds && near is null)
            this.Note(
                $"===== COMPLETING EXCAVATION NOW ===== digsCompleted={DigsCompleted}/{digsRequired}, "
                    + $"moveAwayMessageTimer={shown:F2}s, excavator position={position?.ToString() ?? "n/a"}."
            );
    }

    /// <summary>Tells the log where the message stands, once it has been laid out, and warns if it is off the screen.</summary>
    void CheckMoveAwayMessage()
    {
        // Set before the early return, so that a message without its text is not looked up again
        // on each frame.
        hasCheckedMoveAwayMessage = true;
        if (MoveAwayCanvas?.Child("MoveAwayMessageText") is not { } shown || shown.Get<UIRect>() is not { } text)
            return;

        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        var (rect, label) = (text.ScreenRect, shown.Get<Label>());
        var colour = label?.Colour ?? default;
        this.Note(
            $"move-away message shown - canvas active={MoveAwayCanvas.IsActive}, text active={shown.IsActive}, "
                + $"overlay sorting order {MoveAwayCanvas.Get<Canvas>()?.Order}, font {(label is null ? null : Font.Of(label.Style).Face)} {label?.Style} "
                + $"{label?.FontSize:F0}, colour ({colour.R:F2}, {colour.G:F2}, {colour.B:F2}, {colour.A:F2}), "
                + $"rect {rect.Width:F0}x{rect.Height:F0}, corners {rect.Min:F0}..{rect.Max:F0}, screen {screen.Size}."
        );
        // Only a rectangle wholly off the screen is reported. One that is partly visible passes.
        if (!text.ScreenRect.Overlaps(screen))
            this.Warn(
                $"move-away message rect is OUTSIDE the visible screen bounds - rect {text.ScreenRect}, "
                    + $"screen {screen.Size}. The player will not see it."
            );
    }

    protected override IEnumerable<Wait> Work()
    {
        yield return Wait.For(CountDigs());
        // The pit opens at the last dig, while the excavators may still be standing beside it.
        excavationPit?.ShowFullPit();
        yield return Wait.For(WaitForExcavatorsToLeave());
        digAreaMarker?.Hide();

        this.Note(
            $"[1] post-excavation sequence started (instanceId={InstanceId}) - rebarStage={Named(rebarStage)}, "
                + $"rebarWorkers={Named(rebarWorkers)}, rebarStageProps={Named(rebarStageProps)}, "
                + $"concreteFloorStage={Named(concreteFloorStage)}, concreteMixerSequence={Named(concreteMixerSequence)}, "
                + $"constructionSiteProgression={Named(constructionSiteProgression)}, "
                + $"useAnyConcreteMixer={useAnyConcreteMixer}, concreteCureDelay={concreteCureDelay:F2}s."
        );
        // Started without waiting for it. Otherwise no truck could pour until the whole rebar time
        // had run out.
        Run(FixRebar());
        // Null only when the site has no mixer of its own and may not use others. The sequence
        // then ends here, so neither the cure nor the walls follow, though the rebar work started
        // above still runs to its end.
        if (PourSteps() is not { } pour)
        {
            this.Warn(
                $"no concreteMixerSequence assigned (instanceId={InstanceId}) and useAnyConcreteMixer is OFF - "
                    + "cannot wait for a pour, so the post-excavation sequence will stall here."
            );
            yield break;
        }
        // Runs beside the pour and stops by itself once LaySlab has set ConcretePourStageStarted.
        Run(NoteWaitForPour());
        yield return Wait.For(pour);

        this.Note($"[6] pour sequence complete - curing for {concreteCureDelay:F2}s.");
        // The cure is counted from the end of the pour, not from the moment at which the slab
        // appeared.
        yield return Wait.For(cure.Run(concreteCureDelay));
        // Set before the event, so that handlers find the stage complete.
        ConcretePourStageComplete = true;
        OnConcretePourStageComplete?.Invoke();
        this.Note("cure complete - concrete pour stage done.");
        // Without a progression the groundwork still completes, but no walls are started.
        constructionSiteProgression?.StartConstruction();
        if (constructionSiteProgression is not null)
            this.Note("construction started.");
    }

    /// <summary>Says once a second, until the concrete flows, where the truck that is awaited stands.</summary>
    IEnumerable<Wait> NoteWaitForPour()
    {
        while (true)
        {
            // Waits before it checks, so a pour that begins within the first second leaves no such
            // line in the log.
            yield return Wait.Seconds(1);
            if (ConcretePourStageStarted)
                yield break;

            // No truck is known while any mixer may pour and none has been claimed. The site's own
            // is known from the start.
            this.Note(
                PourSource is { } truck
                    ? $"[4] still waiting for the pour to start - '{truck.Owner.Name}' is "
                        + $"{DistanceFromBuildRoot(truck):F2}m from the build root."
                    : $"[4] still waiting for an idle mixer truck within {PourRadius:F2}m of the build root."
            );
        }
    }

    IEnumerable<Wait> FixRebar()
    {
        // All three are up before the flag and the event announce the stage.
        rebarStage?.ShowRebar();
        rebarWorkers?.ShowRebarWorkers();
        rebarStageProps?.ShowRebarStageProps();
        RebarStageStarted = true;
        OnRebarStageStarted?.Invoke();
        this.Note($"[2] rebar stage started - the crew works for {rebarWorkDurationSeconds:F2}s.");

        yield return Wait.For(rebarWork.Run(rebarWorkDurationSeconds));
        this.Note(
            $"rebarWorkDurationSeconds ({rebarWorkDurationSeconds:F2}s) elapsed (instanceId={InstanceId}) - "
                + "hiding rebar workers/props independently of the concrete pour."
        );
        // Does nothing if the pour got here first. With a pour that starts at 100 seconds, the
        // crew leaves then, and this call at 240 finds the stage already complete.
        CompleteRebarStage();
    }

    void CompleteRebarStage()
    {
        // Both FixRebar and LaySlab end here, in either order. The check keeps the event from
        // being raised twice.
        if (RebarStageComplete)
            return;

        // Only the crew and its props go. The rebar itself stays until LaySlab hides it.
        rebarWorkers?.HideRebarWorkers();
        rebarStageProps?.HideRebarStageProps();
        RebarStageComplete = true;
        OnRebarStageComplete?.Invoke();
        this.Note(
            $"CompleteRebarStage() (instanceId={InstanceId}) - rebar workers/props hidden (cage stays visible until the pour)."
        );
    }

    /// <summary>The truck that pours, or is awaited to, once one is known.</summary>
    MixerPourCycle? PourSource => mixer?.Truck ?? (useAnyConcreteMixer ? null : concreteMixerSequence);

    /// <summary>
    /// By default 5 + 3.75 = 8.75 metres, measured from the build root. It applies to any idle
    /// mixer, while the site's own goes by its pourProximityDistance.
    /// </summary>
    float PourRadius => pourProximityMargin + DigAreaMarker.House.HalfX;

    IEnumerable<Wait>? PourSteps()
    {
        // Kept in the field before any steps are handed out, because PourSource reads the claimed
        // truck from it while they run.
        mixer = new MixerClaim(this, mixerScanInterval)
        {
            Announcement = (truck, what) =>
                $"[4] mixer '{truck.Name}' found at {truck.Position} ({DistanceFromBuildRoot(truck):F2}m from the "
                + $"build root) - pouring the {what}.",
        };
        // Subscribed before the steps are returned, so the start of the pour cannot come before
        // there is a listener.
        mixer.OnPourStarted += LaySlab;

        var centre = DigAreaMarker.BuildRootWorldPosition;
        if (useAnyConcreteMixer)
        {
            this.Note($"[3] waiting for any idle mixer truck within {PourRadius:F2}m of the build root.");
            return mixer.Pour("slab", centre, PourRadius);
        }
        if (concreteMixerSequence is not { } own)
            return null;

        this.Note(
            $"[3] waiting for the site's own mixer '{own.Owner.Name}' at {own.Owner.Position} "
                + $"({DistanceFromBuildRoot(own):F2}m from the build root) to be driven within "
                + $"{own.pourProximityDistance:F2}m."
        );
        // The truck judges its own distance, and it refuses to pour until its excavationProgress
        // is complete. Work has already waited for that on this site.
        return mixer.PourFrom(own);
    }

    static float DistanceFromBuildRoot(Component truck) => DistanceFromBuildRoot(truck.Owner);

    /// <summary>
    /// A straight line in space, so a difference in height counts as well.
    /// </summary>
    static float DistanceFromBuildRoot(SceneObject truck) =>
        Vector3.Distance(truck.Position, DigAreaMarker.BuildRootWorldPosition);

    void LaySlab()
    {
        // A further start of the pour must not lay the slab or raise the event again.
        if (ConcretePourStageStarted)
            return;

        if (PourSource is { } truck)
            this.Note(
                $"[5] pour started by '{truck.Owner.Name}' at {truck.Owner.Position} "
                    + $"({DistanceFromBuildRoot(truck):F2}m from the build root) - laying the slab."
            );
        // Also what stops NoteWaitForPour, so it must be set even when no truck can be named.
        ConcretePourStageStarted = true;
        OnConcretePourStageStarted?.Invoke();
        rebarStage?.HideRebar();
        // Sends the crew home if its time is not up yet. The rebar timer is left running, so
        // RebarStagePercent still climbs to 100.
        CompleteRebarStage();
        // The slab appears as the pour starts, in the place of the rebar hidden just above. The
        // cure that follows only delays the walls.
        concreteFloorStage?.ShowConcreteFloor();
    }

    static string Named(Component? component) => component is null ? "none" : $"'{component.Owner.Name}'";
}
