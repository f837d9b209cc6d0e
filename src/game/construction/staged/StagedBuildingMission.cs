/*
 * Runs a building site as one sequence: Work waits in turn on the dig, two concrete pours, and the
 * timed walls and roof, then reveals the finished building and pays out. Each step begins its
 * stage through Enter, which sets CurrentStage, resets the timer shared by walls and roof, and
 * tells the listeners. Progress is not stored but worked out from CurrentStage and whichever
 * counter that stage uses. Created has to come before the work, because it makes the mixer claim
 * that both pours need.
 */
using Tarrowind.Audio;
using Tarrowind.Economy;
using Tarrowind.SkyscraperMission;

namespace Tarrowind.Construction;

/// <summary>Takes a site from digging through two pours, walls and roof to a finished building and its reward.</summary>
public abstract class StagedBuildingMission : DigCountExcavation
{
    /// <summary>
    /// The order is part of the logic: stages are compared with &lt; and &gt; and subtracted to get
    /// progress, so a new one must stand where it falls in the work.
    /// </summary>
    public enum Stage
    {
        NotStarted,
        Excavating,
        Foundation,
        Floor,
        Walls,
        Roof,
        Complete,
    }

    /// <summary>
    /// Excavating is 1 and Complete is 6, which gives 5. A stage added between them is counted
    /// without a change here.
    /// </summary>
    const int WorkingStages = Stage.Complete - Stage.Excavating;

    public FootprintAreaMarker? digAreaMarker;
    public ProceduralPit? excavationPit;
    public SkyscraperFinalBuildingSwap? finalBuildingSwap;
    public CompletionCelebration? completionCelebration;
    public PlayerEconomy? playerEconomy;
    public AudioManager? audioManager;
    public PositionalWorkAudio? workAudio;

    /// <summary>The ground over the pit, and any further ground that gives way to stand-ins while the pit is open.</summary>
    public SceneObject? siteGround;
    public SceneObject? pitGroundToHide;
    public SceneObject? pitGroundStandIns;

    public SceneObject? rebarProps;
    public SceneObject? foundationSlabs;
    public SceneObject? floorSlabs;
    public SceneObject? siteEquipment;
    public SceneObject? wallWorkers;
    public SceneObject? roofWorkers;

    /// <summary>Groups whose children appear one by one, in order.</summary>
    public SceneObject? wallPieces;
    public SceneObject? roofPieces;

    public float markerAppearDelay = 3;
    public float mixerScanInterval = 0.3f;
    /// <summary>
    /// This and wallsDurationSeconds get their starting values from the variant, in the
    /// constructor.
    /// </summary>
    public float pourProximityMargin;
    public float floorPourGapSeconds = 5;
    public float wallsDurationSeconds;
    public float roofDurationSeconds = 60;

    readonly BuildingMissionVariant variant;
    readonly WorkTimer building = new();
    MixerClaim mixer = null!;

    protected StagedBuildingMission(BuildingMissionVariant variant)
        : base(digs: 25, $"{variant.Building} site")
    {
        this.variant = variant;
        (pourProximityMargin, wallsDurationSeconds) = (variant.PourProximityMargin, variant.WallsDurationSeconds);
        useAnyExcavator = true;
    }

    public event Action<Stage>? OnStageChanged;
    public event Action? OnMissionComplete;

    public Stage CurrentStage { get; private set; }
    public bool IsComplete => CurrentStage == Stage.Complete;
    public override Footprint? DigArea => digAreaMarker?.Footprint;

    /// <summary>Each of the working stages is worth the same.</summary>
    public float OverallPercent => Percent.Of(CurrentStage - Stage.Excavating + CurrentFraction, WorkingStages);

    protected override string WithoutContract => "the mission can never start";

    /// <summary>Its message goes up and down without a word in the log.</summary>
    protected override bool NotesMoveAwayMessage => false;

    protected override string DigNote(ExcavatorArmControl arm) =>
        $"dig {DigsCompleted}/{digsRequired} by '{arm.Owner.Name}'.";

    /// <summary>The finished building and its ground, shown from here only if there is no final swap to do it.</summary>
    protected abstract SceneObject?[] FinishedSite { get; }

    /// <summary>
    /// Created hides these at the start, and RevealBuilding clears them away or hands them to the
    /// swap at the end. The rebar is not among them and is hidden by separate calls.
    /// </summary>
    SceneObject?[] StageGroups =>
        [foundationSlabs, floorSlabs, siteEquipment, wallWorkers, roofWorkers, wallPieces, roofPieces];

    /// <summary>
    /// The part of the current stage that is done, from 0 to 1. With the floor half poured,
    /// OverallPercent counts 3 - 1 + 0.5 = 2.5 of 5 stages, or 50%. Complete adds 0, because 6 - 1
    /// already makes all five. A dig that requires no digs counts as full.
    /// </summary>
    float CurrentFraction =>
        CurrentStage switch
        {
            Stage.Excavating => digsRequired > 0 ? ExcavationPercent / 100 : 1,
            Stage.Foundation or Stage.Floor => mixer.Percent / 100,
            Stage.Walls or Stage.Roof => building.Percent / 100,
            _ => 0,
        };

    /// <summary>Switches a piece of the site on or off, passing over one that is unset or gone.</summary>
    public static void SetActive(SceneObject? target, bool active) => Visibility.SetAllActive([target], active);

    /// <summary>Shows the first so many of a group's children, in order, and hides the rest.</summary>
    public static void SetChildrenActive(SceneObject? parent, int visibleCount) =>
        parent.ShowFirstChildren(visibleCount);

    /// <summary>
    /// While the walls are going up, the floor gives 1, the roof 0, and the walls their own
    /// fraction.
    /// </summary>
    public float StageFraction(Stage stage) =>
        stage < CurrentStage ? 1
        : stage > CurrentStage ? 0
        : CurrentFraction;

    /// <summary>
    /// Lets a subclass bring a crew out in its own way. The wall crew is still sent off with a
    /// plain Hide.
    /// </summary>
    protected virtual void ShowWorkers(SceneObject? crew) => Visibility.Show(crew);

    protected override void Created()
    {
        Visibility.Hide([.. FinishedSite, .. StageGroups, rebarProps, pitGroundStandIns]);
        Visibility.Show(pitGroundToHide);
        // The pieces are hidden one by one as well as by group, because Build shows the whole
        // group before the timer starts to reveal its children.
        SetChildrenActive(wallPieces, 0);
        SetChildrenActive(roofPieces, 0);
        mixer = new(this, mixerScanInterval);
    }

    protected override IEnumerable<Wait> Work()
    {
        yield return Wait.For(Excavate());
        yield return Wait.For(PourFoundation());
        yield return Wait.For(PourFloor());
        yield return Wait.For(Build());
        Finish();
    }

    IEnumerable<Wait> Excavate()
    {
        Enter(Stage.Excavating);
        // Runs beside the count rather than before it, so digs made during the marker's delay
        // still count.
        Run(ShowMarker());
        yield return Wait.For(CountDigs());

        // A pit with rebar in it waits until no excavator can be left standing in the cage.
        if (!variant.RebarStep)
            SetPitOpen(true);
        this.Note(
            variant.RebarStep
                ? "all digs done - waiting for excavators to clear before the pit opens."
                : "all digs done - pit shown, site ground hidden, waiting for excavators to clear."
        );
        // The marker stays up through this wait and goes only when the excavators have cleared the
        // area.
        yield return Wait.For(WaitForExcavatorsToLeave());

        digAreaMarker?.Hide();
        if (!variant.RebarStep)
            yield break;

        SetPitOpen(true);
        Visibility.Show(rebarProps);
        this.Note("excavators clear - pit open with the rebar cage, site ground hidden.");
    }

    IEnumerable<Wait> ShowMarker()
    {
        yield return Wait.Seconds(markerAppearDelay);
        // The digs may be finished within the delay, and then the marker is not shown at all.
        if (!DigsRequirementMet)
            digAreaMarker?.Show();
    }

    IEnumerable<Wait> PourFoundation()
    {
        Enter(Stage.Foundation);
        yield return Wait.For(Pour());

        excavationPit?.ShowPoured();
        Visibility.Hide(rebarProps);
        Visibility.Show(foundationSlabs);
        // Plays on through the floor, walls and roof until Finish stops it.
        workAudio?.Play();
        this.Note($"foundation poured - floor pour opens in {floorPourGapSeconds:F1}s.");
    }

    IEnumerable<Wait> PourFloor()
    {
        // Entered before the gap, so that listeners and the checklist are already on the floor
        // stage while the wait runs.
        Enter(Stage.Floor);
        yield return Wait.Seconds(floorPourGapSeconds);
        yield return Wait.For(Pour());

        // Closing the pit hides it and brings the site ground back, so the foundation slabs go and
        // the floor slabs take their place.
        SetPitOpen(false);
        Visibility.Hide(foundationSlabs);
        Visibility.Show(floorSlabs);
        this.Note("floor slab poured - walls going up.");
    }

    IEnumerable<Wait> Build()
    {
        // The groups and crew are shown before Enter, so that a listener to the stage change finds
        // them in place. The roof follows the same order.
        Visibility.Show(siteEquipment, wallPieces);
        ShowWorkers(wallWorkers);
        Enter(Stage.Walls);
        yield return Wait.For(building.Reveal(wallPieces, wallsDurationSeconds));

        Visibility.Hide(wallWorkers);
        Visibility.Show(roofPieces);
        ShowWorkers(roofWorkers);
        this.Note("walls done - roof going on.");
        Enter(Stage.Roof);
        yield return Wait.For(building.Reveal(roofPieces, roofDurationSeconds));
    }

    /// <summary>
    /// The stage becomes Complete only after the building is shown and the reward handled, so
    /// whoever reacts to IsComplete or OnStageChanged finds both done. OnMissionComplete comes
    /// last, after the stage change.
    /// </summary>
    void Finish()
    {
        digAreaMarker?.Hide();
        excavationPit?.Hide();
        Visibility.Hide(rebarProps);
        workAudio?.Stop();
        RevealBuilding();
        this.PayReward(playerEconomy, missionContract);
        audioManager?.PlayCompletionSequence();
        completionCelebration?.Celebrate();
        Enter(Stage.Complete);
        this.Note($"{variant.Building} finished - mission complete.");
        OnMissionComplete?.Invoke();
    }

    void RevealBuilding()
    {
        if (finalBuildingSwap is not null)
        {
            finalBuildingSwap.RevealFinalBuilding(StageGroups);
            return;
        }

        this.WarnUnassigned(
            nameof(finalBuildingSwap),
            $"hiding the stage groups and showing the {variant.Building} directly"
        );
        // The site ground came back when the pit closed, and has to go again because FinishedSite
        // brings its own.
        Visibility.Hide([.. StageGroups, siteGround]);
        Visibility.Show(FinishedSite);
    }

    /// <summary>
    /// Call it after Enter, since the name of the current stage is passed to the mixer claim.
    /// digAreaMarker must be assigned by then, as its centre and footprint set where the mixer has
    /// to stand.
    /// </summary>
    IEnumerable<Wait> Pour() =>
        mixer.Pour(CurrentStage.ToString(), digAreaMarker!.Center, digAreaMarker.Footprint.Reach(pourProximityMargin));

    void SetPitOpen(bool open)
    {
        Visibility.SetAllActive([siteGround, pitGroundToHide], !open);
        Visibility.SetAllActive([pitGroundStandIns], open);
        if (open)
            excavationPit?.ShowFullPit();
        else
            excavationPit?.Hide();
    }

    void Enter(Stage stage)
    {
        CurrentStage = stage;
        // Walls and roof share this timer. It is reset before the event, so that a listener
        // reading the progress at the start of the roof does not get the finished walls'
        // percentage.
        building.Reset();
        OnStageChanged?.Invoke(stage);
    }
}
