using Tarrowind.Content;

namespace Tarrowind.Player;

/// <summary>Plays with no sense at all, to find what breaks. The same seed does the same things.</summary>
public sealed class Monkey
{
    static readonly Key[] keys = [.. Enum.GetValues<Key>().Except([Key.None, Key.Escape])];
    static readonly Vector2[] windowSizes = [new(1280, 720), new(1920, 1080), new(2560, 1080), new(1281, 1399)];
    static readonly float[] frameSeconds = [1 / 144f, 1 / 60f, 1 / 30f, 1 / 30f, 1 / 12f, 0.5f];
    static readonly string[] texts = ["a", "Brick & Sons", " ", "\"\\{0}", "ü🏗️漢", new('W', 60)];

    readonly GameRun game;
    readonly Chance chance;
    readonly Referee referee;
    readonly Action[] habits;
    readonly QuadList quads = new();

    public Monkey(GameRun game, int seed)
    {
        (this.game, chance, referee) = (game, new(seed), new(game));
        (int Weight, Action Habit)[] weighted =
        [
            (20, PressAButton),
            (8, ClickAMachine),
            (8, () => game.Click(Anywhere())),
            (14, () => game.Hold(chance.Range(0, 3), chance.Pick(keys), chance.Pick(keys), chance.Pick(keys))),
            (5, () => game.Hold(chance.Range(0, 5), Key.UpArrow, chance.Pick(keys))),
            (5, () => game.Drag(Anywhere(), Anywhere(), (MouseButton)chance.Index(3), frames: chance.Index(20))),
            (3, DragAControl),
            (3, TouchWithFingers),
            (3, TurnTheWheel),
            (3, () => game.Wait(chance.Range(0, 8))),
            (1, () => game.Type(chance.Pick(texts))),
            (1, () => game.Press(Key.Escape)),
            (1, () => Screen.Resize(chance.Pick(windowSizes), density: chance.Happens(0.3f) ? 1.5f : 1)),
            (1, () => Application.SetFocus(!Application.HasFocus)),
            (1, () => game.StepSeconds = chance.Pick(frameSeconds)),
        ];
        habits = [.. weighted.SelectMany(entry => Enumerable.Repeat(entry.Habit, entry.Weight))];
    }

    /// <summary>How long the game scene has been running, unpaused.</summary>
    public float SecondsPlayed { get; private set; }

    /// <summary>Plays from the main menu until the game scene has run for a time. Returns what broke, if anything.</summary>
    public string? Play(float seconds)
    {
        game.Stepped += () => SecondsPlayed += Scene.Name == GameScenes.Game ? Clock.Delta : 0;
        game.Open(GameScenes.First);
        while (SecondsPlayed < seconds)
        {
            chance.Pick(habits)();
            game.Step();

            // Drawing the interface is the one part of a frame that a step leaves out.
            quads.Clear();
            UISystem.Draw(quads);
            if (referee.FindFoul() is { } foul)
                return foul;

            if (Application.IsQuitting)
            {
                game.Restart();
                game.Open(GameScenes.First);
            }
        }
        return null;
    }

    Vector2 Anywhere() => new Vector2(chance.Value(), chance.Value()) * Screen.Size;

    Control? AnyControl() =>
        Array.FindAll(Scene.All<Control>(), Buttons.IsReachable) is { Length: > 0 } reachable
            ? chance.Pick(reachable)
            : null;

    /// <summary>Sometimes twice over, before the game has had a frame to answer the first click.</summary>
    void PressAButton()
    {
        if (AnyControl() is not { } control)
            return;

        // Leaving throws away all that has been stirred up, so it is done more rarely than the rest.
        if (control is Button { Label.Text: "EXIT TO MENU" } && chance.Happens(0.85f))
            return;

        Input.Feed.MoveMouse(control.ScreenPoint());
        for (int clicks = chance.Happens(0.2f) ? 2 : 1; clicks > 0; clicks--)
        {
            Input.Feed.MouseDown(MouseButton.Left);
            Input.Feed.MouseUp(MouseButton.Left);
        }
        game.Step(4);
    }

    void DragAControl()
    {
        if (AnyControl() is { } control)
            game.Drag(control.ScreenPoint(), Anywhere(), frames: chance.Index(60));
    }

    void ClickAMachine()
    {
        var screen = Rect.Between(Vector2.Zero, Screen.Size);
        Vector2[] inView =
        [
            .. Scene
                .All<SelectableUnit>()
                .Select(unit => Camera.Main?.ScreenPointOf(unit.Owner.Position + Vector3.UnitY) ?? -Vector2.One)
                .Where(screen.Contains),
        ];
        if (inView.Length > 0)
            game.Click(chance.Pick(inView));
    }

    void TurnTheWheel()
    {
        Input.Feed.MoveMouse(Anywhere());
        Input.Feed.TurnWheel(chance.Range(-12, 12));
    }

    void TouchWithFingers()
    {
        int fingers = 1 + chance.Index(3);
        var ending = chance.Happens(0.2f) ? TouchPhase.Cancelled : TouchPhase.Ended;
        foreach (var phase in new[] { TouchPhase.Began, TouchPhase.Moved, TouchPhase.Moved, ending })
        {
            for (int finger = 0; finger < fingers; finger++)
                Input.Feed.Finger(finger, phase, Anywhere());
            game.Step();
        }
    }
}
