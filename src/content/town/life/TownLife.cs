namespace Tarrowind.Content;

/// <summary>All that goes on in the town without the player.</summary>
public static class TownLife
{
    public static void Lay(StaticScenery scenery)
    {
        Works[] otherFirms = [new MillRowWorks(), new ExchangeWorks(), new CarParkWorks(), new OrchardWorks()];
        foreach (var works in otherFirms)
            works.Lay(scenery);
        scenery.Live(Traffic.Add);
        scenery.Live(Pedestrians.Add);
    }
}
