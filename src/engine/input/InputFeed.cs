namespace Tarrowind.Engine;

public enum MouseButton
{
    Left,
    Middle,
    Right,
}

enum InputEventKind
{
    KeyDown,
    KeyUp,
    Text,
    Pointer,
    Finger,
    Wheel,
    Twist,
    ReleaseEverything,
}

readonly record struct InputEvent(
    InputEventKind Kind,
    Key Key = Key.None,
    string Text = "",
    int Finger = 0,
    TouchPhase Phase = TouchPhase.Began,
    Vector2 Position = default,
    float Amount = 0
);

/// <summary>
/// Queues what the devices do for the coming frames. The game is played by touch, so the mouse stands in for fingers:
/// its left button is one, its wheel pinches, and a drag with another button twists.
/// </summary>
public sealed class InputFeed
{
    readonly HashSet<MouseButton> buttons = [];
    Vector2 mouse;

    internal Queue<InputEvent> Events { get; } = new();

    /// <summary>Report a key again while it is held, and that counts as its auto-repeat.</summary>
    public void KeyDown(Key key) => Events.Enqueue(new(InputEventKind.KeyDown, key));

    public void KeyUp(Key key) => Events.Enqueue(new(InputEventKind.KeyUp, key));

    public void Type(string text) => Events.Enqueue(new(InputEventKind.Text, Text: text));

    public void Finger(int id, TouchPhase phase, Vector2 position) =>
        Events.Enqueue(new(InputEventKind.Finger, Finger: id, Phase: phase, Position: position));

    public void MoveMouse(Vector2 position)
    {
        Events.Enqueue(new(InputEventKind.Pointer, Position: position));
        if (buttons.Contains(MouseButton.Left))
            Finger(Touch.MouseId, TouchPhase.Moved, position);
        else if (buttons.Count > 0)
            Events.Enqueue(new(InputEventKind.Twist, Amount: position.X - mouse.X));
        mouse = position;
    }

    public void MouseDown(MouseButton button)
    {
        if (buttons.Add(button) && button == MouseButton.Left)
            Finger(Touch.MouseId, TouchPhase.Began, mouse);
    }

    public void MouseUp(MouseButton button)
    {
        if (buttons.Remove(button) && button == MouseButton.Left)
            Finger(Touch.MouseId, TouchPhase.Ended, mouse);
    }

    /// <summary>Notches away from the player are positive, and zoom in.</summary>
    public void TurnWheel(float notches) => Events.Enqueue(new(InputEventKind.Wheel, Amount: notches));

    public void ReleaseEverything()
    {
        buttons.Clear();
        Events.Enqueue(new(InputEventKind.ReleaseEverything));
    }
}
