namespace Tarrowind.VehicleObstacles;

/// <summary>
/// Keeps a vehicle's body, and the trailer it tows, out of what stands about. A move is judged by where it leaves them:
/// the vehicle is pushed back out of whatever it runs or swings into, so that it slides along a wall and round a post,
/// and the move stops short where it cannot be pushed clear, or where it would drag its trailer into something.
/// </summary>
public sealed class VehicleObstacleBlocker : Component
{
    public float stepHeight = 0.6f;

    /// <summary>The share of the vehicle's length and width that is tested.</summary>
    public float sweepWidthScale = 0.9f;
    public bool blockAgainstOtherVehicles;

    /// <summary>
    /// No point of the body, or of its trailer, goes further than this between two looks, so that a post is met by the
    /// face that comes to it and a thin wall is never stepped over, at any frame rate.
    /// </summary>
    const float Stride = 0.05f;

    /// <summary>The most looks that one move takes; a longer move goes in longer strides.</summary>
    const int MostLooks = 64;

    ObstacleBody body = null!;
    TrailerHitch? hitch;

    public float StepHeight => stepHeight;

    /// <summary>The box around the vehicle's colliders in its own frame; empty if it has none.</summary>
    public Bounds LocalBounds => body.LocalBounds;

    public bool IsGroundCandidate(float surfaceY, float currentY) => surfaceY <= currentY + stepHeight;

    /// <summary>Whatever stands in the way of the vehicle and of its trailer alike: neither is in the other's.</summary>
    public bool IsObstacle(Collider collider) =>
        !collider.Owner.IsWithin(Owner)
        && !(hitch?.HitchedTrailer is { } trailer && collider.Owner.IsWithin(trailer.Owner))
        && !TrailerBedSurface.Marks(collider)
        && (blockAgainstOtherVehicles || collider.Owner.GetInParents<SelectableUnit>() is null);

    /// <summary>Where a step towards a place leaves the vehicle: there, somewhere short of it, or pushed aside of it.</summary>
    public Vector3 ResolveMove(Vector3 current, Vector3 desired) =>
        current.OnMap() == desired.OnMap()
            ? desired
            : Move((current, Owner.Rotation), (desired.WithY(current.Y), Owner.Rotation)).Position.WithY(desired.Y);

    /// <summary>Where turning on the spot to a heading leaves the vehicle, and which way it then faces.</summary>
    public (Vector3 Position, Quaternion Rotation) ResolveTurn(Quaternion rotation) =>
        Move((Owner.Position, Owner.Rotation), (Owner.Position, rotation));

    protected override void Created()
    {
        body = new(Owner);
        hitch = Owner.Get<TrailerHitch>();
    }

    /// <summary>
    /// Goes from one place and heading towards another in strides, pushing the body clear after each, and stops at the
    /// last stride that leaves it clear, with its trailer dragged no deeper in. A body caught where no push clears it,
    /// as one left in a gap narrower than itself, may still go wherever it goes no deeper in, and so drive out.
    /// </summary>
    (Vector3 Position, Quaternion Rotation) Move(
        (Vector3 Position, Quaternion Rotation) from,
        (Vector3 Position, Quaternion Rotation) to
    )
    {
        var towing = hitch?.TryTowing();
        float reach = MathF.Max(body.Reach, towing?.Reach ?? 0);
        float travel =
            Vector3.Distance(from.Position, to.Position)
            + reach * Turn.Angle(from.Rotation, to.Rotation) * Maths.ToRadians;
        int looks = Math.Clamp(Maths.CeilToInt(travel / Stride), 1, MostLooks);
        var stride = (to.Position - from.Position) / looks;

        var reached = from;
        for (int look = 1; look <= looks; look++)
        {
            var next = (
                Position: reached.Position + stride,
                Rotation: look == looks ? to.Rotation : Turn.Slerp(from.Rotation, to.Rotation, (float)look / looks)
            );
            var pushed = next.Position;
            if (body.PushClear(this, ref pushed, next.Rotation))
                next.Position = pushed;
            else if (!body.GoesNoDeeper(this, reached, next))
                break;
            if (towing is { } trailer && !trailer.MayFollow(this, next))
                break;
            reached = next;
        }
        towing?.Keep();
        return reached;
    }
}
