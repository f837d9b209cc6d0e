namespace Tarrowind.Missions;

/// <summary>A job that the player takes for money. The shell knows a mission by nothing else.</summary>
public interface IMissionContract
{
    /// <summary>False until <see cref="Accept"/> succeeds, then true for the life of the scene.</summary>
    bool IsAccepted { get; }

    float ContractCost { get; }
    float MissionReward { get; }

    /// <summary>Raised once, last thing in the successful <see cref="Accept"/>. Late subscribers hear nothing.</summary>
    event Action? OnAccepted;

    /// <summary>Charges the cost and takes the contract. Does nothing if it is taken already or the cash is short.</summary>
    void Accept();
}

/// <summary>A contract that can tell how far its mission has come.</summary>
public interface IMissionCompletionSource
{
    /// <summary>0 while the contract is open, and exactly 100 once the mission is complete.</summary>
    float OverallPercent { get; }
}
