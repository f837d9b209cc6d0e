namespace Tarrowind.InputLayer;

/// <summary>What the rules know of the keyboard and the fingers: keys, key-pair axes, taps and camera gestures.</summary>
public static partial class GameInput
{
    /// <summary>The class of a tap that selects or deselects.</summary>
    public const int SelectTap = 0;

    /// <summary>The class of a tap that sends the selected vehicle somewhere.</summary>
    public const int OrderTap = 1;

    const float SmallestAxis = 0.0001f;

    static readonly Dictionary<int, float> virtualAxes = [];
    static TouchGestures gestures = new();

    static GameInput() => Runtime.OnStart(ResetStatics);

    /// <summary>Where the last tap was on the screen, also in later frames; its depth is always 0.</summary>
    public static Vector3 MousePosition => Gestures.TapPosition;

    public static Vector2 TouchPanDelta => Gestures.PanDelta;
    public static Vector2 TouchPanPosition => Gestures.PanPosition;
    public static float TouchPinchRatio => Gestures.PinchRatio;
    public static float TouchTwistDegrees => Gestures.TwistDegrees;
    public static bool IsTouchCameraGestureActive => Gestures.GestureActive;

    static TouchGestures Gestures
    {
        get
        {
            gestures.UpdateForFrame();
            return gestures;
        }
    }

    public static bool GetKey(Key key) => Input.IsHeld(key);

    public static bool GetKeyDown(Key key) => Input.WasPressed(key);

    /// <summary>The two keys against each other, plus any on-screen stick that stands for them, in -1..1.</summary>
    public static float GetKeyAxis(Key negativeKey, Key positiveKey)
    {
        float keys = (GetKey(positiveKey) ? 1 : 0) - (GetKey(negativeKey) ? 1 : 0);
        return Maths.Clamp(keys + virtualAxes.GetValueOrDefault(PairKey(negativeKey, positiveKey)), -1, 1);
    }

    public static int PairKey(Key negativeKey, Key positiveKey) => (int)positiveKey ^ (int)negativeKey << 16;

    /// <summary>Pushes a key pair as a stick does, until it is set again or cleared.</summary>
    public static void SetVirtualAxis(Key negativeKey, Key positiveKey, float value)
    {
        if (MathF.Abs(value) < SmallestAxis)
            virtualAxes.Remove(PairKey(negativeKey, positiveKey));
        else
            virtualAxes[PairKey(negativeKey, positiveKey)] = Maths.Clamp(value, -1, 1);
    }

    public static void ClearVirtualAxes() => virtualAxes.Clear();

    /// <summary>Whether a tap of a class, <see cref="SelectTap"/> or <see cref="OrderTap"/>, ended in this frame.</summary>
    public static bool GetMouseButtonDown(int button) =>
        Gestures.TapFrame == Clock.FrameNumber && button == Gestures.TapButton;

    // The mouse arrives here as a finger, so it has no axes and no held or released buttons of its own.
    public static float GetAxis(string axisName) => 0;

    public static bool GetMouseButton(int button) => false;

    public static bool GetMouseButtonUp(int button) => false;

    static void ResetStatics()
    {
        virtualAxes.Clear();
        gestures = new();
    }
}
