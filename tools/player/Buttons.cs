namespace Tarrowind.Player;

/// <summary>Works the interface as a player does: finds a button by its name or label, and clicks it with the mouse.</summary>
public static class Buttons
{
    const float MostSecondsScrolling = 20;

    extension(GameRun game)
    {
        /// <summary>
        /// Clicks a shown button, first wheeling its list until it is in view. Where several match, the first that is not
        /// covered is taken. Throws if there is none, or if the click would land on something else.
        /// </summary>
        /// <param name="within">The name of an object above the button, to tell equal buttons apart.</param>
        public void Click(string nameOrLabel, string? within = null)
        {
            var matches = Matching(nameOrLabel, within);
            game.Click(
                matches.Find(IsReachable)
                    ?? matches.FirstOrDefault()
                    ?? throw new InvalidOperationException($"No button '{nameOrLabel}' is shown.")
            );
        }

        public void Click(Control control)
        {
            if (control.Owner.Parent?.GetInParents<ScrollView>() is { } list)
                ScrollIntoView(game, list, control);

            var point = control.ScreenPoint();
            if (!IsReachable(control))
                throw new InvalidOperationException(
                    $"'{control.Owner}' at {point} is disabled, or under '{UISystem.GraphicAt(point)?.Owner}'."
                );
            game.Click(point);
        }

        /// <summary>The first shown button with that object name or label.</summary>
        public Button? FindButton(string nameOrLabel, string? within = null) =>
            Matching(nameOrLabel, within).OfType<Button>().FirstOrDefault();

        /// <summary>Whether any shown label contains a text.</summary>
        public bool Shows(string text) =>
            Array.Exists(Scene.All<Label>(), label => label.IsEnabled && label.Text.Contains(text));

        public void Type(string text)
        {
            Input.Feed.Type(text);
            game.Step();
        }
    }

    /// <summary>Whether a click on the middle of a control would press it.</summary>
    public static bool IsReachable(this Control control) => UISystem.ControlAt(control.ScreenPoint()) == control;

    /// <summary>Where the middle of a control shows, also for one on a sign in the world.</summary>
    public static Vector2 ScreenPoint(this Control control)
    {
        var centre = control.Rect.ScreenRect.Centre;
        return control.Owner.GetInParents<WorldCanvas>() is { } sign
            ? Camera.Main?.ScreenPointOf(sign.Owner.TransformPoint(new(centre, 0))) ?? -Vector2.One
            : centre;
    }

    static List<Control> Matching(string nameOrLabel, string? within) =>
        [
            .. Scene
                .All<Control>()
                .Where(control => control.Owner.Name == nameOrLabel || (control as Button)?.Label?.Text == nameOrLabel)
                .Where(control => within is null || IsBelow(control.Owner, within)),
        ];

    static bool IsBelow(SceneObject? node, string name) =>
        node is not null && (node.Name == name || IsBelow(node.Parent, name));

    static void ScrollIntoView(GameRun game, ScrollView list, Control control)
    {
        var view = list.Content.Parent!.ScreenRect;
        for (float waited = 0; waited < MostSecondsScrolling && !view.Contains(control.ScreenPoint()); waited += 0.5f)
        {
            Input.Feed.MoveMouse(view.Centre);
            Input.Feed.TurnWheel((control.ScreenPoint().Y - view.Centre.Y) / list.PixelsPerNotch);
            game.Wait(0.5f);
        }
    }
}
