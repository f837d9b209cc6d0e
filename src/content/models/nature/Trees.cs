namespace Tarrowind.Content;

/// <summary>Trees of 30 to 70 triangles, with the pivot at the foot of the trunk.</summary>
public static class Trees
{
    /// <summary>A crown counts as this large, so that woods are still there from far away.</summary>
    const float CrownSize = 8;

    /// <summary>A lesser bough counts as small, since its tree looks whole without it.</summary>
    const float BoughSize = 0.8f;

    static readonly Paint Blossoms = new(Colour.Hex(0xEDB9C4));
    static readonly Paint CopperLeaf = new(Colour.Hex(0xA98A45));
    static readonly Bounds Trunk = new(new(-0.25f, 0, -0.25f), new(0.25f, 2.5f, 0.25f));

    /// <summary>Broad, about 7 m tall and 6 m across.</summary>
    public static readonly Mesh Oak = Broadleaf(Palette.Leaf, Palette.Bark, seed: 1);
    public static readonly Mesh Beech = Broadleaf(
        Palette.Leaf.MixedWith(Palette.DarkLeaf, 0.55f),
        Palette.Bark,
        seed: 2
    );
    public static readonly Mesh Maple = Broadleaf(CopperLeaf, Palette.Bark, seed: 3);

    /// <summary>One neat crown 4 m across, for pavements and car parks.</summary>
    public static readonly Mesh Lime = Rounded(Palette.LightLeaf, Palette.Bark, new(2, 2.2f, 2), clear: 2.3f);
    public static readonly Mesh Birch = Rounded(
        Palette.LightLeaf.Shade(1.08f),
        Palette.Plaster,
        new(1.6f, 2.6f, 1.6f),
        clear: 2
    );
    public static readonly Mesh Poplar = Rounded(Palette.Leaf, Palette.Bark, new(1.5f, 5, 1.5f), clear: 1.2f);

    /// <summary>Small trees for gardens and orchards.</summary>
    public static readonly Mesh Cherry = Rounded(Blossoms, Palette.Bark, new(2, 1.5f, 2), clear: 1.5f);
    public static readonly Mesh Apple = Rounded(
        Palette.Leaf.Shade(1.08f),
        Palette.Bark,
        new(1.9f, 1.5f, 1.9f),
        clear: 1.2f
    );

    public static readonly Mesh Spruce = Conifer(Palette.DarkLeaf, height: 9, radius: 2.6f);
    public static readonly Mesh Fir = Conifer(Palette.DarkLeaf.MixedWith(Palette.Leaf, 0.35f), height: 7, radius: 2.3f);

    /// <summary>Mixes to pick from.</summary>
    public static readonly Mesh[] Garden = [Oak, Lime, Birch, Cherry, Apple, Apple, Fir, Maple];
    public static readonly Mesh[] Woodland = [Oak, Oak, Oak, Beech, Beech, Beech, Lime, Birch, Birch, Maple];
    public static readonly Mesh[] Conifers = [Spruce, Spruce, Fir];

    /// <summary>Plants a tree with a solid trunk, turned and sized a little differently from its neighbours.</summary>
    public static void Plant(this StaticScenery scenery, Mesh tree, Vector3 foot, Chance chance, float scale = 1) =>
        scenery.Add(tree, foot, chance.Range(0, 360), scale * chance.Range(0.85f, 1.15f), Trunk);

    static Mesh Broadleaf(Paint leaf, Paint bark, int seed) =>
        MeshBuilder.Build(m =>
        {
            var chance = new Chance(seed);
            Stem(m, bark, height: 3.2f, radius: 0.36f);
            m.Lump(new(0, 4.7f, 0), new(2.7f, 2.4f, 2.7f), leaf, chance, size: CrownSize);
            m.Lump(new(1.8f, 3.7f, 0.7f), new(1.7f, 1.4f, 1.7f), leaf.Shade(1.1f), chance, size: BoughSize);
            m.Lump(new(-1.5f, 3.6f, -1.1f), new(1.6f, 1.3f, 1.6f), leaf.Shade(0.92f), chance, size: BoughSize);
        });

    static Mesh Rounded(Paint leaf, Paint bark, Vector3 radii, float clear) =>
        MeshBuilder.Build(m =>
        {
            var chance = new Chance(4);
            Stem(m, bark, height: clear + 0.8f, radius: 0.22f);
            m.Lump(new(0, clear + radii.Y, 0), radii, leaf, chance, size: CrownSize);
            m.Lump(
                new(radii.X * 0.55f, clear + radii.Y * 0.7f, 0.3f),
                radii * 0.6f,
                leaf.Shade(1.08f),
                chance,
                size: BoughSize
            );
        });

    static Mesh Conifer(Paint needles, float height, float radius) =>
        MeshBuilder.Build(m =>
        {
            Stem(m, Palette.Bark, height: 1.8f, radius: 0.28f);
            using var crown = m.Piece(CrownSize);
            for (int tier = 0; tier < 3; tier++)
                using (m.At(Vector3.UnitY * height * (0.14f + 0.23f * tier), yaw: 30 * tier))
                    m.Cone(
                        Vector3.Zero,
                        Vector3.UnitY * height * (0.5f - 0.05f * tier),
                        radius * (1 - 0.24f * tier),
                        0,
                        needles.Shade(1 + 0.07f * tier),
                        sides: 6,
                        Caps.None
                    );
        });

    /// <summary>Starts below the ground, so that a tree can stand on a slope.</summary>
    static void Stem(MeshBuilder m, Paint bark, float height, float radius)
    {
        using (m.Piece(BoughSize))
            m.Cone(new(0, -0.4f, 0), new(0, height, 0), radius, radius * 0.6f, bark, sides: 4, Caps.None);
    }
}
