namespace Tarrowind.Construction;

/// <summary>A label that may be written to on every frame: its text is only made anew when it would differ.</summary>
public sealed class LiveText(Label label)
{
    (string? Format, int, int, int) shown;

    public Label Label => label;

    public void Write(string format, int first = 0, int second = 0, int third = 0)
    {
        if (shown == (format, first, second, third))
            return;

        shown = (format, first, second, third);
        label.Text = string.Format(format, first, second, third);
    }

    /// <summary>Has the next write set the text, whatever it was before.</summary>
    public void Forget() => shown = default;

    /// <summary>Fills in a percentage as the nearest whole number.</summary>
    public void WritePercent(string format, float percent) => Write(format, Maths.RoundToInt(percent));
}
