using Tarrowind.Audio;
using Tarrowind.Economy;

namespace Tarrowind.Construction;

/// <summary>A celebration that waits for its site's last event, and also silences the site and pays the reward.</summary>
public abstract class PayingCelebration(string message, float reward) : CompletionCelebration(message), IRewardPayer
{
    public float missionReward = reward;
    public PlayerEconomy? playerEconomy;
    public AudioManager? audioManager;
    public PositionalWorkAudio? positionalWorkAudio;

    public float MissionReward => missionReward;
    public bool RewardPaid { get; private set; }

    /// <summary>What is announced as complete in the log.</summary>
    protected abstract string Work { get; }

    protected override bool Reports => true;

    protected void WarnWithoutTrigger(string field) => this.WarnUnassigned(field, "celebration will never fire");

    /// <summary>The handler for the site's last event.</summary>
    protected void Complete()
    {
        if (IsDestroyed)
            return;

        this.Note($"{Work} complete on '{Owner.Name}' - showing banner and playing confetti.");
        Celebrate();
        positionalWorkAudio?.Stop();
        audioManager?.PlayCompletionSequence();
        RewardPaid = this.PayReward(playerEconomy, missionReward);
    }
}
