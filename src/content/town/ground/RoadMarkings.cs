namespace Tarrowind.Content;

/// <summary>What is painted on and let into a road tile: lines, crossings, drains and the joints of the paving.</summary>
static class RoadMarkings
{
    const float Half = StreetPlan.HalfRoad;
    const float EdgeInside = Half - 0.55f;
    const float EdgeOutside = Half - 0.37f;
    const float Lift = 0.02f;
    const float PavementTop = Ground.LandLevel - Ground.RoadLevel;

    /// <summary>Lines count as this large, so that they are still drawn from high above.</summary>
    const float LineSize = 3;

    /// <summary>Draws what belongs to one side of a tile, which is placed with that side to the north.</summary>
    public static void Draw(MeshBuilder m, RoadTile tile, Compass side)
    {
        if (!tile.LeadsTo(side))
            Margin(m, tile, side);
        else if (tile.IsInTown && tile.Next(side).IsJunction)
            Crossing(m);
        else if (tile.Next(side).IsJunction)
            Line(m, Areas.Spanning(0, Half - 0.5f, 1.4f, 1.9f));
        else if (!tile.IsJunction && tile.LeadsTo(side.Opposite))
            Line(m, Areas.Spanning(-0.11f, 0.11f, 1.2f, 3.8f));

        if (TurnsRight(tile, side) && !tile.Next(side).IsJunction && !tile.Next(side.Right).IsJunction)
            CentreLineRound(m);

        if (side is Compass.North)
            Wear(m, tile);
    }

    /// <summary>Carries a country road's edge line round a corner; <paramref name="at"/> gives a point by its offset and step.</summary>
    public static void EdgeLineAround(MeshBuilder m, int steps, Func<float, int, Vector2> at) =>
        LineAlong(m, EdgeInside, EdgeOutside, steps, at);

    /// <summary>A line between two offsets of a curve, which runs clockwise from the inside offset's point of view.</summary>
    static void LineAlong(MeshBuilder m, float inside, float outside, int steps, Func<float, int, Vector2> at)
    {
        using var piece = m.Piece(LineSize);
        for (int i = 0; i < steps; i++)
            m.Face(
                Palette.Marking,
                Lifted(inside, i),
                Lifted(outside, i),
                Lifted(outside, i + 1),
                Lifted(inside, i + 1)
            );

        Vector3 Lifted(float offset, int step) => at(offset, step).AtHeight(Lift);
    }

    /// <summary>Whether the road comes in on this side and turns off to the right, and goes nowhere else.</summary>
    static bool TurnsRight(RoadTile tile, Compass side) =>
        tile.LeadsTo(side) && tile.LeadsTo(side.Right) && !tile.LeadsTo(side.Opposite) && !tile.LeadsTo(side.Left);

    static bool IsBend(RoadTile tile) => Array.Exists(CompassPoints.All, side => TurnsRight(tile, side));

    /// <summary>
    /// Carries the centre line round a bend from this side to the right one, on a quarter circle about the inside
    /// corner, in two dashes spaced like a straight's.
    /// </summary>
    static void CentreLineRound(MeshBuilder m)
    {
        const int Steps = 3;
        foreach (var (from, to) in (ReadOnlySpan<(float, float)>)[(1.2f, 3.2f), (4.65f, 6.65f)])
            LineAlong(m, Half + 0.11f, Half - 0.11f, Steps, (radius, step) =>
            {
                float turn = (from + (to - from) * step / Steps) / Half;
                return new Vector2(Half) - new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * radius;
            });
    }

    /// <summary>A manhole or a mended patch on some tiles, in a quarter that no line crosses.</summary>
    static void Wear(MeshBuilder m, RoadTile tile)
    {
        if (IsBend(tile) || Array.Exists(CompassPoints.All, way => tile.Next(way).IsRoad && tile.Next(way).IsJunction))
            return;

        var chance = new Chance(tile.Column * 1000 + tile.Row);
        using var placement = m.At(Vector3.Zero, 90 * chance.Index(4));
        using var piece = m.Piece(0.5f);
        if (tile.IsInTown && (tile.IsJunction || chance.Happens(0.2f)))
        {
            m.Disc(new(2, Lift / 2, 2), 0.62f, Vector3.UnitY, Palette.Asphalt.Shade(1.2f), sides: 10);
            m.Disc(new(2, Lift, 2), 0.47f, Vector3.UnitY, Palette.Charcoal.Shade(1.3f), sides: 10);
        }
        else if (chance.Happens(0.12f))
        {
            // Rare and faint, so that a street doesn't read as a grid of squares.
            var patch = new Rect(0.6f, 0.6f, chance.Range(1.2f, 2.6f), chance.Range(1.5f, 2.6f));
            m.Face(Palette.Asphalt.Shade(chance.Happens(0.6f) ? 0.95f : 1.04f), patch.Corners(Lift));
        }
    }

    static void Crossing(MeshBuilder m)
    {
        for (float x = -3.9f; x < 4; x += 1.3f)
            Line(m, Rect.Around(new(x, 1.2f), new(0.65f, 3)));
        Line(m, Areas.Spanning(-0.11f, Half - 0.6f, -1.2f, -0.85f));
    }

    static void Margin(MeshBuilder m, RoadTile tile, Compass side)
    {
        var (from, to) = (-tile.KerbLength(side, side.Left), tile.KerbLength(side, side.Right));
        if (!tile.IsInTown)
        {
            Line(m, Areas.Spanning(from, to, EdgeInside, EdgeOutside));
            return;
        }

        for (float x = -3.75f; x < to; x += 2.5f)
            if (x > from)
                m.Face(
                    Palette.Paving.Shade(0.88f),
                    Areas
                        .Spanning(x - 0.03f, x + 0.03f, Half + 0.34f, StreetPlan.HalfCorridor)
                        .Corners(PavementTop + 0.012f)
                );

        if (to - from < RoadTile.Size)
            return;
        if ((tile.Column + tile.Row) % 3 == 0)
            m.Face(Palette.Charcoal, Rect.Around(new(0, Half - 0.3f), new(0.8f, 0.45f)).Corners(Lift));
    }

    static void Line(MeshBuilder m, Rect area)
    {
        using (m.Piece(LineSize))
            m.Face(Palette.Marking, area.Corners(Lift));
    }
}
