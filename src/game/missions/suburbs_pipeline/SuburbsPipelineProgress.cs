/*
 * Supplies the steps of a buried line repair that are particular to the suburbs site. Prepare
 * waits for pipes, TryTakePipes uses them up, Close waits for cement, runs a timer and puts the
 * tiles back, and ClearSite exchanges the trench for the paved gap. Stock is read from
 * siteInventory. The position in the job is the inherited Step, which Prepare and Close move on
 * and CurrentStage shows as a Stage.
 */
using Tarrowind.Construction;
using Tarrowind.MaterialSupply;

namespace Tarrowind.SuburbsPipelineMission;

/// <summary>The repair of a main under a sidewalk, with pipes and cement that the player brings on a flatbed.</summary>
public sealed class SuburbsPipelineProgress : BuriedLineRepair
{
    /// <summary>
    /// CurrentStage casts Step to this by number, so the members must keep the same values as those
    /// of RepairStep.
    /// </summary>
    public enum Stage
    {
        NotStarted,
        Breaking,
        AwaitingPipes,
        AwaitingReplace,
        Replacing,
        AwaitingCement,
        Closing,
        Complete,
    }

    const float Third = 33.333332f;

    public SiteMaterialInventory? siteInventory;
    public SceneObject?[] trenchPiecesToHideOnComplete = [];
    public SceneObject? pavedGapToShowOnComplete;
    public SceneObject? propsContainer;

    /// <summary>Tiles this near to each other on the map break as one.</summary>
    public float stackTolerance = 0.05f;
    public float closeDuration = 60;

    readonly WorkTimer closing = new();

    public SuburbsPipelineProgress() =>
        (contactDistance, rubbleGroundY, rainRubbleCountPerHit, rainScatterRadius) = (2.4f, -1.2f, 3, 1.6f);

    public event Action? OnClosingStarted;

    public Stage CurrentStage => (Stage)Step;
    /// <summary>
    /// The timer counts to 100 and this runs from 0 to 1, hence the division. A complete repair
    /// reads 1 whatever the timer says.
    /// </summary>
    public override float CloseFraction => IsComplete ? 1 : closing.Percent / 100;

    /// <summary>
    /// Breaking, replacing and closing weigh a third each. With all tiles broken and half the pipes
    /// replaced, this is 33.33 * (1 + 0.5 + 0), or about 50.
    /// </summary>
    protected override float PercentUnderWay => Third * (BrokenFraction + ReplaceFraction + CloseFraction);
    protected override float? StackTolerance => stackTolerance;

    protected override RepairWording Wording =>
        new(
            Tracked: $"{TotalTileCount} breakable tiles ({coverTiles.Count} tile objects)",
            MarkerName: (_, index) => $"SuburbsPipelineTargetMarker_{index}",
            Broken: spot => $"broken ({spot.Tiles.Count} object(s))",
            AfterBreaking: "waiting for pipes",
            ClosingNeeds: "cement bags",
            Closed: "trench closed"
        );

    protected override void Created() => Visibility.Hide(propsContainer);

    protected override void WarnUnsupplied()
    {
        if (siteInventory is null)
            this.WarnUnassigned(nameof(siteInventory), "the mission will wait for materials forever");
    }

    protected override void SetUpSite() => Visibility.Show(propsContainer);

    protected override IEnumerable<Wait> Prepare()
    {
        // Waits only until pipes are available and leaves them in stock; TryTakePipes is what
        // consumes them.
        yield return UntilOnSite(MaterialType.Pipes);
        Step = RepairStep.AwaitingReplace;
        this.Note("pipes on site - waiting for Replace the Pipelines.");
    }

    /// <summary>
    /// Without an inventory the answer is false, the same as when the pipes cannot be consumed.
    /// </summary>
    protected override bool TryTakePipes() => siteInventory?.TryConsume(MaterialType.Pipes) ?? false;

    protected override IEnumerable<Wait> Close()
    {
        yield return UntilOnSite(MaterialType.CementBags);
        Step = RepairStep.Closing;
        this.Note($"cement bags on site - closing the trench ({closeDuration}s).");
        // Raised after the step has changed and before the timer runs, so listeners see the
        // Closing stage at its start.
        OnClosingStarted?.Invoke();
        yield return Wait.For(closing.Run(closeDuration));

        // The bags stay in sight while they are being used, and by now the work is done with or without them.
        siteInventory?.TryConsume(MaterialType.CementBags);
        // Every spot gets its tiles back, which lays the sidewalk again over the closed trench.
        foreach (var spot in Cover.Spots)
            spot.SetTilesActive(true);
    }

    protected override void ClearSite()
    {
        siteInventory?.HideAllVisuals();
        Visibility.Hide(trenchPiecesToHideOnComplete);
        Visibility.Show(pavedGapToShowOnComplete);
        Visibility.Hide(propsContainer);
    }

    /// <summary>
    /// With no inventory the comparison is null &gt; 0, which is false, so the wait goes on. The
    /// field is read anew at each check, so an inventory assigned later can still end it.
    /// </summary>
    Wait UntilOnSite(MaterialType type) => Wait.Until(() => siteInventory?.Available(type) > 0);
}
