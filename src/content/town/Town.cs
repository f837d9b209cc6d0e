namespace Tarrowind.Content;

/// <summary>The world of the game scene. Its plan is the same in every game and can be read without a scene.</summary>
public static class Town
{
    /// <summary>The steps that record the scenery, in the order they run.</summary>
    static readonly Action<StaticScenery>[] Layers =
    [
        RoadSurface.Lay,
        LayBlocksAndLots,
        Neighbourhood.LayAll,
        Country.Lay,
        Farms.Lay,
        Windmills.Lay,
        Verges.Lay,
        Lake.Lay,
        Hills.Lay,
        DressSites,
        TownLife.Lay,
    ];

    /// <summary>Kept from the first load of the scene for every later one.</summary>
    static StaticScenery? recorded;

    /// <summary>The lots of all sites, and then those of other firms.</summary>
    public static Lot[] Lots => field ??= [.. Sites.All.Select(site => site.Lot), .. OtherFirmsLots.All];

    public static Block[] Blocks => field ??= [.. Block.Lay(Lots)];
    public static Roadside[] Roadsides => field ??= [.. Roadside.Lay([.. Lots.SelectMany(lot => lot.Gateways)])];

    public static Lot? LotAt(Vector2 point)
    {
        foreach (var lot in Lots)
            if (lot.Area.Contains(point))
                return lot;
        return null;
    }

    /// <summary>Adds the town and its sites to a sleeping scene, yielding its progress from 0 to 1.</summary>
    public static IEnumerable<float> Build(SceneObject root, GameServices services)
    {
        float done = 0;
        float pieces = Layers.Length + 2 + Sites.All.Length;
        if (recorded is null)
        {
            var scenery = new StaticScenery();
            foreach (var lay in Layers)
            {
                lay(scenery);
                yield return ++done / pieces;
            }
            recorded = scenery;
        }
        done = Layers.Length;

        var town = root.AddChild("Town");
        town.Add(new GroundCollider());
        recorded.AddChunksTo(town);
        services.MapPicture = recorded.Map.Picture;
        yield return ++done / pieces;

        recorded.AddLiveThingsTo(town);
        yield return ++done / pieces;

        foreach (var site in Sites.All)
        {
            site.Build(root.AddChild(site.Lot.Name), services);
            yield return ++done / pieces;
        }
    }

    static void LayBlocksAndLots(StaticScenery scenery)
    {
        foreach (var block in Blocks)
            LevelGround.Lay(scenery, block);
        foreach (var lot in Lots)
            LevelGround.Lay(scenery, lot);
    }

    static void DressSites(StaticScenery scenery)
    {
        foreach (var site in Sites.All)
            site.Dress(scenery);
    }
}
