namespace Tarrowind.Construction;

/// <summary>A pit under a marker's footprint. Its site hides the ground that covers it.</summary>
public abstract class MarkedPit() : ProceduralPit(depth: 2)
{
    public FootprintAreaMarker? digAreaMarker;

    /// <summary>When set, the pit takes this mesh's rectangle in place of the marker's.</summary>
    public MeshRenderer? matchBoundsOf;

    /// <summary>When set, its top is the height of the rim.</summary>
    public MeshRenderer? topReference;

    protected override void Created()
    {
        if (digAreaMarker is null)
        {
            this.WarnUnassigned(nameof(digAreaMarker), "no pit will be built");
            return;
        }

        var area = matchBoundsOf is null ? digAreaMarker.Footprint : Footprint.Of(matchBoundsOf.Bounds);
        Build(area.AtHeight(topReference?.Bounds.Max.Y ?? digAreaMarker.GroundWorldY));
    }

    protected virtual void Build(Footprint levelRim) => Dig(levelRim);
}
