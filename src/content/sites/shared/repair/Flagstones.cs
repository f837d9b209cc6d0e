namespace Tarrowind.Content;

/// <summary>Paving of square stones on a grid through the origin, so that pieces laid apart still match.</summary>
/// <param name="Size">The side of a stone.</param>
/// <param name="PaintAt">The paint of the stone whose middle lies at a point.</param>
public sealed record Flagstones(float Size, Func<Vector2, Paint> PaintAt)
{
    public const float Top = 2 * Surfaces.Layer;

    const float HalfJoint = 0.025f;
    const float Thickness = 0.16f;

    static readonly Paint Mortar = Palette.Paving.Shade(0.74f);

    /// <summary>What is left of a stone that was knocked out, about a metre across.</summary>
    public static readonly Prop Rubble = new("PavingRubble", m =>
    {
        var chance = new Chance(seed: 8);
        Vector2[] shard = [new(-0.34f, -0.22f), new(-0.2f, 0.3f), new(0.16f, 0.34f), new(0.38f, -0.1f)];
        for (int i = 0; i < 3; i++)
        {
            var foot = Turn.Y(120 * i).Apply(new(0, 0.03f + 0.04f * i, 0.26f));
            using (m.At(foot, Turn.Euler(12 + 9 * i, 120 * i + chance.Range(-30, 30), 0), scale: 1 - 0.17f * i))
                m.Prism(shard, -0.04f, 0.1f, Palette.Paving.Shade(chance.Range(0.85f, 1.05f)));
        }
    });

    public void Lay(MeshBuilder m, Rect area)
    {
        m.Land(area, Mortar, Surfaces.Layer);
        using var whole = m.Piece(3 * Size);
        var first = Vector2.Round(area.Min / Size, MidpointRounding.ToNegativeInfinity) * Size;
        for (float x = first.X; x < area.Max.X; x += Size)
        for (float z = first.Y; z < area.Max.Y; z += Size)
        {
            var cell = new Rect(x, z, Size, Size);
            var stone = cell.Intersection(area).Grown(-HalfJoint);
            if (stone.ShortSide > 0)
                m.Patch(stone, Weathered(cell.Centre));
        }
    }

    /// <summary>The same as a piece with a thickness, to lie over a trench.</summary>
    public void LayCover(MeshBuilder m, Rect area)
    {
        Bed(m, area, Mortar, without: Sides.Top);
        Lay(m, area);
    }

    /// <summary>One stone that has split into four, which have settled unevenly.</summary>
    public void LayCracked(MeshBuilder m, Rect stone)
    {
        var chance = ChanceAt(stone.Centre);
        var corners = Array.ConvertAll(stone.Corners(0), Maths.OnMap);
        var split = stone.Centre + chance.InUnitDisc() * Size / 4;
        var ends = new Vector2[corners.Length];
        for (int i = 0; i < ends.Length; i++)
            ends[i] = Vector2.Lerp(corners[i], corners[(i + 1) % 4], chance.Range(0.2f, 0.8f));

        Bed(m, stone, Palette.Clay, Sides.None);
        for (int i = 0; i < ends.Length; i++)
            m.Prism(
                Lofts.Inset([ends[(i + 3) % 4], corners[i], ends[i], split], chance.Range(0.03f, 0.06f)),
                bottom: 0,
                top: Top + chance.Range(0, 0.06f),
                Weathered(stone.Centre).Shade(chance.Range(0.86f, 1))
            );
    }

    /// <summary>A round iron cover in a frame of concrete, set into the paving.</summary>
    public static void Manhole(MeshBuilder m, Vector2 centre)
    {
        using var whole = m.Piece();
        m.Patch(Rect.Around(centre, new(1.5f)), Palette.Kerb, layer: 3);
        m.Disc(centre.AtHeight(4 * Surfaces.Layer), 0.58f, Vector3.UnitY, Palette.Charcoal, sides: 12);
        for (int rib = -2; rib <= 2; rib++)
            m.Patch(
                Rect.Around(centre + new Vector2(0.19f * rib, 0), new(0.1f, 0.95f - 0.1f * rib * rib)),
                Palette.Iron,
                layer: 5
            );
    }

    static void Bed(MeshBuilder m, Rect area, Paint paint, Sides without) =>
        m.Block(
            area.Centre.AtHeight(Surfaces.Layer - Thickness),
            area.Size.AtHeight(Thickness),
            paint,
            without: without
        );

    Chance ChanceAt(Vector2 point) =>
        new(Maths.FloorToInt(point.X / Size) * 7919 + Maths.FloorToInt(point.Y / Size) * 104729);

    Paint Weathered(Vector2 point) => PaintAt(point).Shade(ChanceAt(point).Range(0.94f, 1.04f));
}
