/*
 * Follows the flattening with a timed delivery: the truck is filled once the ground is flat, and
 * tipped when it stands near the road. CheckReady supplies the first condition and does the
 * filling, while the base class supplies the timer behind the Delivery properties. Finish empties
 * the tray and raises OnDeliveryComplete; RoadCompactionProgress opens on DeliveryComplete.
 */
using Tarrowind.Construction;

namespace Tarrowind.RoadMission;

/// <summary>The road's second stage: loads the dump truck once the ground is flat, and has it tipped at the road.</summary>
public sealed class RoadDeliveryProgress : TruckTippingStage
{
    public RoadFlattenProgress? flattenProgress;
    public RoadMaterialTruckFill? truckMaterialFill;
    public float deliveryDurationSeconds = 10;

    bool hasFilledTruck;

    public event Action? OnDeliveryComplete;

    public bool DeliveryStarted => Timer.IsStarted;
    public bool DeliveryComplete => Timer.IsDone;
    public float DeliveryPercent => Timer.Percent;

    protected override SceneObject? Area => flattenProgress?.WorkArea;
    protected override Vector2 HalfExtents => flattenProgress!.WorkAreaHalfExtents;
    protected override float DurationSeconds => deliveryDurationSeconds;

    /// <summary>
    /// Replaces all three references together, so a null argument clears the old one.
    /// </summary>
    public void BindTruck(SceneObject? truckRoot, SceneObject? tray, RoadMaterialTruckFill? materialFill) =>
        (truck, dumpTray, truckMaterialFill) = (truckRoot, tray, materialFill);

    protected override bool CheckReady()
    {
        bool isFlat = flattenProgress!.Fraction >= 1;
        if (isFlat && !hasFilledTruck)
        {
            // Set whether or not there is a fill to use, so neither the filling nor its warning
            // repeats on later checks.
            hasFilledTruck = true;
            FillOrWarn("tray will not visually fill")?.FillFull();
        }
        return isFlat;
    }

    protected override string Describe(bool isReady, bool isNear) =>
        $"flattenComplete={isReady}, truckNearRoad={isNear}";

    protected override void Begin() =>
        this.Note(
            $"'{Owner.Name}' road flattened and truck in position - starting {DurationSeconds:F1}s delivery progress."
        );

    protected override void Finish()
    {
        FillOrWarn("skipping truck empty")?.Empty();
        this.Note($"'{Owner.Name}' delivery complete - compaction stage unlocked.");
        OnDeliveryComplete?.Invoke();
    }

    /// <summary>
    /// Gives null for a fill that is unassigned or already destroyed, so callers can skip the step
    /// with ?. and the delivery goes on without the visual.
    /// </summary>
    RoadMaterialTruckFill? FillOrWarn(string consequence)
    {
        if (!truckMaterialFill.IsAlive())
            this.Warn($"truckMaterialFill not assigned on '{Owner.Name}' - {consequence}.");
        return truckMaterialFill.IfAlive();
    }
}
