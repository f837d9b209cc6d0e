using System.Runtime.InteropServices;

namespace Tarrowind.Engine;

/// <summary>The keys and fingers of this frame.</summary>
public static class Input
{
    static readonly HashSet<Key> held = [];
    static readonly List<Key> pressed = [];
    static readonly List<Key> struck = [];
    static readonly List<Touch> touches = [];
    static MouseGestures mouseGestures = new();

    /// <summary>Where a window, a test or the scripted player reports what the devices do.</summary>
    public static InputFeed Feed { get; private set; } = new();

    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(touches);

    /// <summary>Where the mouse is, whether or not a button is down.</summary>
    public static Vector2 Pointer { get; private set; }

    /// <summary>Wheel notches turned over the interface in this frame; away from the player is positive.</summary>
    public static float Scroll { get; private set; }

    public static string TypedText { get; private set; } = "";

    /// <summary>Keys that went down or auto-repeated in this frame, for editing text.</summary>
    public static ReadOnlySpan<Key> Keystrokes => CollectionsMarshal.AsSpan(struck);

    /// <summary>Set by a text field while it has the caret, so that the system offers its text input.</summary>
    public static bool WantsText { get; set; }

    /// <summary>
    /// The least and greatest pinch ratio that the camera can still follow. It keeps this up to date, so that the wheel
    /// stops at the zoom's limits.
    /// </summary>
    public static (float Min, float Max) PinchRoom { get; set; }

    public static bool IsHeld(Key key) => held.Contains(key);

    public static bool WasPressed(Key key) => pressed.Contains(key);

    internal static void BeginFrame()
    {
        pressed.Clear();
        struck.Clear();
        (Scroll, TypedText) = (0, "");
        touches.RemoveAll(static touch => touch.IsOver || touch.IsCameraGesture);
        foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
            touch = touch with { Delta = Vector2.Zero, Phase = TouchPhase.Stationary };

        while (Feed.Events.TryPeek(out var next) && FitsThisFrame(next))
            Apply(Feed.Events.Dequeue());
        mouseGestures.AddFingers(touches);
    }

    internal static void Reset()
    {
        held.Clear();
        touches.Clear();
        (Feed, mouseGestures, WantsText, Pointer) = (new(), new(), false, Vector2.Zero);
        PinchRoom = (0, float.PositiveInfinity);
    }

    /// <summary>
    /// However quick, a press must be seen before its release and typing must stay in order, so an event that would
    /// hide another waits for the next frame.
    /// </summary>
    static bool FitsThisFrame(InputEvent next) =>
        next.Kind switch
        {
            InputEventKind.KeyUp => !pressed.Contains(next.Key),
            InputEventKind.KeyDown => TypedText.Length == 0,
            InputEventKind.Text => !struck.Exists(static key => key is < Key.Space or >= Key.Delete),
            InputEventKind.Finger => IndexOfTouch(next.Finger) is not (>= 0 and var index)
                || touches[index].Phase is TouchPhase.Moved or TouchPhase.Stationary,
            _ => true,
        };

    static void Apply(InputEvent next)
    {
        switch (next.Kind)
        {
            case InputEventKind.KeyDown:
                struck.Add(next.Key);
                if (held.Add(next.Key))
                    pressed.Add(next.Key);
                break;
            case InputEventKind.KeyUp:
                held.Remove(next.Key);
                break;
            case InputEventKind.Text:
                TypedText += next.Text;
                break;
            case InputEventKind.Pointer:
                Pointer = next.Position;
                break;
            case InputEventKind.Finger:
                ApplyFinger(next);
                break;
            case InputEventKind.Wheel when UISystem.IsOverUI(Pointer):
                Scroll += next.Amount;
                break;
            case InputEventKind.Wheel:
                mouseGestures.TurnWheel(next.Amount);
                break;
            case InputEventKind.Twist:
                mouseGestures.DragSideways(next.Amount);
                break;
            case InputEventKind.ReleaseEverything:
                held.Clear();
                foreach (ref var touch in CollectionsMarshal.AsSpan(touches))
                    touch = touch with { Phase = TouchPhase.Cancelled };
                break;
        }
    }

    static void ApplyFinger(InputEvent next)
    {
        int index = IndexOfTouch(next.Finger);
        if (index < 0)
        {
            if (next.Phase == TouchPhase.Began)
                touches.Add(new(next.Finger, next.Position, Vector2.Zero, TouchPhase.Began));
            return;
        }

        var before = touches[index];
        touches[index] = new(next.Finger, next.Position, before.Delta + next.Position - before.Position, next.Phase);
    }

    static int IndexOfTouch(int id)
    {
        for (int i = 0; i < touches.Count; i++)
            if (touches[i].Id == id)
                return i;
        return -1;
    }
}
