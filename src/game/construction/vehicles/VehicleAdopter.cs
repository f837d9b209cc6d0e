namespace Tarrowind.VehicleDetection;

/// <summary>
/// Gives a site's roles to the vehicles that the player has bought and brought near. A role is filled once, whether or
/// not the contract is taken, and again only if its vehicle is destroyed. Several sites may adopt the same vehicle.
/// </summary>
public abstract class VehicleAdopter(float radius) : Component
{
    /// <summary>The centre of the search, if that is not the adopter's own object.</summary>
    public SceneObject? siteAnchor;
    public float searchRadius = radius;
    public float scanInterval = 0.5f;

    readonly List<Action> roles = [];

    /// <summary>Opens a role for the nearest vehicle of a name. Roles are searched in the order they were added.</summary>
    protected void AddRole<T>(string vehicleName, Action<T> adopt)
        where T : Component => AddRefusableRole<T>(vehicleName, vehicle =>
        {
            adopt(vehicle);
            return true;
        });

    /// <summary>The same for a role that may turn the nearest vehicle down, and then stays open.</summary>
    protected void AddRefusableRole<T>(string vehicleName, Func<T, bool> tryAdopt)
        where T : Component
    {
        var detector = new PurchasedVehiclePollingDetector<T>(scanInterval, vehicleName, true);
        T? bound = null;
        roles.Add(() =>
        {
            if (bound.IsAlive())
                return;

            detector.Tick(Clock.Delta);
            if (detector.FindNearest((siteAnchor ?? Owner).Position, searchRadius) is { } nearest && tryAdopt(nearest))
                bound = nearest;
        });
    }

    protected sealed override void Frame()
    {
        foreach (var search in roles)
            search();
    }
}
