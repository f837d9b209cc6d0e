/*
 * Sets out the farmsteads and records them with the scenery. Beside turns a point on a road into a
 * plot that faces it, and Lay then gives each plot its ground, buildings, equipment and boundary.
 * Places are given as farm.At(across, depth), measured from the middle of the road side, so one
 * layout serves all four directions. Country also reads All, to keep its fields off the farms.
 */
namespace Tarrowind.Content;

/// <summary>The farmsteads along the country roads: a house and its barns round a yard.</summary>
public static class Farms
{
    const float Width = 60;
    const float Depth = 52;

    /// <summary>
    /// Each entry is a point on a road and the side of it where the farm lies. Its position in the
    /// list decides its buildings, so an entry put in the middle changes the farms after it.
    /// </summary>
    public static readonly Frontage[] All =
    [
        Beside(new(360, -600), Compass.East),
        Beside(new(690, -1115), Compass.West),
        Beside(new(600, -505), Compass.South),
        Beside(new(640, -165), Compass.North),
        Beside(new(1050, -760), Compass.West),
        Beside(new(-90, -850), Compass.East),
        Beside(new(170, -1105), Compass.North),
    ];

    /// <summary>What yards and car parks are surfaced with in the country.</summary>
    public static readonly Paint Hardcore = Palette.Gravel.MixedWith(Palette.Sand, 0.5f);

    public static void Lay(StaticScenery scenery)
    {
        // Passed on from farm to farm, so one more draw for one farm alters the trees of those
        // that follow.
        var chance = new Chance(seed: 5);
        Building[] houses = [Cottage.Build(Colourway.WhiteAndRed), Cottage.Build(Colourway.BrickAndSlate)];
        Building[] barns =
        [
            FarmBuildings.Barn(Colourway.Wine),
            FarmBuildings.Barn(Palette.DarkTimber),
            FarmBuildings.Barn(Colourway.Teal),
        ];
        var hayBarn = FarmBuildings.HayBarn();
        // Farm 4 gets house 0, barn 1 and a paddock. Farms 0, 3 and 6 get a mill, and with it
        // always the first barn, since both cycles are three long.
        foreach (var (index, farm) in All.Index())
        {
            LayGround(scenery, farm);
            scenery.Add(houses[index % houses.Length], farm.At(-19, 14), farm.Yaw);
            scenery.Add(barns[index % barns.Length], farm.At(0, 40), farm.Yaw);
            scenery.Add(hayBarn, farm.At(20, 22), farm.Yaw - 90);
            Equip(scenery, farm, hasMill: index % 3 == 0);
            Surround(scenery, farm, chance);
        }
    }

    /// <summary>
    /// The plot begins just where the road's corridor ends. Abs drops the signs of the compass
    /// steps, so a farm to the east measures 52 by 60 and one to the north 60 by 52.
    /// </summary>
    static Frontage Beside(Vector2 road, Compass side) =>
        new(
            Rect.Around(
                road + side.Step * (StreetPlan.HalfCorridor + Depth / 2),
                Vector2.Abs(side.Step * Depth + side.Right.Step * Width)
            ),
            side.Opposite
        );

    static void LayGround(StaticScenery scenery, Frontage farm)
    {
        LevelGround.Driveway(scenery, farm.At(0, 0), farm.Facing, width: 8);
        scenery.Flat(farm.Area, m =>
        {
            // Drawn before the placement below begins, because the area is already in world space.
            m.Land(farm.Area, Palette.Lawn);
            using var placement = m.At(farm.At(0, 0), farm.Yaw);
            // Here z points out to the road, so depth is negative: what farm.At puts 20 m in lies
            // at z = -20.
            Vector2[] yard =
            [
                new(3, 0),
                new(4, -9),
                new(16, -13),
                new(17, -34),
                new(-9, -33),
                new(-11, -12),
                new(-4, -8),
                new(-3, 0),
            ];
            m.Face(Hardcore, Array.ConvertAll(yard, corner => corner.AtHeight(Surfaces.Layer)));
            m.Slabs(Areas.Spanning(-20, -6, -9.6f, -8.2f), Palette.Paving);
            using (m.At(Vector3.UnitY * Surfaces.Layer))
                m.TyreMarks(new(0, 0, -1), new(0, 0, -17), new(9, 0, -27));
            // Seeded inside the drawing, which may run more than once.
            m.FlowerBed(Areas.Spanning(-24, -20.5f, -7.6f, -6.2f), new Chance(seed: 1));
            m.FlowerBed(Areas.Spanning(-18, -12, -7.6f, -6.2f), new Chance(seed: 2));
            m.VegetablePatch(Areas.Spanning(-26, -16, -29, -22));
        });
    }

    static void Equip(StaticScenery scenery, Frontage farm, bool hasMill)
    {
        scenery.AddSolid(FarmBuildings.Silo, farm.At(10.5f, 38));
        scenery.AddSolid(FarmBuildings.Silo, farm.At(16, 40), scale: 0.85f);
        scenery.AddSolid(FarmThings.Tractor, farm.At(7, 23), farm.Yaw - 35);
        // The plot's place on the map picks the car, so it is the same in every game and takes
        // nothing from the shared chance.
        scenery.AddSolid(Cars.Any((int)farm.Area.X), farm.At(-8, 16), farm.Yaw + 180);
        // Added without a solid, as are the bales and the wheelbarrow, so machines are not stopped
        // by them.
        scenery.Add(FarmThings.Trough, farm.At(-7.5f, 28), farm.Yaw + 90);
        for (int i = 0; i < 4; i++)
            scenery.Add(FarmThings.RoundBale, farm.At(11 + 1.7f * i, 8), farm.Yaw + 90);

        scenery.AddSolid(SiteProps.Barrels, farm.At(-7, 31.5f), farm.Yaw);
        scenery.AddSolid(SiteProps.TimberStack, farm.At(13, 31), farm.Yaw + 90);
        scenery.Add(SiteProps.Wheelbarrow, farm.At(-13.5f, 24), farm.Yaw + 40);
        scenery.Live(Figures.Townsperson(5), farm.At(4, 21), farm.Yaw + 120);

        // The mill stands at (-19, 41), inside the ground the paddock would take, so a farm can
        // have only one of them.
        if (hasMill)
            Windmills.Raise(scenery, Windmill.Old, farm.At(-19, 41));
        else
            Paddock(scenery, farm);
    }

    static void Paddock(StaticScenery scenery, Frontage farm)
    {
        var pen = new Parcel(
            farm.At(-24, 33).OnMap(),
            farm.At(-9, 33).OnMap(),
            farm.At(-9, 46).OnMap(),
            farm.At(-24, 46).OnMap()
        );
        // Pairs each corner with the next one round, which gives the pen's four sides.
        foreach (var (from, to) in pen.Corners.Zip(pen.Turned.Corners))
            Hedgerows.Fence(scenery, from, to);
        var chance = new Chance(seed: 4);
        foreach (var spot in pen.Grid(4.3f, disorder: 0.25f, chance).Where(_ => chance.Happens(0.7f)))
            scenery.Add(FarmThings.Sheep, Ground.OnLand(spot), chance.Range(0, 360));
    }

    static void Surround(StaticScenery scenery, Frontage farm, Chance chance)
    {
        // Comes to 28, so the two fences run from 4.5 to 28 m on either side and leave a 9 m gap
        // for the 8 m driveway.
        const float Edge = Width / 2 - 2;
        foreach (int side in (int[])[-1, 1])
        {
            Hedgerows.Fence(
                scenery,
                farm.At(4.5f * side, 1.5f).OnMap(),
                farm.At(Edge * side, 1.5f).OnMap(),
                Palette.White
            );
            Undergrowth.Line(
                scenery,
                farm.At(Edge * side, 3).OnMap(),
                farm.At(Edge * side, Depth - 2).OnMap(),
                Undergrowth.Rough,
                spacing: 1.8f,
                stray: 1.5f
            );
            scenery.Plant(Trees.Poplar, farm.At(6.5f * side, 4), chance);
            scenery.Plant(Trees.Oak, farm.At((Edge - 2) * side, Depth - 4), chance, scale: 1.3f);
            scenery.Plant(chance.Pick(Trees.Garden), farm.At((Edge - 2) * side, 6), chance);
        }
    }
}
