namespace Tarrowind.Construction;

/// <summary>What sets one staged building mission apart from the others. The scene may override the numbers.</summary>
/// <param name="Building">What the messages call it: "church", "house".</param>
/// <param name="Name">Its name in the dock.</param>
public sealed record BuildingMissionVariant(string Building, string Name)
{
    public required float ContractCost { get; init; }
    public required float MissionReward { get; init; }
    public required Vector3 DigAreaCenter { get; init; }
    public required Vector2 FootprintSize { get; init; }

    /// <summary>The pit opens only once the excavators have left, and with a rebar cage in it.</summary>
    public bool RebarStep { get; init; }

    public float PourProximityMargin { get; init; } = 8;
    public float WallsDurationSeconds { get; init; } = 60;

    /// <summary>Its name on the tracker and the banner.</summary>
    public string Headline { get; init; } = Name;

    public required TrackerLayout Tracker { get; init; }

    /// <summary>The finished tracker hides itself, and so does not need a dock to do it.</summary>
    public bool TrackerHidesItself { get; init; }

    public string TrackerTitle => $"{Headline} Progress";
    public string BannerMessage => $"{Headline} Completed!";
}
