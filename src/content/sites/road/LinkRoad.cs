using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>The finished road: lit and marked tiles between two junctions, which ramp down to the roads that they join.</summary>
public static class LinkRoad
{
    public const float TileLength = 69.2f / TileCount;

    /// <summary>From the middle of the link to the edge of either main road.</summary>
    const float ToMainRoad = 40;
    const int TileCount = 7;
    const float HalfRoad = StreetPlan.HalfRoad;
    const float PavementWidth = 1.7f;
    const float KerbWidth = 0.3f;
    const float HalfWidth = HalfRoad + PavementWidth;

    // Heights over the land: the asphalt buries the tape.
    const float Surface = 0.09f;
    const float Pavement = Surface + 0.12f;
    const float MainRoad = Ground.RoadLevel - Ground.LandLevel;

    public static readonly Paint FreshAsphalt = Asphalt.Shade(0.76f);

    /// <summary>Has its lamp on the right; every other tile is turned about.</summary>
    public static Building Tile =>
        field ??= new(
            (m, tile) =>
            {
                var length = Areas.Spanning(-HalfRoad, HalfRoad, -TileLength / 2, TileLength / 2);
                m.Land(length, FreshAsphalt, Surface);
                tile.SolidBox(length.Between(0, Surface));
                m.Mirrored(() => Side(m));
                foreach (float z in (float[])[-TileLength / 4, TileLength / 4])
                    Line(m, Rect.Around(new(0, z), new(0.22f, 2.6f)));
                foreach (float west in (float[])[-HalfWidth, HalfRoad])
                    tile.SolidBox((length with { X = west, Width = PavementWidth }).Between(0, Pavement));

                using (m.At(new(HalfWidth - 0.4f, Pavement, 0), yaw: -90))
                    m.Add(StreetFurniture.Lamp);
                m.Stamp(Trees.Lime, -9.4f, 0, scale: 0.85f);
                m.Stamp(Bushes.Wildflowers[0], 8.6f, 2);
                m.Face(Charcoal, Rect.Around(new(0.25f - HalfRoad, 0), new(0.34f, 0.8f)).Corners(Surface + 0.02f));
            }
        );

    /// <summary>Lies from the end of the tiles, at its origin, to the main road ahead.</summary>
    static Prop Junction => field ??= new("RoadJunction", m =>
        {
            const float Length = ToMainRoad - TileCount * TileLength / 2;
            m.Mirrored(() => BellMouth(m, Length));
            Line(m, Areas.Spanning(0.2f, HalfRoad + 1.2f, Length - 1.3f, Length - 0.85f));
            Line(m, Areas.Spanning(-0.11f, 0.11f, 0, Length - 0.85f));
            using (m.At(new(HalfWidth + 0.7f, 0, -0.5f), yaw: 180))
                m.Add(StreetFurniture.RoadSigns[0]);
        });

    /// <summary>Lays the road out along an area's z, for the rules to reveal.</summary>
    public static SceneObject[] AddHiddenTiles(SceneObject area)
    {
        var end = Vector3.UnitZ * TileCount * TileLength / 2;
        return
        [
            .. Enumerable
                .Range(0, TileCount)
                .Select(i =>
                    area.Stand("FinishedRoadTile", Tile, Vector3.UnitZ * (i + 0.5f) * TileLength - end, yaw: 180 * i)
                        .Hidden()
                ),
            area.Place(Junction, end).Hidden(),
            area.Place(Junction, -end, yaw: 180).Hidden(),
        ];
    }

    static void Side(MeshBuilder m)
    {
        var pavement = Areas.Spanning(HalfRoad, HalfWidth, -TileLength / 2, TileLength / 2);
        Line(m, pavement with { X = HalfRoad - 0.7f, Width = 0.16f });
        using (m.Always())
        {
            Raise(pavement with { Width = KerbWidth }, Kerb);
            Raise(pavement with { X = HalfRoad + KerbWidth, Width = pavement.Width - KerbWidth }, Paving);
        }
        for (int joint = 0; joint < 5; joint++)
        {
            float z = pavement.Y + (joint + 0.5f) * TileLength / 5;
            var line = Areas.Spanning(HalfRoad + KerbWidth, HalfWidth, z - 0.03f, z + 0.03f);
            m.Face(Paving.Shade(0.88f), line.Corners(Pavement + 0.012f));
        }

        void Raise(Rect strip, Paint paint) => m.Block(strip.Centre.AtHeight(0), strip.Size.AtHeight(Pavement), paint);
    }

    /// <summary>
    /// Half of a junction: the asphalt flares round a kerbed corner, and drops to the main road at its edge, where the
    /// ramp is patched in the main road's own older asphalt.
    /// </summary>
    static void BellMouth(MeshBuilder m, float length)
    {
        const int Steps = 6;
        const float Flare = 4.2f;
        var pivot = new Vector2(HalfRoad + Flare, 0);
        using var whole = m.Always();
        for (int i = 0; i < Steps; i++)
        {
            var (near, far) = (Corner(i, 0).AtHeight(Surface), Corner(i + 1, 0).AtHeight(Surface));
            m.Face(FreshAsphalt, near with { X = 0 }, far with { X = 0 }, far, near);
            m.Prism(Band(i, 0, KerbWidth), MainRoad, Pavement, Kerb);
            m.Prism(Band(i, KerbWidth, PavementWidth), MainRoad, Pavement, Paving);
        }
        m.Profile(
            [
                new(length, MainRoad),
                new(length, Surface),
                new(length + 1.1f, MainRoad + 0.015f),
                new(length + 1.1f, MainRoad),
            ],
            pivot.X,
            Asphalt,
            x: pivot.X / 2
        );

        Vector2[] Band(int step, float inner, float outer) =>
            [Corner(step, inner), Corner(step + 1, inner), Corner(step + 1, outer), Corner(step, outer)];

        Vector2 Corner(int step, float behindKerb)
        {
            float angle = 90f * step / Steps;
            return pivot
                + new Vector2(-Maths.Cos(angle) * (Flare - behindKerb), Maths.Sin(angle) * (length - behindKerb));
        }
    }

    static void Line(MeshBuilder m, Rect area)
    {
        using (m.Piece(3))
            m.Face(Marking, area.Corners(Surface + 0.02f));
    }
}
