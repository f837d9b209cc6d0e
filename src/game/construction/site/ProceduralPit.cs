namespace Tarrowind.Construction;

/// <summary>A site's pit, built hidden and opened when the digging is done.</summary>
public abstract class ProceduralPit(float depth) : Component
{
    protected static readonly Colour DefaultDirtColor = new(0.53f, 0.49f, 0.44f);

    public float pitDepth = depth;
    public Colour dirtColor = DefaultDirtColor;
    public Colour pouredFloorColor = new(0.62f, 0.62f, 0.6f);

    public MeshRenderer? PitRenderer { get; private set; }
    public bool IsShown => PitRenderer is { Owner.IsActive: true };
    public virtual float FloorWorldY => PitRenderer?.Bounds.Min.Y ?? -pitDepth;

    public virtual void ShowFullPit()
    {
        if (PitRenderer is null)
            return;

        Visibility.Show(PitRenderer.Owner);
        this.Note($"ShowFullPit() called - pit revealed at depth {pitDepth:F2}m.");
    }

    /// <summary>Turns the earth to concrete, whether or not the pit is showing.</summary>
    public void ShowPoured()
    {
        if (PitRenderer is null)
        {
            ReportNothingToPour();
            return;
        }

        PitRenderer.Material = PitRenderer.Material with { Colour = pouredFloorColor };
        this.Note($"ShowPoured() called on '{Owner.Name}' - pit floor recolored to concrete.");
    }

    public void Hide() => Visibility.Hide(PitRenderer?.Owner);

    /// <summary>A pour has come for a pit that was never built. Most sites have warned of that already.</summary>
    protected virtual void ReportNothingToPour() { }

    /// <summary>Builds a box pit whose rim is the footprint.</summary>
    protected void Dig(Footprint rim) => Dig(rim.Center, PitMeshes.BuildPitMesh(rim.HalfX, rim.HalfZ, pitDepth));

    /// <summary>Says where the pit was built and how big it is, with what stays hidden until it opens.</summary>
    protected void NoteBuilt(Footprint rim, string hidden = "hidden") =>
        this.Note(
            $"CreatePit() finished on '{Owner.Name}' - pitPosition={PitRenderer?.Owner.Position}, pitDepth={pitDepth:F2}, "
                + $"footprint={2 * rim.HalfX}x{2 * rim.HalfZ}m ({hidden} until ShowFullPit())."
        );

    /// <summary>Says where a piece of built earth stands, what it is made of and how it is drawn.</summary>
    protected void NoteEarth(MeshRenderer earth, string detail = "")
    {
        var (root, mesh, bounds) = (earth.Owner, earth.Mesh, earth.Bounds);
        this.Note(
            $"'{root.Name}' built at {root.Position:F2}, parent '{root.Parent?.Name}', scale {root.LocalScale:F2}, "
                + $"{mesh.Vertices.Length} vertices, {mesh.TriangleCount} triangles, "
                + $"bounds {bounds.Min:F2}..{bounds.Max:F2}, "
                + $"shader='{earth.Material.ShaderName}'{detail}."
        );
    }

    protected void Dig(Vector3 position, Mesh shape) => PitRenderer = HiddenEarth("Mesh", position, shape, dirtColor);

    /// <summary>Earth under a new object named after the pit, whose mesh and material are named after it too.</summary>
    protected MeshRenderer HiddenEarth(string suffix, Vector3 position, Mesh shape, Colour colour)
    {
        var root = Scene.Root.AddChild($"{this.ClassName}_{suffix}", position);
        root.SetActive(false);
        bool isPit = suffix == "Mesh";
        var earth = PitMeshes.DirtMaterial(colour) with
        {
            Name = isPit ? $"{this.ClassName}DirtMaterial" : $"{this.NameBefore("Pit")}{suffix}Material",
        };
        return root.Add(
            new MeshRenderer(shape.Named(isPit ? $"{this.ClassName}Mesh" : $"{this.ClassName}{suffix}Mesh"), earth)
        );
    }
}
