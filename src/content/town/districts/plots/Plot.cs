namespace Tarrowind.Content;

/// <summary>
/// A piece of land being laid out, in a plan of its own whose north is the street: x runs along the pavement from the
/// plot's middle, and z is 0 there and negative further back. It remembers what is taken, so that nothing overlaps.
/// </summary>
public sealed class Plot(Neighbourhood neighbourhood, Frontage frontage)
{
    const int TriesForRoom = 12;

    readonly List<Rect> taken = [];

    public Rect Area { get; } = new(-frontage.Width / 2, -frontage.Depth, frontage.Width, frontage.Depth);
    public float Width => Area.Width;
    public float Depth => Area.Height;
    public Chance Chance => neighbourhood.Chance;

    /// <summary>Chooses among colours and kinds of building, and never as the plot before did.</summary>
    public int Look { get; } = neighbourhood.NextLook();

    StaticScenery Scenery => neighbourhood.Scenery;

    public void Take(Rect area) => taken.Add(area);

    /// <summary>Takes room of a size somewhere within an area, if there is any.</summary>
    public Rect? FindRoom(Vector2 size, Rect within)
    {
        var slack = within.Size - size;
        for (int i = 0; i < TriesForRoom && slack is { X: >= 0, Y: >= 0 }; i++)
        {
            var room = Rect.Around(within.Min + size / 2 + slack * new Vector2(Chance.Value(), Chance.Value()), size);
            if (taken.Exists(room.Overlaps))
                continue;

            Take(room);
            return room;
        }
        return null;
    }

    /// <summary>Stands a building with its origin at a point, and returns the ground that it covers.</summary>
    public Rect Stand(Building building, Vector2 at)
    {
        Scenery.Add(building, OnGround(at), frontage.Yaw);
        RoofMachinery.Add(Scenery, building, Placement(OnGround(at), frontage.Yaw));

        var footprint = Footprint(building.Body, at, yaw: 0);
        Take(footprint.Grown(0.4f));
        return footprint;
    }

    /// <summary>Where a building's origin goes if its middle is to be at an x and its front so far from the pavement.</summary>
    public static Vector2 SetBack(Building building, float setback, float x = 0) =>
        new(x - building.Body.Centre.X, -setback - building.Body.Max.Z);

    /// <summary>Stands a model on the ground, or on a layer of paving.</summary>
    public void Put(Mesh mesh, Vector2 at, float yaw = 0, int layer = 0, bool isSolid = true)
    {
        var foot = OnGround(at) + Vector3.UnitY * layer * Surfaces.Layer;
        Scenery.Add(mesh, foot, frontage.Yaw + yaw, solid: isSolid ? mesh.Bounds : null);
        Take(Footprint(mesh.Bounds, at, yaw));
    }

    /// <summary>Stands a model on the ground that stops machines only with some of its parts, as a board on posts does.</summary>
    public void Put(Mesh mesh, Vector2 at, float yaw, Bounds[] solids)
    {
        Scenery.Add(mesh, OnGround(at), frontage.Yaw + yaw, solids);
        Take(Footprint(mesh.Bounds, at, yaw));
    }

    /// <summary>Stands a model wherever it finds room within an area, if it does.</summary>
    public void Scatter(Mesh mesh, Rect within, float yaw = 0, int layer = 0)
    {
        var footprint = Footprint(mesh.Bounds, Vector2.Zero, yaw);
        if (FindRoom(footprint.Grown(0.2f).Size, within) is { } room)
            Put(mesh, room.Centre - footprint.Centre, yaw, layer);
    }

    public void Person(Vector2 at, float yaw, int layer, string doing)
    {
        var figure = Figures.Townsperson(Chance.Index(100));
        var foot = OnGround(at) + Vector3.UnitY * layer * Surfaces.Layer;
        Scenery.Live(town => town.Place(figure, foot, frontage.Yaw + yaw).Get<Animator>()!.Play(doing));
    }

    public void Plant(Mesh tree, Vector2 at, float scale = 1)
    {
        Scenery.Plant(tree, OnGround(at), Chance, scale);
        Take(Rect.Around(at, tree.Bounds.Size.OnMap() * scale * 0.7f));
    }

    /// <summary>Plants as many of a number of trees as find room within an area.</summary>
    public void PlantSome(int count, Mesh[] kinds, Rect within)
    {
        for (int i = 0; i < count; i++)
        {
            var tree = Chance.Pick(kinds);
            if (FindRoom(tree.Bounds.Size.OnMap() * 0.9f, within) is { } room)
                Plant(tree, room.Centre);
        }
    }

    /// <summary>Draws on the ground within an area. The drawing runs later, and must not use the plot's chance.</summary>
    public void Lay(Rect area, Action<MeshBuilder> drawing) => Scenery.Flat(OnMap(area), InPlan(drawing));

    /// <summary>A paved area, with edges down to the ground so that no strip of grass shows under the rim.</summary>
    public void Pave(Rect area, Paint paint, int layer = 2)
    {
        Lay(area, m => m.Block(area.Centre.AtHeight(0), area.Size.AtHeight(layer * Surfaces.Layer), paint));
        Take(area);
    }

    public void Enclose(Boundary kind, Vector2 from, Vector2 to)
    {
        var line = Rect.Between(Vector2.Min(from, to), Vector2.Max(from, to));
        Take(line.Grown(0.5f));
        if (Vector2.Distance(from, to) < 1 || !neighbourhood.ClaimBoundary(OnMap(line)))
            return;

        Scenery.Draw(Upright(line.Grown(0.5f), 1.6f), InPlan(m => m.Enclose(kind, from, to)));
        Scenery.Solid(Upright(line.Grown(0.2f), 1.1f));
    }

    /// <summary>Runs a boundary along one side of an area, with a gap wherever a path or a building is in its way.</summary>
    public void Enclose(Boundary kind, Rect area, Compass side, params Rect[] gaps)
    {
        const float Hair = 0.01f;
        foreach (var run in area.Strip(side, Hair).Without(gaps.Select(gap => gap.Grown(0.25f))))
            Enclose(kind, run.MiddleOf(side.Left), run.MiddleOf(side.Right));
    }

    /// <summary>Lets cars across the pavement in front of the plot.</summary>
    public void DropKerb(float x, float width) => neighbourhood.DropKerb(OnGround(new(x, 0)), frontage.Facing, width);

    static Matrix4x4 Placement(Vector3 position, float yaw) =>
        Matrix4x4.CreateRotationY(yaw * Maths.ToRadians) * Matrix4x4.CreateTranslation(position);

    static Rect Footprint(Bounds model, Vector2 at, float yaw)
    {
        var placed = model.Transformed(Placement(at.AtHeight(0), yaw));
        return Rect.Between(placed.Min.OnMap(), placed.Max.OnMap());
    }

    Vector3 OnGround(Vector2 point) => frontage.At(point.X, -point.Y);

    Rect OnMap(Rect area) =>
        Rect.Around(
            OnGround(area.Centre).OnMap(),
            Vector2.Abs(Turn.Y(frontage.Yaw).Apply(area.Size.AtHeight(0)).OnMap())
        );

    Bounds Upright(Rect area, float height) => OnMap(area).Between(Ground.LandLevel, Ground.LandLevel + height);

    Action<MeshBuilder> InPlan(Action<MeshBuilder> drawing) =>
        m =>
        {
            using (m.At(OnGround(Vector2.Zero), frontage.Yaw))
                drawing(m);
        };
}
