/*
 * Builds a square touch pad and turns one finger's place on it into a direction and strength that
 * other code reads from Value. Create lays out the pad and adds the control to it, and the
 * constructor fills in the guide lines, knob and labels. Press and drag both end in Deflect, which
 * moves the knob and sets Value together; release and disabling go through Release, which lets go
 * of the finger and centres both.
 */
using Tarrowind.UI;

namespace Tarrowind.InputLayer;

/// <summary>An on-screen analogue stick: a square pad with a label on each edge and a knob that follows one finger.</summary>
public sealed class VirtualStick : Control
{
    // As shares of the pad's width: how far a finger goes for a full push, and how far the knob goes with it.
    const float FullPush = 0.4f;
    const float KnobTravel = 0.31f;

    /// <summary>The pad's outline.</summary>
    public static readonly Colour Yellow = PanelKit.AccentYellow;

    static readonly Colour PadColor = PanelKit.PanelBodyColor.WithAlpha(0.8f);
    static readonly Colour KnobColor = PanelKit.AccentYellow.WithAlpha(0.95f);
    static readonly Colour GuideColor = Colour.White.WithAlpha(0.18f);
    static readonly Colour EdgeLabelColor = Colour.White.WithAlpha(0.85f);

    /// <summary>
    /// A share of a full push, which must stay below 1 because Deflect divides by what is left
    /// above it.
    /// </summary>
    readonly float deadZone;
    readonly UIRect knobRect;
    readonly Label titleText;
    readonly Label upText;
    readonly Label downText;
    readonly Label leftText;
    readonly Label rightText;
    /// <summary>
    /// The finger that holds the stick, or null when it is free; touches with another id change
    /// nothing.
    /// </summary>
    int? activePointer;

    VirtualStick(UIRect pad, float deadZone)
    {
        this.deadZone = deadZone;
        var body = pad.CreateRect("Body").Stretch(3);
        body.CreateRect("HLine")
            .Span(new(0.1f, 0.5f), new(0.9f, 0.5f), new(0, -1), new(0, 1))
            .Fill(GuideColor, takesHits: false);
        body.CreateRect("VLine")
            .Span(new(0.5f, 0.1f), new(0.5f, 0.9f), new(-1, 0), new(1, 0))
            .Fill(GuideColor, takesHits: false);
        // The knob and guide lines take no hits, so that they do not come between the finger and
        // the pad beneath.
        knobRect = body.CreateRect("Knob")
            .Place(Anchor.Centre, Vector2.Zero, pad.Size * 0.4f)
            .Fill(KnobColor, takesHits: false);
        knobRect.Rotation = 45;

        // Text scales with the pad: one 200 wide gets size 17, and side labels 71.4 wide.
        float fontSize = MathF.Round(pad.Size.X * 0.085f);
        upText = EdgeLabel("Up", Anchor.Top, TextAlign.UpperCentre, body.Area.Width);
        downText = EdgeLabel("Down", Anchor.Bottom, TextAlign.LowerCentre, body.Area.Width);
        leftText = EdgeLabel("Left", Anchor.Left, TextAlign.MiddleLeft, fontSize * 4.2f);
        rightText = EdgeLabel("Right", Anchor.Right, TextAlign.MiddleRight, fontSize * 4.2f);
        titleText = pad.CreateRect("Title")
            .Place(Anchor.TopLeft, Anchor.TopRight, Anchor.Bottom, new(0, 4), new(40, fontSize * 1.8f))
            .AddText("", MathF.Round(fontSize * 1.15f), TextAlign.LowerCentre)
            .NoWrap()
            .AddShadow(0.9f)
            .AddOutline(PanelKit.DarkText, 1);

        // Outlined, because the knob lies under the longer ones and slides under all.
        Label EdgeLabel(string name, Vector2 edge, TextAlign alignment, float width) =>
            body.CreateRect(name)
                .Place(edge, (Anchor.Centre - edge) * new Vector2(8, 6), new(width, fontSize * 1.4f))
                .AddText("", fontSize, alignment, EdgeLabelColor)
                .NoWrap()
                .AddOutline(PanelKit.DarkText, 1);
    }

    /// <summary>In the unit disc, with x to the right and y up.</summary>
    public Vector2 Value { get; private set; }

    public bool IsHeld => activePointer is not null;

    public static VirtualStick Create(
        Canvas canvas,
        string objectName,
        Vector2 anchor,
        Vector2 anchoredPosition,
        float size,
        float deadZone
    )
    {
        var pad = canvas.CreateRect(objectName).Place(anchor, anchoredPosition, new(size));
        pad.AddImage(PadColor).AddOutline(Yellow, 3);
        return pad.Owner.Add(new VirtualStick(pad, deadZone));
    }

    public void SetVisible(bool visible) => Owner.SetActive(visible);

    public void SetLabels(string title, string up, string down, string left, string right) =>
        (titleText.Text, upText.Text, downText.Text, leftText.Text, rightText.Text) = (title, up, down, left, right);

    protected override void Pressed(Touch touch)
    {
        // Only the first finger claims the stick. A second one pressed meanwhile leaves the id as
        // it is, and Dragged then ignores it.
        activePointer ??= touch.Id;
        Dragged(touch);
    }

    protected override void Dragged(Touch touch)
    {
        // A finger 0.2 of the pad's width right of the centre gives 0.2 / 0.4, which is half a
        // push.
        if (touch.Id == activePointer)
            Deflect((Rect.ScreenToFraction(touch.Position) - Anchor.Centre) / FullPush);
    }

    protected override void Released(Touch touch)
    {
        if (touch.Id == activePointer)
            Release();
    }

    /// <summary>
    /// A stick switched off in mid-push would otherwise keep its last Value and its finger.
    /// </summary>
    protected override void Disabled() => Release();

    void Release()
    {
        activePointer = null;
        Deflect(Vector2.Zero);
    }

    void Deflect(Vector2 push)
    {
        // Pushes longer than 1 are cut to length 1 with their direction kept; shorter ones are
        // divided by 1 and stay as they are.
        push /= MathF.Max(1, push.Length());
        // The knob shows the push before the dead zone is taken off, so it moves even while Value
        // is still zero.
        knobRect.Position = push * KnobTravel * Rect.Size.X;
        float amount = push.Length();
        // Rescaled so that Value rises from zero at the dead zone's edge instead of jumping: with
        // a dead zone of 0.2, a push of 0.6 gives 0.4 / 0.8 = 0.5. The zero case also keeps a
        // centred stick from dividing by a length of zero.
        Value = amount <= deadZone ? Vector2.Zero : push / amount * (amount - deadZone) / (1 - deadZone);
    }
}
