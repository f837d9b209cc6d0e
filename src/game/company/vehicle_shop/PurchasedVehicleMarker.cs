namespace Tarrowind.Units;

/// <summary>Marks a vehicle as the player's own, bought or restored from a save, and says what it was sold as.</summary>
public sealed class PurchasedVehicleMarker : Component
{
    public string VehicleName { get; private set; } = "";

    public void Initialize(string vehicleName) => VehicleName = vehicleName;
}
