namespace Tarrowind.Content;

/// <summary>Stones half sunk in the ground, on which their pivot lies.</summary>
public static class Rocks
{
    /// <summary>About 1 m across.</summary>
    public static readonly Mesh Stone = MeshBuilder.Build(m =>
        m.Lump(new(0, 0.1f, 0), new(0.6f, 0.4f, 0.45f), Palette.Rock, new Chance(5), isBuried: true)
    );

    /// <summary>About 3 m across, with a smaller one leaning on it.</summary>
    public static readonly Mesh Boulder = MeshBuilder.Build(m =>
    {
        var chance = new Chance(6);
        m.Lump(new(0, 0.35f, 0), new(1.5f, 1.1f, 1.15f), Palette.Rock, chance, isBuried: true);
        m.Lump(new(1.3f, 0.15f, 0.7f), new(0.8f, 0.6f, 0.7f), Palette.Rock.Shade(1.1f), chance, isBuried: true);
    });

    public static readonly Mesh[] All = [Stone, Boulder];
}
