namespace Tarrowind.Content;

/// <summary>
/// A module that takes its shape from where it is put, so that one template can be a blank wall here and a window there,
/// or the eaves in one cell and the ridge in the next.
/// </summary>
/// <param name="draw">Draws the module about its pivot, given the pivot's place among its siblings.</param>
public sealed class FittedPiece(string name, Action<MeshBuilder, Vector3> draw)
{
    /// <summary>The pieces of a stage arrive together, and rise one after another at this pace.</summary>
    const float SecondsBetweenPieces = 0.35f;

    readonly Dictionary<Vector3, Mesh> meshes = [];

    public static implicit operator Template(FittedPiece piece) => piece.Build;

    public Mesh At(Vector3 pivot) =>
        meshes.TryGetValue(pivot, out var mesh) ? mesh : meshes[pivot] = MeshBuilder.Build(m => draw(m, pivot));

    SceneObject Build()
    {
        var module = new SceneObject(name);
        module.Add(new Fitter(this));
        return module;
    }

    sealed class Fitter(FittedPiece piece) : Component
    {
        readonly int frameOfArrival = Clock.FrameNumber;

        protected override void Created()
        {
            int earlier =
                Owner.Parent!.GetAllInChildren<Fitter>().Count(other => other.frameOfArrival == frameOfArrival) - 1;
            Owner.Add(new MeshRenderer(piece.At(Owner.LocalPosition)));
            Owner.Add(new RiseIntoPlace(earlier * SecondsBetweenPieces));
        }
    }
}
