/*
 * Runs the phase between the truck's arrival and its departure. BeginCollecting lists the rubble
 * once and opens the phase; Collect then runs on each due scan, writing off losses, letting
 * loaders pick up and deliver, and checking whether the truck may go. Until it is delivered or
 * written off, a piece is either in availableRubble or in one loader's list in carriedByLoader.
 * DeliveredCount and TotalRubbleCount alone decide the departure.
 */
namespace Tarrowind.DemolitionMission;

// While the truck is parked, any loader's lowered bucket picks up rubble, and gives it up near the tray.
public sealed partial class DemolitionTruckMission
{
    public float scanInterval = 0.3f;
    public float pickupProximityDistance = 3;
    public float armLoweredThresholdFraction = 0.5f;
    public float deliveryProximityDistance = 5;
    public int loaderCapacity = 2;

    /// <summary>Where each piece lies in the bucket.</summary>
    public Vector3[] carriedLocalOffsets = [new(-0.3f, 0.3f, 0), new(0.3f, 0.3f, 0)];

    readonly List<SceneObject> availableRubble = [];
    readonly Dictionary<MiniLoaderArmControl, List<SceneObject>> carriedByLoader = [];
    IntervalTimer scanTimer;

    public event Action? OnAllRubbleDelivered;

    public int DeliveredCount { get; private set; }

    /// <summary>What this truck waits for. Rubble that can no longer be brought to it is taken off.</summary>
    public int TotalRubbleCount { get; private set; }

    void BeginCollecting()
    {
        availableRubble.Clear();
        // The list is taken once, so rubble spawned after the truck has parked is not owed to it.
        availableRubble.AddRange(demolitionProgress?.SpawnedRubble.Where(rubble => rubble.IsActive) ?? []);
        (DeliveredCount, TotalRubbleCount) = (0, availableRubble.Count);
        State = TruckState.Collecting;
        scanTimer.MakeDue();
        this.Note($"truck parked - collection started, {TotalRubbleCount} rubble pieces to deliver.");
        // With no active rubble the check compares 0 with 0, and the truck leaves without waiting
        // for a scan.
        LeaveIfNothingIsOwed();
    }

    void Collect()
    {
        WriteOffLostRubble();
        foreach (var loader in Scene.All<MiniLoaderArmControl>())
        {
            if (!carriedByLoader.TryGetValue(loader, out var carried))
                carriedByLoader[loader] = carried = [];
            if (loader.Arm.IsPast(armLoweredThresholdFraction))
                PickUp(loader, carried);
            if (carried.Count > 0 && IsAtTray(loader))
                Deliver(carried);
        }
        LeaveIfNothingIsOwed();
    }

    void WriteOffLostRubble()
    {
        // Losses lower the total and leave DeliveredCount alone: with 10 owed and 2 lost, 8
        // deliveries release the truck.
        TotalRubbleCount -= availableRubble.RemoveAll(static rubble => !rubble.IsActive);
        foreach (var (loader, carried) in carriedByLoader)
            if (!loader.Owner.IsActive || loader.IsDestroyed)
            {
                TotalRubbleCount -= carried.Count;
                // Modern .NET allows Remove during a foreach over the dictionary, but adding a key
                // here would make the enumeration throw.
                carriedByLoader.Remove(loader);
            }
    }

    void PickUp(MiniLoaderArmControl loader, List<SceneObject> carried)
    {
        // Going backwards lets RemoveAt drop a piece without shifting those not yet visited.
        for (int i = availableRubble.Count - 1; i >= 0 && carried.Count < loaderCapacity; i--)
        {
            var rubble = availableRubble[i];
            if (Vector3.Distance(rubble.Position, loader.BucketWorldPosition) > pickupProximityDistance)
                continue;

            availableRubble.RemoveAt(i);
            loader.BucketTransform.AddChild(rubble);
            // Count is read before the piece is added, so the first takes offset 0. If
            // loaderCapacity exceeds the number of offsets, the extra pieces get the zero vector,
            // the bucket's own origin.
            rubble.LocalPosition = carriedLocalOffsets.ElementAtOrDefault(carried.Count);
            rubble.LocalRotation = Quaternion.Identity;
            rubble.Get<Collider>()?.IsEnabled = false;
            carried.Add(rubble);
        }
    }

    bool IsAtTray(MiniLoaderArmControl loader) =>
        trayInstance.IsAlive()
        && Vector3.Distance(loader.Owner.Position, trayInstance.Position) <= deliveryProximityDistance;

    void Deliver(List<SceneObject> carried)
    {
        foreach (var rubble in carried)
            rubble.Destroy();
        DeliveredCount += carried.Count;
        carried.Clear();
        this.Note($"rubble delivered - {DeliveredCount}/{TotalRubbleCount}.");
    }

    void LeaveIfNothingIsOwed()
    {
        if (DeliveredCount < TotalRubbleCount)
            return;

        this.Note($"all {TotalRubbleCount} rubble pieces delivered - truck driving out.");
        OnAllRubbleDelivered?.Invoke();
        State = TruckState.DrivingOut;
    }
}
