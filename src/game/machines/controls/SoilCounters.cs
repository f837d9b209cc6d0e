/// <summary>Counts the soil that an excavator has yet to take from a spot.</summary>
public sealed class ExcavationSite : Component
{
    public int soilRemaining = 100;

    public int SoilRemaining => soilRemaining;

    public void RemoveSoil(int amount)
    {
        soilRemaining = Math.Max(0, soilRemaining - amount);
        Log.Info($"{Owner.Name}: soilRemaining = {soilRemaining}");
        if (soilRemaining == 0)
            Log.Info($"{Owner.Name}: Excavation complete");
    }
}

/// <summary>Counts the soil that an excavator has dug.</summary>
public sealed class SoilPile : Component
{
    public int soilAmount;

    public int SoilAmount => soilAmount;

    public void AddSoil(int amount)
    {
        soilAmount += amount;
        Log.Info($"{Owner.Name}: soilAmount = {soilAmount}");
    }
}
