namespace Tarrowind.InputLayer;

/// <summary>What lies under a point of the screen.</summary>
public static class TapRay
{
    public static RayHit? HitAt(Vector2 screenPoint) =>
        Camera.Main is { } camera ? Physics.Raycast(camera.RayThrough(screenPoint)) : null;

    public static SelectableUnit? UnitAt(Vector2 screenPoint) =>
        HitAt(screenPoint)?.Collider.Owner.GetInParents<SelectableUnit>();
}
