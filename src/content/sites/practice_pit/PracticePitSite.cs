/*
 * Sets up a 44 by 44 lot whose lawn has a hole for a 31-wide gravel yard, with a 20-wide diggable
 * bed at the centre. Dress leaves the still scenery to TrainingYard, which reads the same sizes
 * and the lot's first hole, while Build creates the live parts: the dig zone, its starting tile
 * and the two soil counters. SoilCounterWiring then offers those counters to the scene's
 * excavators on each frame.
 */
using Tarrowind.ExcavatorDigging;

namespace Tarrowind.Content;

/// <summary>A bed of loose ground in a gravel yard beside the depot, for learning to dig.</summary>
public sealed class PracticePitSite : Site
{
    public const float BedSize = 20;
    public const float YardSize = 31;

    // The bed's texture is two swatches side by side.
    static readonly Vector2 Packed = new(0.25f, 0.5f);
    static readonly Vector2 Turned = new(0.75f, 0.5f);
    /// <summary>
    /// Smoothing and mipmaps are off to keep the two texels from blending; 0.25 and 0.75 are their
    /// centres.
    /// </summary>
    static readonly Material Earth = new()
    {
        Texture = new(2, 1, () => [SwatchOf(0.15f), SwatchOf(0.45f)]) { IsSmooth = false, HasMipmaps = false },
    };

    public override Lot Lot { get; } =
        new Lot("Practice Pit", Areas.Spanning(168, 212, 3, 47), Compass.South) { Surface = Palette.Lawn }.WithHole(
            YardSize,
            YardSize
        );

    public override void Dress(StaticScenery scenery) => TrainingYard.Lay(scenery, Lot);

    public override void Build(SceneObject site, GameServices services)
    {
        var pit = site.AddChild("Practice Pit", Lot.Centre);
        pit.Add(
            new DeformableDigZone
            {
                zoneSize = new(BedSize),
                zoneTileRenderer = AddTile(pit),
                groundToCutAround = site.AddCover(Lot, Lot.Holes[0], Palette.Gravel),
                dirtUV = Packed,
                looseDirtUV = Turned,
                settleSeconds = LooseSoil.SettleSeconds,
                roughness = LooseSoil.Roughness,
                slumpIterations = LooseSoil.SlumpPasses,
                bucketLoadTemplate = LooseSoil.BucketLoad,
                dustTemplate = LooseSoil.Dust,
                bucketShapes = LooseSoil.BucketShapes(),
            }
        );

        var spoil = site.AddChild("Practice Spoil", Lot.Centre);
        pit.Add(new SoilCounterWiring(pit.Add(new ExcavationSite()), spoil.Add(new SoilPile())));
    }

    static uint SwatchOf(float dampness) => Palette.Dirt.MixedWith(Palette.Soil, dampness).Colour.Pack();

    static MeshRenderer AddTile(SceneObject pit)
    {
        // White leaves the swatch's own colour untinted, and all four corners share the Packed
        // point, so the tile starts as one even patch.
        var white = Palette.Soil with { Colour = Colour.White };
        var corners = Rect.Around(Vector2.Zero, new(BedSize)).Corners(Surfaces.Layer);
        var tile = MeshBuilder.Build(m =>
            m.Face([.. corners.Select(corner => new Vertex(corner, default, white, Packed))])
        );
        return pit.AddChild("Tile").Add(new MeshRenderer(tile, Earth));
    }
}

/// <summary>Gives the pit's two counters to every excavator that has none, whenever it is delivered.</summary>
sealed class SoilCounterWiring(ExcavationSite excavationSite, SoilPile soilPile) : Component
{
    protected override void Frame()
    {
        // Searched afresh each frame because an excavator may turn up later; ??= then leaves alone
        // a counter that an arm already holds.
        foreach (var arm in Scene.All<ExcavatorArmControl>())
        {
            arm.excavationSite ??= excavationSite;
            arm.soilPile ??= soilPile;
        }
    }
}
