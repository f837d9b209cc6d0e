using Tarrowind.Environment;

namespace Tarrowind.Content;

/// <summary>Draws the road tiles: asphalt, and along its open sides a kerb and pavement or a shoulder and verge.</summary>
public static class RoadSurface
{
    const float Half = StreetPlan.HalfRoad;
    const float Edge = StreetPlan.HalfCorridor;
    const float Rise = Ground.LandLevel - Ground.RoadLevel;
    const int ArcSteps = 6;

    /// <summary>Cross-sections from the asphalt outwards. Each paint covers the band that leads up to its point.</summary>
    static readonly SectionPoint[] Pavement =
    [
        new(Half, 0, Palette.Kerb),
        new(Half + 0.04f, Rise, Palette.Kerb.Shade(0.85f)),
        new(Half + 0.34f, Rise, Palette.Kerb),
        new(Edge, Rise, Palette.Paving),
    ];

    static readonly SectionPoint[] Verge =
    [
        new(Half, 0, Palette.Gravel),
        new(Half + 0.9f, Rise, Palette.Gravel.MixedWith(Palette.Sand, 0.4f)),
        new(Edge, Rise, Palette.Grass),
    ];

    public static void Lay(StaticScenery scenery)
    {
        foreach (var tile in StreetPlan.Tiles)
            scenery.Flat(Rect.Around(tile.Centre, new(2 * Edge)), m => Draw(m, tile));
        scenery.Live(AddTileObjects);
    }

    /// <summary>The tiles' look is merged, but the road graph still finds each by its name and corner.</summary>
    static void AddTileObjects(SceneObject town)
    {
        var roads = town.AddChild("Roads");
        foreach (var tile in StreetPlan.Tiles)
            roads.AddChild(
                RoadNetworkGraph.TileName,
                (tile.Centre + new Vector2(Half, -Half)).AtHeight(Ground.RoadLevel)
            );
    }

    static void Draw(MeshBuilder m, RoadTile tile)
    {
        var section = tile.IsInTown ? Pavement : Verge;
        m.Land(Rect.Around(tile.Centre, new(RoadTile.Size)), Palette.Asphalt, Ground.RoadLevel);

        // Each side is drawn as if it were the north one, together with the corner on its right.
        foreach (var side in CompassPoints.All)
        {
            using var placement = m.At(tile.Centre.AtHeight(Ground.RoadLevel), side.Yaw);
            RoadMarkings.Draw(m, tile, side);

            var (isOpen, isRightOpen) = (tile.LeadsTo(side), tile.LeadsTo(side.Right));
            if (!isOpen)
                Straight(m, section, -tile.KerbLength(side, side.Left), tile.KerbLength(side, side.Right));
            if (isOpen != isRightOpen)
                continue;

            Func<float, int, Vector2> curve = isOpen ? InnerCurve : OuterCurve;
            Corner(m, section, curve);
            if (!tile.IsInTown)
                RoadMarkings.EdgeLineAround(m, ArcSteps, curve);
            if (isOpen)
                m.Land(Areas.Spanning(Half, Edge, Half, Edge), Palette.Asphalt, level: 0);
            else
                FillBehindBend(m);
        }
    }

    static void Straight(MeshBuilder m, SectionPoint[] section, float from, float to) =>
        Sweep(m, section, point => new(from, point.Height, point.Offset), point => new(to, point.Height, point.Offset));

    static void Corner(MeshBuilder m, SectionPoint[] section, Func<float, int, Vector2> curve)
    {
        for (int i = 0; i < ArcSteps; i++)
            Sweep(
                m,
                section,
                point => curve(point.Offset, i).AtHeight(point.Height),
                point => curve(point.Offset, i + 1).AtHeight(point.Height)
            );
    }

    /// <summary>The land between the outside of a bend and the square corner of its corridor.</summary>
    static void FillBehindBend(MeshBuilder m)
    {
        using var piece = m.Always();
        for (int i = 0; i < ArcSteps; i++)
            m.Face(
                Palette.Grass,
                OuterCurve(Edge, i).AtHeight(Rise),
                new(Edge, Rise, Edge),
                OuterCurve(Edge, i + 1).AtHeight(Rise)
            );
    }

    /// <summary>Round the corner of a block, where two roads meet.</summary>
    static Vector2 InnerCurve(float offset, int step) => new Vector2(Edge) - Arc(ArcSteps - step) * (Edge - offset);

    /// <summary>Round the outside of a bend.</summary>
    static Vector2 OuterCurve(float offset, int step) => Arc(step) * offset;

    /// <summary>A step of the quarter circle from north to east.</summary>
    static Vector2 Arc(int step) => new(Maths.Sin(90f * step / ArcSteps), Maths.Cos(90f * step / ArcSteps));

    /// <summary>The bands between two placings of a section, left and right as seen from the road.</summary>
    static void Sweep(
        MeshBuilder m,
        SectionPoint[] section,
        Func<SectionPoint, Vector3> left,
        Func<SectionPoint, Vector3> right
    )
    {
        using var piece = m.Always();
        foreach (var (inner, outer) in section.Zip(section.Skip(1)))
            m.Face(outer.Paint, left(inner), left(outer), right(outer), right(inner));
    }

    readonly record struct SectionPoint(float Offset, float Height, Paint Paint);
}
