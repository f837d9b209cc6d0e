using Tarrowind.WaterPipelineMission;

namespace Tarrowind.Units;

// Paying for a vehicle and delivering it.
public sealed partial class VehicleShopUI
{
    int purchaseCount;

    public void ExecutePurchase(VehicleShopEntry entry)
    {
        var (name, price, template) = entry;

        // The money goes last, once it is certain that something will be delivered for it.
        if (playerEconomy is null)
            this.WarnUnassigned(nameof(playerEconomy), $"cannot purchase '{name}'");
        else if (template is null)
            this.Warn($"no template assigned for '{name}' - nothing was bought.");
        else if (!spawnPointPlaceholder.IsAlive())
            this.WarnUnassigned(nameof(spawnPointPlaceholder), $"cannot place purchased '{name}'");
        else if (!playerEconomy.TrySpend(price, $"Vehicle Shop: {name}"))
            this.Note($"cannot afford '{name}' (price={price:F0}).");
        else
            SpawnVehicle(entry, spawnPointPlaceholder.Position);
    }

    /// <summary>
    /// Puts a saved vehicle back exactly where it stood, and tells whether the shop knows how to. Why it does not goes
    /// to the log, or to where the loader gathers such lines.
    /// </summary>
    public bool TrySpawnPurchasedVehicleFromSave(
        string vehicleName,
        Vector3 position,
        Quaternion rotation,
        Action<string>? warn = null
    )
    {
        warn ??= Log.Warning;
        var entry = Array.Find(entries, entry => entry.vehicleName == vehicleName);
        if (entry is null)
            warn($"{this.ClassName}: save data references unknown vehicle '{vehicleName.InLog()}' - skipping.");
        else if (entry.template is null)
            warn($"{this.ClassName}: no template assigned for '{vehicleName}' - cannot restore from save.");
        else
            InstantiateVehicleEntry(entry, position, rotation);
        return entry?.template is not null;
    }

    void SpawnVehicle(VehicleShopEntry entry, Vector3 spawnPoint)
    {
        var vehicle = entry.template!();
        var position = FreeSpot(MachineBody.Of(vehicle), spawnPoint);
        Deliver(vehicle, entry.vehicleName, position, rotation: null);
        cameraController?.SnapTo(position);
        this.Note(
            $"purchased '{entry.vehicleName}' for {entry.price:F0} - "
                + $"spawned at {position} (PLACEHOLDER spawn point, no real depot yet)."
        );
    }

    /// <summary>
    /// The next spot in turn on which no machine stands, such as one restored from the save or one parked there since;
    /// if every spot is taken, the nearest clear ground, and past that the row carried on beyond its last spot.
    /// </summary>
    Vector3 FreeSpot(MachineBody body, Vector3 spawnPoint)
    {
        var machines = MachineBody.All();
        int spots = Math.Max(spawnSpotCount, 1);
        for (int i = 0; i < spots; i++)
        {
            int spot = (purchaseCount + i) % spots;
            var position = OnTheGround(spawnPoint + perPurchaseSpawnOffset * spot);
            if (ClearGround.IsClear(body, position, [], machines))
            {
                purchaseCount = spot + 1;
                return position;
            }
        }
        if (ClearGround.Near(body, OnTheGround(spawnPoint), []) is { } near)
            return near;

        // A yard full all round: a fleet that large lines up past its last spot rather than in one heap, on ground
        // as low as the yard's, so never on a roof.
        float yard = OnTheGround(spawnPoint).Y;
        for (int spot = spots; spot < spots + OverflowSpots; spot++)
        {
            var position = OnTheGround(spawnPoint + perPurchaseSpawnOffset * spot);
            if (MathF.Abs(position.Y - yard) <= OverflowClimb && ClearGround.IsClear(body, position, [], machines))
                return position;
        }
        this.Warn($"found no clear ground for a bought machine near {spawnPoint} - it stands on the spawn point.");
        return OnTheGround(spawnPoint);
    }

    /// <summary>How far past its last spot the row goes on for a fleet that fills the yard.</summary>
    const int OverflowSpots = 500;
    const float OverflowClimb = 1;

    Vector3 OnTheGround(Vector3 position) =>
        TryGetGroundHeight(position, out float groundHeight) ? position.WithY(groundHeight) : position;

    bool TryGetGroundHeight(Vector3 position, out float groundHeight)
    {
        var hits = new List<RayHit>();
        var ray = Ray.Down(position + Vector3.UnitY * groundRaycastStartHeight);
        Physics.RaycastAll(ray, groundRaycastMaxDistance, hits);
        hits.RemoveAll(hit => hit.Collider.Owner.GetInParents<SelectableUnit>() is not null);
        groundHeight = hits.FirstOrDefault().Point.Y;
        return hits.Count > 0;
    }

    static void InstantiateVehicleEntry(VehicleShopEntry entry, Vector3 position, Quaternion? rotation) =>
        Deliver(entry.template!(), entry.vehicleName, position, rotation);

    /// <summary>Without a rotation, the vehicle faces the way its template does.</summary>
    static void Deliver(SceneObject vehicle, string vehicleName, Vector3 position, Quaternion? rotation)
    {
        vehicle.Position = position;
        vehicle.Rotation = rotation ?? vehicle.Rotation;
        vehicle.Get<WaterPipelineLoaderCargo>()?.RemoveNow();
        vehicle.Add(new PurchasedVehicleMarker()).Initialize(vehicleName);
        vehicle.SetActive(true);
        Scene.Root.AddChild(vehicle);
    }
}
