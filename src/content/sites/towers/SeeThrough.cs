namespace Tarrowind.Content;

/// <summary>Turns a tall building to a ghost while the camera is in it, or while it hides the machine being driven.</summary>
/// <param name="extent">The space that the building takes up just now.</param>
public sealed class SeeThrough(Func<Bounds> extent) : Component
{
    /// <summary>Any nearer than this, a wall fills the whole view.</summary>
    const float CameraRoom = 3;

    const float GhostAlpha = 0.16f;
    const float AlphaPerSecond = 4;

    readonly List<MeshRenderer> parts = [];
    float alpha = 1;

    /// <summary>Makes every mesh of a tree a part of the building, and hands the tree back.</summary>
    public SceneObject Include(SceneObject tree)
    {
        parts.RemoveAll(part => part.IsDestroyed);
        tree.CollectInChildren(parts, includeInactive: true);
        Tint();
        return tree;
    }

    protected override void LateFrame()
    {
        float goal = IsInTheWay() ? GhostAlpha : 1;
        if (alpha == goal)
            return;

        alpha = Maths.MoveTowards(alpha, goal, AlphaPerSecond * Clock.RealDelta);
        Tint();
    }

    bool IsInTheWay()
    {
        var building = extent();
        if (building.IsEmpty || Camera.Main?.Owner.Position is not { } eye)
            return false;

        return building.DistanceTo(eye) < CameraRoom
            || SelectableUnit.CurrentlySelected is { IsDestroyed: false } unit
                && building.Crosses(new(eye, unit.Owner.Position - eye), out float enter, out _)
                && enter is > 0 and < 1;
    }

    void Tint()
    {
        foreach (var part in parts)
            part.Tint = Colour.White.WithAlpha(alpha);
    }
}
