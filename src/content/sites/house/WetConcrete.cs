using Tarrowind.Construction;

namespace Tarrowind.Content;

/// <summary>A tile of the first house's slab, which wells up from the pit's floor and then pales as it cures.</summary>
public sealed class WetConcrete(ExcavationProgress site, MeshRenderer tile, float pitDepth) : Component
{
    public const float SlabTop = 0.12f;

    const float TileWidth = 5;

    static readonly Colour Wet = new(0.66f, 0.68f, 0.7f);

    /// <summary>A tile that reaches towards -x and +z from its pivot.</summary>
    public static Template Tile(float length, ExcavationProgress site, float pitDepth) =>
        () =>
        {
            var size = new Vector3(length, 2 * SlabTop, TileWidth);
            var slab = MeshBuilder.Build(m =>
                m.Block(new(-length / 2, -SlabTop, TileWidth / 2), size, Palette.Concrete)
            );
            var pivot = new SceneObject("FloorTile");
            pivot.Add(new WetConcrete(site, pivot.Part("Slab", slab).Get<MeshRenderer>()!, pitDepth));
            return pivot;
        };

    protected override void Created() => Run(PourAndCure());

    IEnumerable<Wait> PourAndCure()
    {
        tile.Tint = Wet;
        var pour = new WorkTimer();
        foreach (var wait in pour.Run(site.concreteMixerSequence?.pourDuration ?? 0))
        {
            tile.Owner.LocalPosition = Vector3.UnitY * pitDepth * (pour.Percent / 100 - 1);
            yield return wait;
        }
        tile.Owner.LocalPosition = Vector3.Zero;

        var cure = new WorkTimer();
        foreach (var wait in cure.Run(site.concreteCureDelay))
        {
            tile.Tint = Colour.Lerp(Wet, Colour.White, cure.Percent / 100);
            yield return wait;
        }
    }
}
