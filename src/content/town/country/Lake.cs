namespace Tarrowind.Content;

/// <summary>The lake between the two main roads: its shore, its water and its island.</summary>
public static class Lake
{
    public const float WaterLevel = -0.75f;

    /// <summary>The lake with the parkland round it, from one road's verge to the other's.</summary>
    public static readonly Rect Area = Areas.Spanning(368, 682, -1010, -780);

    public static readonly Vector2 Island = Area.Centre + new Vector2(-62, 16);

    /// <summary>A multiple of eight, so that steps fall on the corners of the area.</summary>
    const int Steps = 96;

    const float BeachWidth = 6;

    static readonly Vector2 Radii = new(124, 80);
    static readonly Paint Shallows = Palette.Water.MixedWith(Colour.Hex(0x9ADBD2), 0.65f);
    static readonly Paint Depths = Palette.Water.Shade(0.88f);

    /// <summary>A point so far inland of the waterline, on a bearing from the middle of the lake.</summary>
    public static Vector2 Shore(float bearing, float inland = 0)
    {
        float bays =
            1
            + 0.08f * Maths.Sin(3 * bearing + 10)
            + 0.05f * Maths.Sin(5 * bearing + 110)
            + 0.02f * Maths.Sin(11 * bearing);
        var way = new Vector2(Maths.Sin(bearing), Maths.Cos(bearing)) * Radii;
        return Area.Centre + way * bays + Vector2.Normalize(way) * inland;
    }

    public static void Lay(StaticScenery scenery)
    {
        var chance = new Chance(seed: 8);
        scenery.Map.AddWater([.. Enumerable.Range(0, Steps).Select(step => Shore(Bearing(step)))]);
        scenery.Flat(Area, DrawLandAndWater);
        scenery.Flat(Area, m => DrawRipples(m, new Chance(seed: 9)));
        for (int step = 0; step < Steps; step++)
        {
            var (here, next) = (Shore(Bearing(step)), Shore(Bearing(step + 1)));
            scenery.Solid(Areas.Joining(here, next).Grown(0.5f).Between(-1, 1.5f));
            if (!Marina.Takes(Bearing(step)))
                PlantShore(scenery, step, chance);
        }
        PlantIsland(scenery, chance);
        Marina.Lay(scenery, chance);
    }

    static float Bearing(int step) => 360f * step / Steps;

    /// <summary>Where the edge of the area lies at a step of the way round.</summary>
    static Vector2 Border(int step)
    {
        var way = new Vector2(Maths.Sin(Bearing(step)), Maths.Cos(Bearing(step)));
        return Area.Centre
            + way / MathF.Max(MathF.Abs(way.X), MathF.Abs(way.Y)) * Area.Grown(LevelGround.Overlap).Size / 2;
    }

    static void DrawLandAndWater(MeshBuilder m)
    {
        using var piece = m.Always();
        Func<int, Vertex>[] rings =
        [
            step => new(Ground.OnLand(Border(step)), Vector3.UnitY, Palette.Grass),
            Contour(BeachWidth + 1, Ground.LandLevel, Palette.Meadow),
            Contour(BeachWidth, Ground.LandLevel, Palette.Sand),
            Contour(1.2f, WaterLevel + 0.1f, Palette.Sand),
            Contour(0, WaterLevel, Palette.Sand.Shade(0.85f)),
            Contour(0, WaterLevel, Shallows.MixedWith(Palette.White, 0.75f)),
            Contour(-0.9f, WaterLevel, Shallows),
            Contour(-14, WaterLevel, Palette.Water),
            _ => new(Area.Centre.AtHeight(WaterLevel), Vector3.UnitY, Depths),
        ];
        foreach (var (outer, inner) in rings.Zip(rings.Skip(1)))
            for (int step = 0; step < Steps; step++)
                m.Face(outer(step), outer(step + 1), inner(step + 1), inner(step));

        static Func<int, Vertex> Contour(float inland, float height, Paint paint) =>
            step => new(Shore(Bearing(step % Steps), inland).AtHeight(height), Vector3.UnitY, paint);
    }

    static void DrawRipples(MeshBuilder m, Chance chance)
    {
        using var piece = m.Always();
        for (int i = 0; i < 700; i++)
        {
            var place = Vector2.Lerp(Area.Centre, Shore(chance.Range(0, 360), -9), MathF.Sqrt(chance.Value()));
            using (m.At(place.AtHeight(WaterLevel + 0.03f), yaw: -12, chance.Range(0.7f, 1.8f)))
                m.Face(
                    Palette.Water.MixedWith(Palette.White, 0.22f),
                    new(-1.3f, 0, 0),
                    new(0, 0, 0.16f),
                    new(1.3f, 0, 0),
                    new(0, 0, -0.06f)
                );
        }
    }

    static void PlantShore(StaticScenery scenery, int step, Chance chance)
    {
        if (step / 5 % 2 == 0)
            for (int i = 0; i < 4; i++)
                scenery.Add(
                    Bushes.Reeds,
                    Shore(Bearing(step) + i, chance.Range(-2, 0.5f)).AtHeight(WaterLevel),
                    chance.Range(0, 360),
                    scale: 1.2f
                );
        else if (chance.Happens(0.4f))
            scenery.Add(
                Rocks.Boulder,
                Shore(Bearing(step), chance.Range(-1.5f, 1)).AtHeight(WaterLevel),
                chance.Range(0, 360)
            );

        var (near, far) = (Shore(Bearing(step), BeachWidth + 3), Border(step));
        float room = Vector2.Distance(near, far) - 4;
        for (float inland = 0; inland < room; inland += 8)
        {
            var spot = near + Vector2.Normalize(far - near) * inland + chance.InUnitDisc() * 2.5f;
            if (chance.Happens(0.25f + inland / 60))
                scenery.Plant(chance.Pick(Trees.Woodland), Ground.OnLand(spot), chance, scale: 1.25f);
            else
                scenery.Add(chance.Pick(Undergrowth.Rough), Ground.OnLand(spot), chance.Range(0, 360), scale: 1.2f);
        }
    }

    static void PlantIsland(StaticScenery scenery, Chance chance)
    {
        const float Top = 0.5f;
        scenery.Flat(Rect.Around(Island, new(44)), m =>
        {
            using (
                m.Transformed(Matrix4x4.CreateScale(1.25f, 1, 0.9f) * Matrix4x4.CreateTranslation(Island.AtHeight(0)))
            )
                m.Lathe(
                    Vector3.Zero,
                    Vector3.UnitY,
                    sides: 11,
                    new(WaterLevel - 0.1f, 16, Palette.Sand),
                    new(-0.2f, 13, Palette.Sand),
                    new(Top, 10.5f, Palette.Meadow),
                    new(Top, 0, Palette.Grass)
                );
        });
        scenery.Add(ParkFeatures.Bandstand, (Island + new Vector2(2, -2)).AtHeight(Top), scale: 0.8f);
        for (float bearing = -110; bearing < 110; bearing += 40)
        {
            var way = Turn.Y(bearing).Apply(Vector3.UnitZ) * new Vector3(1.25f, 0, 0.9f);
            scenery.Plant(chance.Pick(Trees.Garden), Island.AtHeight(Top) + way * 8, chance, scale: 1.15f);
            scenery.Add(
                Rocks.Boulder,
                Island.AtHeight(WaterLevel) - way * chance.Range(14, 17),
                chance.Range(0, 360),
                chance.Range(0.6f, 1.2f)
            );
        }
    }
}
