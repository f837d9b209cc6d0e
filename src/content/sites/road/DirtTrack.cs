using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>The rough strip that the road is built on, about its own middle.</summary>
public static class DirtTrack
{
    /// <summary>Its height over the grass.</summary>
    public const float Level = 0.02f;

    /// <summary>How much taller the humps stand before they are flattened.</summary>
    const float Roughness = 16;
    const float TallestHump = 0.75f;
    const int Columns = 10;
    const int Rows = 52;

    static readonly Vector2 Size = new(12.4f, 68.4f);

    /// <summary>Modelled as it lies once flattened, with its edges on the ground.</summary>
    public static readonly Prop Humps = new("DirtRoadHumps", m =>
    {
        var chance = new Chance(seed: 9);
        var grid = new Vector3[Columns + 1, Rows + 1];
        for (int x = 0; x <= Columns; x++)
        for (int z = 0; z <= Rows; z++)
            grid[x, z] = GridPoint(x, z, chance);

        using var whole = m.Always();
        for (int x = 0; x < Columns; x++)
        for (int z = 0; z < Rows; z++)
        {
            Facet(m, grid[x, z], grid[x, z + 1], grid[x + 1, z + 1]);
            Facet(m, grid[x, z], grid[x + 1, z + 1], grid[x + 1, z]);
        }
    });

    /// <summary>The trodden earth around the humps, which runs out raggedly into the grass at the sides.</summary>
    public static void Shoulders(MeshBuilder m, float halfLength)
    {
        const int Steps = 30;
        var chance = new Chance(seed: 10);
        using var whole = m.Always();
        m.Mirrored(() =>
        {
            var edge = Enumerable
                .Range(0, Steps + 1)
                .Select(i => new Vector3(chance.Range(7.6f, 8.8f), Level, halfLength * (2f * i / Steps - 1)))
                .ToArray();
            foreach (var (near, far) in edge.Zip(edge.Skip(1)))
            {
                var fringe = Vector3.UnitX * 0.9f;
                m.Face(Dirt, near with { X = Size.X / 2 }, far with { X = Size.X / 2 }, far, near);
                m.Shaded(near, far, far + fringe, near + fringe, Dirt, Grass);
            }
        });
        m.Face(Dirt, Areas.Spanning(-Size.X / 2, Size.X / 2, Size.Y / 2, halfLength).Corners(Level));
        m.Face(Dirt, Areas.Spanning(-Size.X / 2, Size.X / 2, -halfLength, -Size.Y / 2).Corners(Level));
    }

    static Vector3 GridPoint(int column, int row, Chance chance)
    {
        var place = Size * new Vector2((float)column / Columns - 0.5f, (float)row / Rows - 0.5f);
        if (column % Columns == 0 || row % Rows == 0)
            return place.AtHeight(0);

        float swell = 0.55f + 0.45f * MathF.Sin(0.8f * place.Y + 2 * MathF.Sin(0.6f * place.X + 0.2f * place.Y));
        float height = TallestHump * swell * chance.Range(0.2f, 1);
        return (place + chance.InUnitDisc() * 0.4f).AtHeight(height / Roughness);
    }

    /// <summary>Darker where it is higher, so that the humps leave their mark on the flattened ground.</summary>
    static void Facet(MeshBuilder m, Vector3 a, Vector3 b, Vector3 c) =>
        m.Face(Dirt.MixedWith(Soil, (a.Y + b.Y + c.Y) / 3 * Roughness / TallestHump * 1.5f), a, b, c);
}
