namespace Tarrowind.Content;

/// <summary>
/// All that stands about the town and is no part of the rules. It is recorded once and serves every load of the scene.
/// What never moves is merged into square chunks, each only when it is first seen.
/// </summary>
public sealed class StaticScenery
{
    // Chunks are culled and coarsened whole, so they are small where there is much to draw.
    const float DenseChunk = 34;
    const float OpenChunk = 75;

    /// <summary>Close detail counts as a piece of this size, which is drawn out to about 65 m.</summary>
    const float CloseDetail = 0.125f;

    /// <summary>A solid of a smaller footprint, such as a trunk or a post, need not turn with its model.</summary>
    const float SmallFootprint = 2;

    /// <summary>How much wider than it is a wall may be made, for being square to the map.</summary>
    const float Skew = 0.3f;

    /// <summary>Meshes and solids lie in world space, so any number of chunks can share an object.</summary>
    const int ChunksPerObject = 8;

    readonly Dictionary<(int X, int Z, float Size, Layer Layer), Chunk> chunks = [];
    readonly List<Action<SceneObject>> liveThings = [];

    /// <summary>The little of all this that the minimap shows.</summary>
    public TownMap Map { get; } = new();

    /// <summary>Stamps a mesh. Machines are stopped by <paramref name="solid"/>, a box in the mesh's own space.</summary>
    public void Add(Mesh mesh, Vector3 position, float yaw = 0, float scale = 1, Bounds? solid = null)
    {
        var placement = Placement(position, yaw, scale);
        var extent = mesh.Bounds.Transformed(placement);
        ChunkAt(extent.Centre.OnMap(), Layer.Standing).Add(extent, mesh, placement);
        if (solid is { } box)
            Solid(box, position, yaw, scale, skew: 0);
    }

    /// <summary>Stamps a mesh that stops machines with several boxes, each in the mesh's own space.</summary>
    public void Add(Mesh mesh, Vector3 position, float yaw, IEnumerable<Bounds> solids)
    {
        Add(mesh, position, yaw);
        foreach (var box in solids)
            Solid(box, position, yaw, scale: 1, skew: 0);
    }

    /// <summary>
    /// An unseen wall from one point of the ground to another, as long and as high as a fence or a hedge that runs
    /// there. It is one box, turned with its line.
    /// </summary>
    public void Wall(Vector3 from, Vector3 to, float thickness, float height)
    {
        var along = (to - from).WithY(0);
        float bottom = MathF.Min(from.Y, to.Y) - 0.3f;
        float top = MathF.Max(from.Y, to.Y) + height;
        var foot = ((from + to) / 2).WithY(bottom);
        var box = Bounds.Around(
            new(0, (top - bottom) / 2, 0),
            new(thickness, top - bottom, along.Length() + thickness)
        );
        Solid(box, foot, along.Heading(), scale: 1, Skew);
    }

    /// <summary>
    /// A box in a model's space, made solid where the model stands. One that is turned widens by less than the skew if
    /// it is made square to the map, where it costs no object of its own.
    /// </summary>
    void Solid(Bounds box, Vector3 position, float yaw, float scale, float skew)
    {
        var placed = box.Transformed(Placement(position, yaw, scale));
        bool isSquare = MathF.Min(placed.Size.X, placed.Size.Z) < MathF.Min(box.Size.X, box.Size.Z) * scale + skew;
        if (yaw % 90 == 0 || isSquare || box.Size.X * box.Size.Z < SmallFootprint)
            Solid(placed);
        else
            Live(town =>
                town.AddChild("Solid", position, Turn.Y(yaw)).Add(new BoxCollider(box.Centre * scale, box.Size * scale))
            );
    }

    /// <summary>Stands a building, turned by whole quarters, with its solid parts.</summary>
    public void Add(Building building, Vector3 position, float yaw = 0)
    {
        Add(building.Mesh, position, yaw);
        Map.Add(building, position, yaw);
        foreach (var solid in building.Solids)
            Solid(solid.Transformed(Placement(position, yaw, scale: 1)));
    }

    /// <summary>Stamps a mesh that is solid all through.</summary>
    public void AddSolid(Mesh mesh, Vector3 position, float yaw = 0, float scale = 1) =>
        Add(mesh, position, yaw, scale, mesh.Bounds);

    /// <summary>Draws in world space, within a box. The drawing runs later and maybe again, so it must seed its own chance.</summary>
    public void Draw(Bounds extent, Action<MeshBuilder> drawing) =>
        ChunkAt(extent.Centre.OnMap(), Layer.Standing).Add(extent, drawing);

    /// <summary>Like <see cref="Draw"/>, for what lies on the ground and so casts no shadow.</summary>
    public void Flat(Rect area, Action<MeshBuilder> drawing, float top = 1.5f) =>
        ChunkAt(area.Centre, Layer.Flat).Add(area.Between(-1.5f, top), drawing);

    /// <summary>Like <see cref="Flat"/>, for a mass of small things that is made and drawn only near the camera.</summary>
    public void Close(Rect area, Action<MeshBuilder> drawing) =>
        ChunkAt(area.Centre, Layer.Close)
            .Add(area.Between(-1, 3), m =>
            {
                using (m.Piece(CloseDetail))
                    drawing(m);
            });

    /// <summary>An unseen box that stops machines.</summary>
    public void Solid(Bounds box) => ChunkAt(box.Centre.OnMap(), Layer.Standing).Solids.Add(box);

    /// <summary>Something that moves, and so is built afresh for every scene.</summary>
    public void Live(Template template, Vector3 position, float yaw = 0) =>
        Live(town => town.Place(template, position, yaw));

    /// <summary>Runs on every load with the town's object, which stands at the origin.</summary>
    public void Live(Action<SceneObject> build) => liveThings.Add(build);

    /// <summary>Puts the chunks into a scene.</summary>
    public void AddChunksTo(SceneObject town)
    {
        foreach (var batch in chunks.Chunk(ChunksPerObject))
        {
            var holder = town.AddChild("Chunks");
            foreach (var (key, chunk) in batch)
            {
                if (!chunk.Extent.IsEmpty)
                    holder.Add(new MeshRenderer(chunk.Mesh) { CastsShadows = key.Layer is Layer.Standing });
                foreach (var box in chunk.Solids)
                    holder.Add(new BoxCollider(box));
            }
        }
    }

    public void AddLiveThingsTo(SceneObject town) => liveThings.ForEach(build => build(town));

    static Matrix4x4 Placement(Vector3 position, float yaw, float scale) =>
        Matrix4x4.CreateScale(scale)
        * Matrix4x4.CreateRotationY(yaw * Maths.ToRadians)
        * Matrix4x4.CreateTranslation(position);

    Chunk ChunkAt(Vector2 point, Layer layer)
    {
        bool isDense = layer is Layer.Close || layer is Layer.Standing && TownLimits.DistrictAt(point) is not null;
        float size = isDense ? DenseChunk : OpenChunk;
        var key = (Maths.FloorToInt(point.X / size), Maths.FloorToInt(point.Y / size), size, layer);
        if (!chunks.TryGetValue(key, out var chunk))
            chunks[key] = chunk = new(layer is Layer.Close ? CloseDetail : float.PositiveInfinity);
        return chunk;
    }

    enum Layer
    {
        Standing,
        Flat,
        Close,
    }
}
