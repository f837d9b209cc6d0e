namespace Tarrowind.Content;

/// <summary>
/// The minimap's picture: a photograph from straight above of a model that holds only the town's land, roads and
/// roofs. The country is washed out and the roads widened, so that the way to a site reads at the size of a stamp.
/// </summary>
public sealed class TownMap
{
    const int Pixels = 768;
    const float Wash = 0.78f;

    /// <summary>The height between layers of the model, which all lie beneath the buildings.</summary>
    const float Layer = 0.1f;

    static readonly Paint Countryside = Palette.Grass.Shade(0.92f);
    static readonly Paint BuiltUp = Palette.Paving.MixedWith(Palette.Sage, 0.45f);

    readonly List<(Vector2[] Outline, Paint Paint, int Layer)> areas = [];
    readonly List<(Building Building, Vector3 Position, float Yaw)> buildings = [];

    /// <summary>Taken when it is first shown.</summary>
    public Sprite Picture => field ??= new(new Texture(Pixels, Pixels, Photograph));

    public void Add(Parcel field, Paint paint) => areas.Add((field.Corners, paint.MixedWith(Countryside, Wash), 1));

    public void AddWater(Vector2[] shore) => areas.Add((shore, Palette.Water, 2));

    public void Add(Building building, Vector3 position, float yaw) => buildings.Add((building, position, yaw));

    uint[] Photograph()
    {
        var model = Parts.Showing("Map", MeshBuilder.Build(Draw));
        var view = Viewpoint.Overhead(TownLimits.Map.Centre, TownLimits.Map.Width);
        return new Photo(model, view, Pixels, Pixels) { IsCutOut = true }.Take();
    }

    void Draw(MeshBuilder m)
    {
        using var everything = m.Always();
        Fill(TownLimits.Map, Countryside, layer: 0);
        foreach (var (outline, paint, layer) in areas)
            m.Face(Plain(paint), Array.ConvertAll(outline, point => point.AtHeight(HeightOf(layer))));
        foreach (var (_, area) in TownLimits.BuiltUp)
            Fill(area, BuiltUp, layer: 1);
        foreach (var site in Sites.All)
            Fill(site.Lot.Area, Palette.Dirt, layer: 2);
        foreach (var corridor in StreetPlan.Corridors)
        {
            Fill(corridor.Grown(7), Palette.Kerb, layer: 3);
            Fill(corridor.Grown(2), Palette.Asphalt, layer: 4);
        }

        foreach (var alike in buildings.GroupBy(standing => standing.Building.Mesh))
        {
            var roof = RoofOf(alike.Key);
            foreach (var (_, position, yaw) in alike)
                using (m.At(position, yaw))
                    m.Add(roof);
        }

        void Fill(Rect area, Paint paint, int layer) => m.Face(Plain(paint), area.Corners(HeightOf(layer)));
    }

    static float HeightOf(int layer) => layer * Layer - 1;

    static Paint Plain(Paint paint) => paint.Colour;

    /// <summary>The triangles of a building's large pieces that face the sky.</summary>
    static Mesh RoofOf(Mesh building)
    {
        Vertex[] corners =
        [
            .. building
                .Indices[..building.IndexCountAbove(size: 3)]
                .Chunk(3)
                .Where(triangle => building.Vertices[triangle[0]].Normal.Y > 0.05f)
                .SelectMany(triangle => triangle.Select(index => building.Vertices[index])),
        ];
        return new(corners, [.. Enumerable.Range(0, corners.Length)]);
    }
}
