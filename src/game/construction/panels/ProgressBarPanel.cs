using Tarrowind.UI;

namespace Tarrowind.Construction;

/// <summary>A dark strip that tells how one stage of a mission is going, for as long as that stage runs.</summary>
public abstract class ProgressBarPanel() : SitePanel(Anchor.Bottom, new(0, 40))
{
    protected static readonly Colour FillColor = PanelKit.AccentYellow.WithAlpha(0.55f);

    const float ButtonGap = 10;

    public Vector2 panelSize = new(320, 40);

    readonly List<LiveText> texts = [];
    UIRect? fill;
    LiveText? line;

    /// <summary>Whether every reference that the bar reads is set. Until then it is not even built.</summary>
    protected virtual bool HasReferences => true;

    protected abstract bool ShouldShow { get; }

    protected UIRect Panel { get; private set; } = null!;

    /// <summary>The one line of text.</summary>
    protected LiveText Line => line!;

    /// <summary>The name of the <see cref="Line"/>'s object, or null for a bar of rows.</summary>
    protected virtual string? LineName => "ProgressText";

    /// <summary>How far the <see cref="Line"/> keeps from the ends of the strip.</summary>
    protected virtual float TextInset => 0;

    /// <summary>Whether a fraction of the strip is coloured behind the text, through <see cref="FillTo"/>.</summary>
    protected virtual bool HasFill => false;

    /// <summary>Whether the warning for a missing font says which faces were looked for.</summary>
    protected virtual bool NamesFontsTried => true;

    /// <summary>What the log calls the bar once it is built, if it says so at all.</summary>
    protected virtual string? BuiltNote => null;

    /// <summary>Adds whatever the bar has besides its strip and its <see cref="Line"/>.</summary>
    protected virtual void Build() { }

    /// <summary>Brings the bar up to date, on every frame that it shows.</summary>
    protected abstract void Draw();

    protected sealed override void Frame()
    {
        if (!HasReferences)
            return;

        if (!Canvas.IsAlive())
            BuildHidden();

        bool shouldShow = ShouldShow;
        if (shouldShow != Canvas!.Owner.IsActive)
        {
            Canvas.SetActive(shouldShow);
            foreach (var text in texts)
                text.Forget();
        }
        if (shouldShow)
            Draw();
    }

    /// <summary>Colours a fraction of the strip, from the left and behind the text.</summary>
    protected void FillTo(float fraction) => fill?.AnchorMax = new(Maths.Clamp01(fraction), 1);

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

    void BuildHidden()
    {
        using var building = PrivacyUIKit.BuildingFor(this.ClassName, "progress text", NamesFontsTried);
        texts.Clear();
        Panel = CreatePlaced("Panel", panelSize).Fill(PanelColor, takesHits: false);
        fill = HasFill ? Panel.CreateRect("Fill").Fill(FillColor, takesHits: false) : null;
        fill?.AnchorMax = new(0, 1);
        line = LineName is { } name ? CreateLine(Panel.CreateRect(name).Stretch(TextInset, 0, TextInset, 0), 18) : null;
        Build();
        Canvas!.SetActive(false);
        if (BuiltNote is { } built)
            this.Note($"built {built} UI, anchor={anchor}, anchoredPosition={anchoredPosition}.");
    }

    LiveText CreateLine(UIRect rect, float fontSize)
    {
        var text = new LiveText(rect.AddText("", fontSize).NoWrap().BestFit(12).AddShadow(0.5f));
        texts.Add(text);
        return text;
    }
}
