namespace Tarrowind.Content;

/// <summary>
/// One piece of a building that is to be knocked down. It is modelled as the fragments that it will break into, about the
/// middle of its foot, and stands as a single mesh until then.
/// </summary>
public sealed class Ruin
{
    readonly List<Mesh> fragments = [];

    public Ruin(string name, Vector3 foot, Action<Ruin> parts)
    {
        (Name, Foot) = (name, foot);
        parts(this);
    }

    public string Name { get; }
    public Vector3 Foot { get; }
    public IReadOnlyList<Mesh> Fragments => fragments;

    /// <summary>The size of the box that stops a machine, on pieces that stand on the ground.</summary>
    public Vector3? Solid { get; init; }

    /// <summary>The way that a tall piece keels over before it breaks up.</summary>
    public Vector3? FallsTowards { get; init; }

    Mesh Whole => field ??= MeshBuilder.Build(m => fragments.ForEach(m.Add));

    /// <summary>A group with one child for each piece.</summary>
    public static SceneObject Group(string name, Ruin[] pieces)
    {
        var group = new SceneObject(name);
        foreach (var ruin in pieces)
        {
            var piece = group.Part(ruin.Name, ruin.Whole, ruin.Foot);
            piece.Add(new Breakable(ruin));
            if (ruin.Solid is { } size)
                piece.Add(new BoxCollider(Vector3.UnitY * size.Y / 2, size));
        }
        return group;
    }

    public void Fragment(Action<MeshBuilder> parts) => fragments.Add(MeshBuilder.Build(parts));

    /// <summary>A fragment that is modelled on a wall.</summary>
    public void Fragment(Wall wall, Action<MeshBuilder> parts) =>
        Fragment(m =>
        {
            using (m.On(wall))
                parts(m);
        });
}

/// <summary>Tells what a standing piece breaks into.</summary>
public sealed class Breakable(Ruin ruin) : Component
{
    public Ruin Ruin => ruin;
}
