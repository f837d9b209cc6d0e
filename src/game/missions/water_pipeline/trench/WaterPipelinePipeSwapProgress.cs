/*
 * Waits until the trench is fully dug and all its dirt delivered, then runs one timed installation
 * and exchanges the pipes. Frame checks the two conditions until the timer has started.
 * RunPipeSwap waits for the timer, calls Swap for each anchor and raises OnPipeSwapComplete. The
 * backfill stage takes PipeSwapComplete as its sign to begin.
 */
using Tarrowind.Construction;

namespace Tarrowind.WaterPipelineMission;

/// <summary>Once the trench is dug and its spoil hauled off, takes its time and then puts a new pipe in place of each old one.</summary>
public sealed class WaterPipelinePipeSwapProgress : Component
{
    public WaterPipelineTrenchPit? trenchPit;
    public WaterPipelineMissionProgress? missionProgress;
    public float swapDurationSeconds = 90;

    /// <summary>The first child of each is the old pipe.</summary>
    public SceneObject?[] pipeAnchors = new SceneObject?[5];
    public Template? newPipePrefab;
    public Vector3 newPipeRotationOffset = new(90, 0, 0);

    readonly WorkTimer timer = new();
    (bool IsDug, bool IsDelivered) lastSeen;

    public event Action? OnPipeSwapComplete;

    public bool PipeSwapStarted => timer.IsStarted;
    public bool PipeSwapComplete => timer.IsDone;
    public float PipeSwapPercent => timer.Percent;

    protected override void Frame()
    {
        // A started timer keeps the swap from being run again, so RunPipeSwap has to start it
        // before the next frame comes here.
        if (PipeSwapStarted || trenchPit is null || missionProgress is null)
            return;

        var seen = (trenchPit.IsFullyDug, missionProgress.IsFullyDelivered);
        if (seen != lastSeen)
            this.Trace($"fullyDug={seen.IsFullyDug}, fullyDelivered={seen.IsFullyDelivered}");
        lastSeen = seen;
        // The conditions are not looked at again after this, so digging further does not stop a
        // swap under way.
        if (seen is (true, true))
            Run(RunPipeSwap());
    }

    IEnumerable<Wait> RunPipeSwap()
    {
        this.Note(
            $"'{Owner.Name}' trench fully dug and fully delivered - "
                + $"starting {swapDurationSeconds:F1}s pipe installation progress."
        );
        // No pipe changes during the wait; all of them are exchanged together afterwards.
        yield return Wait.For(timer.Run(swapDurationSeconds));

        for (int i = 0; i < pipeAnchors.Length; i++)
            Swap(i);
        this.Note($"'{Owner.Name}' pipe swap complete.");
        OnPipeSwapComplete?.Invoke();
    }

    void Swap(int index)
    {
        // An empty slot is skipped and the others still get their pipes. The index in the warnings
        // counts from 0, the one in the final note from 1.
        if (pipeAnchors[index] is not { } anchor)
        {
            this.Warn($"pipeAnchors[{index}] is unassigned on '{Owner.Name}' - skipping swap for this segment.");
            return;
        }

        // Only the first child is removed, and other children stay. An anchor without children can
        // still get a new pipe.
        if (anchor.Children is [var oldPipe, ..])
            oldPipe.Destroy();
        else
            this.Warn($"pipeAnchors[{index}] ('{anchor.Name}') has no child - no old pipe instance to remove there.");

        if (newPipePrefab is null)
        {
            this.Warn($"newPipePrefab not assigned on '{Owner.Name}' - skipping placement for this segment.");
            return;
        }

        // The pipe hangs from the scene root and only copies the anchor's place. The offset is
        // applied in the anchor's own space: (90, 0, 0) tips the prefab a quarter turn about the
        // anchor's X axis.
        var pipe = Scene.Root.Spawn(
            newPipePrefab,
            anchor.Position,
            anchor.Rotation * Turn.Euler(newPipeRotationOffset)
        );
        this.Note($"placed new pipe {index + 1}/{pipeAnchors.Length} ('{pipe.Name}') at '{anchor.Name}'.");
    }
}
