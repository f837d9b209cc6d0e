namespace Tarrowind.Content;

/// <summary>The boat hire on the lake's east shore, and the boats that are out on the water.</summary>
public static class Marina
{
    const float Bearing = 90;
    const float JettyLength = 30;
    const float DeckHeight = 0.05f;

    /// <summary>Where the jetty leaves the beach. It runs west from there.</summary>
    public static Vector3 Landing => Ground.OnLand(Lake.Shore(Bearing, inland: 7));

    /// <summary>Where its car park meets the road.</summary>
    public static Vector3 Gate => Landing with { X = Lake.Area.Max.X };

    /// <summary>Whether the shore at a bearing is kept clear for it.</summary>
    public static bool Takes(float bearing) => MathF.Abs(bearing - Bearing) < 14;

    public static void Lay(StaticScenery scenery, Chance chance)
    {
        scenery.Draw(Bounds.Around(Landing - Vector3.UnitX * JettyLength / 2, new(JettyLength + 4, 4, 16)), DrawJetty);
        LayGrounds(scenery, chance);
        scenery.Live(LaunchBoats);
    }

    static void DrawJetty(MeshBuilder m)
    {
        using var placement = m.At(Landing.WithY(DeckHeight), Compass.West.Yaw);
        Deck(m, JettyLength);
        using (m.At(new(-6, 0, JettyLength + 1.3f), yaw: 90))
            Deck(m, 12);
    }

    static void Deck(MeshBuilder m, float length)
    {
        const float Plank = 0.5f;
        m.Box(new(0, -0.17f, length / 2), new(2.4f, 0.22f, length), Palette.DarkTimber, without: Sides.Bottom);
        using (m.Piece())
            for (int i = 0; i < length / Plank; i++)
                m.Panel(
                    new(0, 0, (i + 0.5f) * Plank),
                    new(2.6f, Plank - 0.05f),
                    Vector3.UnitY,
                    Palette.Timber.Shade(0.86f + 0.04f * (i * 7 % 4))
                );
        for (float z = 0.3f; z < length; z += 3.8f)
            m.Mirrored(() =>
                m.Cylinder(new(1.3f, -1.2f, z), new(1.3f, 0.5f, z), 0.15f, Palette.DarkTimber, sides: 5, Caps.End)
            );
    }

    static void LayGrounds(StaticScenery scenery, Chance chance)
    {
        var grounds = new Frontage(Areas.Spanning(Landing.X + 15, Gate.X, Landing.Z - 6, Landing.Z + 11), Compass.East);
        LevelGround.Driveway(scenery, Gate, grounds.Facing, width: 8);
        var path = Areas.Spanning(Landing.X - 0.5f, grounds.Area.X, Landing.Z - 1.2f, Landing.Z + 1.2f);
        scenery.Flat(grounds.Area, m => m.Land(grounds.Area, Farms.Hardcore, Ground.LandLevel + Surfaces.Layer));
        scenery.Flat(path, m =>
        {
            using (m.At(Vector3.UnitY * Ground.LandLevel))
                m.Slabs(path, Palette.Paving);
        });
        var shop = CornerShop.Build(Colourway.Seaside, "BOATS", gableToStreet: true);
        scenery.Add(shop, Landing + new Vector3(8, 0, 9), Compass.South.Yaw);
        for (float back = 3; back < grounds.Depth - 2.5f; back += 3)
            if (chance.Happens(0.7f))
                scenery.AddSolid(Cars.Any(chance.Index(100)), grounds.At(-5.5f, back), Compass.North.Yaw);
        for (float back = 4; back < grounds.Depth - 2; back += 8)
        {
            scenery.Plant(chance.Pick(Trees.Garden), grounds.At(-11.5f, back), chance);
            scenery.Plant(chance.Pick(Trees.Garden), grounds.At(12, back), chance);
        }

        for (int i = 0; i < 3; i++)
        {
            scenery.Add(chance.Pick(GardenFurniture.CafeTables), Landing + new Vector3(3 + 4 * i, 0, -4));
            scenery.Add(Wayside.PicnicTable, Landing + new Vector3(5 + 4 * i, 0, -9.5f - i % 2), chance.Range(0, 360));
        }
        scenery.Add(StreetFurniture.Flagpole, Landing + new Vector3(1, 0, 2.5f));
        scenery.Live(
            Figures.Townsperson(3),
            Landing.WithY(DeckHeight) - new Vector3(JettyLength + 1.3f, 0, 4),
            yaw: 250
        );
    }

    static void LaunchBoats(SceneObject town)
    {
        var jetty = Landing.OnMap();
        foreach (var (i, boat) in Boats.Rowing.Index())
            Moor(town, boat, jetty + new Vector2(-16 - 4 * i, -3.7f), yaw: 8 * i - 5);
        Moor(town, Boats.Launch, jetty + new Vector2(-22, 3.1f), Compass.West.Yaw);
        Moor(town, Boats.Sailing[2], jetty + new Vector2(-JettyLength - 4.3f, 0), yaw: 0);
        for (float bearing = 20; bearing < 360; bearing += 50)
            Moor(town, Boats.Buoy, Lake.Shore(bearing, inland: -15), yaw: 0);

        Circle(town, Boats.Sailing[0], Lake.Area.Centre + new Vector2(52, 4), radius: 28, speed: 2.6f);
        Circle(town, Boats.Sailing[1], Lake.Island, radius: 30, speed: 2.2f);
        Circle(town, Boats.Launch, Lake.Area.Centre + new Vector2(-4, -30), radius: 22, speed: 3.6f);
        Circle(town, Boats.Sailing[2], Lake.Area.Centre + new Vector2(2, 38), radius: 18, speed: 1.8f);
    }

    static void Moor(SceneObject town, Mesh boat, Vector2 place, float yaw) =>
        town.Part("Boat", boat, place.AtHeight(Lake.WaterLevel), Turn.Y(yaw)).Add(new Generic_WaterBob());

    /// <summary>Sails a boat clockwise round a point. Bobbing sets the rotation, so it goes on a parent that does not rock.</summary>
    static void Circle(SceneObject town, Mesh mesh, Vector2 centre, float radius, float speed)
    {
        var swell = town.AddChild("Swell", centre.AtHeight(Lake.WaterLevel));
        swell.Add(new Generic_WaterBob { rotationAmount = 0, randomOffset = false });

        var boat = swell.Part("Boat", mesh, new(-radius, 0, 0));
        boat.Add(new MeshRenderer(Boats.Wake) { CastsShadows = false });
        boat.Add(new Generic_SimpleTranslate { moveZ = true, moveZSpeed = -speed });
        boat.Add(new Generic_SimpleRotate { rotY = true, rotYSpeed = speed / radius * Maths.ToDegrees });
    }
}
