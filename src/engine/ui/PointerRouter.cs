/*
 * Turns the touches of a frame into calls on controls. A touch that begins on a graphic gets a
 * Press under its id, holding its start, the list around it and the control that has it now.
 * Continue then passes on drags, may hand the touch to the list, and finishes with a release and
 * perhaps a click.
 */
namespace Tarrowind.Engine;

/// <summary>Follows each finger that landed on the interface, and tells the control that it pressed.</summary>
static class PointerRouter
{
    /// <summary>How far a finger may stray on a button before it drags the list around it instead.</summary>
    const float DragThreshold = 10;

    /// <summary>
    /// A released press stays until its id begins on a graphic again or the table is cleared;
    /// EndFrame tells whether it still counts.
    /// </summary>
    static readonly Dictionary<int, Press> presses = [];

    static PointerRouter() => Runtime.OnStart(presses.Clear);

    /// <summary>Still true in the frame of the release, although the click may have closed what was under it.</summary>
    public static bool BeganOnUI(int touchId) =>
        presses.TryGetValue(touchId, out var press) && press.EndFrame >= Clock.FrameNumber;

    public static void Dispatch()
    {
        foreach (var touch in Input.Touches)
        {
            try
            {
                if (touch is { Phase: TouchPhase.Began, IsCameraGesture: false })
                    Begin(touch);
                else if (BeganOnUI(touch.Id))
                    Continue(presses[touch.Id], touch);
            }
            catch (Exception exception)
            {
                Log.Error($"Pointer at {touch.Position}: {exception}");
            }
        }

        if (Input.Scroll != 0)
            UISystem.GraphicAt(Input.Pointer)?.Owner.GetInParents<ScrollView>()?.TurnWheel(Input.Scroll);
    }

    static void Begin(Touch touch)
    {
        if (UISystem.GraphicAt(touch.Position) is not { } graphic)
            return;

        var press = presses[touch.Id] = new(touch.Position, graphic.Owner.GetInParents<ScrollView>());
        press.HandTo(UISystem.ControlOf(graphic), touch);
    }

    static void Continue(Press press, Touch touch)
    {
        if (touch.IsOver)
            press.EndFrame = Clock.FrameNumber;
        if (press.Holder is { IsRunning: false } or { IsInteractable: false })
            press.HandTo(null, touch);

        // Measured from the start, not from the last frame: begun at (0, 0), a touch at (6, 8) is
        // exactly 10 away and stays, while one at (6, 9) has strayed.
        bool hasStrayed = Vector2.Distance(touch.Position, press.Start) > DragThreshold;
        if (hasStrayed && press.Holder is not { KeepsDrags: true } && press.List is { IsRunning: true })
            press.HandTo(press.List, touch);

        if (press.Holder is not { } control)
            return;

        if (touch.Delta != Vector2.Zero)
            control.Dragged(touch);
        if (touch.IsOver)
            press.HandTo(null, touch);
        // The release comes first and clears Holder, so the local control is compared: a click
        // needs the finger to end over the control that held it.
        if (touch.Phase == TouchPhase.Ended && UISystem.ControlAt(touch.Position) == control)
            control.Clicked(touch);
    }

    sealed record Press(Vector2 Start, ScrollView? List)
    {
        public Control? Holder { get; private set; }
        public int EndFrame { get; set; } = int.MaxValue;

        public void HandTo(Control? control, Touch touch)
        {
            // Holder changes before the calls, so a Released that throws is not repeated in the
            // next frame.
            var before = Holder;
            Holder = control;
            before?.Released(touch);
            control?.Pressed(touch);
        }
    }
}
