using Tarrowind.ExcavatorDigging;

namespace Tarrowind.FoundationDigMission;

/// <summary>The colours of ground that is untouched, just broken, dug to the bottom and piled.</summary>
public readonly record struct LawnColours(Colour Grass, Colour Dirt, Colour DeepDirt, Colour LooseDirt);

/// <summary>A window of lawn with a hole marked out in it. Only the hole can be dug, and only its margin takes piles.</summary>
public sealed class FoundationDigHeightField : HeightField
{
    // Grass is whole until the ground has moved by the first, and gone at the second.
    const float ScuffedHeight = 0.01f;
    const float BareHeight = 0.12f;

    /// <summary>How much of its soil a vertex smears on the grass of its neighbours.</summary>
    const float Smear = 0.45f;

    readonly LawnColours colours;
    readonly float maxDepth;

    public FoundationDigHeightField(
        SceneObject parent,
        HeightGrid window,
        Vector2 holeSize,
        float maxHoleDepth,
        float[]? surfaceBaseline,
        LawnColours colours,
        SurfaceLook look
    )
        : base(window, pinnedBorderCells: 1, surfaceBaseline)
    {
        (this.colours, maxDepth) = (colours, maxHoleDepth);
        var (from, to) = (Vector2.Round(window.CellsTo(-holeSize / 2)), Vector2.Round(window.CellsTo(holeSize / 2)));
        Hole = new GridRegion((int)from.X, (int)to.X, (int)from.Y, (int)to.Y).Within(Loose);

        ColourTexture = new(window.CountX, window.CountZ) { HasMipmaps = false, Name = "FoundationDigColourTexture" };
        var material = look.Material with
        {
            Name = "FoundationDigPatch (grass/dirt, Cull Off)",
            Texture = ColourTexture,
            Colour = Colour.White,
        };
        // The bounds take in half the skirt above the tallest pile and half below the deepest hole.
        BuildSurface(
            nameof(FoundationDigHeightField),
            parent,
            look with
            {
                Material = material,
                MinHeight = look.MinHeight - look.SkirtDepth / 2,
                MaxHeight = look.MaxHeight + look.SkirtDepth / 2,
            }
        );
    }

    public GridRegion Hole { get; }

    /// <summary>One texel to a vertex.</summary>
    public Texture ColourTexture { get; }

    /// <summary>Only ever grows: soil that is tipped back does not fill the hole again.</summary>
    public float RemovedVolume { get; private set; }

    public bool IsOverHole(Vector2 point)
    {
        var cells = Grid.CellsTo(point);
        return Hole.Contains(cells.X, cells.Y);
    }

    /// <summary>Cuts a scoop along the site's own axes, and returns the volume removed.</summary>
    public float Dig(Vector2 centre, Vector2 halfSize, float depth, float flatFraction)
    {
        var scoop = Imprint.Scoop(centre, Vector2.UnitX, halfSize, flatFraction);
        float removed = Cut(scoop, Grid.GetRegion(centre, halfSize).Within(Hole), depth, maxDepth);
        RemovedVolume += removed;
        return removed;
    }

    protected override bool TakesSoil(int x, int z) => !Hole.Contains(x, z);

    /// <summary>Edges count half and corners a quarter, so that the weights add up to the hole's own area.</summary>
    protected override float VolumeWeight(int x, int z) =>
        (x == Hole.X0 || x == Hole.X1 ? 0.5f : 1) * (z == Hole.Z0 || z == Hole.Z1 ? 0.5f : 1);

    protected override Vector2 TexturePoint(int x, int z, float relief) =>
        new((x + 0.5f) / Grid.CountX, (z + 0.5f) / Grid.CountZ);

    protected override void Redrawn(GridRegion region)
    {
        var smeared = region.Grown(1).Within(Grid.Whole);
        foreach (var (x, z) in smeared)
            ColourTexture.Pixels[Grid.Index(x, z)] = ColourAt(x, z).Pack();
        ColourTexture.MarkChanged(smeared.Z0, smeared.Z1 - smeared.Z0 + 1);
    }

    Colour ColourAt(int x, int z)
    {
        float bareness = Disturbance(x, z);
        foreach (var near in new GridRegion(x, x, z, z).Grown(1).Within(Grid.Whole))
            bareness = MathF.Max(bareness, Smear * Disturbance(near.X, near.Z));

        float depth = -DrawnHeight(x, z);
        var soil =
            depth > 0
                ? Colour.Lerp(colours.Dirt, colours.DeepDirt, depth / MathF.Max(maxDepth, 0.01f))
                : colours.LooseDirt;
        return Colour.Lerp(colours.Grass, soil, bareness);
    }

    float Disturbance(int x, int z) =>
        Maths.SmoothStep(Maths.InverseLerp(ScuffedHeight, BareHeight, MathF.Abs(DrawnHeight(x, z))));
}
