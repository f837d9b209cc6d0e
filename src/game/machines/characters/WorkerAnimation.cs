namespace Tarrowind.Characters;

/// <summary>Sets a worker going: finds its animator, hands it a controller and plays a state.</summary>
public static class WorkerAnimation
{
    public const string WorkingState = "Working On Device";
    public static readonly int WorkingStateHash = Animator.Hash(WorkingState);

    /// <summary>
    /// The worker's animator, with the controller if there is one and with its own otherwise. Whichever of the two is
    /// missing is warned of in the caller's words.
    /// </summary>
    public static Animator? Prepare(
        SceneObject worker,
        AnimationController? controller,
        string noAnimatorWarning,
        string noControllerWarning
    )
    {
        var animator = worker.GetInChildren<Animator>();
        if (animator is null)
            Log.Warning(noAnimatorWarning);
        else if (controller is null)
            Log.Warning(noControllerWarning);
        else
            animator.Controller = controller;
        return animator;
    }

    /// <summary>
    /// Puts a freshly spawned member of a crew to work, and tells whether it can be animated at all. A crew may add to
    /// the warning about a worker without an animator what the scene's author should look at.
    /// </summary>
    public static bool StartCrewMember(
        Component crew,
        string label,
        SceneObject worker,
        AnimationController? controller,
        string noAnimatorAdvice = ""
    )
    {
        string crewName = crew.GetType().Name;
        var animator = Prepare(
            worker,
            controller,
            $"{crewName}: spawned {label} '{worker.Name}' has NO Animator component - cannot set its controller or play \"{WorkingState}\".{noAnimatorAdvice}",
            $"{crewName}: workerAnimatorController is NULL on '{crew.Owner.Name}' - {label} '{worker.Name}' keeps its prefab's default controller instead of WorkerAnimatorController."
        );
        animator?.Play(WorkingStateHash);
        return animator is not null;
    }

    /// <summary>Puts every figure in a group to work.</summary>
    public static void StartGroup(SceneObject group, AnimationController? controller)
    {
        foreach (var animator in group.GetAllInChildren<Animator>())
        {
            animator.Controller = controller ?? animator.Controller;
            animator.Play(WorkingStateHash);
        }
    }
}
