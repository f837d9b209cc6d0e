/*
 * Loops a figure between two animation states. FirstFrame starts Alternate, which has Begin play a
 * state and then waits out the seconds that Begin drew, for one spell and then the other.
 * Subclasses supply just the two spells, which are read anew at each turn, so a changed duration
 * counts from the next spell on.
 */
namespace Tarrowind.Characters;

/// <summary>Keeps a background figure busy by switching it between two states, each for a random time.</summary>
public abstract class AnimationCycle : Component
{
    Animator? animator;

    protected abstract Spell First { get; }
    protected abstract Spell Second { get; }

    /// <summary>
    /// Looked up before the loop starts; without an animator the loop still runs and waits, but
    /// plays nothing.
    /// </summary>
    protected override void Created() => animator = Owner.Get<Animator>();

    protected override void FirstFrame() => Run(Alternate());

    IEnumerable<Wait> Alternate()
    {
        while (true)
        {
            yield return Begin(First);
            yield return Begin(Second);
        }
    }

    Wait Begin(Spell spell)
    {
        // Drawn again for each spell, so figures with the same settings drift out of step.
        float seconds = Chance.Shared.Range(spell.Shortest, spell.Longest);
        animator?.Play(spell.StateHash);
        return Wait.Seconds(seconds);
    }

    protected readonly record struct Spell(int StateHash, float Shortest, float Longest);
}

/// <summary>Walks, turns about and walks back.</summary>
public sealed class WalkerAnimationCycle : AnimationCycle
{
    public const string WalkingState = "Walking";
    public const string TurnState = "Walking Turn 180";

    static readonly int WalkingStateHash = Animator.Hash(WalkingState);
    static readonly int TurnStateHash = Animator.Hash(TurnState);

    public float walkingDurationMin = 5;
    public float walkingDurationMax = 15;
    public float turnDurationMin = 3;
    public float turnDurationMax = 6;

    protected override Spell First => new(WalkingStateHash, walkingDurationMin, walkingDurationMax);
    protected override Spell Second => new(TurnStateHash, turnDurationMin, turnDurationMax);
}

/// <summary>Works, and now and then stops to wipe the sweat off.</summary>
public sealed class WorkerAnimationCycle : AnimationCycle
{
    public const string WipingState = "Wiping Sweat";

    static readonly int WipingStateHash = Animator.Hash(WipingState);

    public float workingDurationMin = 25;
    public float workingDurationMax = 45;
    public float wipingDurationMin = 4;
    public float wipingDurationMax = 10;

    /// <summary>
    /// Shares its working state with WorkerAnimation, so a worker started there is already in the
    /// first state of this loop.
    /// </summary>
    protected override Spell First => new(WorkerAnimation.WorkingStateHash, workingDurationMin, workingDurationMax);
    protected override Spell Second => new(WipingStateHash, wipingDurationMin, wipingDurationMax);
}
