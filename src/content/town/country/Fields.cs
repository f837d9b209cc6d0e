namespace Tarrowind.Content;

/// <summary>Decides what a parcel of country is used for, and fills it.</summary>
public static class Fields
{
    /// <summary>Anything narrower is left to grow wild.</summary>
    public const float Narrowest = 24;

    /// <summary>The strip of grass between a crop and its hedge.</summary>
    const float Headland = 4;

    static readonly Paint ForestFloor = Palette.Grass.MixedWith(Palette.DarkLeaf, 0.45f) with { Grain = 1 };
    static readonly Paint[] Grasses = [Palette.Grass, Palette.Meadow, Palette.Lawn with { Grain = 1 }];

    /// <summary>Each is listed as often as it should come up.</summary>
    static readonly Action<StaticScenery, Parcel, Chance>[] Uses =
    [
        .. Enumerable.Repeat(Arable, 9),
        .. Enumerable.Repeat(Pasture, 3),
        .. Enumerable.Repeat(Wood, 3),
        Harvested,
        Harvested,
        Heath,
        Orchard,
    ];

    public static void Lay(StaticScenery scenery, Parcel parcel, Chance chance)
    {
        if (MathF.Min(parcel.Width, parcel.Length) < Narrowest)
            Heath(scenery, parcel, chance);
        else if (Windmills.StandIn(parcel))
            Pasture(scenery, parcel, chance);
        else
            chance.Pick(Uses)(scenery, chance.Happens(0.7f) ? parcel.Turned : parcel, chance);
    }

    /// <summary>Rough grass with bushes, stones and flowers, so that no close view of it is bare.</summary>
    public static void Roughen(StaticScenery scenery, IEnumerable<Vector2> spots, Chance chance)
    {
        foreach (var spot in spots)
        {
            var mesh = chance.Value() switch
            {
                < 0.1f => chance.Pick(Bushes.All),
                < 0.15f => Rocks.Stone,
                < 0.5f => chance.Pick(Bushes.Wildflowers),
                _ => Bushes.Tussocks,
            };
            scenery.Add(mesh, Ground.OnLand(spot), chance.Range(0, 360), chance.Range(0.8f, 1.3f));
        }
    }

    static void Arable(StaticScenery scenery, Parcel parcel, Chance chance) =>
        Till(scenery, parcel, chance.Pick(Crop.All), chance);

    static void Harvested(StaticScenery scenery, Parcel parcel, Chance chance)
    {
        Till(scenery, parcel, Crop.Stubble, chance);
        foreach (var spot in parcel.Inset(Headland + 2).Grid(13, disorder: 0.35f, chance))
            scenery.Add(FarmThings.RoundBale, Ground.OnLand(spot), chance.Range(0, 360));
    }

    static void Pasture(StaticScenery scenery, Parcel parcel, Chance chance)
    {
        Cover(scenery, parcel, chance.Pick(Grasses), ForestFloor);
        var inner = parcel.Inset(Headland);
        Mesh[] herd = chance.Happens(0.5f) ? FarmThings.Cows : [FarmThings.Sheep];
        foreach (var spot in inner.Grid(12, disorder: 0.45f, chance).Where(_ => chance.Happens(0.6f)))
            scenery.Add(chance.Pick(herd), Ground.OnLand(spot), chance.Range(0, 360), scale: 1.15f);
        scenery.Add(FarmThings.Trough, Ground.OnLand(inner.At(0.1f, 0.1f)), chance.Range(0, 360));
        scenery.Plant(Trees.Oak, Ground.OnLand(inner.At(0.85f, chance.Value())), chance, scale: 1.5f);
        Roughen(scenery, inner.Grid(9, disorder: 0.45f, chance), chance);
    }

    static void Heath(StaticScenery scenery, Parcel parcel, Chance chance)
    {
        Cover(scenery, parcel, Palette.Meadow, Palette.Grass);
        if (MathF.Min(parcel.Width, parcel.Length) < 2 * Headland)
            return;

        var inner = parcel.Inset(2.5f);
        Roughen(scenery, inner.Grid(7.5f, disorder: 0.3f, chance), chance);
        for (float left = parcel.Acreage; left > 0; left -= 600)
        {
            scenery.Plant(
                chance.Happens(0.6f) ? Trees.Birch : Trees.Fir,
                Ground.OnLand(inner.Anywhere(chance)),
                chance
            );
            scenery.Add(
                chance.Happens(0.4f) ? Rocks.Boulder : Bushes.Gorse,
                Ground.OnLand(inner.Anywhere(chance)),
                chance.Range(0, 360),
                scale: 1.2f
            );
        }
    }

    static void Wood(StaticScenery scenery, Parcel parcel, Chance chance)
    {
        Cover(scenery, parcel, ForestFloor, ForestFloor.Shade(0.9f));
        var mix = chance.Happens(0.35f) ? Trees.Conifers : Trees.Woodland;
        foreach (var spot in parcel.Inset(3).Grid(8.5f, disorder: 0.35f, chance))
            scenery.Plant(
                chance.Pick(chance.Happens(0.1f) ? Trees.Conifers : mix),
                Ground.OnLand(spot),
                chance,
                chance.Range(1.1f, 1.55f)
            );
    }

    static void Orchard(StaticScenery scenery, Parcel parcel, Chance chance)
    {
        Cover(scenery, parcel, Palette.Lawn, Palette.Meadow);
        var tree = chance.Happens(0.3f) ? Trees.Cherry : Trees.Apple;
        foreach (var spot in parcel.Inset(Headland).Grid(7.5f, disorder: 0.03f, chance))
            scenery.Plant(tree, Ground.OnLand(spot), chance);
    }

    static void Till(StaticScenery scenery, Parcel parcel, Crop crop, Chance chance)
    {
        int seed = chance.Index(int.MaxValue);
        scenery.Flat(parcel.Extent, m =>
        {
            using var piece = m.Always();
            var inner = parcel.Inset(Headland);
            m.Band(Rim(parcel), inner.Outline(Ground.LandLevel), Palette.Grass);
            m.Face(crop.Earth with { Grain = 1 }, inner.Outline(Ground.LandLevel));
            crop.Draw(m, inner.Inset(0.8f), new Chance(seed));
        });
    }

    /// <summary>Plain ground, which shades off a little towards another paint in one corner.</summary>
    static void Cover(StaticScenery scenery, Parcel parcel, Paint paint, Paint corner) =>
        scenery.Flat(parcel.Extent, m =>
        {
            using var piece = m.Always();
            m.Face([
                .. Rim(parcel)
                    .Select(
                        (point, i) => new Vertex(point, Vector3.UnitY, i == 0 ? paint.MixedWith(corner, 0.5f) : paint)
                    ),
            ]);
        });

    static Vector3[] Rim(Parcel parcel) => parcel.Inset(-LevelGround.Overlap).Outline(Ground.LandLevel);
}
