namespace Tarrowind.Engine;

/// <summary>Something a figure does: a pose for any number of seconds into it, and how it carries the figure along.</summary>
public sealed record AnimationState(string Name, Action<Pose, float> Poser)
{
    public int Hash { get; } = Animator.Hash(Name);

    /// <summary>Metres a second, straight ahead.</summary>
    public float Speed { get; init; }

    /// <summary>Degrees that the figure turns in all, easing through them in its first <see cref="TurnSeconds"/>.</summary>
    public float TurnDegrees { get; init; }
    public float TurnSeconds { get; init; } = 1;

    /// <summary>A loop may be joined anywhere, which keeps a crowd out of step. Anything else plays from its start.</summary>
    public bool IsLoop { get; init; } = true;

    internal float TurnedAfter(float seconds) => TurnDegrees * Maths.SmoothStep(seconds / TurnSeconds);
}

/// <summary>The states that an <see cref="Animator"/> can play. It begins in the first.</summary>
public sealed class AnimationController(string name, params AnimationState[] states)
{
    public string Name => name;
    public IReadOnlyList<AnimationState> States => states;

    public AnimationState? Find(int hash)
    {
        foreach (var state in states)
            if (state.Hash == hash)
                return state;
        return null;
    }

    public override string ToString() => name;
}
