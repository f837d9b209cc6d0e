namespace Tarrowind.Content;

/// <summary>Draws the level ground of blocks and lots.</summary>
public static class LevelGround
{
    /// <summary>Neighbouring pieces overlap by this much, so that no pinhole opens where a corner meets an edge.</summary>
    public const float Overlap = 0.004f;

    /// <summary>A level rectangle that is drawn from any distance.</summary>
    public static void Land(this MeshBuilder m, Rect area, Paint paint, float level = Ground.LandLevel)
    {
        using (m.Always())
            m.Face(paint, area.Grown(Overlap).Corners(level));
    }

    public static void Lay(StaticScenery scenery, Block block)
    {
        var paint = block.District is District.Downtown ? Palette.Paving.Shade(0.94f) : Palette.Lawn;
        scenery.Flat(block.Area, m => m.Land(block.Area, paint));
    }

    public static void Lay(StaticScenery scenery, Lot lot)
    {
        scenery.Flat(lot.Area, m => Draw(m, lot));
        foreach (var way in lot.Gateways)
            Driveway(scenery, way.Gate, way.GateSide);
    }

    /// <summary>
    /// A concrete crossing of the pavement, from a gate down to the road on that side of it: slabs jointed like the
    /// pavement's, and a dropped kerb of the kerb's stone.
    /// </summary>
    public static void Driveway(StaticScenery scenery, Vector3 gate, Compass side, float width = Lot.GateWidth) =>
        scenery.Flat(Rect.Around(gate.OnMap(), new(width + 4)), m =>
        {
            const float Kerb = StreetPlan.HalfCorridor - StreetPlan.HalfRoad;
            const float Drop = Ground.RoadLevel - Ground.LandLevel;
            const float Top = 0.025f;
            var concrete = Palette.Concrete.Shade(0.88f);
            using var placement = m.At(gate, side.Yaw);
            m.Loft([Across(0, Top, width / 2 - 1), Across(Kerb, Top, width / 2)], concrete, Caps.None);
            m.Loft([Across(Kerb, Top, width / 2), Across(Kerb + 0.6f, Drop, width / 2)], Palette.Kerb, Caps.None);

            using var joints = m.Piece(1.5f);
            int slabs = Math.Max(1, Maths.RoundToInt((width - 2) / 2.5f));
            for (int i = 1; i < slabs; i++)
            {
                float x = (width - 2) * (i / (float)slabs - 0.5f);
                m.Face(concrete.Shade(0.86f), Areas.Spanning(x - 0.03f, x + 0.03f, 0, Kerb).Corners(Top + 0.01f));
            }

            static Vector3[] Across(float z, float top, float half) =>
                [
                    new(-half - 0.2f, Drop - 0.02f, z),
                    new(-half, top, z),
                    new(half, top, z),
                    new(half + 0.2f, Drop - 0.02f, z),
                ];
        });

    static void Draw(MeshBuilder m, Lot lot)
    {
        using (m.Always())
            m.Band(
                lot.Area.Grown(Overlap).Corners(Ground.LandLevel),
                lot.LevelArea.Corners(lot.Level),
                lot.Surface ?? Palette.Grass
            );

        if (lot.Surface is { } surface)
            foreach (var piece in lot.LevelArea.Without([.. lot.Holes, .. lot.OwnGround]))
                m.Land(piece, surface, lot.Level);
    }
}
