namespace Tarrowind.Content;

/// <summary>What is painted on and let into a road tile: lines, crossings, drains and the joints of the paving.</summary>
static class RoadMarkings
{
    const float Half = StreetPlan.HalfRoad;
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
    }

    static void Crossing(MeshBuilder m)
    {
        for (float x = -3.9f; x < 4; x += 1.3f)
            Line(m, Rect.Around(new(x, 1.2f), new(0.65f, 3)));
    }

    static void Margin(MeshBuilder m, RoadTile tile, Compass side)
    {
        var (from, to) = (-tile.KerbLength(side, side.Left), tile.KerbLength(side, side.Right));
        if (!tile.IsInTown)
        {
            Line(m, Areas.Spanning(from, to, Half - 0.55f, Half - 0.37f));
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
        if ((tile.Column * 3 + tile.Row * 5 + (int)side) % 11 == 0)
            m.Disc(new(1, Lift, 2.2f), 0.45f, Vector3.UnitY, Palette.Asphalt.Shade(0.75f));
    }

    static void Line(MeshBuilder m, Rect area)
    {
        using (m.Piece(LineSize))
            m.Face(Palette.Marking, area.Corners(Lift));
    }
}
