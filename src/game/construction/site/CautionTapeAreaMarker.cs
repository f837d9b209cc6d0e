namespace Tarrowind.Construction;

/// <summary>Yellow and black tape on the ground around a work area. Its kinds differ in where it lies and when it shows.</summary>
public abstract class CautionTapeAreaMarker : Component
{
    public float borderThickness = 0.3f;
    public float groundHeightPadding = 0.02f;
    public float stripeWorldSize = 0.4f;
    public int textureResolution = 64;
    public Colour stripeColorA = Colour.Hex(0xFFEB04);
    public Colour stripeColorB = Colour.Black;

    MeshRenderer? tape;

    public SceneObject? MarkerRoot => tape?.Owner;
    public bool IsShown => MarkerRoot is { IsActive: true };

    /// <summary>What the log calls the shader that draws the tape.</summary>
    protected string? TapeShader => tape?.Material.ShaderName;

    public virtual void Show() => Visibility.Show(MarkerRoot);

    public virtual void Hide() => Visibility.Hide(MarkerRoot);

    /// <summary>Lays level tape around a footprint. It starts hidden; laying it again only reshapes it.</summary>
    protected void Lay(Footprint area) =>
        LayAt(
            area.Center + Vector3.UnitY * groundHeightPadding,
            CautionTape.BuildFrameMesh(area.HalfX, area.HalfZ, borderThickness, stripeWorldSize)
        );

    /// <summary>Lays tape whose mesh carries its own heights under a root at the given point, unturned.</summary>
    protected void LayAt(Vector3 rootPosition, Mesh frame)
    {
        tape ??= CreateTape(frame);
        tape.Mesh = frame.Named($"{this.ClassName}FrameMesh");
        (tape.Owner.Position, tape.Owner.Rotation) = (rootPosition, Quaternion.Identity);
    }

    protected void Place(Vector3 ground, Quaternion rotation) =>
        (tape!.Owner.Position, tape.Owner.Rotation) = (ground + Vector3.UnitY * groundHeightPadding, rotation);

    protected void WarnWithoutContract() =>
        this.WarnUnassigned("missionContract", "marker will never appear until one is wired up");

    /// <summary>What the tape's material and stripes are named after: a dig area's site, or else the marker itself.</summary>
    string TapeName =>
        this.ClassName.EndsWith("DigAreaMarker") ? $"{this.NameBefore("DigAreaMarker")}CautionTape" : this.ClassName;

    MeshRenderer CreateTape(Mesh frame)
    {
        var stripes = CautionTape.BuildStripeTexture(
            textureResolution,
            stripeColorA,
            stripeColorB,
            $"{TapeName}StripeTexture"
        );
        var root = Scene.Root.AddChild($"{this.ClassName}_Border");
        root.SetActive(false);
        return root.Add(
            new MeshRenderer(
                frame,
                Material.Unlit(Colour.White) with
                {
                    Texture = stripes,
                    Name = $"{TapeName}Material",
                }
            )
            {
                CastsShadows = false,
                ReceivesShadows = false,
            }
        );
    }
}
