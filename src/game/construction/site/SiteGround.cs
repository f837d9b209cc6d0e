namespace Tarrowind.Construction;

/// <summary>Questions about the ground that a site's component stands on.</summary>
public static class SiteGround
{
    /// <summary>The footprint at the height of the first mesh on or below the component's object.</summary>
    public static Footprint OnOwnGround(this Footprint footprint, Component site)
    {
        if (site.Owner.GetInChildren<MeshRenderer>() is { } ground)
        {
            site.Note($"measured ground height on '{ground.Owner.Name}' - top y={ground.Bounds.Max.Y:F3}.");
            return footprint.AtHeight(ground.Bounds.Max.Y);
        }

        site.Warn(
            $"no renderer found on '{site.Owner.Name}' to measure ground height from - falling back to BuildRootWorldPosition.y."
        );
        return footprint;
    }

    /// <summary>Whether a point lies over a work area, which may be turned, at any height.</summary>
    public static bool Covers(this SceneObject area, Vector3 point, Vector2 halfExtents)
    {
        var local = area.InverseTransformPoint(point);
        return MathF.Abs(local.X) <= halfExtents.X && MathF.Abs(local.Z) <= halfExtents.Y;
    }
}
