namespace Tarrowind.ExcavatorDigging;

/// <summary>A bucket in the measures of its own mesh, whose origin is the pivot and whose x runs along the cutting edge.</summary>
/// <param name="tipLocal">The middle of the cutting edge.</param>
/// <param name="openingLocal">The direction out of the mouth.</param>
/// <param name="cavityLocal">Where a load sits.</param>
public readonly record struct FoundationDigBucketShape(
    Mesh? mesh,
    Vector3 tipLocal,
    float cuttingWidthLocal,
    Vector3 openingLocal,
    Vector3 cavityLocal
)
{
    /// <summary>From the pivot to the tip, as seen from the side.</summary>
    public Vector3 Profile => tipLocal with { X = 0 };

    public float Reach => Profile.Length();

    /// <summary>A guess for a mesh that nobody has described: its tip is the end farther from the pivot along z.</summary>
    public static FoundationDigBucketShape FromBounds(Mesh mesh)
    {
        var box = mesh.Bounds;
        var tip = box.Centre with { Z = MathF.Abs(box.Min.Z) > MathF.Abs(box.Max.Z) ? box.Min.Z : box.Max.Z };
        return new(mesh, tip, box.Size.X, OpeningFrom(tip, box.Centre), box.Centre);
    }

    /// <summary>Square to the line from the pivot to the tip, and away from a point of the shell.</summary>
    public static Vector3 OpeningFrom(Vector3 tip, Vector3 shellSide)
    {
        var opening = new Vector3(0, -tip.Z, tip.Y).Normalised();
        return opening == Vector3.Zero ? Vector3.UnitY
            : Vector3.Dot(new(0, -tip.Z, tip.Y), shellSide) > 0 ? -opening
            : opening;
    }
}
