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

    /// <summary>What is left of paving that was knocked out: three shards, about this many metres across in all.</summary>
    public static Prop Rubble(float size) => new("PavingRubble", m =>
        {
            var chance = new Chance(seed: 8);
            Vector2[] shard = [new(-0.34f, -0.22f), new(-0.2f, 0.3f), new(0.16f, 0.34f), new(0.38f, -0.1f)];
            using var scaled = m.At(Vector3.Zero, scale: size);
            for (int i = 0; i < 3; i++)
            {
                var foot = Turn.Y(120 * i).Apply(new(0, 0.03f + 0.04f * i, 0.26f));
                using (m.At(foot, Turn.Euler(12 + 9 * i, 120 * i + chance.Range(-30, 30), 0), scale: 1 - 0.17f * i))
                    m.Prism(shard, -0.04f, 0.1f, Palette.Paving.Shade(chance.Range(0.85f, 1.05f)));
            }
        });

    /// <summary>A mesh of what is laid over an area, with its pivot in the middle of that area.</summary>
    public static Mesh Piece(Rect area, Action<MeshBuilder> laying) =>
        MeshBuilder.Build(m =>
        {
            using (m.At(-area.Centre.AtHeight(0)))
                laying(m);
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

    /// <summary>One stone that has split into four along jagged lines, and settled unevenly.</summary>
    public void LayCracked(MeshBuilder m, Rect stone)
    {
        var chance = ChanceAt(stone.Centre);
        var corners = Array.ConvertAll(stone.Corners(0), Maths.OnMap);
        var split = stone.Centre + chance.InUnitDisc() * Size / 4;
        var cracks = new Vector2[corners.Length][];
        for (int i = 0; i < cracks.Length; i++)
        {
            var end = Vector2.Lerp(corners[i], corners[(i + 1) % 4], chance.Range(0.25f, 0.75f));
            cracks[i] = [end, Jog(end, 0.33f), Jog(end, 0.66f)];
        }

        Bed(m, stone, Palette.Charcoal.MixedWith(Palette.Soil, 0.4f), Sides.None);
        for (int i = 0; i < cracks.Length; i++)
            m.Prism(
                Lofts.Inset([corners[i], .. cracks[i], split, .. Enumerable.Reverse(cracks[(i + 3) % 4])], HalfJoint),
                bottom: 0,
                top: Top + chance.Range(0, 0.04f),
                Weathered(stone.Centre).Shade(chance.Range(0.72f, 0.88f))
            );

        Vector2 Jog(Vector2 end, float along) => Vector2.Lerp(end, split, along) + chance.InUnitDisc() * Size / 13;
    }

    /// <summary>The stone at a point as water has lifted it out of paving that is already laid.</summary>
    public void Heave(MeshBuilder m, Vector2 point)
    {
        var chance = ChanceAt(point);
        var centre = (Vector2.Round(point / Size, MidpointRounding.ToNegativeInfinity) + new Vector2(0.5f)) * Size;
        m.Patch(Rect.Around(centre, new(Size)), Palette.Clay, layer: 3);
        var tilt = Turn.Euler(chance.Range(5, 11), chance.Range(-12, 12), chance.Range(-9, 9));
        using (m.At(centre.AtHeight(Top + 0.06f), tilt))
            m.Block(Vector3.Zero, new(0.9f * Size, 0.1f, 0.9f * Size), Weathered(centre).Shade(0.92f));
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

    /// <summary>The product keeps the seeds from rising evenly along a row, which would show as stripes.</summary>
    Chance ChanceAt(Vector2 point) =>
        new((Maths.FloorToInt(point.X / Size) * 7919 + 31) * (Maths.FloorToInt(point.Y / Size) * 613 + 17));

    Paint Weathered(Vector2 point) => PaintAt(point).Shade(ChanceAt(point).Range(0.94f, 1.04f));
}
