namespace Tarrowind.Content;

/// <summary>The wooded hills all round the map, and the wall at their foot that no machine can pass.</summary>
public static class Hills
{
    const float TileSize = 150;
    const int CellsPerTile = 12;
    const float Cell = TileSize / CellsPerTile;

    /// <summary>How many tiles deep the hills are: further than the highest camera sees from the edge.</summary>
    const int TilesDeep = 2;

    const float Tallest = 58;

    /// <summary>How far beyond the wall a low camera can see, and so how far the undergrowth reaches.</summary>
    const float ShrubbyFoot = 32;

    static readonly Mesh[] Forest = [.. Trees.Conifers, .. Trees.Conifers, Trees.Beech, Trees.Birch];
    static readonly Mesh[] Fell =
    [
        Rocks.Boulder,
        Rocks.Stone,
        Bushes.Gorse,
        Bushes.Dark,
        Bushes.Green,
        FarmThings.Sheep,
        Trees.Birch,
    ];

    public static void Lay(StaticScenery scenery)
    {
        var land = TownLimits.Map.Grown(TilesDeep * TileSize);
        for (float x = land.X; x < land.Max.X; x += TileSize)
        for (float z = land.Y; z < land.Max.Y; z += TileSize)
        {
            var tile = new Rect(x, z, TileSize, TileSize);
            if (tile.Overlaps(TownLimits.Map))
                continue;

            scenery.Flat(tile, m => DrawSlopes(m, tile), top: Tallest);
            scenery.Draw(tile.Grown(8).Between(-1, Tallest + 18), m => DrawWoods(m, tile));
        }

        var corners = Parcel.Of(TownLimits.Map).Corners;
        foreach (var side in CompassPoints.All)
        {
            scenery.Solid(TownLimits.Map.Grown(4).Strip(side, 4.5f).Between(-2, 4));
            Hedgerows.Wall(scenery, corners[(int)side], corners[(int)side.Right]);
        }
    }

    static float HeightAt(Vector2 point)
    {
        float beyond = Vector2.Distance(point, Vector2.Clamp(point, TownLimits.Map.Min, TownLimits.Map.Max));
        float rise = 1 - MathF.Exp(-beyond / 70);
        return Ground.LandLevel + Tallest * rise * (0.55f + 0.36f * Waves(point / 40) + 0.09f * Waves(point / 11));
    }

    /// <summary>Above 0 where trees grow.</summary>
    static float Woodedness(Vector2 point) => Waves(point / 37 + new Vector2(5, 2));

    /// <summary>A smooth swell between -1 and 1 with no plain pattern.</summary>
    static float Waves(Vector2 at) =>
        (MathF.Sin(at.X + 1.3f * MathF.Sin(0.6f * at.Y)) + MathF.Sin(0.9f * at.Y + 1.5f * MathF.Sin(0.45f * at.X))) / 2;

    static Chance ChanceOf(Rect tile) => new((int)(tile.X * 31 + tile.Y));

    static void DrawSlopes(MeshBuilder m, Rect tile)
    {
        var chance = ChanceOf(tile);
        using var piece = m.Always();
        for (int i = 0; i < CellsPerTile * CellsPerTile; i++)
        {
            var cell = new Rect(tile.X + i % CellsPerTile * Cell, tile.Y + i / CellsPerTile * Cell, Cell, Cell);
            var corners = CornersOf(cell);
            Facet(corners[0], corners[1], corners[2]);
            Facet(corners[0], corners[2], corners[3]);
        }

        void Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            float steepness = Maths.InverseLerp(0.9f, 0.8f, Polygon.Normal([a, b, c]).Y);
            var turf = Palette.Meadow.MixedWith(Palette.Leaf with { Grain = 1 }, 0.45f + Woodedness(a.OnMap()));
            m.Face(turf.MixedWith(Palette.Rock.Shade(1.15f), steepness).Shade(chance.Range(0.96f, 1.04f)), a, b, c);
        }
    }

    /// <summary>Nothing can drive here, so these trees have no solid trunks and are chosen only when they are drawn.</summary>
    static void DrawWoods(MeshBuilder m, Rect tile)
    {
        var chance = ChanceOf(tile);
        var land = Parcel.Of(tile.Grown(-1));
        foreach (var spot in land.Grid(11, disorder: 0.4f, chance))
            Stand(Woodedness(spot) > 0 ? Forest : Fell, spot, chance.Range(1.2f, 1.7f));
        foreach (var spot in land.Grid(4.5f, disorder: 0.4f, chance).Where(TownLimits.Map.Grown(ShrubbyFoot).Contains))
            Stand(Undergrowth.Rough, spot, scale: 1);

        void Stand(Mesh[] mix, Vector2 spot, float scale)
        {
            var (corner, slope) = FacetUnder(spot);
            var mesh = chance.Pick(mix);
            float height = corner.Y - Vector2.Dot(spot - corner.OnMap(), slope.OnMap()) / slope.Y;
            bool isTree = mesh.Bounds.Size.Y > 3;
            var lean = isTree ? Quaternion.Identity : Turn.FromTo(Vector3.UnitY, slope);
            using (m.At(spot.AtHeight(height), lean * Turn.Y(chance.Range(0, 360)), scale))
                m.Add(mesh);
        }
    }

    /// <summary>A corner and the normal of the triangle of hillside that is drawn at a point.</summary>
    static (Vector3 Corner, Vector3 Normal) FacetUnder(Vector2 point)
    {
        var cells = (point - TownLimits.Map.Min) / Cell;
        var whole = new Vector2(MathF.Floor(cells.X), MathF.Floor(cells.Y));
        var (min, within) = (TownLimits.Map.Min + whole * Cell, cells - whole);
        var corners = CornersOf(new(min.X, min.Y, Cell, Cell));
        int second = within.Y > within.X ? 1 : 2;
        return (corners[0], Polygon.Normal([corners[0], corners[second], corners[second + 1]]));
    }

    static Vector3[] CornersOf(Rect cell) =>
        Array.ConvertAll(cell.Grown(LevelGround.Overlap).Corners(0), corner => corner.WithY(HeightAt(corner.OnMap())));
}
