namespace Tarrowind.Construction;

/// <summary>
/// The trees, planters and parked cars about a finished building, drawn as one mesh. Whenever they appear, each that
/// would stand on a machine is left out with its collider, so that every machine stays where it was parked, or where
/// what appeared with them moved it to (<see cref="MakingWay"/>).
/// </summary>
public sealed class GivesWayToMachines : Component
{
    /// <summary>One thing, placed in the frame of this object, and the collider that it may have there.</summary>
    public readonly record struct Piece(Mesh Mesh, Matrix4x4 Placement, Collider? Solid);

    /// <summary>Room left between a machine and what is planted beside it.</summary>
    const float Margin = 0.2f;

    public Piece[] pieces = [];

    /// <summary>Draws all the pieces until some have to be left out.</summary>
    public MeshRenderer? renderer;

    Mesh? allPieces;
    bool[] leftOut = [];

    /// <summary>Whether a collider is dressing of this kind, which makes way rather than stands in the way.</summary>
    public static bool Marks(Collider collider) => collider.Owner.GetInParents<GivesWayToMachines>() is not null;

    public static Mesh Merge(IEnumerable<(Mesh Mesh, Matrix4x4 Placement)> pieces) =>
        MeshBuilder.Build(m =>
        {
            foreach (var (mesh, placement) in pieces)
                using (m.Transformed(placement))
                    m.Add(mesh);
        });

    protected override void Created()
    {
        leftOut = new bool[pieces.Length];
        allPieces = renderer?.Mesh;
    }

    protected override void Enabled()
    {
        if (!Scene.IsWaking && renderer is not null)
            MakingWay.Dressed(this);
    }

    /// <summary>Leaves out what would stand on a machine, and puts back what no longer would.</summary>
    public void GiveWay()
    {
        if (renderer is null)
            return;

        var machines = MachineBody.All();
        var inTheWay = new HashSet<string>();
        var wanted = Array.ConvertAll(pieces, piece =>
        {
            var box = BoxOf(piece);
            bool isInTheWay = false;
            foreach (var body in machines)
                if (body.Crowds(box, Margin))
                {
                    inTheWay.Add(body.Machine.Name);
                    isInTheWay = true;
                }
            return isInTheWay;
        });
        if (wanted.AsSpan().SequenceEqual(leftOut))
            return;

        leftOut = wanted;
        for (int i = 0; i < pieces.Length; i++)
            pieces[i].Solid?.IsEnabled = !leftOut[i];
        renderer.Mesh = Array.TrueForAll(leftOut, left => !left)
            ? allPieces!
            : Merge(pieces.Where((_, i) => !leftOut[i]).Select(piece => (piece.Mesh, piece.Placement)));
        this.Note(
            $"left out {leftOut.Count(left => left)} of {pieces.Length} piece(s) of '{Owner.Parent?.Name}' that would "
                + $"stand on {string.Join(", ", inTheWay.Order().Select(name => $"'{name}'"))}."
        );
    }

    /// <summary>The world box about a piece, which is generous for a piece that stands at an angle.</summary>
    OrientedBox BoxOf(Piece piece)
    {
        var box = piece.Mesh.Bounds.Transformed(piece.Placement * Owner.LocalToWorld);
        return new(box.Centre, box.Extents, Quaternion.Identity);
    }
}
