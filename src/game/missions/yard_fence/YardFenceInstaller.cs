using Tarrowind.Audio;
using Tarrowind.Construction;
using Tarrowind.Economy;

namespace Tarrowind.YardFenceMission;

/// <summary>Raises the fence along the trench once all of it is dug, and pays the reward.</summary>
public sealed class YardFenceInstaller : Component, IRewardPayer
{
    const float LongPiece = 10;

    /// <summary>Less than this, left over from the long pieces, is taken up by stretching them.</summary>
    const float LeastRemainder = 2.5f;

    public YardTrenchPerimeter? perimeter;
    public YardFenceExcavationDig? excavationDig;

    /// <summary>Lies along its own x, about its origin.</summary>
    public Template? fencePrefab;
    public float basePieceLength = 5;
    public float fenceHeightOffset;
    public float missionReward = 9000;
    public PlayerEconomy? playerEconomy;
    public PositionalWorkAudio? positionalWorkAudio;
    public AudioManager? audioManager;

    public event Action? OnFenceInstalled;

    public bool IsInstalled { get; private set; }
    public bool RewardPaid { get; private set; }
    public float MissionReward => missionReward;

    protected override void Frame()
    {
        if (IsInstalled || perimeter is null || excavationDig is not { IsFullyDug: true })
            return;

        // Without a fence to raise the job is not done, and it says so for as long as the trench waits.
        if (fencePrefab is null || perimeter.YardArea is null)
        {
            this.Warn($"missing fencePrefab or perimeter.YardArea on '{Owner.Name}' - cannot install fence.");
            return;
        }

        IsInstalled = true;
        RaiseFence(perimeter, fencePrefab);
        positionalWorkAudio?.Stop();
        audioManager?.PlayCompletionSequence();
        RewardPaid = this.PayReward(playerEconomy, missionReward);
        OnFenceInstalled?.Invoke();
    }

    void RaiseFence(YardTrenchPerimeter yard, Template template)
    {
        var fence = Owner.AddChild("YardFence_Installed");
        foreach (var side in YardTrenchPerimeter.Sides)
            if (yard.TryGetSideRun(side, out var run))
                PlaceSide(side, run);
        this.Note($"'{Owner.Name}' installed {fence.Children.Count} fence piece(s) around the full perimeter.");

        void PlaceSide(YardSide side, SideRun run)
        {
            var rotation = yard.YardArea!.Rotation * Turn.FromTo(Vector3.UnitX, run.Direction.AtHeight(0));
            float covered = 0;
            foreach (var (index, length) in PieceLengths(run.Length).Index())
            {
                var middle = run.At(covered + length / 2).AtHeight(fenceHeightOffset);
                var piece = fence.Spawn(template, yard.YardArea.TransformPoint(middle), rotation);
                (piece.Name, piece.LocalScale) = (
                    $"SM_Env_Fence_01_{side}_{index}",
                    new(length / basePieceLength, 1, 1)
                );
                covered += length;
            }
        }
    }

    /// <summary>Long pieces and perhaps one short one, all stretched alike to cover a run exactly.</summary>
    List<float> PieceLengths(float runLength)
    {
        List<float> nominal = [.. Enumerable.Repeat(LongPiece, Maths.FloorToInt(runLength / LongPiece))];
        if (nominal.Count == 0 || runLength - nominal.Sum() >= LeastRemainder)
            nominal.Add(basePieceLength);
        float stretch = runLength / nominal.Sum();
        return nominal.ConvertAll(length => length * stretch);
    }
}
