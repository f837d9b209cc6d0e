/*
 * Ends the road mission by hiding the dirt road, showing the finished tiles and paying the reward.
 * Frame polls the compaction stage and calls CompleteRoad once its fraction reaches 1. IsComplete
 * lets that happen only once, although the condition may hold on many frames.
 */
using Tarrowind.Audio;
using Tarrowind.Construction;
using Tarrowind.Economy;

namespace Tarrowind.RoadMission;

/// <summary>Swaps the dirt road for the finished one when the rolling is done, and pays for it.</summary>
public sealed class RoadCompletionSwap : Component, IRewardPayer
{
    public RoadCompactionProgress? compactionProgress;
    public SceneObject? dirtRoadObject;
    public SceneObject?[]? finishedRoadTiles;
    public float missionReward = 18000;
    public PlayerEconomy? playerEconomy;
    public AudioManager? audioManager;
    public PositionalWorkAudio? positionalWorkAudio;

    public event Action? OnComplete;

    public float MissionReward => missionReward;
    public bool IsComplete { get; private set; }
    public bool RewardPaid { get; private set; }

    public void CompleteRoad()
    {
        if (IsComplete)
            return;

        // Set before anything else, so a call made from an OnComplete handler returns at the guard
        // and can't pay twice.
        IsComplete = true;
        if (dirtRoadObject is null)
            this.WarnUnassigned(nameof(dirtRoadObject), "skipping hide");
        // A missing dirt road or tile list only brings a warning; the reward, the sound and
        // OnComplete still follow.
        if (finishedRoadTiles is null)
            this.WarnUnassigned(nameof(finishedRoadTiles), "nothing will visually appear as the finished road");
        Visibility.Hide(dirtRoadObject);
        Visibility.Show(finishedRoadTiles);
        this.Note(
            $"'{Owner.Name}' road complete - dirt hidden, {finishedRoadTiles?.Length ?? 0} finished road tile(s) revealed."
        );

        // Stored before OnComplete is raised, so handlers can already read whether the payment
        // went through.
        RewardPaid = this.PayReward(playerEconomy, missionReward);
        positionalWorkAudio?.Stop();
        audioManager?.PlayCompletionSequence();
        OnComplete?.Invoke();
    }

    protected override void Frame()
    {
        if (compactionProgress is { Fraction: >= 1 })
            CompleteRoad();
    }
}
