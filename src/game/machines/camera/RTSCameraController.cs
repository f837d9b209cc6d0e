/*
 * Moves the overhead camera once a frame, in a fixed order: a running glide, the follow of the
 * selected unit when no glide runs, then the player's keys and touches on top. Glides, snaps and
 * the follow aim alike, by a level shift that brings the target to the middle of the view. Manual
 * movement ends a glide and holds the follow off, until a fresh selection or a new glide lets it
 * resume.
 */
using Tarrowind.InputLayer;

/// <summary>The overhead view: it follows the selected vehicle, glides where a panel sends it, and obeys keys and fingers.</summary>
public sealed partial class RTSCameraController : Component
{
    public float moveSpeed = 20;
    public float shiftSpeedMultiplier = 1.3f;

    // The lowest and highest that a pinch takes the camera.
    public float minZoomDistance = 5;
    public float maxZoomDistance = 50;

    public bool followDrivenVehicle = true;
    public float followSmoothTime = 0.25f;
    public float followRescanInterval = 0.25f;

    SelectableUnit? followTarget;
    IntervalTimer followScan;
    Vector3 followVelocity;
    bool followSuppressed;
    int followTargetSelectionStamp;

    Vector3 glideStartPosition;
    Vector3 glideEndPosition;
    float glideElapsed;
    float glideDuration;

    public bool IsGliding { get; private set; }

    Ray LineOfSight => new(Owner.Position, Owner.Forward);

    /// <summary>Eases the middle of the view onto a point, in real time.</summary>
    public void GlideTo(Vector3 targetPosition, float duration)
    {
        // Glide divides by the duration, so a move without one is made at once.
        if (duration <= 0)
        {
            SnapTo(targetPosition);
            return;
        }

        (glideStartPosition, glideEndPosition) = (Owner.Position, Owner.Position + HorizontalOffsetTo(targetPosition));
        (IsGliding, glideElapsed, glideDuration) = (true, 0, duration);
        ResumeFollowing();
    }

    public void SnapTo(Vector3 targetPosition)
    {
        var moved = Owner.Position + HorizontalOffsetTo(targetPosition);
        if (moved.IsFinite())
            Owner.Position = moved;
    }

    /// <summary>The point that the camera looks at.</summary>
    public Vector3 GetOrbitPivot() => Physics.Raycast(LineOfSight)?.Point ?? LineOfSight.AtLevel(0) ?? Owner.Position;

    protected override void Frame()
    {
        var (position, rotation) = (Owner.Position, Owner.Rotation);
        if (IsGliding)
            Glide();
        if (followDrivenVehicle && !IsGliding)
            Follow();
        PanByKeys();
        PanByTouch();
        Pinch();
        Twist();

        // A target far enough away overflows the arithmetic, and a camera that is nowhere could never come back.
        if (!Owner.Position.IsFinite() || !Owner.Rotation.IsFinite())
            (Owner.Position, Owner.Rotation, followVelocity, IsGliding) = (position, rotation, Vector3.Zero, false);
        Input.PinchRoom = MeasurePinchRoom();
    }

    /// <summary>
    /// Measured from where the line of sight crosses the target's height: if that is 10 ahead and
    /// the target 25 ahead, the camera shifts 15 ahead and keeps its height. No crossing gives no
    /// shift.
    /// </summary>
    Vector3 HorizontalOffsetTo(Vector3 target) =>
        LineOfSight.AtLevel(target.Y) is { } middle ? (target - middle).WithY(0) : Vector3.Zero;

    void Glide()
    {
        if (IsPlayerMovingCameraManually())
        {
            IsGliding = false;
            return;
        }

        glideElapsed += Clock.RealDelta;
        float eased = Maths.SmoothStep(glideElapsed / glideDuration);
        Owner.Position = glideStartPosition + (glideEndPosition - glideStartPosition) * eased;
        IsGliding = glideElapsed < glideDuration;
    }

    void Follow()
    {
        // Latched: letting go of the controls does not by itself bring the follow back.
        followSuppressed |= IsPlayerMovingCameraManually();
        if (followScan.IsDueInRealTime(followRescanInterval))
            FindFollowTarget();

        if (!followTarget.IsAlive())
        {
            ResumeFollowing();
            return;
        }

        // Comparing stamps as well as units lets a new stamp on the same unit end the suppression.
        if (followTargetSelectionStamp != followTarget.SelectionStamp)
        {
            followTargetSelectionStamp = followTarget.SelectionStamp;
            ResumeFollowing();
        }

        if (!followSuppressed)
            Owner.Position += Damped(HorizontalOffsetTo(followTarget.Owner.Position));
    }

    void FindFollowTarget()
    {
        var selected = SelectableUnit.CurrentlySelected;
        if (selected == followTarget)
            return;

        followTarget = selected is { Owner.IsActive: true } ? selected : null;
        // One less than the unit's stamp, say 6 for 7, so that Follow sees a difference and starts
        // afresh on the new target.
        followTargetSelectionStamp = (followTarget?.SelectionStamp ?? 0) - 1;
    }

    void ResumeFollowing() => (followSuppressed, followVelocity) = (false, Vector3.Zero);

    /// <summary>This frame's share of the way to a goal, on a critically damped spring that never passes it.</summary>
    Vector3 Damped(Vector3 way)
    {
        // With a way of 1, no velocity, a smooth time of 0.25 and a frame of 0.02 s, omega is 8, x
        // 0.16 and decay 0.852: the step is 0.011 and the velocity becomes 1.09. The floor keeps a
        // smooth time of 0 from dividing by zero.
        float omega = 2 / MathF.Max(followSmoothTime, 0.0001f);
        float x = omega * Clock.Delta;
        float decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var pull = (followVelocity - omega * way) * Clock.Delta;
        var beyondGoal = (pull - way) * decay;

        // What is left beyond the goal points against the way until the goal is passed; then the
        // step ends on the goal and the velocity is dropped.
        bool wouldPass = Vector3.Dot(way, beyondGoal) > 0;
        followVelocity = wouldPass ? Vector3.Zero : (followVelocity - omega * pull) * decay;
        return wouldPass ? way : way + beyondGoal;
    }
}
