namespace Tarrowind.Content;

/// <summary>
/// All that stands about the town and is no part of the rules. It is recorded once and serves every load of the scene.
/// What never moves is merged into square chunks, each only when it is first seen.
/// </summary>
public sealed class StaticScenery
{
    // Chunks are culled and coarsened whole, so they are small where there is much to draw.
    const float TownChunk = 34;
    const float OpenChunk = 100;

    /// <summary>A solid of a smaller footprint, such as a trunk or a post, need not turn with its model.</summary>
    const float SmallFootprint = 2;

    readonly Dictionary<(int X, int Z, float Size, bool CastsShadows), Chunk> chunks = [];
    readonly List<Action<SceneObject>> liveThings = [];

    /// <summary>Stamps a mesh. Machines are stopped by <paramref name="solid"/>, a box in the mesh's own space.</summary>
    public void Add(Mesh mesh, Vector3 position, float yaw = 0, float scale = 1, Bounds? solid = null)
    {
        var placement = Placement(position, yaw, scale);
        var extent = mesh.Bounds.Transformed(placement);
        ChunkAt(extent.Centre.OnMap(), castsShadows: true).Add(extent, mesh, placement);

        if (solid is not { } box)
            return;
        if (yaw % 90 == 0 || box.Size.X * box.Size.Z < SmallFootprint)
            Solid(box.Transformed(placement));
        else
            Live(town =>
                town.AddChild("Solid", position, Turn.Y(yaw)).Add(new BoxCollider(box.Centre * scale, box.Size * scale))
            );
    }

    /// <summary>Stands a building, turned by whole quarters, with its solid parts.</summary>
    public void Add(Building building, Vector3 position, float yaw = 0)
    {
        Add(building.Mesh, position, yaw);
        foreach (var solid in building.Solids)
            Solid(solid.Transformed(Placement(position, yaw, scale: 1)));
    }

    /// <summary>Stamps a mesh that is solid all through.</summary>
    public void AddSolid(Mesh mesh, Vector3 position, float yaw = 0, float scale = 1) =>
        Add(mesh, position, yaw, scale, mesh.Bounds);

    /// <summary>Draws in world space, within a box. The drawing may run much later, so settle any chance beforehand.</summary>
    public void Draw(Bounds extent, Action<MeshBuilder> drawing) =>
        ChunkAt(extent.Centre.OnMap(), castsShadows: true).Add(extent, drawing);

    /// <summary>Like <see cref="Draw"/>, for what lies on the ground and so casts no shadow.</summary>
    public void Flat(Rect area, Action<MeshBuilder> drawing, float top = 1.5f) =>
        ChunkAt(area.Centre, castsShadows: false).Add(area.Between(-1.5f, top), drawing);

    /// <summary>An unseen box that stops machines.</summary>
    public void Solid(Bounds box) => ChunkAt(box.Centre.OnMap(), castsShadows: true).Solids.Add(box);

    /// <summary>Something that moves, and so is built afresh for every scene.</summary>
    public void Live(Template template, Vector3 position, float yaw = 0) =>
        Live(town => town.Place(template, position, yaw));

    /// <summary>Runs on every load with the town's object, which stands at the origin.</summary>
    public void Live(Action<SceneObject> build) => liveThings.Add(build);

    /// <summary>Puts the chunks into a scene.</summary>
    public void AddChunksTo(SceneObject town)
    {
        foreach (var (key, chunk) in chunks)
        {
            var holder = town.AddChild("Chunk");
            if (!chunk.Extent.IsEmpty)
                holder.Add(new MeshRenderer(chunk.Mesh) { CastsShadows = key.CastsShadows });
            foreach (var box in chunk.Solids)
                holder.Add(new BoxCollider(box));
        }
    }

    public void AddLiveThingsTo(SceneObject town) => liveThings.ForEach(build => build(town));

    /// <summary>A sleeping copy of the chunks that holds only what a map would show, in meshes that are not kept.</summary>
    public SceneObject ForMap(Rect area)
    {
        var town = new SceneObject("Town");
        var roofs = new Dictionary<Mesh, Mesh>();
        foreach (var chunk in chunks.Values.Where(chunk => !chunk.Extent.IsEmpty && area.Overlaps(chunk.Area)))
            town.Part("Chunk", chunk.MergeForMap(roofs));
        return town;
    }

    static Matrix4x4 Placement(Vector3 position, float yaw, float scale) =>
        Matrix4x4.CreateScale(scale)
        * Matrix4x4.CreateRotationY(yaw * Maths.ToRadians)
        * Matrix4x4.CreateTranslation(position);

    Chunk ChunkAt(Vector2 point, bool castsShadows)
    {
        float size = castsShadows && TownLimits.DistrictAt(point) is not null ? TownChunk : OpenChunk;
        var key = (Maths.FloorToInt(point.X / size), Maths.FloorToInt(point.Y / size), size, castsShadows);
        return chunks.TryGetValue(key, out var chunk) ? chunk : chunks[key] = new();
    }
}
