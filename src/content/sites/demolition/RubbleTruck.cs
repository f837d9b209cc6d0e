namespace Tarrowind.Content;

/// <summary>The haulier's tipper, as the two templates that it is put together from. Its tray never tips.</summary>
public static class RubbleTruck
{
    public static SceneObject Chassis()
    {
        var truck = new DumpTruckModel();
        truck.Root.Get<WheeledExcavatorVisualRig>()!.cylinders = [];
        truck.Tray.Part.DestroyNow();
        return truck.Root;
    }

    public static SceneObject Tray()
    {
        var tray = new SceneObject("Tray");
        tray.AddChild(new DumpTruckModel().Tray.Part);
        return tray;
    }
}
