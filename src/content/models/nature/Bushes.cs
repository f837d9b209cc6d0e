namespace Tarrowind.Content;

/// <summary>Shrubs about 2 m across, and reeds, with the pivot on the ground.</summary>
public static class Bushes
{
    public static readonly Mesh Green = Shrub(Palette.Leaf);
    public static readonly Mesh Dark = Shrub(Palette.DarkLeaf);
    public static readonly Mesh Light = Shrub(Palette.LightLeaf);
    public static readonly Mesh Flowering = Shrub(Palette.Leaf, flowers: Colour.Hex(0xE58FA8));
    public static readonly Mesh Gorse = Shrub(Palette.DarkLeaf, flowers: Colour.Hex(0xE3C84E));

    public static readonly Mesh[] All = [Green, Dark, Light, Flowering, Gorse];

    public static readonly Mesh Reeds = MeshBuilder.Build(m =>
    {
        var chance = new Chance(3);
        using var clump = m.Piece();
        for (int i = 0; i < 7; i++)
        {
            var foot = chance.InUnitDisc().AtHeight(-0.4f);
            var tip = (foot * 1.4f).WithY(chance.Range(1, 1.8f));
            m.Cone(
                foot,
                tip,
                0.16f,
                0,
                Palette.LightLeaf.MixedWith(Palette.Wheat, chance.Range(0, 0.6f)),
                3,
                Caps.None
            );
        }
    });

    public static readonly Mesh Tussocks = Tufts(
        Palette.Leaf.MixedWith(Palette.Grass, 0.5f),
        count: 6,
        new(0.32f, 0.5f)
    );

    public static readonly Mesh[] Wildflowers =
    [
        Tufts(Palette.Plaster, count: 8, new(0.17f, 0.2f)),
        Tufts(Colour.Hex(0xEBD155), count: 8, new(0.17f, 0.2f)),
        Tufts(Colour.Hex(0xD9584A), count: 6, new(0.17f, 0.2f)),
    ];

    /// <summary>A scatter of little spikes, each of this radius and height.</summary>
    static Mesh Tufts(Paint paint, int count, Vector2 size) =>
        MeshBuilder.Build(m =>
        {
            var chance = new Chance(count);
            using var clump = m.Piece(0.7f);
            for (int i = 0; i < count; i++)
                using (m.At(chance.InUnitDisc().AtHeight(0) * 1.3f, chance.Range(0, 120), chance.Range(0.7f, 1.2f)))
                    m.Cone(Vector3.Zero, Vector3.UnitY * size.Y, size.X, 0, paint, sides: 3, Caps.None);
        });

    static Mesh Shrub(Paint leaf, Paint? flowers = null) =>
        MeshBuilder.Build(m =>
        {
            var chance = new Chance(2);
            m.Lump(new(-0.15f, 0.33f, 0), new(0.9f, 0.85f, 0.9f), leaf, chance, isBuried: true);
            m.Lump(new(0.55f, 0.24f, 0.3f), new(0.62f), flowers ?? leaf.Shade(1.12f), chance, isBuried: true);
        });
}
