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

    public static readonly Mesh Tussocks = Clump(3, (m, chance) =>
        m.Rosette(Palette.Leaf.Shade(chance.Range(0.95f, 1.15f)), leaves: 6, new(0.09f, 0.55f, 0.5f))
    );

    public static readonly Mesh[] Wildflowers =
    [
        Flowers(Palette.Plaster),
        Flowers(Colour.Hex(0xF0D650)),
        Flowers(Colour.Hex(0xD9584A)),
    ];

    /// <summary>Leaves that spread from the origin, one triangle each. The size is a leaf's half width, height and reach.</summary>
    public static void Rosette(this MeshBuilder m, Paint paint, int leaves, Vector3 size)
    {
        for (int i = 0; i < leaves; i++)
            using (m.At(Vector3.Zero, 360f * i / leaves, scale: i % 2 == 0 ? 1 : 0.75f))
                m.Face(
                    new Vertex(new(-size.X, 0, 0), Vector3.UnitY, paint.Shade(0.78f)),
                    new Vertex(new(0, size.Y, size.Z), Vector3.UnitY, paint.Shade(1.1f)),
                    new Vertex(new(size.X, 0, 0), Vector3.UnitY, paint.Shade(0.78f))
                );
    }

    static Mesh Flowers(Paint petals) => Clump(5, (m, _) =>
        {
            m.Rosette(Palette.Leaf, leaves: 3, new(0.07f, 0.2f, 0.28f));
            m.Disc(new(0, 0.18f, 0), 0.12f, Vector3.UnitY, petals, sides: 5);
        });

    /// <summary>A few small plants within a stride of each other.</summary>
    static Mesh Clump(int count, Action<MeshBuilder, Chance> plant) =>
        MeshBuilder.Build(m =>
        {
            var chance = new Chance(count);
            using var clump = m.Piece(0.35f);
            for (int i = 0; i < count; i++)
                using (m.At(chance.InUnitDisc().AtHeight(0) * 1.2f, chance.Range(0, 360), chance.Range(0.8f, 1.25f)))
                    plant(m, chance);
        });

    static Mesh Shrub(Paint leaf, Paint? flowers = null) =>
        MeshBuilder.Build(m =>
        {
            var chance = new Chance(2);
            m.Lump(new(-0.15f, 0.33f, 0), new(0.9f, 0.85f, 0.9f), leaf, chance, isBuried: true);
            m.Lump(new(0.55f, 0.24f, 0.3f), new(0.62f), flowers ?? leaf.Shade(1.12f), chance, isBuried: true);
        });
}
