using Tarrowind.InputLayer;

// How keys and fingers move the view.
public sealed partial class RTSCameraController
{
    static readonly KeyPair Sideways = new(Key.A, Key.D);
    static readonly KeyPair Onwards = new(Key.S, Key.W);

    static bool IsPanning => GameInput.TouchPanDelta.LengthSquared() > 0.01f;
    static bool IsPinching => MathF.Abs(GameInput.TouchPinchRatio - 1) > 0.0001f;
    static bool IsTwisting => MathF.Abs(GameInput.TouchTwistDegrees) > 0.01f;

    /// <summary>The arrows belong to the selected vehicle when there is one.</summary>
    static bool ArrowsPan => !SelectableUnit.AnyUnitSelected;

    public static bool IsTouchPanOrTwist() => IsPanning || IsTwisting;

    /// <summary>A pinch does not count, so that zooming never interrupts a glide or the following.</summary>
    public static bool IsPlayerMovingCameraManually() =>
        Sideways.IsEitherHeld
        || Onwards.IsEitherHeld
        || IsTouchPanOrTwist()
        || ArrowsPan && (MachineKeys.Steering.IsEitherHeld || MachineKeys.Throttle.IsEitherHeld);

    static float PanAxis(KeyPair letters, KeyPair arrows) =>
        Maths.Clamp(letters.Axis + (ArrowsPan ? arrows.Axis : 0), -1, 1);

    void PanByKeys()
    {
        var direction =
            Owner.Forward.WithY(0).Normalised() * PanAxis(Onwards, MachineKeys.Throttle)
            + Owner.Right.WithY(0).Normalised() * PanAxis(Sideways, MachineKeys.Steering);
        float speed = moveSpeed * (GameInput.GetKey(Key.LeftShift) ? shiftSpeedMultiplier : 1);
        Owner.Position += direction * speed * Clock.Delta;
    }

    /// <summary>Keeps the ground that was under the finger under it.</summary>
    void PanByTouch()
    {
        if (!IsPanning || (Owner.Get<Camera>() ?? Camera.Main) is not { } camera)
            return;

        float level = GetOrbitPivot().Y;
        var finger = GameInput.TouchPanPosition;
        if (
            camera.RayThrough(finger - GameInput.TouchPanDelta).AtLevel(level) is { } grabbed
            && camera.RayThrough(finger).AtLevel(level) is { } underFinger
        )
            Owner.Position += (grabbed - underFinger).WithY(0);
    }

    void Pinch()
    {
        // Two fingers that meet in one point give a ratio of 0, which would throw the camera to infinity.
        if (!IsPinching || GameInput.TouchPinchRatio == 0)
            return;

        float distance = Vector3.Distance(Owner.Position, GetOrbitPivot());
        var moved = Owner.Position + Owner.Forward * (1 - 1 / GameInput.TouchPinchRatio) * distance;
        Owner.Position = moved.WithY(Maths.Clamp(moved.Y, minZoomDistance, maxZoomDistance));
    }

    void Twist()
    {
        if (IsTwisting)
            Owner.RotateAround(GetOrbitPivot(), Vector3.UnitY, GameInput.TouchTwistDegrees);
    }

    /// <summary>The pinch ratios that would take the camera exactly to its highest and its lowest.</summary>
    (float Min, float Max) MeasurePinchRoom()
    {
        float height = Owner.Position.Y;
        float pivot = GetOrbitPivot().Y;
        if (height <= pivot)
            return (1, 1);

        return (RatioToReach(maxZoomDistance), RatioToReach(minZoomDistance));

        float RatioToReach(float limit) => limit > pivot ? (height - pivot) / (limit - pivot) : float.PositiveInfinity;
    }
}
