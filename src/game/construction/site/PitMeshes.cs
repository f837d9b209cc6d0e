namespace Tarrowind.Construction;

/// <summary>Makes open pits and the ground around them. The meshes carry only shading; a material gives the colour.</summary>
public static class PitMeshes
{
    const float ThinnestStrip = 0.001f;

    /// <summary>The layers of soil in a wall: how far down each one reaches, and how light it is.</summary>
    static readonly (float Bottom, float Shade)[] Strata = [(0.14f, 0.7f), (0.45f, 1), (0.58f, 0.84f), (1, 0.93f)];

    public static readonly Paint Earth = new(Colour.White, Grain: 1);

    public static Material DirtMaterial(Colour colour) => new() { Colour = colour, IsTwoSided = true };

    /// <summary>A box without a lid, hanging from its origin.</summary>
    public static Mesh BuildPitMesh(float halfX, float halfZ, float depth) =>
        BuildPitMesh(
            Array.ConvertAll(new Footprint(default, halfX, halfZ).Corners, corner => corner.AtHeight(0)),
            -depth
        );

    /// <summary>Walls that drop from a rim, which runs as <see cref="Footprint.Corners"/> does, to a level floor.</summary>
    public static Mesh BuildPitMesh(IReadOnlyList<Vector3> rim, float floorY) =>
        MeshBuilder.Build(m =>
        {
            using var whole = m.Always();
            var bounds = Bounds.Empty;
            for (int i = 0; i < rim.Count; i++)
            {
                Wall(m, rim[i], rim[(i + 1) % rim.Count], floorY);
                bounds = bounds.Including(rim[i]);
            }
            Level(m, Rect.Between(bounds.Min.OnMap(), bounds.Max.OnMap()), floorY, Earth.Shade(0.88f));
        });

    /// <summary>Level ground with a rectangular hole in it, as up to four strips.</summary>
    public static Mesh BuildGroundFrameMesh(Rect outer, Rect hole, float frameY) =>
        MeshBuilder.Build(m =>
        {
            using var whole = m.Always();
            Rect[] strips =
            [
                Rect.Between(outer.Min, new(outer.Max.X, hole.Min.Y)),
                Rect.Between(new(outer.Min.X, hole.Max.Y), outer.Max),
                Rect.Between(new(outer.Min.X, hole.Min.Y), new(hole.Min.X, hole.Max.Y)),
                Rect.Between(new(hole.Max.X, hole.Min.Y), new(outer.Max.X, hole.Max.Y)),
            ];
            foreach (var strip in strips)
                if (strip is { Width: > ThinnestStrip, Height: > ThinnestStrip })
                    Level(m, strip, frameY, Earth);
        });

    /// <summary>A wall in layers of soil, for a pit that lies to the left of the way from one point to the other.</summary>
    public static void Wall(MeshBuilder m, Vector3 from, Vector3 to, float floorY)
    {
        float top = 0;
        foreach (var (bottom, shade) in Strata)
        {
            m.Face(Earth.Shade(shade), Down(from, top), Down(from, bottom), Down(to, bottom), Down(to, top));
            top = bottom;
        }

        Vector3 Down(Vector3 rimPoint, float share) => rimPoint.WithY(Maths.Lerp(rimPoint.Y, floorY, share));
    }

    public static void Level(MeshBuilder m, Rect area, float y, Paint paint) =>
        m.Face(
            paint,
            area.Min.AtHeight(y),
            new(area.X, y, area.Max.Y),
            area.Max.AtHeight(y),
            new(area.Max.X, y, area.Y)
        );
}
