namespace Tarrowind.Content;

/// <summary>All that goes on in the town without the player.</summary>
public static class TownLife
{
    public static void Lay(StaticScenery scenery)
    {
        scenery.Live(Traffic.Add);
        scenery.Live(Pedestrians.Add);
    }
}
