/*
 * Translates SDL events one at a time into calls on Input.Feed, or on Application for quitting and
 * focus. Handle chooses by event type, and the small helpers below it convert keys, buttons and
 * positions. Positions are turned over on the way, because SDL counts y down from the top and the
 * engine up from the bottom. The only state is the numbering of fingers, which lasts from touch to
 * release.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace Haldimere;

/// <summary>Turns the window's events into the engine's.</summary>
sealed class WindowInput
{
    readonly Dictionary<SDL_FingerID, int> fingers = [];
    /// <summary>
    /// Only counts up, so a finger that is lifted and put down again gets a new number.
    /// </summary>
    int nextFinger;

    /// <param name="happened">The event.</param>
    /// <param name="scale">Logical pixels to one of the window's own units.</param>
    public void Handle(SDL_Event happened, float scale)
    {
        var feed = Input.Feed;
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                Application.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                Application.SetFocus(happened.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            // A key without a counterpart gives null, fails the guard and is dropped; mouse
            // buttons work the same way.
            case SDL_EVENT_KEY_DOWN when KeyAt(happened.key.scancode) is { } key:
                feed.KeyDown(key);
                break;
            case SDL_EVENT_KEY_UP when KeyAt(happened.key.scancode) is { } key:
                feed.KeyUp(key);
                break;
            case SDL_EVENT_TEXT_INPUT:
                feed.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MoveMouse(happened.motion.x, happened.motion.y, scale);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when ButtonOf(happened.button) is { } button:
                // Moves first, so that the press lands where it was made even if no motion was
                // reported before it.
                MoveMouse(happened.button.x, happened.button.y, scale);
                feed.MouseDown(button);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when ButtonOf(happened.button) is { } button:
                feed.MouseUp(button);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                feed.TurnWheel(happened.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN:
                // The number must be stored before Touch, which looks it up and ignores fingers it
                // does not find.
                fingers[happened.tfinger.fingerID] = nextFinger++;
                Touch(happened.tfinger, TouchPhase.Began);
                break;
            case SDL_EVENT_FINGER_MOTION:
                Touch(happened.tfinger, TouchPhase.Moved);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                Touch(happened.tfinger, happened.Type == SDL_EVENT_FINGER_UP ? TouchPhase.Ended : TouchPhase.Cancelled);
                // Forgotten only after Touch has reported the end, since that still needs the
                // number.
                fingers.Remove(happened.tfinger.fingerID);
                break;
        }
    }

    /// <summary>
    /// On a screen 720 high at scale 1, a y of 100 from the top becomes 620 from the bottom.
    /// </summary>
    static void MoveMouse(float x, float y, float scale) =>
        Input.Feed.MoveMouse(new(x * scale, Screen.Height - y * scale));

    static MouseButton? ButtonOf(SDL_MouseButtonEvent click) =>
        click.Button switch
        {
            SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
            SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
            SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
            _ => null,
        };

    /// <summary>
    /// Scancodes name places on the keyboard, so a key keeps its meaning under any layout. Letters
    /// go by offset, C being A plus 2, which relies on Key listing them in alphabetical order
    /// without gaps.
    /// </summary>
    static Key? KeyAt(SDL_Scancode place) =>
        place switch
        {
            >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (ushort)(place - SDL_SCANCODE_A),
            SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
            SDL_SCANCODE_ESCAPE => Key.Escape,
            SDL_SCANCODE_BACKSPACE => Key.Backspace,
            SDL_SCANCODE_SPACE => Key.Space,
            SDL_SCANCODE_DELETE => Key.Delete,
            SDL_SCANCODE_HOME => Key.Home,
            SDL_SCANCODE_END => Key.End,
            SDL_SCANCODE_UP => Key.UpArrow,
            SDL_SCANCODE_DOWN => Key.DownArrow,
            SDL_SCANCODE_LEFT => Key.LeftArrow,
            SDL_SCANCODE_RIGHT => Key.RightArrow,
            SDL_SCANCODE_LSHIFT => Key.LeftShift,
            _ => null,
        };

    void Touch(SDL_TouchFingerEvent finger, TouchPhase phase)
    {
        // SDL gives fingers as shares of the window, so no scale is needed: (0.25, 0.25) on 1280
        // by 720 becomes (320, 540). A finger that went down while input was switched off has no
        // number, and its later events are skipped.
        if (fingers.TryGetValue(finger.fingerID, out int id))
            Input.Feed.Finger(id, phase, new Vector2(finger.x, 1 - finger.y) * Screen.Size);
    }
}
