/*
 * Tells the work tally of its base class when the loader is working, which takes both a lowered
 * arm and a bucket over the work area. Frame lets the base run first, then reads Fraction and, the
 * first time it has reached 1, pays the reward, plays the sounds and raises OnComplete.
 */
using Tarrowind.Audio;
using Tarrowind.Construction;
using Tarrowind.Economy;

namespace Tarrowind.EarthworksMission;

/// <summary>Counts the time that the loader's lowered bucket spends on the rough ground, and pays when it is level.</summary>
public sealed class EarthworksProgress() : MachineWorkProgress("flatten"), IRewardPayer
{
    public MiniLoaderArmControl? loaderArmControl;
    public SceneObject? workArea;
    public Vector2 workAreaHalfExtents = new(6, 6);
    public float armLoweredThresholdFraction = 0.5f;
    public float secondsRequiredForFullFlatten = 15;
    public float missionReward = 9000;
    public PlayerEconomy? playerEconomy;
    public AudioManager? audioManager;
    public PositionalWorkAudio? positionalWorkAudio;

    public event Action? OnComplete;

    public bool HasCompleted { get; private set; }
    public bool RewardPaid { get; private set; }
    public float MissionReward => missionReward;
    public SceneObject? WorkArea => workArea;
    public Vector2 WorkAreaHalfExtents => workAreaHalfExtents;

    protected override float SecondsRequired => secondsRequiredForFullFlatten;
    /// <summary>
    /// The arm and bucket checks and WorkingDetail dereference both references unchecked, so they
    /// may be evaluated only while this is true.
    /// </summary>
    protected override bool IsOpen => loaderArmControl.IsAlive() && workArea is not null;

    public void BindLoader(MiniLoaderArmControl loader) => loaderArmControl = loader;

    protected override bool IsAnyMachineWorking() => IsArmLowered && IsBucketInside;

    protected override string WorkingDetail =>
        $", armLowered={IsArmLowered} ({loaderArmControl!.Arm.Describe(armLoweredThresholdFraction)}), "
        + $"bucketInside={IsBucketInside} (bucket {loaderArmControl.BucketWorldPosition:F2}, "
        + $"area {workArea!.Position:F2} halfExtents {workAreaHalfExtents:F2})";

    bool IsArmLowered => loaderArmControl!.Arm.IsPast(armLoweredThresholdFraction);
    bool IsBucketInside => workArea!.Covers(loaderArmControl!.BucketWorldPosition, workAreaHalfExtents);

    protected override void Frame()
    {
        base.Frame();
        if (HasCompleted || Fraction < 1)
            return;

        // Set before the payment and the event, so that later frames return early and handlers of
        // OnComplete already see the work as completed.
        HasCompleted = true;
        this.Note($"'{Owner.Name}' earthworks complete - fully flattened.");
        // The outcome is only recorded: the sounds and OnComplete follow even when this is false.
        RewardPaid = this.PayReward(playerEconomy, missionReward);
        positionalWorkAudio?.Stop();
        audioManager?.PlayCompletionSequence();
        OnComplete?.Invoke();
    }
}
