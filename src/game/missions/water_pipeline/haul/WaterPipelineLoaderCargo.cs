/*
 * Carries dirt from the pile to the truck in a cycle of two states, held in IsCarryingDirt. In
 * each frame an empty loader tries to pick up and a laden one tries to deliver, never both.
 * BindLoader and BindTruck can replace the references at any time, and a laden loader without a
 * truck keeps its load until it has one. WaterPipelineMissionProgress reads TotalDelivered, which
 * only grows.
 */
using Tarrowind.Construction;

namespace Tarrowind.WaterPipelineMission;

/// <summary>Lets a loader take one load at a time from the pile, with its arm down, and hand it over at the truck.</summary>
public sealed class WaterPipelineLoaderCargo : Component
{
    public MiniLoaderArmControl? loaderArmControl;
    public WaterPipelineDirtPile? dirtPile;
    public WaterPipelineTruckDirtFill? truckDirtFill;
    public float pickupProximityDistance = 3;
    public float armLoweredThresholdFraction = 0.5f;
    public SceneObject? truckDropoffPoint;
    public float deliveryProximityDistance = 5;
    public SceneObject? carriedDirtVisual;

    (bool IsLowered, bool IsWithin) lastSeen;

    public bool IsCarryingDirt { get; private set; }
    public int TotalDelivered { get; private set; }

    /// <summary>Without a new load to show, it keeps the one it has.</summary>
    public void BindLoader(MiniLoaderArmControl? arm, WaterPipelineDirtPile? pile, SceneObject? carriedDirt)
    {
        (loaderArmControl, dirtPile) = (arm, pile);
        // Null leaves the earlier visual in place, so a loader set up by hand does not lose it.
        carriedDirtVisual = carriedDirt ?? carriedDirtVisual;
        Visibility.Hide(carriedDirt);
    }

    public void BindTruck(WaterPipelineTruckDirtFill? dirtFill, SceneObject? dropoffPoint) =>
        (truckDirtFill, truckDropoffPoint) = (dirtFill, dropoffPoint);

    /// <summary>
    /// With no arm control the arm counts as not lowered.
    /// </summary>
    public bool IsArmLowered() => loaderArmControl?.Arm.IsPast(armLoweredThresholdFraction) ?? false;

    protected override void Created() => Visibility.Hide(carriedDirtVisual);

    protected override void Frame()
    {
        // A loader without a living arm control can neither pick up nor deliver.
        if (!loaderArmControl.IsAlive())
            return;

        if (IsCarryingDirt)
            TryDeliver();
        else if (dirtPile.IsAlive())
            TryPickUp(loaderArmControl, dirtPile);
    }

    /// <summary>Every load that was dug has to be delivered, so none may vanish with its loader.</summary>
    protected override void Destroyed()
    {
        // The load goes back only if the pile's own object still stands. This does not raise the
        // dug total, which WaterPipelineExcavationDig keeps, so another loader can deliver the
        // load and the two totals can still meet.
        if (IsCarryingDirt && dirtPile is { Owner.IsDestroyed: false })
            dirtPile.AddDirt(1);
    }

    void TryPickUp(MiniLoaderArmControl loader, WaterPipelineDirtPile pile)
    {
        // Picking up measures from the bucket, while delivery measures from the loader's own
        // position.
        float distance = Vector3.Distance(loader.BucketWorldPosition, pile.PileWorldPosition);
        var seen = (IsLowered: IsArmLowered(), IsWithin: distance <= pickupProximityDistance);
        // Only a change in one of the two flags is traced; the distance alone may change in every
        // frame.
        if (seen != lastSeen)
            this.Trace(
                $"armLowered={seen.IsLowered} ({loader.Arm.Describe(armLoweredThresholdFraction)}), withinRange={seen.IsWithin} "
                    + $"(distance={distance:F2}/{pickupProximityDistance:F2}), pileCount={pile.DirtCount}"
            );
        lastSeen = seen;
        // The pile is checked afresh in each frame, so a loader waiting in place with its arm down
        // takes a load as soon as one is dug.
        if (seen is not (true, true) || pile.DirtCount < 1)
            return;

        pile.RemoveDirt(1);
        Carry(true);
        this.Note($"'{Owner.Name}' picked up 1 load (distanceToPile={distance:F2}, pileRemaining={pile.DirtCount}).");
    }

    void TryDeliver()
    {
        if (!truckDropoffPoint.IsAlive() || !truckDirtFill.IsAlive())
            return;

        float distance = Vector3.Distance(Owner.Position, truckDropoffPoint.Position);
        if (distance > deliveryProximityDistance)
            return;

        truckDirtFill.AddDirt(1);
        Carry(false);
        TotalDelivered++;
        this.Note(
            $"'{Owner.Name}' delivered 1 load (distanceToDropoff={distance:F2}, totalDelivered={TotalDelivered})."
        );
    }

    /// <summary>
    /// The flag and the visual change together here, so that what is seen matches the state.
    /// </summary>
    void Carry(bool isCarrying)
    {
        IsCarryingDirt = isCarrying;
        carriedDirtVisual?.SetActive(isCarrying);
    }
}
