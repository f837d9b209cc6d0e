/*
 * Edits the label's own text around a caret index, so the label holds the only copy. A press
 * places the caret; each frame drops it if a touch begins outside, passes keystrokes to Strike and
 * typed text to Type, then positions the caret bar. Both edit through Replace, which raises
 * OnChanged.
 */
using System.Globalization;

namespace Tarrowind.Engine;

/// <summary>
/// Edits one line of text, shown by a left-aligned label that fills a masked parent. A click gives it the caret; Enter,
/// Escape or a click elsewhere takes it away.
/// </summary>
public sealed class TextField(Label label, Label placeholder) : Control
{
    const float BlinksPerSecond = 0.85f;
    const float CaretWidth = 2;

    UIRect caretRect = null!;
    int caret;
    float editedAt;

    public int CharacterLimit { get; init; } = int.MaxValue;
    public Action<string>? OnChanged { get; set; }
    public bool HasCaret { get; private set; }

    public string Text
    {
        get => label.Text;
        // Moves the caret to the end and does not raise OnChanged or apply CharacterLimit.
        set
        {
            (label.Text, caret) = (value, value.Length);
            placeholder.IsEnabled = value.Length == 0;
        }
    }

    public void SetCaret(bool hasCaret)
    {
        (HasCaret, Input.WantsText, editedAt) = (hasCaret, hasCaret, Clock.RealTime);
    }

    protected override void Created()
    {
        label.Wraps = false;
        caretRect = label.Owner.AddChild("Caret").Add(new UIRect());
        caretRect.Owner.Add(new Image { Colour = label.Colour, TakesHits = false });
        ShowCaret();
    }

    protected override void Disabled() => SetCaret(false);

    protected internal override void Pressed(Touch touch)
    {
        SetCaret(true);
        float x = label.Rect.ScreenToLocal(touch.Position).X - label.Rect.Area.X;
        caret = 0;
        // The caret passes a character once the press lies beyond its middle: for one spanning 10
        // to 18 pixels, 13 stays before it and 15 goes after.
        while (caret < Text.Length && x > (WidthUpTo(caret) + WidthUpTo(After(caret))) / 2)
            caret = After(caret);
    }

    protected override void Frame()
    {
        foreach (var touch in Input.Touches)
            if (
                touch is { Phase: TouchPhase.Began, IsCameraGesture: false }
                && !Rect.ScreenRect.Contains(touch.Position)
            )
                SetCaret(false);

        if (HasCaret)
        {
            foreach (var key in Input.Keystrokes)
                Strike(key);
            if (Input.TypedText.Length > 0)
                Type(Input.TypedText);
        }
        ShowCaret();
    }

    void Strike(Key key)
    {
        editedAt = Clock.RealTime;
        if (key is Key.Enter or Key.Escape)
            SetCaret(false);
        else if (key == Key.Backspace)
            Replace(Before(caret), caret, "");
        else if (key == Key.Delete)
            Replace(caret, After(caret), "");
        else
            caret = key switch
            {
                Key.LeftArrow => Before(caret),
                Key.RightArrow => After(caret),
                Key.Home => 0,
                Key.End => Text.Length,
                _ => caret,
            };
    }

    void Type(string typed)
    {
        // The limit counts UTF-16 units, so with one unit left a two-unit emoji is skipped, while
        // a plain letter after it still fits.
        foreach (var character in typed.EnumerateRunes())
            if (!System.Text.Rune.IsControl(character) && Text.Length + character.Utf16SequenceLength <= CharacterLimit)
                Replace(caret, caret, character.ToString());
    }

    void Replace(int start, int end, string with)
    {
        // Setting Text sends the caret to the end, so its place must be set afterwards: "X" over 1
        // to 2 of "abcd" gives "aXcd" with the caret at 2.
        Text = Text[..start] + with + Text[end..];
        (caret, editedAt) = (start + with.Length, Clock.RealTime);
        OnChanged?.Invoke(Text);
    }

    void ShowCaret()
    {
        float x = WidthUpTo(caret);
        caretRect.Place(Anchor.Left, new(x, 0), new(CaretWidth, label.FontSize * Font.LineHeight));
        // Blinking counts from the last edit, so the bar shows straight after a key, then for
        // about 0.59 of every 1.18 seconds.
        caretRect.Owner.Get<Image>()!.IsEnabled = HasCaret && (Clock.RealTime - editedAt) * BlinksPerSecond % 1 < 0.5f;

        // A long line slides left to keep the caret in view.
        label.Rect.Position = label.Rect.Position with { X = MathF.Min(0, label.Rect.Area.Width - x - CaretWidth) };
    }

    float WidthUpTo(int index) => Font.Of(label.Style).Width(Text.AsSpan(0, index)) * label.FontSize;

    int After(int index) => index + StringInfo.GetNextTextElementLength(Text, index);

    int Before(int index)
    {
        // Text elements are measured forwards, so this walks up from the start; index 0 gives 0.
        int start = 0;
        while (After(start) < index)
            start = After(start);
        return start;
    }
}
