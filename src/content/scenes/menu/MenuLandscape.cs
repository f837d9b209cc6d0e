/*
 * Models the scenery around the menu's yard as three meshes, which MenuSite hangs in its scene:
 * the ground with its hills, the planted and built-up neighbourhood, and the clouds. Each is built
 * when first read and then kept, so later reads return the same mesh. Positions share the
 * coordinates of MenuYard, whose Area decides where the dirt ends and the nearest trees begin. The
 * random choices come from a Chance made with a fixed number and are drawn in order, so an extra
 * draw changes all that follow it in that mesh.
 */
using static Tarrowind.Content.Palette;

namespace Tarrowind.Content;

/// <summary>What lies beyond the menu's building site: a street of homes, the town centre, woods, hills and sky.</summary>
static class MenuLandscape
{
    /// <summary>
    /// The middle of the road. MenuSite drives its cars 2 to either side, at 44 and 48, which the
    /// asphalt from 42 to 50 must hold.
    /// </summary>
    public const float RoadZ = 46;

    const float RoadWidth = 8;
    const float StreetLength = 260;

    public static Mesh Land =>
        field ??= MeshBuilder.Build(m =>
        {
            using var always = m.Always();
            // The grounds lie at slightly different heights, from -0.2 for grass up to 0 for dirt,
            // because surfaces at one height would flicker through each other.
            m.Panel(new(0, -0.2f, 400), new(1800, 1000), Vector3.UnitY, Grass);
            // Reaches a unit past the fence on each side, so the fence does not stand on the edge
            // of the dirt.
            m.Panel(MenuYard.Area.Centre.AtHeight(0), MenuYard.Area.Grown(1).Size, Vector3.UnitY, Dirt);
            // Five wider than the asphalt laid over it, which leaves 2.5 of pavement along either
            // side.
            m.Panel(new(0, -0.1f, RoadZ), new(StreetLength, RoadWidth + 5), Vector3.UnitY, Paving);
            m.Panel(new(0, -0.02f, RoadZ), new(StreetLength, RoadWidth), Vector3.UnitY, Asphalt);
            Hills(m, new Chance(3));
        });

    public static Mesh Neighbourhood =>
        field ??= MeshBuilder.Build(m =>
        {
            // The street draws from this before the woods do, so a change to the street's planting
            // also moves the trees behind it.
            var chance = new Chance(5);
            Street(m, chance);
            TownCentre(m);
            for (int i = 0; i < 110; i++)
            {
                // The farther off a tree is, the wider it may stand, as the view widens too: up to
                // 89.2 from the middle at 74, and up to 166 at 170.
                float z = chance.Range(74, 170);
                Stand(
                    m,
                    chance.Pick(Trees.Woodland),
                    chance.Range(-1, 1) * (0.8f * z + 30),
                    z,
                    chance.Range(0, 360),
                    chance.Range(0.9f, 1.4f)
                );
            }
        });

    public static Mesh Clouds =>
        field ??= MeshBuilder.Build(m =>
        {
            var chance = new Chance(2);
            var vapour = new Paint(Colour.White, Glow: 0.75f);
            foreach (
                var (x, y) in ((float, float)[])
                    [(-190, 44), (-125, 58), (-70, 36), (10, 52), (95, 60), (160, 42), (225, 56)]
            )
                for (int puff = -2; puff <= 2; puff++)
                {
                    // Largest in the middle: 8.5, then 6.5, then 4.5 at the ends, each varied by
                    // up to 15 per cent.
                    float radius = chance.Range(0.85f, 1.15f) * (8.5f - 2 * Math.Abs(puff));
                    // Raising each puff by 0.4 of its radius, against a half height of 0.62,
                    // brings the undersides close to one level, so the cloud looks flat below.
                    m.Ball(
                        new(x + 7 * puff, y + 0.4f * radius, 240),
                        new Vector3(1.25f, 0.62f, 1) * radius,
                        vapour,
                        10,
                        6
                    );
                }
        });

    static void Street(MeshBuilder m, Chance chance)
    {
        Func<Colourway, Building>[] homes =
        [
            FamilyHouse.Build,
            GabledHouse.Build,
            Cottage.Build,
            Villa.Build,
            Chalet.Build,
        ];
        // Nine plots 19 apart, from -76 to 76. The kinds of house repeat after five, and the
        // colours after their own number.
        for (int plot = 0; plot < 9; plot++)
        {
            float x = 19 * (plot - 4);
            Stand(m, homes[plot % homes.Length](Colourway.Homes[plot % Colourway.Homes.Length]).Mesh, x, RoadZ + 16);
            Stand(m, chance.Pick(Trees.Garden), x + 9.5f, RoadZ + chance.Range(9, 12), chance.Range(0, 360));
            Stand(m, chance.Pick(Bushes.All), x - 4, RoadZ + 8.5f);
            Stand(m, StreetFurniture.Lamp, x + 4, RoadZ + 5);
        }

        // Garden trees outside the fence, 4 to 9 beyond its left and right sides.
        foreach (float z in (float[])[15, 23, 29, 36])
        {
            Stand(m, chance.Pick(Trees.Garden), MenuYard.Area.X - chance.Range(4, 9), z, scale: 1.2f);
            Stand(m, chance.Pick(Trees.Garden), MenuYard.Area.Max.X + chance.Range(4, 9), z, scale: 1.2f);
        }
    }

    static void TownCentre(MeshBuilder m)
    {
        Stand(m, TownHall.Build().Mesh, -8, 135);
        Stand(m, ApartmentBlock.Build(Colourway.Blossom, 5).Mesh, -48, 125, yaw: 160);
        Stand(m, Hotel.Build(Colourway.Stone, 8).Mesh, -80, 160, yaw: 160);
        Stand(m, OfficeBlock.Build(White, Window, 11, "QUAY", Rooftop.Plant).Mesh, -116, 190, yaw: 155);
        Stand(m, OfficeBlock.Build(Steel, Glass, 8, "NORTH", Rooftop.Garden).Mesh, -140, 165, yaw: 155);
        Stand(m, ApartmentBlock.Build(Colourway.Sunny, 4).Mesh, 30, 135);
    }

    static void Hills(MeshBuilder m, Chance chance)
    {
        // Steps from -520 to 430, as the next step, 525, is past the limit. The radii exceed half
        // a step, so neighbours can merge into a range.
        for (float x = -520; x <= 520; x += 95)
        {
            var radii = new Vector3(chance.Range(110, 170), chance.Range(26, 52), 90);
            // The centre lies just under the ground, so only the upper half shows, with a top
            // between 22 and 48.
            m.Ball(
                new(x, -4, chance.Range(340, 460)),
                radii,
                Meadow.MixedWith(DarkLeaf, chance.Range(0.2f, 0.7f)),
                14,
                10
            );
        }
    }

    /// <summary>Stands a model on the grass, facing the camera unless turned.</summary>
    static void Stand(MeshBuilder m, Mesh model, float x, float z, float yaw = 180, float scale = 1)
    {
        // The same height as the grass in Land. Change both together, or the models float or sink.
        using (m.At(new(x, -0.2f, z), yaw, scale))
            m.Add(model);
    }
}
