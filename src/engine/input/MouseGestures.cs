namespace Tarrowind.Engine;

/// <summary>Plays the wheel and sideways drags as two fingers that pinch and twist about the middle of the screen.</summary>
sealed class MouseGestures
{
    const float ZoomPerNotch = 0.16f;
    const float ZoomEasePerSecond = 14;
    const float SmallestZoom = 0.002f;
    const float DegreesPerPixel = 0.3f;
    const float GreatestTwist = 170;
    const float FingerReach = 100;

    /// <summary>Zoom still to be played out, as the logarithm of the pinch ratio.</summary>
    float pendingZoom;
    float pendingTwist;
    bool fingersAreDown;

    public void TurnWheel(float notches) => pendingZoom += notches * ZoomPerNotch;

    public void DragSideways(float pixels) => pendingTwist += pixels * DegreesPerPixel;

    public void AddFingers(List<Touch> touches)
    {
        // A third finger takes no part in a gesture, and a second would turn a pan into a pinch.
        if (touches.Exists(static touch => !UISystem.IsOverUI(touch.Id)))
            (pendingZoom, pendingTwist) = (0, 0);

        bool isWanted = pendingZoom != 0 || pendingTwist != 0;
        if (!isWanted && !fingersAreDown)
            return;

        var phase =
            !isWanted ? TouchPhase.Cancelled
            : fingersAreDown ? TouchPhase.Moved
            : TouchPhase.Began;
        fingersAreDown = isWanted;

        // The fingers always end up in the same two places; where they came from makes the gesture.
        var now = new Vector2(FingerReach, 0);
        var before = now;
        if (phase == TouchPhase.Moved)
            before = Vector2.Transform(now, Matrix3x2.CreateRotation(-TakeTwist() * Maths.ToRadians)) / TakePinch();

        touches.Add(new(Touch.MouseId - 1, Screen.Size / 2 - now, before - now, phase));
        touches.Add(new(Touch.MouseId - 2, Screen.Size / 2 + now, now - before, phase));
    }

    float TakeTwist()
    {
        float twist = Maths.Clamp(pendingTwist, -GreatestTwist, GreatestTwist);
        pendingTwist -= twist;
        return twist;
    }

    float TakePinch()
    {
        float share = MathF.Abs(pendingZoom) < SmallestZoom ? 1 : 1 - MathF.Exp(-ZoomEasePerSecond * Clock.RealDelta);
        float zoom = pendingZoom * share;
        float wanted = MathF.Exp(zoom);
        float ratio = Maths.Clamp(wanted, MathF.Min(1, Input.PinchRoom.Min), MathF.Max(1, Input.PinchRoom.Max));
        pendingZoom = ratio == wanted ? pendingZoom - zoom : 0;
        return ratio;
    }
}
