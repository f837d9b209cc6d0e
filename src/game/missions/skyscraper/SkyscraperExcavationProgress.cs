/*
 * Runs a high-rise's groundwork as one sequence in Work: count the digs, wait for the excavators
 * to leave, close the excavation, have a mixer pour the foundation, start the floors. Created has
 * to run before it, as it sets the plot and the mixer claim that Work uses. Other objects follow
 * along through the two events, the percentages and FoundationComplete. The site's optional
 * references are checked at each use, so a missing one skips its own effect and the sequence goes
 * on.
 */
using Tarrowind.Construction;

namespace Tarrowind.SkyscraperMission;

/// <summary>A high-rise's groundwork: any excavator digs the pit, any mixer pours the foundation, and the floors begin.</summary>
public sealed class SkyscraperExcavationProgress : DigCountExcavation
{
    public SkyscraperDigAreaMarker? digAreaMarker;
    public SkyscraperExcavationPit? excavationPit;
    public MeshRenderer? siteMarkerRenderer;
    public SkyscraperFloorsProgress? floorsProgress;
    public SkyscraperFoundationStageProps? foundationStageProps;
    public float mixerScanInterval = 0.3f;
    public float pourProximityMargin = 8;

    Footprint plot;
    MixerClaim? mixer;

    public SkyscraperExcavationProgress()
        : base(digs: 25) => useAnyExcavator = true;

    public event Action? OnExcavationComplete;
    public event Action? OnFoundationComplete;

    public bool FoundationComplete { get; private set; }
    /// <summary>
    /// The flag holds this at 100 once the pour is over. Before that it is the claim's own figure,
    /// or 0 while Created has not yet made a claim.
    /// </summary>
    public float FoundationPourPercent => FoundationComplete ? 100 : mixer?.Percent ?? 0;
    public override Footprint? DigArea => plot;

    public bool IsPositionInDigArea(Vector3 position, float marginMeters) => IsPositionInArea(position, marginMeters);

    protected override string DigNote(ExcavatorArmControl arm) =>
        $"Dig {DigsCompleted}/{digsRequired} by '{arm.Owner.Name}'.";

    protected override bool WarnsWithoutContractWhenMade => true;

    protected override void Created()
    {
        base.Created();
        // Worked out once, so a marker whose root changes later does not move the dig area or the
        // pour point. Without a marker RootOf gives the default site.
        plot = SkyscraperDigAreaMarker.FootprintAt(SkyscraperDigAreaMarker.RootOf(digAreaMarker));
        mixer = new(this, mixerScanInterval)
        {
            Announcement = (truck, _) =>
                $"found ready mixer '{truck.Name}' near the foundation site - triggering pour.",
        };
    }

    protected override IEnumerable<Wait> Work()
    {
        yield return Wait.For(CountDigs());
        AskToMoveAway();
        // The full pit shows as soon as the last dig is counted, but the excavation is completed,
        // and a mixer asked for, only after the excavators have left.
        excavationPit?.ShowFullPit();

        yield return Wait.For(WaitForExcavatorsToLeave(noted: false));
        CompleteExcavation();

        yield return Wait.For(mixer!.Pour("foundation", plot.Center, plot.Reach(pourProximityMargin)));
        CompleteFoundationPour();
    }

    void CompleteExcavation()
    {
        digAreaMarker?.Hide();
        siteMarkerRenderer?.IsEnabled = false;
        if (foundationStageProps is null)
            this.WarnUnassigned(nameof(foundationStageProps), "the intermediate pillar/rebar props will never appear");
        else
            foundationStageProps.ShowFoundationStageProps();
        NoteExcavationComplete();
        // Raised last, so listeners find the tape hidden and the props already standing.
        OnExcavationComplete?.Invoke();
    }

    void CompleteFoundationPour()
    {
        // Set before the floors begin and the event is raised, so whatever they trigger reads a
        // FoundationPourPercent of 100.
        FoundationComplete = true;
        excavationPit?.ShowPoured();
        foundationStageProps?.HideFoundationStageProps();
        this.Note($"CompleteFoundationPour() called on '{Owner.Name}' - foundation poured, pit recolored.");
        if (floorsProgress is null)
            this.WarnUnassigned(nameof(floorsProgress), "the floor loop will never start");
        else
            floorsProgress.BeginFloors();
        OnFoundationComplete?.Invoke();
    }
}
