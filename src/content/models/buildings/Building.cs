using Tarrowind.Construction;

namespace Tarrowind.Content;

/// <summary>A finished building, facing +z: its mesh, and what the town needs to know to stand it on a plot.</summary>
public sealed class Building
{
    readonly List<Bounds> solids = [];
    readonly List<(Mesh Mesh, Matrix4x4 Placement, Bounds? Solid)> dressing = [];

    public Building(Action<MeshBuilder, Building> parts) => Mesh = MeshBuilder.Build(m => parts(m, this));

    public Mesh Mesh { get; }

    /// <summary>The boxes that stop a machine.</summary>
    public IReadOnlyList<Bounds> Solids => solids;

    /// <summary>The box around everything solid.</summary>
    public Bounds Body => solids.Aggregate(Bounds.Empty, (all, solid) => all.Including(solid));

    /// <summary>The foot of the front door, where the garden path ends.</summary>
    public Vector3 Entrance { get; set; }

    /// <summary>The foot of the garage door, if there is one.</summary>
    public Vector3? Garage { get; set; }

    /// <summary>Where a fan turns on the roof.</summary>
    public Vector3? Fan { get; set; }

    /// <summary>Where a warning light turns on the roof.</summary>
    public Vector3? Beacon { get; set; }

    /// <summary>Makes a volume solid, and hands it back.</summary>
    public Shell Solid(Shell shell)
    {
        solids.Add(shell.Bounds);
        return shell;
    }

    public void SolidBox(Bounds box) => solids.Add(box);

    /// <summary>
    /// Sets a tree, a planter or a parked car about the building, which is left out wherever a machine is parked when
    /// the building appears. Its solid, if it has one, is in the building's frame.
    /// </summary>
    public void Dress(Mesh mesh, Matrix4x4 placement, Bounds? solid = null) => dressing.Add((mesh, placement, solid));

    /// <summary>All the dressing in one mesh, shared by every copy.</summary>
    Mesh Dressing => field ??= GivesWayToMachines.Merge(dressing.Select(piece => (piece.Mesh, piece.Placement)));

    /// <summary>A sleeping object of its own, for a building that the rules show or hide.</summary>
    public SceneObject Build(string name)
    {
        var model = Parts.Showing(name, Mesh);
        foreach (var box in solids)
            model.Add(new BoxCollider(box));
        model.Add(new KeepsMachinesOut());
        if (dressing.Count > 0)
            AddDressing(model);
        return model;
    }

    void AddDressing(SceneObject model)
    {
        var dressed = model.AddChild("Dressing");
        var renderer = dressed.Add(new MeshRenderer(Dressing));
        dressed.Add(
            new GivesWayToMachines
            {
                renderer = renderer,
                pieces =
                [
                    .. dressing.Select(piece => new GivesWayToMachines.Piece(
                        piece.Mesh,
                        piece.Placement,
                        piece.Solid is { } box ? dressed.Add(new BoxCollider(box)) : null
                    )),
                ],
            }
        );
    }
}
