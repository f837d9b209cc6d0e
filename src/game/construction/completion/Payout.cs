using Tarrowind.Economy;

namespace Tarrowind.Construction;

/// <summary>A component that holds a mission's reward and pays it, so that its contract can tell both.</summary>
public interface IRewardPayer
{
    float MissionReward { get; }
    bool RewardPaid { get; }
}

/// <summary>Pays a mission's reward in the name of the component that finished the work.</summary>
public static class Payout
{
    /// <summary>Pays a reward that the component holds itself, and tells whether there was an account to pay it into.</summary>
    public static bool PayReward(this Component payer, PlayerEconomy? playerEconomy, float reward)
    {
        if (!playerEconomy.IsAlive())
        {
            payer.WarnUnassigned(nameof(playerEconomy), "skipping mission reward");
            return false;
        }
        playerEconomy.AddCash(reward, $"{payer.ClassName} mission reward");
        return true;
    }

    /// <summary>Pays the reward that a contract holds.</summary>
    public static void PayReward(this Component payer, PlayerEconomy? playerEconomy, MissionContract? missionContract)
    {
        if (playerEconomy.IsAlive() && missionContract is not null)
        {
            payer.PayReward(playerEconomy, missionContract.MissionReward);
            missionContract.NoteRewardPaid();
        }
        else
            payer.WarnUnassigned("playerEconomy/missionContract", "reward not paid");
    }
}
