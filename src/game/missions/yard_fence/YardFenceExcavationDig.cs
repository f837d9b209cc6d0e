/*
 * Polls the watched excavators while the contract is accepted, asks the perimeter which segment
 * lies under a bucket that has just closed, and counts a dig there up to a limit. The counters are
 * sized once, on the first frame, so the perimeter must have built its segments by then. TotalDigs
 * stays equal to the sum of the counters, and the installer, the contract and the trench visual
 * take their progress from it and from the fractions.
 */
using Tarrowind.Construction;
using Tarrowind.Units;

namespace Tarrowind.YardFenceMission;

/// <summary>Counts, for each segment of the trench, the times that a bought mini excavator closes its bucket over it.</summary>
public sealed class YardFenceExcavationDig : Component
{
    public YardTrenchPerimeter? perimeter;
    public MissionContract? missionContract;
    public float excavatorScanInterval = 0.3f;
    public float bucketClosedThresholdFraction = 0.8f;
    public int digsRequiredPerSegment = 4;

    readonly ExcavatorWatch watch = new()
    {
        Admits = excavator => excavator.Owner.Get<PurchasedVehicleMarker>()?.VehicleName == VehicleNames.MiniExcavator,
    };

    int[] digsPerSegment = [];

    /// <summary>Gives the index of the segment that was deepened.</summary>
    public event Action<int>? OnDig;

    public YardTrenchPerimeter? Perimeter => perimeter;
    public int SegmentCount => digsPerSegment.Length;

    /// <summary>Every dig that has counted.</summary>
    public int TotalDigs { get; private set; }

    public float OverallDugFraction =>
        SegmentCount == 0 ? 0 : (float)TotalDigs / (SegmentCount * Math.Max(1, digsRequiredPerSegment));

    /// <summary>
    /// The total is proof enough because Dig caps each segment: 56 segments at 4 digs reach 224
    /// only when none is short.
    /// </summary>
    public bool IsFullyDug => SegmentCount > 0 && TotalDigs >= SegmentCount * digsRequiredPerSegment;

    /// <summary>
    /// Until the first frame has sized the counters, an index is out of range and gives 0, so an
    /// early reader sees undug ground.
    /// </summary>
    public float SegmentFraction(int index) =>
        index < 0 || index >= SegmentCount ? 0 : (float)digsPerSegment[index] / Math.Max(1, digsRequiredPerSegment);

    protected override void FirstFrame()
    {
        digsPerSegment = new int[perimeter?.Segments.Count ?? 0];
        if (SegmentCount == 0)
            this.Warn(
                $"no perimeter assigned (or it built no segments) on '{Owner.Name}' - dig detection is disabled."
            );
    }

    protected override void Frame()
    {
        if (SegmentCount == 0 || missionContract is not { IsAccepted: true })
            return;

        foreach (var excavator in watch.Any(excavatorScanInterval))
            if (watch.HasJustClosed(excavator, bucketClosedThresholdFraction))
                Dig(perimeter!.SegmentUnder(excavator.BucketWorldPosition), excavator);
    }

    void Dig(int segment, ExcavatorArmControl excavator)
    {
        // SegmentUnder gives -1 for a bucket closed off the trench. A full segment takes no more,
        // or extra digs there would make up for undug segments in TotalDigs.
        if (segment < 0 || digsPerSegment[segment] >= digsRequiredPerSegment)
            return;

        digsPerSegment[segment]++;
        TotalDigs++;
        this.Note(
            $"dig registered on segment {segment} by '{excavator.Owner.Name}' - "
                + $"{digsPerSegment[segment]}/{digsRequiredPerSegment}."
        );
        // Raised after both counts have gone up, so that a handler reads the new progress.
        OnDig?.Invoke(segment);
    }
}
