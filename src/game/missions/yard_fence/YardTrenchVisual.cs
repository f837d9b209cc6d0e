/*
 * Builds the trench mesh on a root object laid at ground height and turned with the yard, so that
 * the segments' yard coordinates serve on it as they are. The first frame sets up the grid from
 * the lawn's outline and the segment areas; after that, Frame compares the dig total with the last
 * one drawn and rebuilds only on a change. Rebuild hands the depths to the grid, swaps the pit's
 * mesh and, once there has been a dig, shows turf with holes instead of the lawn.
 */
using Tarrowind.Construction;

namespace Tarrowind.YardFenceMission;

/// <summary>Shows each segment of the trench as deep as it has been dug, and opens the lawn over it.</summary>
public sealed class YardTrenchVisual : Component
{
    public YardTrenchPerimeter? perimeter;
    public YardFenceExcavationDig? excavationDig;

    /// <summary>A level tile in one paint, square with the yard, with no other ground beneath it.</summary>
    public MeshRenderer? grassRenderer;
    public Colour dirtColor = new(0.53f, 0.49f, 0.44f);

    MeshRenderer? pit;
    MeshRenderer? turf;
    TrenchGrid grid = null!;
    int lastAppliedDigs;

    protected override void FirstFrame()
    {
        if (perimeter is not { Segments.Count: > 0, YardArea: { } yard })
        {
            this.Warn($"no perimeter assigned (or it built no segments) on '{Owner.Name}' - nothing to build.");
            return;
        }

        var root = Owner.AddChild("YardTrenchVisual_Mesh");
        (root.Position, root.Rotation) = (yard.Position.WithY(MeasureGround(yard)), yard.Rotation);
        var dirt = PitMeshes.DirtMaterial(dirtColor) with { Name = "YardTrenchVisualDirtMaterial" };
        pit = root.Add(new MeshRenderer(new([], []), dirt));
        // The root must already be in place, since the lawn's outline is worked out through its
        // transform.
        grid = new(LawnAsSeenFrom(root), perimeter.Segments.Select(segment => segment.LocalArea));
        Rebuild(perimeter);
    }

    protected override void Frame()
    {
        // No pit means that the first frame found nothing to build, and then there is no grid to
        // deepen either.
        if (pit is not null && excavationDig is not null && excavationDig.TotalDigs != lastAppliedDigs)
            Rebuild(perimeter!);
    }

    void Rebuild(YardTrenchPerimeter perimeter)
    {
        lastAppliedDigs = excavationDig?.TotalDigs ?? 0;
        var segments = perimeter.Segments;
        // The grid is given the whole depth reached so far, not the last step: 1 dig of 4 with a
        // pitDepth of 1 gives 0.25.
        for (int i = 0; i < segments.Count; i++)
            grid.Deepen(segments[i].LocalArea, perimeter.PitDepth * (excavationDig?.SegmentFraction(i) ?? 0));
        pit!.Mesh = grid.BuildTrench().Named("YardTrenchVisualMesh");

        // Untouched, the lawn is still the one whole tile.
        if (grassRenderer is not null && lastAppliedDigs > 0)
            OpenLawn(grassRenderer);
        this.Note(
            $"'{Owner.Name}' rebuilt trench mesh ({pit.Mesh.Vertices.Length} vertices across {segments.Count} segments)."
        );
    }

    float MeasureGround(SceneObject yard)
    {
        if (grassRenderer is not null)
        {
            this.Note($"measured grass tile '{grassRenderer.Owner.Name}' top Y = {grassRenderer.Bounds.Max.Y:F3}.");
            return grassRenderer.Bounds.Max.Y;
        }

        this.WarnUnassigned(
            nameof(grassRenderer),
            $"falling back to yardArea's own Y ({yard.Position.Y:F3}), which may not match the real visible ground height"
        );
        return yard.Position.Y;
    }

    Rect LawnAsSeenFrom(SceneObject root)
    {
        if (grassRenderer is null)
            return default;

        Matrix4x4.Invert(root.LocalToWorld, out var toRoot);
        // The product takes a point from lawn to world and then to root. The box fits the tile's
        // outline because the tile is square with the yard.
        var lawn = grassRenderer.Mesh.Bounds.Transformed(grassRenderer.Owner.LocalToWorld * toRoot);
        return Rect.Between(lawn.Min.OnMap(), lawn.Max.OnMap());
    }

    /// <summary>Puts a copy with holes in the whole tile's place.</summary>
    void OpenLawn(MeshRenderer grass)
    {
        var opened = grid.BuildTurf(grass.Mesh.Vertices[0].Paint);
        // Made at the first opening and then kept, so later digs only change its mesh. It hangs
        // under the pit's root because the grid works in the root's coordinates.
        turf ??= pit!.Owner.AddChild("YardTrenchVisual_Turf").Add(new MeshRenderer(opened, grass.Material));
        (turf.Mesh, turf.CastsShadows, grass.IsEnabled) = (opened, grass.CastsShadows, false);
    }
}
