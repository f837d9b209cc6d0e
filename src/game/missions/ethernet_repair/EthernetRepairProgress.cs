/*
 * Runs the digging and pouring of the cable repair as sequences of waits on top of
 * BuriedLineRepair. Prepare counts bucket closings over the trench until enough digs are in, then
 * opens the replace step; Close claims a mixer and follows its pour to the end. Both move the
 * inherited Step, which CurrentStage exposes under this class's own names.
 */
using Tarrowind.Construction;
using Tarrowind.WaterPipelineMission;

namespace Tarrowind.EthernetRepairMission;

/// <summary>The repair of a cable under a square: its trench is dug out, and a bought mixer pours the new pavement.</summary>
public sealed class EthernetRepairProgress : BuriedLineRepair
{
    /// <summary>
    /// The order must match RepairStep, because CurrentStage casts Step straight to this enum. A
    /// member added or moved on one side alone would shift the stages that the panel shows.
    /// </summary>
    public enum Stage
    {
        NotStarted,
        Breaking,
        Digging,
        AwaitingReplace,
        Replacing,
        AwaitingPour,
        Pouring,
        Complete,
    }

    public WaterPipelineDirtPile? dirtPile;

    /// <summary>The frame of the box in which digs count. Without it they count over the tiles and a margin.</summary>
    public SceneObject? digArea;
    /// <summary>
    /// Half sizes, so the default box is 3 by 7.6. Used only when digArea is set; digAreaMargin
    /// only when it is not.
    /// </summary>
    public Vector2 digAreaHalfExtents = new(1.5f, 3.8f);
    public float digAreaMargin = 0.5f;
    public int digsRequired = 8;
    public float bucketClosedThresholdFraction = 0.8f;
    public float mixerScanInterval = 0.3f;
    public float pourProximityMargin = 6;
    public float pourTotalDuration = 150;

    readonly ExcavatorWatch excavators = new();
    MixerClaim? mixer;

    public EthernetRepairProgress() =>
        (contactDistance, rubbleGroundY, rainRubbleCountPerHit, rainScatterRadius) = (1.8f, -0.9f, 2, 0.9f);

    /// <summary>Raised for each dig, with where the bucket was.</summary>
    public event Action<Vector3>? OnDig;
    public event Action? OnDiggingComplete;

    public Stage CurrentStage => (Stage)Step;
    public int DigsDone { get; private set; }
    public int DigsRequired => digsRequired;
    /// <summary>
    /// A requirement of zero or less counts as done, which also avoids a division by zero. Three
    /// digs of eight give 0.375.
    /// </summary>
    public float DigFraction => digsRequired > 0 ? Maths.Clamp01((float)DigsDone / digsRequired) : 1;
    /// <summary>
    /// Stays 0 until Close has made the claim, and is 100 after completion whatever the mixer
    /// reports.
    /// </summary>
    public float PourPercent => IsComplete ? 100 : mixer?.Percent ?? 0;
    public Vector3 SiteCenter => SiteBounds.Centre;
    public override float CloseFraction => PourPercent / 100;

    /// <summary>
    /// Four equal shares: all tiles broken and half the digs done give 25 * (1 + 0.5) = 37.5.
    /// </summary>
    protected override float PercentUnderWay => 25 * (BrokenFraction + DigFraction + ReplaceFraction + CloseFraction);

    protected override RepairWording Wording =>
        new(
            Tracked: $"{TotalTileCount} cover tiles",
            MarkerName: (spot, _) => $"EthernetRepairTargetMarker_{spot.Tiles[0].Name}",
            Broken: _ => "broken",
            AfterBreaking: $"digging stage started ({digsRequired} digs)",
            ClosingNeeds: "a purchased Concrete Mixer Truck",
            Closed: "pavement re-poured"
        );

    protected override IEnumerable<Wait> Prepare()
    {
        while (DigsDone < digsRequired)
        {
            yield return Wait.NextFrame;
            CountDigs();
        }

        // Step moves before the event is raised, so handlers already see AwaitingReplace.
        Step = RepairStep.AwaitingReplace;
        this.Note("digging complete - waiting for 'Replace the Pipelines'.");
        OnDiggingComplete?.Invoke();
    }

    protected override IEnumerable<Wait> Close()
    {
        mixer = new(this, new ConcreteMixerPollingDetector(mixerScanInterval, true, includeMissionTruck: false))
        {
            Announcement = (truck, _) => $"found ready mixer '{truck.Name}' near the site - triggering pour.",
        };
        float radius = Footprint.Of(SiteBounds).Reach(pourProximityMargin);
        foreach (var wait in mixer.Pour("pavement", SiteCenter, radius, pourTotalDuration))
        {
            // Set again before each wait, so the stage drops back to AwaitingClosure whenever the
            // mixer is not pouring.
            Step = mixer.IsPouring ? RepairStep.Closing : RepairStep.AwaitingClosure;
            yield return wait;
        }
    }

    protected override void ClearSite() => dirtPile?.RemoveDirt(dirtPile.DirtCount);

    void CountDigs()
    {
        foreach (var excavator in excavators.Any(scanInterval))
        {
            var bucket = excavator.BucketWorldPosition;
            if (!excavators.HasJustClosed(excavator, bucketClosedThresholdFraction) || !IsOverTrench(bucket))
                continue;

            // The count goes up inside the text of this note. Without the line no dig would count,
            // and Prepare would wait for ever.
            this.Note($"dig registered - {++DigsDone}/{digsRequired}.");
            dirtPile?.AddDirt(1);
            OnDig?.Invoke(bucket);
            // Two buckets that close in the same scan must not push the count past the goal.
            if (DigsDone >= digsRequired)
                return;
        }
    }

    bool IsOverTrench(Vector3 point) =>
        digArea?.Covers(point, digAreaHalfExtents) ?? Footprint.Of(SiteBounds).Contains(point, digAreaMargin);
}
