namespace Tarrowind.Construction;

/// <summary>Tape around a configured rectangle, which its site shows, hides and measures itself by.</summary>
public abstract class FootprintAreaMarker(Vector3 center, Vector2 size) : CautionTapeAreaMarker
{
    public Vector3 digAreaCenter = center;
    public Vector2 footprintSize = size;

    /// <summary>When set, its top is the height of the ground.</summary>
    public MeshRenderer? groundReference;

    Footprint? footprint;

    /// <summary>Settled when first asked for, so that the pit may be built before or after the tape.</summary>
    public Footprint Footprint => footprint ??= Measure();

    public Vector3 Center => Footprint.Center;
    public float GroundWorldY => Center.Y;
    public float HalfX => Footprint.HalfX;
    public float HalfZ => Footprint.HalfZ;

    public bool Contains(Vector3 worldPosition, float marginMeters) => Footprint.Contains(worldPosition, marginMeters);

    protected virtual Footprint Measure() =>
        new(
            digAreaCenter.WithY(groundReference?.Bounds.Max.Y ?? digAreaCenter.Y),
            footprintSize.X / 2,
            footprintSize.Y / 2
        );

    protected virtual void CreateMarker() => Lay(Footprint);

    protected override void Created()
    {
        CreateMarker();
        this.Note(
            $"marker built at {MarkerRoot!.Position} (footprint {2 * HalfX}x{2 * HalfZ}m) - hidden until accepted."
        );
    }
}
