/*
 * Gives each spawned worker its animator controller and starts its animation. The base spawner
 * hands Spawned the new instance with its spawn point, and gets back a piece of text that tells
 * what was set.
 */
using Tarrowind.Characters;

namespace Tarrowind.WaterPipelineMission;

/// <summary>
/// The animation state belongs to the point and not to the prefab, so workers made from one prefab
/// can do different tasks.
/// </summary>
public sealed record WaterPipelineWorkerSpawnPoint(Template? Prefab, SceneObject? Anchor, string? AnimationStateName)
    : SpawnPoint(Prefab, Anchor);

/// <summary>The water main's crew, each with a place and a task of their own.</summary>
public sealed class WaterPipelineWorkers()
    : AnchoredSpawner<WaterPipelineWorkerSpawnPoint>("workers", counted: "workers")
{
    public AnimationController? workerAnimatorController;

    protected override string Spawned(SceneObject instance, WaterPipelineWorkerSpawnPoint point, string row)
    {
        string? state = point.AnimationStateName;
        var animator = WorkerAnimation.Prepare(
            instance,
            workerAnimatorController,
            $"{this.ClassName}: {row} has NO Animator component - cannot set its controller or play \"{state}\".",
            $"{this.ClassName}: workerAnimatorController is NULL on '{Owner.Name}' - '{instance.Name}' keeps its prefab's own controller."
        );
        // Without an animator there is nothing to play, and the empty string adds nothing to the
        // text.
        if (animator is null)
            return "";

        // A missing state only skips the playing; the controller has been dealt with by then.
        if (string.IsNullOrEmpty(state))
            this.Warn($"{row} has no animationStateName set - not playing anything.");
        else
            animator.Play(state);
        string controller = workerAnimatorController?.Name ?? "UNCHANGED (see warning above)";
        return $", controller={controller}, state='{state}'";
    }
}
