/*
 * Builds a flat, unlit quad at the owner's place when created, and hides it at once. Show and Hide
 * then only switch that object's visibility, so the mesh and material are made a single time.
 */
using Tarrowind.Construction;

namespace Tarrowind.WaterPipelineMission;

/// <summary>A flat patch of colour that shows where to park. It is built hidden, for the scene to show.</summary>
public sealed class WaterPipelineParkingSpotMarker : Component
{
    public Vector2 size = new(2, 2);
    public float groundHeightPadding = 0.02f;
    public Colour markerColor = Colour.White;

    SceneObject? markerRoot;

    public void Show() => Visibility.Show(markerRoot);

    public void Hide() => Visibility.Hide(markerRoot);

    protected override void Created()
    {
        // The footprint takes half sizes: a size of (2, 2) gives corners one unit to each side of
        // the centre.
        var corners = new Footprint(default, size.X / 2, size.Y / 2).Corners;
        var quad = MeshBuilder.Build(m =>
            m.Face(Colour.White, Array.ConvertAll(corners, corner => corner.AtHeight(groundHeightPadding)))
        );
        // The patch hangs from the scene root, so it keeps the position and rotation copied here
        // even if the owner moves later.
        markerRoot = Scene.Root.AddChild($"{this.ClassName}_Decal", Owner.Position, Owner.Rotation);
        var material = Material.Unlit(markerColor) with { Name = $"{this.ClassName}Material" };
        markerRoot.Add(
            new MeshRenderer(quad.Named($"{this.ClassName}Mesh"), material)
            {
                CastsShadows = false,
                ReceivesShadows = false,
            }
        );
        Hide();
        this.Note(
            $"built parking marker on '{Owner.Name}' at {Owner.Position}, size={size} (hidden until Show() is called)."
        );
    }
}
