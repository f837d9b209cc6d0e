namespace Tarrowind.VehicleObstacles;

/// <summary>
/// Refuses a step that would run a vehicle, or the trailer it tows, into something that it was not already touching,
/// or deeper into something that it was, and a turn on the spot that would swing its trailer into something new.
/// </summary>
public sealed class VehicleObstacleBlocker : Component
{
    public float stepHeight = 0.6f;

    /// <summary>The share of the vehicle's length and width that is tested.</summary>
    public float sweepWidthScale = 0.9f;
    public bool blockAgainstOtherVehicles;

    ObstacleBody body = null!;
    TrailerHitch? hitch;
    (TrailerRampControl Trailer, ObstacleBody Body)? towed;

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

    /// <summary>The desired position, or the current one at the desired height if something is in the way.</summary>
    public Vector3 ResolveMove(Vector3 current, Vector3 desired) =>
        current.OnMap() == desired.OnMap() || MayMove(desired.WithY(current.Y), Owner.Rotation, isTurn: false)
            ? desired
            : current.WithY(desired.Y);

    /// <summary>Whether the vehicle may turn on the spot to a heading, dragging its trailer round after it.</summary>
    public bool MayTurn(Quaternion rotation) => MayMove(Owner.Position, rotation, isTurn: true);

    protected override void Created()
    {
        body = new(Owner);
        hitch = Owner.Get<TrailerHitch>();
    }

    bool MayMove(Vector3 position, Quaternion rotation, bool isTurn)
    {
        // A turn on the spot is free for the vehicle itself: one that is driven by orders alone cannot reverse, and
        // would be left facing for ever a wall that it stopped at. The next step still takes it no deeper in.
        if (!isTurn && !body.MayMove(this, position, rotation, holdsTouched: true))
            return false;
        if (hitch?.TowedPlaceAfter(position, rotation) is not { } place)
            return true;

        // The trailer has no way of its own to back off, so a turn that swings it is held as a step that drags it.
        return TowedBody(hitch.HitchedTrailer!).MayMove(this, place.Position, place.Rotation, holdsTouched: true);
    }

    /// <summary>A trailer is measured once, when it is first towed; a machine that rides on it is no part of it.</summary>
    ObstacleBody TowedBody(TrailerRampControl trailer)
    {
        if (towed?.Trailer != trailer)
            towed = (trailer, new ObstacleBody(trailer.Owner));
        return towed.Value.Body;
    }
}
