/*
 * Takes one loader's bucket through filling, delivery and a pause. Each frame runs one branch: a
 * cooldown comes first, then a full bucket is checked for delivery, and otherwise working time
 * adds to the load. The load is held as carriedSeconds, from which the visual and the full flag
 * are derived. The loader may arrive later through BindLoader, and nothing advances without a live
 * loader and a progress.
 */
using Tarrowind.Construction;

namespace Tarrowind.EarthworksMission;

/// <summary>Fills the loader's bucket as it works, and empties it when it is tipped at the dumpster. Loads earn nothing.</summary>
public sealed class EarthworksLoaderCargo : Component
{
    public EarthworksProgress? earthworksProgress;
    public MiniLoaderArmControl? loaderArmControl;

    /// <summary>Where the loader itself must stand, not its bucket.</summary>
    public SceneObject? dumpsterDropoffPoint;
    public float deliveryProximityDistance = 2;
    public float bucketDumpedThresholdFraction = 0.6f;
    public float secondsToFillBucket = 5;
    public float deliveryCooldownSeconds = 1.5f;
    public SceneObject? carriedDirtVisual;

    GrowingFill? fill;
    float carriedSeconds;
    float deliveryCooldownRemaining;
    (bool IsWithinRange, bool IsTipped) lastDeliveryCheck;
    bool wasWorking;

    public bool IsCarryingFullLoad { get; private set; }
    public int TotalDelivered { get; private set; }
    public SceneObject? DumpsterDropoffPoint => dumpsterDropoffPoint;

    float CarriedFraction => carriedSeconds / MathF.Max(secondsToFillBucket, 0.01f);

    public void BindLoader(MiniLoaderArmControl loader, SceneObject? carriedDirt)
    {
        loaderArmControl = loader;
        if (carriedDirt is null)
            return;

        carriedDirtVisual = carriedDirt;
        fill = GrowingFill.Measure(this, carriedDirt);
        // The load survives a change of loader, so the new visual must be brought up to it at
        // once.
        ShowLoad();
    }

    public void SetFillFraction(float fraction) => fill?.Show(fraction);

    protected override void Created()
    {
        if (carriedDirtVisual is null)
            this.WarnUnassigned(
                nameof(carriedDirtVisual),
                "the bucket-fill loop will still run, but nothing will visually fill"
            );
        else
            fill = GrowingFill.Measure(this, carriedDirtVisual);
    }

    protected override void Frame()
    {
        if (earthworksProgress is null || !loaderArmControl.IsAlive())
            return;

        if (deliveryCooldownRemaining > 0)
            CoolDown();
        else if (IsCarryingFullLoad)
            CheckDelivery(loaderArmControl);
        else
            Fill(earthworksProgress);
    }

    void CoolDown()
    {
        // The frame that ends the cooldown does nothing else; filling can resume on the next one.
        deliveryCooldownRemaining -= Clock.Delta;
        if (deliveryCooldownRemaining <= 0)
            this.Note($"'{Owner.Name}' delivery cooldown expired - filling can resume.");
    }

    void Fill(EarthworksProgress progress)
    {
        if (progress.IsActivelyWorking != wasWorking)
        {
            wasWorking = progress.IsActivelyWorking;
            this.Trace(progress.WorkingState);
        }
        // By now wasWorking holds the present state. A pause in the work adds nothing, but the
        // load gathered so far is kept.
        if (!wasWorking)
            return;

        // The cap makes a full load land exactly on secondsToFillBucket, so the fraction stops at
        // 1. With 5 seconds to fill, 2 seconds of work show as 0.4.
        carriedSeconds = MathF.Min(carriedSeconds + Clock.Delta, secondsToFillBucket);
        ShowLoad();
        IsCarryingFullLoad = CarriedFraction >= 1;
        if (IsCarryingFullLoad)
            this.Note($"'{Owner.Name}' bucket full - drive to the dumpster and tip it to deliver.");
    }

    void CheckDelivery(MiniLoaderArmControl loader)
    {
        if (dumpsterDropoffPoint is null)
            return;

        bool isNear =
            Vector3.Distance(loader.Owner.Position, dumpsterDropoffPoint.Position) <= deliveryProximityDistance;
        // Tipping runs towards BucketMinAngle, so lower means further tipped. If the minimum were
        // -50, a threshold of 0.6 would count -30 and below as tipped.
        bool isTipped = loader.BucketAngle <= loader.BucketMinAngle * bucketDumpedThresholdFraction;
        // Traces only when either condition changes, not on every frame of the drive.
        if (lastDeliveryCheck != (isNear, isTipped))
            this.Trace($"withinDeliveryRange={isNear}, bucketDumped={isTipped}");
        lastDeliveryCheck = (isNear, isTipped);
        if (isNear && isTipped)
            Deliver();
    }

    void Deliver()
    {
        (carriedSeconds, IsCarryingFullLoad, deliveryCooldownRemaining) = (0, false, deliveryCooldownSeconds);
        TotalDelivered++;
        // Must follow the reset above, since it reads carriedSeconds to empty and hide the visual.
        ShowLoad();
        this.Note(
            $"'{Owner.Name}' delivered 1 load to the dumpster - totalDelivered={TotalDelivered} (flavor only, does not "
                + $"gate mission completion). Filling paused for {deliveryCooldownSeconds:F1}s."
        );
    }

    void ShowLoad()
    {
        if (!carriedDirtVisual.IsAlive())
            return;

        SetFillFraction(CarriedFraction);
        carriedDirtVisual.SetActive(carriedSeconds > 0);
    }
}
