/*
 * Gives a scenery worker its animator controller and starts its animation state once, on creation.
 * The stationary worker adds nothing to that. The pacing worker also fixes both ends of a line on
 * its first frame, then moves its owner between them on each frame, with one flag to say which end
 * comes next.
 */
using Tarrowind.Characters;

namespace Tarrowind.Environment;

/// <summary>A scenery worker, who is given a controller and a state to play on creation.</summary>
public abstract class AmbientWorker(string defaultState) : Component
{
    public AnimationController? workerAnimatorController;
    public string animationStateName = defaultState;

    protected override void Created()
    {
        string kind = GetType().Name;
        var animator = WorkerAnimation.Prepare(
            Owner,
            workerAnimatorController,
            $"{kind}: '{Owner.Name}' has no Animator component - cannot set its controller or play '{animationStateName}'.",
            $"{kind}: workerAnimatorController is NULL on '{Owner.Name}' - keeping its default controller instead of WorkerAnimatorController."
        );
        // Without an animator there is nothing to play on, but the component stays enabled, so a
        // pacing worker still moves.
        if (animator is null)
            return;

        if (string.IsNullOrEmpty(animationStateName))
            Log.Warning($"{kind}: '{Owner.Name}' has no animationStateName set - not playing anything.");
        else
            animator.Play(animationStateName);
    }
}

/// <summary>Plays one animation on the spot.</summary>
public sealed class AmbientStationaryAnimation() : AmbientWorker(defaultState: "");

/// <summary>Walks to and fro along a short line.</summary>
public sealed class AmbientPacingCharacter() : AmbientWorker(PhonePacingState)
{
    public const string PhonePacingState = "Talking Phone Pacing";

    const float ShortestDirectionSquared = 0.0001f;
    const float ArrivalDistance = 0.01f;

    public Vector3 moveDirection = Vector3.UnitZ;
    public float moveDistance = 5;
    public float moveSpeed = 1;
    public bool faceTravelDirection = true;

    Vector3 startPosition;
    Vector3 endPosition;
    bool movingToEnd = true;

    /// <summary>
    /// The direction is turned by the owner's rotation, so it is relative to how the worker stands.
    /// Later changes to moveDirection or moveDistance have no effect, since the ends are worked out
    /// only here.
    /// </summary>
    protected override void FirstFrame()
    {
        var direction =
            moveDirection.LengthSquared() > ShortestDirectionSquared ? moveDirection.Normalised() : Vector3.UnitZ;
        startPosition = Owner.Position;
        endPosition = startPosition + Owner.Rotation.Apply(direction) * moveDistance;
    }

    protected override void Frame()
    {
        var (from, to) = movingToEnd ? (startPosition, endPosition) : (endPosition, startPosition);
        Owner.Position = Maths.MoveTowards(Owner.Position, to, moveSpeed * Clock.Delta);
        // Facing follows the whole leg, not the distance left, so it holds steady up to the end. A
        // line of no length has no direction to look in and leaves the rotation alone.
        if (faceTravelDirection && (to - from).LengthSquared() > ShortestDirectionSquared)
            Owner.Rotation = Turn.Look(to - from);
        if (Vector3.Distance(Owner.Position, to) <= ArrivalDistance)
            movingToEnd = !movingToEnd;
    }
}
