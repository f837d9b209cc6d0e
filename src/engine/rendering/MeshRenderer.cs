namespace Tarrowind.Engine;

/// <summary>Draws a mesh where its object stands, for as long as it is enabled.</summary>
public sealed class MeshRenderer(Mesh mesh, Material? material = null) : Component
{
    Bounds? bounds;

    public Mesh Mesh
    {
        get;
        set => (field, bounds) = (value, null);
    } = mesh;

    public Material Material { get; set; } = material ?? Material.Painted;

    /// <summary>Multiplies the material's colour for this renderer alone.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>In a view with too much to draw, keeps pieces this many times smaller than other meshes keep.</summary>
    public float Prominence { get; set; } = 1;

    public bool CastsShadows { get; set; } = true;
    public bool ReceivesShadows { get; set; } = true;

    /// <summary>The world box around the mesh; valid also while it is disabled, inactive or asleep.</summary>
    public Bounds Bounds => bounds ??= Mesh.Bounds.Transformed(Owner.LocalToWorld);

    /// <summary>The world box around every mesh on and below an object; empty if there is none.</summary>
    public static Bounds BoundsOf(SceneObject tree, bool includeInactive = false) =>
        tree.GetAllInChildren<MeshRenderer>(includeInactive)
            .Aggregate(Bounds.Empty, (all, renderer) => all.Including(renderer.Bounds));

    internal override void Moved() => bounds = null;
}
