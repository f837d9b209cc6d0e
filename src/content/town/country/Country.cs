namespace Tarrowind.Content;

/// <summary>The land between the districts.</summary>
public static class Country
{
    public static void Lay(StaticScenery scenery)
    {
        var taken = TownLimits
            .BuiltUp.Select(builtUp => builtUp.Area)
            .Concat(StreetPlan.Corridors)
            .Concat(Town.Lots.Select(lot => lot.Area));
        foreach (var area in TownLimits.Map.Without(taken))
            scenery.Flat(area, m => m.Land(area, Palette.Grass));
        foreach (var side in CompassPoints.All)
            scenery.Solid(TownLimits.Map.Grown(4).Strip(side, 4).Between(-2, 4));
    }
}
