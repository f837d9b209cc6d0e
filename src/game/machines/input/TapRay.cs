namespace Tarrowind.InputLayer;

/// <summary>What lies under a point of the screen.</summary>
public static class TapRay
{
    public static RayHit? HitAt(Vector2 screenPoint) =>
        Camera.Main is { } camera ? Physics.Raycast(camera.RayThrough(screenPoint)) : null;

    public static SelectableUnit? UnitAt(Vector2 screenPoint) =>
        HitAt(screenPoint)?.Collider.Owner.GetInParents<SelectableUnit>();

    /// <summary>Whether a tap would send the selected vehicle there, rather than select what it lands on.</summary>
    public static bool IsOrderAt(Vector2 screenPoint) =>
        Camera.Main is not null
        && SelectableUnit.CurrentlySelected is { } selected
        && (UnitAt(screenPoint) is not { } tapped || CanBoard(selected.Owner, tapped.Owner));

    /// <summary>A machine without a drive stick has no other way of stopping on a trailer's deck.</summary>
    static bool CanBoard(SceneObject machine, SceneObject other) =>
        machine.Get<TrailerCargoMount>() is not null && other.Get<TrailerRampControl>() is not null;
}
