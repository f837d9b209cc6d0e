namespace Tarrowind.DemolitionMission;

public enum TruckState
{
    NotSummoned,
    DrivingIn,
    Collecting,
    DrivingOut,
    Despawned,
}

/// <summary>A truck that comes when it is called, waits while loaders bring it the rubble, and drives off with it.</summary>
public sealed partial class DemolitionTruckMission : Component
{
    public DemolitionProgress? demolitionProgress;
    public Template? truckChassisPrefab;

    /// <summary>Has its pivot at the origin of the chassis.</summary>
    public Template? truckTrayPrefab;

    // The truck keeps the height that it starts at and heeds no obstacle, so its route must be level and clear.
    public Vector3 spawnPosition = new(230, -0.5f, -234);
    public Vector3 parkPosition = new(193, -0.5f, -238);
    public Vector3 exitPosition = new(260, -0.5f, -234);
    public float driveSpeed = 6;
    public float rotationSpeed = 120;

    /// <summary>It turns on the spot until it faces its target this closely.</summary>
    public float rotationAngleTolerance = 5;
    public float arrivalTolerance = 0.5f;

    SceneObject? truckInstance;
    SceneObject? trayInstance;

    public TruckState State { get; private set; }
    public bool IsTruckActive => State is TruckState.DrivingIn or TruckState.Collecting or TruckState.DrivingOut;
    public bool IsCollecting => State == TruckState.Collecting;

    public void SummonTruck()
    {
        if (IsTruckActive)
            return;
        if (truckChassisPrefab is null)
        {
            this.WarnUnassigned(nameof(truckChassisPrefab), "cannot summon truck");
            return;
        }

        truckInstance = Scene.Root.Spawn(truckChassisPrefab, spawnPosition, Turn.Look(parkPosition - spawnPosition));
        truckInstance.Name = "DemolitionTruck";
        if (truckTrayPrefab is null)
            this.WarnUnassigned(nameof(truckTrayPrefab), "truck will spawn without its dump tray");
        else
            trayInstance = truckInstance.Place(truckTrayPrefab);

        State = TruckState.DrivingIn;
        this.Note($"truck summoned at {spawnPosition:F1}, driving to {parkPosition:F1}.");
    }

    protected override void Frame()
    {
        switch (State)
        {
            case TruckState.DrivingIn:
                if (DriveTowards(parkPosition))
                    BeginCollecting();
                break;
            case TruckState.Collecting:
                if (scanTimer.IsDue(scanInterval))
                    Collect();
                break;
            case TruckState.DrivingOut:
                if (DriveTowards(exitPosition))
                    Despawn();
                break;
        }
    }

    /// <summary>Drives for one frame, unless the truck has arrived, and tells whether it has.</summary>
    bool DriveTowards(Vector3 routeTarget)
    {
        var truck = truckInstance!;
        var way = (routeTarget - truck.Position).WithY(0);
        if (way.Length() <= arrivalTolerance)
            return true;

        var facing = Turn.Look(way);
        truck.Rotation = Turn.Towards(truck.Rotation, facing, rotationSpeed * Clock.Delta);
        if (Turn.Angle(truck.Rotation, facing) <= rotationAngleTolerance)
            truck.Position += truck.Forward * driveSpeed * Clock.Delta;
        return false;
    }

    void Despawn()
    {
        truckInstance!.Destroy();
        (truckInstance, trayInstance) = (null, null);
        carriedByLoader.Clear();
        State = TruckState.Despawned;
        this.Note("truck despawned - collection mechanic finished.");
    }
}
