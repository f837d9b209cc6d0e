using Tarrowind.Construction;

namespace Tarrowind.OfficeMission;

/// <summary>The office's groundwork: digging, rebar, pillars and foundation, after which it starts the floors.</summary>
public sealed class OfficeExcavationProgress() : DigCountExcavation(digs: 1)
{
    public OfficeDigAreaMarker? digAreaMarker;
    public OfficeExcavationPit? excavationPit;
    public OfficeRebarStage? rebarStage;
    public float rebarWorkDurationSeconds = 10;
    public OfficeConcreteStage? concreteStage;
    public OfficeConcreteMixerSequence? concreteMixerSequence;
    public OfficeFoundationStage? foundationStage;
    public OfficeFoundationPourSequence? foundationPourSequence;
    public OfficeFloorsProgress? officeFloorsProgress;

    /// <summary>Takes any idle mixer near the site as well as the site's own.</summary>
    public bool useAnyConcreteMixer;
    public float mixerScanInterval = 0.3f;
    public float pourProximityMargin = 5;

    readonly WorkTimer rebarWork = new();
    PourRace? mixers;

    public event Action? OnExcavationComplete;

    public bool RebarStageStarted => rebarWork.IsStarted;
    public bool RebarWorkMinimumTimeElapsed => rebarWork.IsDone;
    public float RebarWorkPercent => rebarWork.Percent;
    public bool RebarStageComplete { get; private set; }
    public bool FoundationStageComplete { get; private set; }

    /// <summary>How far the pour of the pillars, or after it that of the foundation, has come.</summary>
    public float PourPercent => mixers?.Percent ?? 0;

    public Vector3 DigAreaCenter => OfficeDigAreaMarker.BuildRootFor(digAreaMarker);
    public override Footprint? DigArea => OfficeDigAreaMarker.FootprintFor(digAreaMarker);

    protected override bool WarnsWithoutContractWhenMade => true;

    protected override string DigNote(ExcavatorArmControl arm) => $"Dig {DigsCompleted}/{digsRequired}";

    protected override IEnumerable<Wait> Work()
    {
        yield return Wait.For(CountDigs());
        AskToMoveAway();
        excavationPit?.ShowFullPit();
        yield return Wait.For(WaitForExcavatorsToLeave(noted: false));
        digAreaMarker?.Hide();

        // Without the rebar stage no rebar is tied, so neither pour may start: the site stays as it is.
        if (rebarStage is null)
        {
            AnnounceExcavationComplete();
            yield break;
        }

        rebarStage.Show();
        yield return Wait.For(rebarWork.Run(rebarWorkDurationSeconds, started: AnnounceExcavationComplete));
        this.Note(
            $"rebarWorkDurationSeconds ({rebarWorkDurationSeconds:F2}s) elapsed on '{Owner.Name}' - "
                + "concrete pour can now trigger once the truck is in proximity."
        );

        mixers = OfficeMixers.For(this, digAreaMarker, mixerScanInterval, pourProximityMargin, (truck, pour) =>
            $"found ready mixer '{truck.Name}' near '{Owner.Name}' - triggering {pour} pour."
        );
        yield return Wait.For(mixers.Pour("concrete", concreteMixerSequence, useAnyConcreteMixer));
        CompleteRebarStage();

        // The foundation is poured around the concrete pillars: without them to show, it never is.
        if (concreteStage is null)
            yield break;

        yield return Wait.For(mixers.Pour("foundation", foundationPourSequence, useAnyConcreteMixer));
        CompleteFoundationStage();
    }

    void AnnounceExcavationComplete()
    {
        NoteExcavationComplete();
        OnExcavationComplete?.Invoke();
    }

    void CompleteRebarStage()
    {
        RebarStageComplete = true;
        rebarStage?.Hide();
        concreteStage?.Show();
        this.Note($"CompleteRebarStage() called on '{Owner.Name}' - rebar hidden, concrete pillars revealed.");
    }

    void CompleteFoundationStage()
    {
        FoundationStageComplete = true;
        concreteStage?.Hide();
        foundationStage?.Show();
        officeFloorsProgress?.BeginFloors();
        this.Note(
            $"CompleteFoundationStage() called on '{Owner.Name}' - concrete pillars hidden, foundation revealed."
        );
    }
}
