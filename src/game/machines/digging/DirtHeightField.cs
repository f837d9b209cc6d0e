namespace Tarrowind.ExcavatorDigging;

/// <summary>Two points of a texture: one for the ground as it was, one for facets that moved more than a threshold.</summary>
public readonly record struct DirtSwatches(Vector2 SurfaceUV, Vector2 LooseUV, float LooseThreshold);

/// <summary>Bare ground that can be dug and piled anywhere inside its border.</summary>
public sealed class DirtHeightField : HeightField
{
    const float FurrowShading = 0.045f;
    const float DampShading = 0.13f;
    const float ShadingPerMetreDepth = 0.12f;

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

    /// <summary>Raked in furrows until it is turned, and then damp, the more so the deeper it lies.</summary>
    protected override float Tone(int x, int z) =>
        1
        - Maths.Lerp(z % 3 == 0 ? FurrowShading : 0, DampShading, Brokenness(x, z))
        - ShadingPerMetreDepth * MathF.Max(0, -DrawnHeight(x, z));

    protected override Vector2 TexturePoint(int x, int z, float relief) =>
        relief > swatches.LooseThreshold ? swatches.LooseUV : swatches.SurfaceUV;
}
