/*
 * Fixes two end points in the first frame, then moves the object towards one of them and swaps
 * them on arrival, so that it paces to and fro. Nothing moves until missionContract is set and
 * accepted.
 */
namespace Tarrowind.WaterPipelineMission;

/// <summary>Walks its object up and down beside the trench once the contract is accepted.</summary>
public sealed class WaterPipelinePacingWorker : Component
{
    const float Arrived = 0.01f;
    const float LeastLengthSquared = 0.0001f;

    public Vector3 moveDirection = Vector3.UnitZ;
    public float moveDistance = 3;
    public float moveSpeed = 1;
    public bool faceTravelDirection = true;
    public WaterPipelineMissionContract? missionContract;

    Vector3 from;
    Vector3 to;

    protected override void FirstFrame()
    {
        // A direction too short to normalise falls back to the Z axis. The owner's rotation is
        // applied afterwards, so moveDirection is read in the object's own space.
        var direction = moveDirection.LengthSquared() > LeastLengthSquared ? moveDirection.Normalised() : Vector3.UnitZ;
        (from, to) = (Owner.Position, Owner.Position + Owner.Rotation.Apply(direction) * moveDistance);
        this.Note(
            $"'{Owner.Name}' patrolling between {from} and {to} (moveDistance={moveDistance:F2}, moveSpeed={moveSpeed:F2})."
        );
    }

    protected override void Frame()
    {
        if (missionContract is not { IsAccepted: true })
            return;

        Owner.Position = Maths.MoveTowards(Owner.Position, to, moveSpeed * Clock.Delta);
        // The heading comes from the whole leg, not from the rest of the way, which shrinks to
        // nothing at the end. With a moveDistance of 0 the rotation is left alone.
        if (faceTravelDirection && (to - from).LengthSquared() > LeastLengthSquared)
            Owner.Rotation = Turn.Look(to - from);
        if (Vector3.Distance(Owner.Position, to) <= Arrived)
            (from, to) = (to, from);
    }
}
