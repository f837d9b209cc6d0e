/*
 * Carries the foundation mission from acceptance to reward. Acceptance opens the site and shows
 * the tape; after that each frame compares the dug percentage with the goal, and the first to
 * reach it completes the mission. IsStarted and IsComplete are never set back, so the reward is
 * paid once.
 */
using Tarrowind.Audio;
using Tarrowind.Construction;
using Tarrowind.Economy;
using Tarrowind.Missions;

namespace Tarrowind.FoundationDigMission;

/// <summary>Opens the lawn when the contract is taken, and pays once enough of the hole is dug.</summary>
public sealed class FoundationDigProgress : Component
{
    public FoundationDigMissionContract? missionContract;
    public FoundationDigSite? site;
    public FoundationDigAreaMarker? digAreaMarker;
    public PlayerEconomy? playerEconomy;
    public AudioManager? audioManager;
    /// <summary>
    /// A share of the site's targetVolume: at a target of 40 m³, 95 means 38 m³.
    /// </summary>
    public float completeAtPercent = 95;

    public event Action? OnMissionComplete;

    public bool IsStarted { get; private set; }
    public bool IsComplete { get; private set; }
    public float CompleteAtPercent => completeAtPercent;
    public float DigPercent => site?.Percent ?? 0;
    /// <summary>
    /// Capped at 99, so that 100 appears only once the mission is complete.
    /// </summary>
    public float OverallPercent => IsComplete ? 100 : MathF.Min(DigPercent, 99);

    protected override void FirstFrame()
    {
        if (missionContract is null || site is null)
            this.Warn($"missionContract/site not assigned on '{Owner.Name}' - the mission will never start.");
        else
            missionContract.WhenAccepted(this, Begin);
    }

    protected override void Frame()
    {
        if (IsStarted && !IsComplete && DigPercent >= completeAtPercent)
            Complete();
    }

    void Begin()
    {
        IsStarted = true;
        // FirstFrame registers Begin only when the site is assigned, so it cannot be null here
        // unless it was cleared since.
        site!.Activate();
        digAreaMarker?.Show();
        this.Note("contract accepted - site and tape frame shown.");
    }

    void Complete()
    {
        // Set before the event, so that handlers already find the mission complete.
        IsComplete = true;
        digAreaMarker?.Hide();
        this.PayReward(playerEconomy, missionContract);
        audioManager?.PlayCompletionSequence();
        this.Note($"foundation dug ({DigPercent:F1}%, {site!.RemovedVolume:F1} m³) - mission complete.");
        OnMissionComplete?.Invoke();
    }
}
