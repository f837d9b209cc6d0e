namespace Tarrowind.Content;

/// <summary>
/// Humps and hollows over a lot's own ground, which level out at its edge. Over the plot, the lot's first hole, they keep
/// below the floor slab to come. All is measured from the lot's centre, along the world's axes.
/// </summary>
public sealed class UnevenGround
{
    /// <summary>Less than a machine can climb, so that one left in a hollow gets out once the garden is laid over it.</summary>
    const float Deepest = -0.56f;
    const float HighestOnPlot = 0.08f;
    const float LevellingOut = 2.2f;

    /// <summary>Multiples of the half metre at which tape and pit sample the ground, so that they miss no crease.</summary>
    static readonly Vector2 Cell = new(2, 1.5f);

    /// <summary>In degrees a metre. They cross at odd angles, so that their sum shows no pattern.</summary>
    static readonly Vector2[] Waves = [new(41, 17), new(-19, 44), new(23, -26), new(9, 19)];

    readonly Lot lot;
    readonly Rect area;
    readonly Rect plot;
    readonly float[] phases;
    readonly Mesh cover;
    readonly Mesh surround;
    readonly Mesh whole;

    public UnevenGround(Lot lot)
    {
        this.lot = lot;
        area = Rect.Around(lot.OwnGround[0].Centre - lot.Centre.OnMap(), lot.OwnGround[0].Size)
            .Grown(LevelGround.Overlap);
        plot = Rect.Around(Vector2.Zero, lot.Holes[0].Size);
        var chance = new Chance((int)(lot.Centre.X - lot.Centre.Z));
        phases = Array.ConvertAll(Waves, _ => chance.Range(0, 360));

        cover = Facets(cell => plot.Contains(cell.Centre));
        surround = Facets(cell => !plot.Contains(cell.Centre));
        whole = Facets(_ => true);
        Hollow = -cover.Vertices.Where(v => plot.DepthOf(v.Position.OnMap()) < 0.01f).Min(v => v.Position.Y);
    }

    /// <summary>How far the lowest point of the plot's edge lies below the lot's level.</summary>
    public float Hollow { get; }

    /// <summary>The same lot with uneven ground all round its plot, and further out wherever the compound leaves room.</summary>
    public static Lot Roughen(Lot lot)
    {
        var least = lot.Holes[0].Grown(LevellingOut);
        var most = lot.Holes[0].Grown(7).Intersection(lot.Area.Grown(-7));
        return lot with
        {
            OwnGround = [Rect.Between(Vector2.Min(least.Min, most.Min), Vector2.Max(least.Max, most.Max))],
        };
    }

    public float HeightAt(Vector2 point)
    {
        float swell = MathF.Tanh(Waves.Select((wave, i) => Maths.Sin(Vector2.Dot(wave, point) + phases[i])).Sum());
        float hump = MathF.Max(0, swell) * 0.13f * Math.Clamp(-plot.DepthOf(point), 0, 2.5f);
        float height = Maths.Lerp(Deepest, HighestOnPlot, (swell + 1) / 2) + hump;
        return height * Maths.SmoothStep(area.DepthOf(point) / LevellingOut);
    }

    /// <summary>The world point on the ground at a map point.</summary>
    public Vector3 At(Vector2 mapPoint) => mapPoint.AtHeight(lot.Level + HeightAt(mapPoint - lot.Centre.OnMap()));

    /// <summary>The plot's triangles about a map point, in the world and lifted clear of the ground.</summary>
    public IEnumerable<Vector3[]> FacetsNear(Vector2 mapPoint, float radius, float lift) =>
        cover
            .Indices.Select(index => cover.Vertices[index].Position + lot.Centre + Vector3.UnitY * lift)
            .Chunk(3)
            .Where(facet => Vector2.Distance((facet[0] + facet[1] + facet[2]).OnMap() / 3, mapPoint) < radius);

    /// <summary>The ground that the pit takes the place of.</summary>
    public MeshRenderer AddCover(SceneObject site) => AddSolid(site, "SiteGround", cover);

    /// <summary>All the ground, drawn only around the plot: it carries machines across the pit while the cover is away.</summary>
    public MeshRenderer AddSurface(SceneObject site)
    {
        var surface = AddSolid(site, "UnevenGround", whole);
        surface.IsEnabled = false;
        surface.Owner.AddChild("Surround").Add(new MeshRenderer(surround) { CastsShadows = false });
        return surface;
    }

    /// <summary>Takes over from the uneven ground under the finished garden.</summary>
    public SceneObject AddLevelled(SceneObject site)
    {
        var levelled = site.AddChild("LevelledGround", lot.Centre).Hidden();
        levelled.Add(new MeshCollider(MeshBuilder.Build(m => m.Land(area, Palette.Lawn, level: 0))));
        return levelled;
    }

    /// <summary>Grid lines through each of the stops, at most a step apart.</summary>
    static List<float> Lines(float step, params float[] stops)
    {
        List<float> lines = [stops[0]];
        foreach (var (from, to) in stops.Zip(stops.Skip(1)))
            for (int i = 1, count = Maths.CeilToInt((to - from) / step - 0.01f); i <= count; i++)
                lines.Add(Maths.Lerp(from, to, (float)i / count));
        return lines;
    }

    MeshRenderer AddSolid(SceneObject site, string name, Mesh mesh)
    {
        var piece = site.AddChild(name, lot.Centre);
        piece.Add(new MeshCollider(mesh));
        return piece.Add(new MeshRenderer(mesh) { CastsShadows = false });
    }

    Mesh Facets(Func<Rect, bool> includes) =>
        MeshBuilder.Build(m =>
        {
            var xs = Lines(Cell.X, area.X, plot.X, plot.Max.X, area.Max.X);
            var zs = Lines(Cell.Y, area.Y, plot.Y, plot.Max.Y, area.Max.Y);
            using var always = m.Always();
            for (int i = 1; i < xs.Count; i++)
            for (int j = 1; j < zs.Count; j++)
            {
                var cell = Areas.Spanning(xs[i - 1], xs[i], zs[j - 1], zs[j]);
                if (!includes(cell))
                    continue;

                var earth = plot.Contains(cell.Centre) ? SiteParts.Stripped : Palette.Dirt;
                var corners = Array.ConvertAll(cell.Corners(0), corner => OnGround(corner.OnMap(), earth));
                int first = (i + j) % 2;
                m.Face(corners[first], corners[first + 1], corners[first + 2]);
                m.Face(corners[first], corners[first + 2], corners[(first + 3) % 4]);
            }
        });

    /// <summary>
    /// The hollows are damp, and grass holds on to the humps; both only tint the earth, so that the lot still reads as
    /// one warm worked surface from the camera's height.
    /// </summary>
    Vertex OnGround(Vector2 point, Paint earth)
    {
        float height = HeightAt(point);
        var paint =
            height < 0
                ? earth.MixedWith(Palette.Clay, -0.45f * height)
                : earth.MixedWith(Palette.Meadow, MathF.Min(0.35f, 1.2f * height));
        return new(point.AtHeight(height), default, paint);
    }
}
