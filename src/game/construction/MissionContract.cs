using Tarrowind.Audio;
using Tarrowind.Economy;
using Tarrowind.Missions;

namespace Tarrowind.Construction;

/// <summary>Offers a site's work for a price. Accepting it starts the site; the site's last step pays the reward.</summary>
public abstract class MissionContract(float cost, float reward = 0) : Component, IMissionContract
{
    public float contractCost = cost;
    public float missionReward = reward;
    public PlayerEconomy? playerEconomy;

    // What greets the player on acceptance, on the sites that have it.
    public PositionalWorkAudio? positionalWorkAudio;
    public ImageOverlayUI? equipmentCardUI;
    public Sprite? equipmentCardSprite;

    public event Action? OnAccepted;

    public bool IsAccepted { get; private set; }
    public float ContractCost => contractCost;

    /// <summary>Overridden where the component that pays the reward also holds it.</summary>
    public virtual float MissionReward => missionReward;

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
