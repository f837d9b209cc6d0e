namespace Tarrowind.Engine;

/// <summary>
/// Plays the states of a controller on a figure. Each frame it only keeps time and carries the figure along; the pose is
/// worked out when someone asks for it, so figures that are out of sight cost next to nothing.
/// </summary>
public sealed class Animator : Component
{
    const float BlendSeconds = 0.35f;

    AnimationState? previous;
    float previousTime;
    float loopOffset;
    Pose? fading;

    /// <summary>Another controller starts over in its first state.</summary>
    public AnimationController? Controller
    {
        get;
        set
        {
            if (field != value)
                (field, State, StateTime, previous) = (value, value?.States[0], 0, null);
        }
    }

    public AnimationState? State { get; private set; }
    public float StateTime { get; private set; }

    /// <summary>The same number for the same state name in every run.</summary>
    public static int Hash(string stateName) => stateName.Aggregate(17, (hash, letter) => hash * 31 + letter);

    public void Play(string stateName) => Play(Hash(stateName), stateName);

    public void Play(int stateHash) => Play(stateHash, stateName: null);

    /// <summary>Fills in the pose of this moment, which still holds some of the last state just after a change.</summary>
    public void Sample(Pose pose, Skeleton skeleton)
    {
        Sample(pose, State, StateTime);
        if (previous is null || StateTime >= BlendSeconds)
            return;

        Sample(fading ??= new(skeleton), previous, previousTime + StateTime);
        pose.BlendTowards(fading, 1 - Maths.SmoothStep(StateTime / BlendSeconds));
    }

    protected override void FirstFrame() =>
        loopOffset = Maths.Repeat(Vector3.Dot(Owner.Position, new(7.31f, 3.17f, 5.77f)), 20);

    protected override void Frame()
    {
        float before = StateTime;
        StateTime += Clock.Delta;
        if (State is null)
            return;

        if (State.Speed != 0)
            Owner.LocalPosition += Owner.LocalRotation.Apply(Vector3.UnitZ) * State.Speed * Clock.Delta;
        if (State.TurnDegrees != 0 && before < State.TurnSeconds)
        {
            var turn = Turn.Y(State.TurnedAfter(StateTime) - State.TurnedAfter(before));
            Owner.LocalRotation = Quaternion.Normalize(Owner.LocalRotation * turn);
        }
    }

    void Play(int stateHash, string? stateName)
    {
        var state = Controller?.Find(stateHash);
        if (state is null)
            Log.Warning($"Animator: '{Owner.Name}' has no state '{stateName ?? $"#{stateHash}"}' to play.");
        else if (state != State)
            (previous, previousTime, State, StateTime) = (StateTime > 0 ? State : null, StateTime, state, 0);
    }

    void Sample(Pose pose, AnimationState? state, float seconds)
    {
        pose.Rest();
        state?.Poser(pose, state.IsLoop ? seconds + loopOffset : seconds);
    }
}
