namespace Tarrowind.VehicleDetection;

/// <summary>An adopter with a role for a dump truck, whose tray it fits with a load of the site's own.</summary>
public abstract class DumpTruckAdopter(float radius) : VehicleAdopter(radius)
{
    public string dumpTrayChildName = "SM_Veh_Truck_01_DumpTray_02";

    /// <summary>Opens a role that turns down a truck without a tray, warning that it cannot be used for the purpose.</summary>
    protected void AddTruckRole(string vehicleName, string purpose, Action<SceneObject, SceneObject> adopt) =>
        AddRefusableRole<TruckDriveControl>(vehicleName, drive =>
        {
            var tray = drive.Owner.Child(dumpTrayChildName);
            if (tray is null)
                this.Warn($"'{drive.Owner.Name}' has no '{dumpTrayChildName}' child - cannot use it for {purpose}.");
            else
                adopt(drive.Owner, tray);
            return tray is not null;
        });

    /// <summary>The tray's own fill if it has one, and otherwise a new one bound to the tray's child of that name.</summary>
    protected T FillOf<T>(SceneObject tray, string visualName, string load, Action<T, SceneObject> bindVisual)
        where T : Component, new()
    {
        if (tray.Get<T>() is { } own)
            return own;

        var fill = tray.Add(new T());
        if (tray.Child(visualName) is { } visual)
            bindVisual(fill, visual);
        else
            this.Warn(
                $"no '{visualName}' under '{tray.Name}' - {load} will be counted but nothing will show in the tray."
            );
        return fill;
    }
}
