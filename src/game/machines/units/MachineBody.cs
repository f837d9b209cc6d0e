/// <summary>The room that a machine takes up, arm and all: a box in its own frame, measured in its present pose.</summary>
public readonly record struct MachineBody(SceneObject Machine, Bounds Local)
{
    /// <summary>Every machine of the scene, bought or a site's own.</summary>
    public static MachineBody[] All() => Array.ConvertAll(Scene.All<SelectableUnit>(), unit => Of(unit.Owner));

    /// <summary>The hull of every machine of the scene.</summary>
    public static MachineBody[] Hulls() => Array.ConvertAll(Scene.All<SelectableUnit>(), unit => HullOf(unit.Owner));

    /// <summary>Everything that it shows, such as an excavator's arm or a mixer's chute.</summary>
    public static MachineBody Of(SceneObject machine) => Measure(machine, withParts: true);

    /// <summary>Only the hull that stops it, which is what a building's walls must stay clear of.</summary>
    public static MachineBody HullOf(SceneObject machine) => Measure(machine, withParts: false);

    static MachineBody Measure(SceneObject machine, bool withParts)
    {
        var local = Bounds.Empty;
        foreach (var collider in machine.GetAllInChildren<Collider>())
            if (collider.IsEnabled)
                local = Including(local, collider.Owner, collider.LocalBounds);

        // Marks on the ground, such as the selection ring, cast no shadow and take no room.
        foreach (var renderer in withParts ? machine.GetAllInChildren<MeshRenderer>() : [])
            if (renderer.IsEnabled && renderer.CastsShadows)
                local = Including(local, renderer.Owner, renderer.Mesh.Bounds);
        return new(machine, local);

        Bounds Including(Bounds body, SceneObject part, Bounds box)
        {
            for (int i = 0; i < 8; i++)
                body = body.Including(machine.InverseTransformPoint(part.TransformPoint(box.Corner(i))));
            return body;
        }
    }

    public OrientedBox World => At(Machine.Position);

    /// <summary>The box with the machine standing on another point, facing as it does.</summary>
    public OrientedBox At(Vector3 position, float margin = 0) =>
        new(
            position + Machine.TransformVector(Local.Centre),
            Local.Extents * Vector3.Abs(Machine.WorldScale) + new Vector3(margin),
            Machine.Rotation
        );

    /// <summary>Whether the machine at this point would touch a box, which may lie at any angle.</summary>
    public bool Touches(in OrientedBox box, float margin = 0) =>
        !Local.IsEmpty && At(Machine.Position, margin).Overlaps(box);
}
