using Tarrowind.Economy;

namespace Tarrowind.Construction;

/// <summary>Pays a mission's reward in the name of the component that finished the work.</summary>
public static class Payout
{
    /// <summary>Pays a reward that the component holds itself.</summary>
    public static void PayReward(this Component payer, PlayerEconomy? playerEconomy, float reward)
    {
        if (playerEconomy.IsAlive())
            playerEconomy.AddCash(reward, $"{payer.ClassName} mission reward");
        else
            payer.WarnUnassigned(nameof(playerEconomy), "skipping mission reward");
    }

    /// <summary>Pays the reward that a contract holds.</summary>
    public static void PayReward(this Component payer, PlayerEconomy? playerEconomy, MissionContract? missionContract)
    {
        if (playerEconomy.IsAlive() && missionContract is not null)
            payer.PayReward(playerEconomy, missionContract.MissionReward);
        else
            payer.WarnUnassigned("playerEconomy/missionContract", "reward not paid");
    }
}
