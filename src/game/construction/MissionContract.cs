using Tarrowind.Audio;
using Tarrowind.Economy;
using Tarrowind.Missions;

namespace Tarrowind.Construction;

/// <summary>Offers a site's work for a price. Accepting it starts the site; the site's last step pays the reward.</summary>
public abstract class MissionContract(float cost, float reward = 0)
    : Component,
        IMissionContract,
        IMissionCompletionSource
{
    /// <summary>However far the stages say they have come, the work is not done until its last step has happened.</summary>
    const float MostUntilDone = 99;

    public float contractCost = cost;
    public float missionReward = reward;
    public PlayerEconomy? playerEconomy;

    // What greets the player on acceptance, on the sites that have it.
    public PositionalWorkAudio? positionalWorkAudio;
    public ImageOverlayUI? equipmentCardUI;
    public Sprite? equipmentCardSprite;

    bool rewardPaid;

    public event Action? OnAccepted;

    public bool IsAccepted { get; private set; }
    public float ContractCost => contractCost;
    public float MissionReward => RewardPayer is { } payer ? payer.MissionReward : missionReward;

    /// <summary>The reward was paid, by the contract's site or by the component that holds it.</summary>
    public bool IsRewardPaid => rewardPaid || RewardPayer is { RewardPaid: true };

    /// <summary>
    /// 0 until accepted, exactly 100 once the work is done, whatever the stages say, and until then how far they have
    /// come, short of 100.
    /// </summary>
    public float OverallPercent =>
        !IsAccepted ? 0
        : IsFinished || IsRewardPaid ? 100
        : MathF.Min(StagePercent, MostUntilDone);

    /// <summary>Set where another component holds the reward and pays it.</summary>
    protected virtual IRewardPayer? RewardPayer => null;

    /// <summary>How far the mission's stages have come, on the sites that can tell.</summary>
    protected virtual float StagePercent => 0;

    /// <summary>The mission's last step has happened, on the sites that can tell; elsewhere only the payment says so.</summary>
    protected virtual bool IsFinished => false;

    public void Accept()
    {
        if (IsAccepted || !TryCharge())
            return;

        IsAccepted = true;
        this.Note($"contract accepted on '{Owner.Name}'.");
        positionalWorkAudio?.Play();
        equipmentCardUI?.ShowCard(equipmentCardSprite);
        OnAccepted?.Invoke();
    }

    internal void NoteRewardPaid() => rewardPaid = true;

    bool TryCharge()
    {
        if (!playerEconomy.IsAlive())
        {
            this.WarnUnassigned(nameof(playerEconomy), "skipping affordability check");
            return true;
        }
        if (playerEconomy.TrySpend(contractCost, $"{this.ClassName} contract cost"))
            return true;

        this.Note($"cannot afford contract on '{Owner.Name}' (cost={contractCost:F0}) - contract not accepted.");
        return false;
    }
}
