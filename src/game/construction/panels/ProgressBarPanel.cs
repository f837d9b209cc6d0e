using Tarrowind.UI;

namespace Tarrowind.Construction;

/// <summary>A dark strip that tells how one stage of a mission is going, for as long as that stage runs.</summary>
public abstract class ProgressBarPanel() : SitePanel(Anchor.Bottom, new(0, 40))
{
    protected static readonly Colour FillColor = PanelKit.AccentYellow.WithAlpha(0.55f);

    const float TextInset = 6;
    const float ButtonGap = 10;

    public Vector2 panelSize = new(320, 40);

    UIRect? fill;

    /// <summary>False also while a reference that the bar reads is unset.</summary>
    protected abstract bool ShouldShow { get; }

    protected UIRect Panel { get; private set; } = null!;

    /// <summary>The one line of text, made on first use.</summary>
    protected LiveText Line => field ??= CreateLine(Panel.CreateRect(LineName).Stretch(TextInset, 0, TextInset, 0), 18);

    /// <summary>The name of the <see cref="Line"/>'s object.</summary>
    protected virtual string LineName => "ProgressText";

    /// <summary>What the log calls the bar once it is built, if it says so at all.</summary>
    protected virtual string? BuiltNote => null;

    /// <summary>Adds whatever the bar has besides its <see cref="Line"/>, when it first shows.</summary>
    protected virtual void Build() { }

    /// <summary>Brings the bar up to date, on every frame that it shows.</summary>
    protected abstract void Draw();

    protected sealed override void Frame()
    {
        bool shouldShow = ShouldShow;
        if (shouldShow && Canvas is null)
        {
            Panel = CreatePlaced("Panel", panelSize).Fill(PanelColor, takesHits: false);
            Build();
            if (BuiltNote is { } built)
                this.Note($"built {built} UI, anchor={anchor}, anchoredPosition={anchoredPosition}.");
        }

        Canvas?.SetActive(shouldShow);
        if (shouldShow)
            Draw();
    }

    /// <summary>Colours a fraction of the strip, from the left and behind the text.</summary>
    protected void FillTo(float fraction)
    {
        if (fill is null)
        {
            fill = Panel.CreateRect("Fill").Fill(FillColor, takesHits: false);
            fill.Owner.SetAsFirstSibling();
        }
        fill.AnchorMax = new(Maths.Clamp01(fraction), 1);
    }

    /// <summary>One of several smaller lines, counted from the top.</summary>
    protected LiveText BuildRow(string objectName, int rowIndex, float rowHeight) =>
        CreateLine(Panel.CreateRect(objectName).PlaceRow(-rowHeight * rowIndex, rowHeight), 16);

    protected Button BuildButtonAbove(string objectName, Vector2 size, Colour colour, string label, Action onClick) =>
        HudButton.Dress(
            Canvas!
                .CreateRect(objectName)
                .Place(anchor, anchoredPosition + new Vector2(0, panelSize.Y + ButtonGap), size),
            colour,
            label,
            fontSize: 17,
            onClick
        );

    static LiveText CreateLine(UIRect rect, float fontSize) =>
        new(rect.AddText("", fontSize).NoWrap().BestFit(12).AddShadow(0.5f));
}
