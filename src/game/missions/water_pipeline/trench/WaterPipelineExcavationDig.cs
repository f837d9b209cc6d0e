/*
 * Counts a dig when an excavator's bucket has just closed inside the trench area. Frame does
 * nothing until the contract is accepted; then it goes through either the one assigned excavator
 * or any that the watch finds, and calls Register for each hit. Register raises DirtDugTotal, adds
 * to the pile and raises OnDig, in that order. The total sets both the depth of
 * WaterPipelineTrenchPit and the target of WaterPipelineMissionProgress.
 */
using Tarrowind.Construction;

namespace Tarrowind.WaterPipelineMission;

/// <summary>Counts each bucket that closes over the trench as a load for the pile, even once the trench is full.</summary>
public sealed class WaterPipelineExcavationDig : Component
{
    public ExcavatorArmControl? excavatorArmControl;
    public WaterPipelineDirtPile? dirtPile;
    public WaterPipelineMissionContract? missionContract;
    public SceneObject? trenchArea;
    public Vector2 trenchHalfExtents = new(1.3f, 10);
    public float bucketClosedThresholdFraction = 0.8f;
    /// <summary>
    /// The trench deepens by this amount too, not by the number of bucket loads: at 3 per dig, a
    /// trench that requires 15 is full after 5 digs.
    /// </summary>
    public int dirtAmountPerDig = 1;
    public bool useAnyExcavator;
    /// <summary>
    /// Used only with useAnyExcavator.
    /// </summary>
    public float excavatorScanInterval = 0.3f;

    readonly ExcavatorWatch watch = new();
    /// <summary>
    /// Serves the trace alone; whether a dig counts is decided by the watch.
    /// </summary>
    readonly Dictionary<ExcavatorArmControl, (bool IsClosed, bool IsInside)> lastSeen = [];

    /// <summary>Carries the bucket's position.</summary>
    public event Action<Vector3>? OnDig;

    public int DirtDugTotal { get; private set; }
    public SceneObject? TrenchArea => trenchArea;
    public Vector2 TrenchHalfExtents => trenchHalfExtents;

    public bool IsBucketClosed() => excavatorArmControl is not null && IsClosed(excavatorArmControl);

    /// <summary>
    /// With no trench area, no position is inside.
    /// </summary>
    public bool IsPositionInTrench(Vector3 worldPosition) =>
        trenchArea?.Covers(worldPosition, trenchHalfExtents) ?? false;

    protected override void Frame()
    {
        if (trenchArea is null || missionContract is not { IsAccepted: true })
            return;

        foreach (var excavator in useAnyExcavator ? watch.Any(excavatorScanInterval) : watch.Only(excavatorArmControl))
        {
            bool isInside = IsPositionInTrench(excavator.BucketWorldPosition);
            TraceChanges(excavator, (IsClosed(excavator), isInside));
            // HasJustClosed stands first so that it is called in every frame, even with the bucket
            // outside. The other way round, && would skip it there, and the watch would not see
            // the bucket close.
            if (watch.HasJustClosed(excavator, bucketClosedThresholdFraction) && isInside)
                Register(excavator);
        }
    }

    /// <summary>
    /// With a greatest angle of 120 and a fraction of 0.8, the bucket counts as closed from 96 on.
    /// </summary>
    bool IsClosed(ExcavatorArmControl excavator) =>
        excavator.BucketAngle >= excavator.BucketMaxAngle * bucketClosedThresholdFraction;

    void TraceChanges(ExcavatorArmControl excavator, (bool IsClosed, bool IsInside) seen)
    {
        // An excavator not seen before reads as open and outside, so nothing is traced until one
        // of the two changes.
        if (lastSeen.GetValueOrDefault(excavator) == seen)
            return;

        lastSeen[excavator] = seen;
        this.Trace($"'{excavator.Owner.Name}' bucketClosed={seen.IsClosed}, insideTrench={seen.IsInside}");
    }

    void Register(ExcavatorArmControl excavator)
    {
        DirtDugTotal += dirtAmountPerDig;
        string by = useAnyExcavator ? $" by '{excavator.Owner.Name}'" : "";
        this.Note($"dig registered on '{Owner.Name}'{by} - dirtDugTotal={DirtDugTotal} (+{dirtAmountPerDig}).");
        if (dirtPile is null)
            this.Warn(
                $"dig registered but no dirtPile assigned on '{Owner.Name}' - "
                    + "dirt was counted but nothing will visually pile up."
            );
        dirtPile?.AddDirt(dirtAmountPerDig);
        // Listeners already see the new total and the added dirt.
        OnDig?.Invoke(excavator.BucketWorldPosition);
    }
}
