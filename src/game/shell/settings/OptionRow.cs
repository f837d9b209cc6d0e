using static Tarrowind.UI.PanelKit;

namespace Tarrowind.UI;

/// <summary>Equal buttons side by side, of which one is the current choice.</summary>
sealed class OptionRow
{
    const float HalfGap = 6;
    const float LabelInset = 4;

    readonly List<Button> buttons = [];

    public OptionRow(
        UIRect row,
        IReadOnlyList<(string Name, string Label)> options,
        float fontSize,
        Action<int> onPicked
    )
    {
        foreach (var (i, (name, label)) in options.Index())
        {
            var rect = row.CreateRect(name).PlaceColumn(i, options.Count, 2 * HalfGap);
            rect.Size += new Vector2(0, -8);
            var button = rect.BuildFilledButton(SlateButton, label, fontSize, () => onPicked(i));
            button.Label!.NoWrap().Shadow = null;
            button.Label!.Rect.Stretch(LabelInset, 0, LabelInset, 0);
            buttons.Add(button);
        }
    }

    public void Show(int chosen, Predicate<int>? isAvailable = null)
    {
        foreach (var (i, button) in buttons.Index())
        {
            button.Tints = button.IsInteractable = isAvailable?.Invoke(i) ?? true;
            var (fill, outline, text) = (button.IsInteractable, i == chosen) switch
            {
                (true, true) => (AccentYellow, DarkText, DarkText),
                (true, false) => (SlateColor, SlateOutlineColor, Colour.White),
                (false, true) => (DisabledColor, AccentYellow, DisabledTextColor),
                (false, false) => (DisabledColor, DisabledOutlineColor, DisabledTextColor),
            };
            button.Image!.AddOutline(outline, 2).Colour = fill;
            button.Label!.Colour = text;
        }
    }
}
