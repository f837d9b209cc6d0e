namespace Tarrowind.Construction;

/// <summary>A pit under a marker's footprint. Its site hides the ground that covers it.</summary>
public abstract class MarkedPit() : ProceduralPit(depth: 2)
{
    public FootprintAreaMarker? digAreaMarker;

    /// <summary>When set, the pit takes this mesh's rectangle in place of the marker's.</summary>
    public MeshRenderer? matchBoundsOf;

    /// <summary>When set, its top is the height of the rim.</summary>
    public MeshRenderer? topReference;

    public float FlatRimY => topReference?.Bounds.Max.Y ?? digAreaMarker?.GroundWorldY ?? 0;
    public override float FloorWorldY => PitRenderer is null ? FlatRimY - pitDepth : base.FloorWorldY;

    protected override void Created()
    {
        if (digAreaMarker is null)
        {
            this.WarnUnassigned(nameof(digAreaMarker), "no pit will be built");
            return;
        }

        var area = matchBoundsOf is null ? digAreaMarker.Footprint : Footprint.Of(matchBoundsOf.Bounds);
        string shape = Build(area.AtHeight(FlatRimY));
        this.Note(
            $"pit built at {area.Center.WithY(NotedHeight)}, {2 * area.HalfX:F2}x{2 * area.HalfZ:F2}m, {shape} (hidden until ShowFullPit())."
        );
    }

    /// <summary>The height at which the build line says the pit stands.</summary>
    protected virtual float NotedHeight => FlatRimY;

    /// <summary>Builds the pit, and describes its depth for the log.</summary>
    protected virtual string Build(Footprint levelRim)
    {
        Dig(levelRim);
        return $"depth {pitDepth:F2}m";
    }
}
