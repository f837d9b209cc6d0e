namespace Tarrowind.Content;

/// <summary>Decides what a parcel of country is used for, and fills it.</summary>
public static class Fields
{
    /// <summary>Anything narrower is left to grow wild.</summary>
    public const float Narrowest = 24;

    /// <summary>The strip of grass between a crop and its hedge.</summary>
    const float Headland = 4;

    static readonly Paint ForestFloor = Palette.Grass.MixedWith(Palette.DarkLeaf, 0.55f) with { Grain = 1 };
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
        foreach (var spot in inner.Grid(10.5f, disorder: 0.38f, chance).Where(_ => chance.Happens(0.65f)))
            scenery.Add(chance.Pick(herd), Ground.OnLand(spot), chance.Range(0, 360), scale: 1.15f);
        scenery.Add(FarmThings.Trough, Ground.OnLand(inner.At(0.1f, 0.1f)), chance.Range(0, 360));
        scenery.Plant(Trees.Oak, Ground.OnLand(inner.At(0.85f, chance.Value())), chance, scale: 1.5f);
        Undergrowth.Spread(scenery, parcel, Undergrowth.Meadow, spacing: 5);
    }

    static void Heath(StaticScenery scenery, Parcel parcel, Chance chance)
    {
        Cover(scenery, parcel, Palette.Meadow, Palette.Grass);
        if (MathF.Min(parcel.Width, parcel.Length) < 2 * Headland)
            return;

        var inner = parcel.Inset(2.5f);
        Undergrowth.Spread(scenery, inner, Undergrowth.Rough, spacing: 4.5f);
        for (float left = parcel.Acreage; left > 0; left -= 400)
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
        Cover(scenery, parcel, ForestFloor, Palette.DarkLeaf);
        Undergrowth.Spread(scenery, parcel, Undergrowth.Forest, spacing: 7);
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
        Undergrowth.Spread(scenery, parcel, Undergrowth.Meadow, spacing: 6);
        var tree = chance.Happens(0.3f) ? Trees.Cherry : Trees.Apple;
        foreach (var spot in parcel.Inset(Headland).Grid(7.5f, disorder: 0.03f, chance))
            scenery.Plant(tree, Ground.OnLand(spot), chance);
    }

    static void Till(StaticScenery scenery, Parcel parcel, Crop crop, Chance chance)
    {
        var inner = parcel.Inset(Headland);
        scenery.Map.Add(parcel, crop.Rows);
        scenery.Flat(parcel.Extent, m =>
        {
            using var piece = m.Always();
            m.Band(Rim(parcel), inner.Outline(Ground.LandLevel), Palette.Grass);
            m.Face(crop.Earth with { Grain = 1 }, inner.Outline(Ground.LandLevel));
        });
        crop.Grow(scenery, inner.Inset(0.8f), chance.Index(int.MaxValue));
    }

    /// <summary>Plain ground, which shades off a little towards another paint in one corner.</summary>
    static void Cover(StaticScenery scenery, Parcel parcel, Paint paint, Paint corner)
    {
        scenery.Map.Add(parcel, paint);
        var corners = Array.ConvertAll(Rim(parcel), point => new Vertex(point, Vector3.UnitY, paint));
        corners[0] = new(corners[0].Position, Vector3.UnitY, paint.MixedWith(corner, 0.5f));
        scenery.Flat(parcel.Extent, m =>
        {
            using (m.Always())
                m.Face(corners);
        });
    }

    static Vector3[] Rim(Parcel parcel) => parcel.Inset(-LevelGround.Overlap).Outline(Ground.LandLevel);
}
