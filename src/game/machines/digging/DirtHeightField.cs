namespace Tarrowind.ExcavatorDigging;

/// <summary>Two points of a texture: one for the ground as it was, one for facets that moved more than a threshold.</summary>
public readonly record struct DirtSwatches(Vector2 SurfaceUV, Vector2 LooseUV, float LooseThreshold);

/// <summary>Bare ground that can be dug and piled anywhere inside its border.</summary>
public sealed class DirtHeightField : HeightField
{
    readonly DirtSwatches swatches;

    public DirtHeightField(
        SceneObject parent,
        HeightGrid grid,
        float pinnedBorderMetres,
        DirtSwatches swatches,
        SurfaceLook look
    )
        : base(grid, Math.Max(1, Maths.CeilToInt(pinnedBorderMetres / grid.CellSize)))
    {
        this.swatches = swatches;
        BuildSurface(nameof(DirtHeightField), parent, look);
    }

    /// <summary>Cuts a scoop, through piles as through any ground, and returns the volume removed.</summary>
    public float Dig(Imprint scoop, float depth, float maxDepth) =>
        Cut(scoop, Grid.GetRegion(scoop.Centre, new(scoop.HalfSize.Length())), depth, maxDepth);

    protected override Vector2 TexturePoint(int x, int z, float relief) =>
        relief > swatches.LooseThreshold ? swatches.LooseUV : swatches.SurfaceUV;
}
