/// <summary>
/// The room that a machine takes up, arm and all, measured in its present pose: a box in its own frame round the whole
/// of it, and a box in the world round each of its parts, its hull's and those that it shows.
/// </summary>
public readonly record struct MachineBody(SceneObject Machine, Bounds Local, OrientedBox[] Hull, OrientedBox[] Shown)
{
    /// <summary>Every machine of the scene, bought or a site's own.</summary>
    public static MachineBody[] All() => Array.ConvertAll(Scene.All<SelectableUnit>(), unit => Of(unit.Owner));

    /// <summary>The hull that stops it, and everything that it shows, such as an excavator's arm or a mixer's chute.</summary>
    public static MachineBody Of(SceneObject machine)
    {
        var local = Bounds.Empty;
        var hull = new List<OrientedBox>();
        foreach (var collider in machine.GetAllInChildren<Collider>())
            if (collider.IsEnabled)
                hull.Add(Including(collider.Owner, collider.LocalBounds));

        // Marks on the ground, such as the selection ring, cast no shadow and take no room.
        var shown = new List<OrientedBox>();
        foreach (var renderer in machine.GetAllInChildren<MeshRenderer>())
            if (renderer.IsEnabled && renderer.CastsShadows)
                shown.Add(Including(renderer.Owner, renderer.Mesh.Bounds));
        return new(machine, local, [.. hull], [.. shown]);

        OrientedBox Including(SceneObject part, Bounds box)
        {
            for (int i = 0; i < 8; i++)
                local = local.Including(machine.InverseTransformPoint(part.TransformPoint(box.Corner(i))));
            return new(part.TransformPoint(box.Centre), box.Extents * Vector3.Abs(part.WorldScale), part.Rotation);
        }
    }

    public OrientedBox World => At(Machine.Position);

    /// <summary>The box round the whole of it with the machine standing on another point, facing as it does.</summary>
    public OrientedBox At(Vector3 position, float margin = 0) =>
        new(
            position + Machine.TransformVector(Local.Centre),
            Local.Extents * Vector3.Abs(Machine.WorldScale) + new Vector3(margin),
            Machine.Rotation
        );

    /// <summary>Whether a box, which may lie at any angle, reaches into the room round the whole of it, under its arm too.</summary>
    public bool Crowds(in OrientedBox box, float margin = 0) =>
        !Local.IsEmpty && At(Machine.Position, margin).Overlaps(box);

    /// <summary>
    /// Whether, where it stands, its hull comes within the margin of a box, which may lie at any angle, or anything that
    /// it shows reaches into the box.
    /// </summary>
    public bool Touches(in OrientedBox box, float margin = 0)
    {
        if (!Crowds(box, margin))
            return false;
        foreach (var part in Hull)
            if ((part with { HalfSize = part.HalfSize + new Vector3(margin) }).Overlaps(box))
                return true;
        foreach (var part in Shown)
            if (part.Overlaps(box))
                return true;
        return false;
    }
}
