/*
 * Checks how key, stick and finger input is combined into axes, taps and two-finger gestures. The
 * tests feed raw events and read the results from GameInput, whose values belong to the current
 * frame, so where a step falls between feeding and reading matters.
 */
using Tarrowind.InputLayer;

namespace Tarrowind.Tests;

public class GameInputTests : YardTest
{
    static readonly Vector2 Spot = new(400, 300);

    /// <summary>
    /// The stick is limited to 1 before it is added: -1 + 3 gives 0, not 1. The sum is limited too,
    /// 1 + 0.5 giving 1, and a stick as slight as 0.00009 counts as none.
    /// </summary>
    [Theory]
    [InlineData(false, true, -1, 0)]
    [InlineData(false, true, 0.5f, 1)]
    [InlineData(true, true, 0, 0)]
    [InlineData(true, false, 3, 0)]
    [InlineData(false, false, 0.00009f, 0)]
    public void KeysAndAStickAddUpOnOneAxis(bool negativeHeld, bool positiveHeld, float stick, float axis)
    {
        if (negativeHeld)
            Input.Feed.KeyDown(Key.Q);
        if (positiveHeld)
            Input.Feed.KeyDown(Key.E);
        Game.Step();
        GameInput.SetVirtualAxis(Key.Q, Key.E, stick);

        Assert.Equal(axis, GameInput.GetKeyAxis(Key.Q, Key.E));
    }

    [Theory]
    [InlineData(0.3f, 5, true)]
    [InlineData(0.4f, 0, false)]
    [InlineData(0.1f, 12, false)]
    public void OnlyABriefAndSteadyTouchIsATap(float seconds, float strayPixels, bool isTap)
    {
        Finger(0, TouchPhase.Began, Spot);
        // The finger returns to its start before it lifts, so the 12 pixel case fails only if the
        // furthest stray is remembered.
        Input.Feed.Finger(0, TouchPhase.Moved, Spot + new Vector2(strayPixels, 0));
        Game.Wait(seconds);
        Finger(0, TouchPhase.Ended, Spot);

        Assert.Equal(isTap, GameInput.GetMouseButtonDown(GameInput.SelectTap));
        Game.Step();
        Assert.False(GameInput.GetMouseButtonDown(GameInput.SelectTap));
        // The tap's place stays readable after its frame, as a point on the screen plane.
        Assert.Equal(isTap ? new Vector3(Spot, 0) : Vector3.Zero, GameInput.MousePosition);
    }

    [Fact]
    public void TwoFingersPinchAndTwistAndNeverTap()
    {
        Finger(0, TouchPhase.Began, Spot);
        Finger(1, TouchPhase.Began, Spot + new Vector2(100, 0));
        // The fingers go from 100 pixels apart to 200, a ratio of 2; the line between them turns
        // from +X to +Y; and their midpoint moves from (50, 0) to (0, 100).
        Finger(1, TouchPhase.Moved, Spot + new Vector2(0, 200));

        Assert.Equal(2, GameInput.TouchPinchRatio, 0.001f);
        Assert.Equal(90, GameInput.TouchTwistDegrees, 0.001f);
        Assert.Equal(new Vector2(-50, 100), GameInput.TouchPanDelta);

        Finger(0, TouchPhase.Ended, Spot);
        Assert.False(GameInput.GetMouseButtonDown(GameInput.SelectTap));
    }
}
