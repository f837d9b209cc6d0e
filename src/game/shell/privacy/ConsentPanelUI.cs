/*
 * Builds a modal window with scrolling legal text above a bottom section of links, the sharing
 * paragraph and two answer buttons. Create puts it on a backdrop under the given parent. Each
 * frame LateFrame arranges the bottom section and gives the scroll area the height that is left.
 * Either button goes through Finish, which passes the answer to BandwidthSharing, removes the
 * panel and then tells the caller.
 */
using Tarrowind.UI;
using static Tarrowind.UI.PanelKit;

namespace Tarrowind.Privacy;

/// <summary>Shows the legal text and asks about bandwidth sharing. The only way out is to answer.</summary>
public sealed class ConsentPanelUI : Component
{
    const float Margin = 34;
    const float BodySize = 34;
    const float LineSpacing = 1.08f;
    const float ScrollSensitivity = 60;

    /// <summary>
    /// A constant built by interpolation, so PartnerDomain must itself be a constant string. The
    /// text describes what the service does and has to stay true to it.
    /// </summary>
    const string SharingText =
        $"Optional bandwidth sharing: if you choose ACCEPT, Quenbray's partner Massive ({LegalText.PartnerDomain}) uses "
        + "some of this device's spare internet bandwidth and its IP address to load public web pages for its business "
        + "customers. It may use mobile data and battery. It keeps running after you close the game, and Android shows "
        + "a notification while it runs. It is optional: if you choose DECLINE nothing is shared, and the game is "
        + "exactly the same either way. You can turn it off at any time in Settings > Privacy.";

    static readonly WindowStyle style = new()
    {
        HeaderHeight = 80,
        TitleSize = 40,
        ShadowDistance = 5,
        HasStripes = false,
    };

    readonly UIRect bottomSectionRect;
    readonly VerticalStack bottomStack;
    readonly Action? onDecided;

    ConsentPanelUI(UIRect backdrop, Action? onDecided)
    {
        this.onDecided = onDecided;
        var panel = backdrop.CreateRect("ConsentPanel").Stretch(60, 22, 60, 22);
        // With onClose null the window is given no close action, which leaves the two answers as
        // the only way to finish.
        var window = new FramedWindow(panel, "QUENBRAY PRIVACY POLICY AND TERMS OF USE", onClose: null, style);
        window.Title.BestFit(24).Rect.Stretch(28, 0, 28, 0);

        // The panel follows the window's width, so the band is made long enough for any.
        window.Body.BuildHazardStripes(FramedWindow.StripeBandHeight, 4000, 24);

        bottomSectionRect = window.Body.CreateRect("BottomSection").PlaceBottomRow(FramedWindow.StripeBandHeight, 0);
        // The stack spaces the links, the paragraph and the answers, and the section's resulting
        // height is what LateFrame reads.
        bottomStack = bottomSectionRect.Owner.Add(new VerticalStack { Spacing = 18, Padding = (Margin, 16, 18) });

        var links = bottomSectionRect.CreateRect("LinkRow").PlaceRow(0, 120);
        BuildHalfButton(
            links,
            "PrivacyLinkButton",
            LinkLabel(PrivacyPolicyLink.Url),
            0,
            30,
            BlueButton,
            PrivacyPolicyLink.Open
        );
        BuildHalfButton(
            links,
            "TermsLinkButton",
            LinkLabel(PrivacyPolicyLink.TermsUrl),
            1,
            30,
            BlueButton,
            PrivacyPolicyLink.OpenTerms
        );
        SharingParagraph = AddParagraph(bottomSectionRect, "BandwidthSharingParagraph", SharingText);

        // The two answers look exactly alike, so that neither is urged on the player.
        var choices = bottomSectionRect.CreateRect("ChoiceRow").PlaceRow(0, 160);
        // One shared set of colours, and the same size and font for both buttons, keep the answers
        // equal. A change to one must be made to the other.
        var plain = new ButtonColors(SlateColor, AccentYellow);
        DeclineButton = BuildHalfButton(choices, "DeclineButton", "DECLINE", 0, 44, plain, () =>
            Finish(BandwidthSharing.Decline)
        );
        AcceptButton = BuildHalfButton(choices, "AcceptButton", "ACCEPT", 1, 44, plain, () =>
            Finish(BandwidthSharing.AcceptAndStart)
        );
        DeclineButton.Tints = AcceptButton.Tints = false;

        // The bottom inset of 400 is only a starting value, which LateFrame replaces.
        LegalScroll = BuildLegalScroll(window.Body.CreateRect("LegalScroll").Stretch(Margin, 400, Margin, 20));
    }

    public Button AcceptButton { get; }
    public Button DeclineButton { get; }
    public ScrollView LegalScroll { get; }
    public Label SharingParagraph { get; }

    public static ConsentPanelUI Create(UIRect parent, Action? onDecided = null)
    {
        // Held until the method returns, so the whole panel, constructor included, is built inside
        // this scope.
        using var building = PrivacyUIKit.BuildingFor(nameof(PrivacyUIKit));
        var backdrop = parent.CreateBackdrop("ConsentBackdrop", alpha: 0.86f);
        return backdrop.Owner.Add(new ConsentPanelUI(backdrop, onDecided));
    }

    // The legal text gets whatever room the sharing paragraph leaves at the window's present width.
    protected override void LateFrame()
    {
        // Arranged first, so that the line below reads this frame's height and not the last one's.
        bottomStack.Arrange();
        // The scroll area starts 6 above the section's top edge: with that edge at 520, its lower
        // edge is at 526.
        LegalScroll.Rect.OffsetMin = new(Margin, bottomSectionRect.OffsetMax.Y + 6);
    }

    /// <summary>
    /// The order matters: the answer is in force and the panel is already gone when onDecided runs,
    /// so the caller can open the next screen at once.
    /// </summary>
    void Finish(Action answer)
    {
        answer();
        Owner.DestroyNow();
        onDecided?.Invoke();
    }

    /// <summary>
    /// Drops the scheme to shorten the label. The button still opens the full address, as it does
    /// not use this text.
    /// </summary>
    static string LinkLabel(string address) => "OPEN " + address.Replace("https://", "");

    /// <summary>
    /// The slot is 0 or 1, the column of a two-column row.
    /// </summary>
    static Button BuildHalfButton(
        UIRect row,
        string name,
        string label,
        int slot,
        float fontSize,
        ButtonColors colors,
        Action onClick
    )
    {
        var button = row.CreateRect(name)
            .PlaceColumn(slot, 2, gap: 28)
            .BuildFilledButton(colors, label, fontSize, onClick);
        button.Image!.AddOutline(colors.Outline, 3);
        return button;
    }

    static ScrollView BuildLegalScroll(UIRect area)
    {
        area.AddImage(TrackColor).AddOutline(SlateOutlineColor, 1);
        var view = area.BuildScrollView(barWidth: 26, handleInset: 2);
        (view.IsElastic, view.PixelsPerNotch) = (true, ScrollSensitivity);
        // Relies on the scroll view naming its bar "Scrollbar" and giving it an image. Either
        // missing would fail here.
        var bar = area.Owner.Child("Scrollbar")!.Get<Image>()!;
        bar.Colour = SlateColor;
        // From -29 to -3 is 26 wide, the same as barWidth above, so change them together. The bar
        // stands 3 in from the right edge and 6 from the top and bottom.
        bar.Rect.Span(Anchor.BottomRight, Anchor.TopRight, new(-29, 6), new(-3, -6));

        view.Content.Owner.Add(new VerticalStack { Spacing = 16, Padding = (24, 22, 30) });
        foreach (string paragraph in LegalText.Paragraphs(LegalText.Text))
        {
            // The marker counts only with its space: "## Data" gives the heading "Data" at size
            // 38, while "##Data" stays an ordinary paragraph. Size 0 means that the body style is
            // kept.
            var (text, headingSize) = paragraph switch
            {
                ['#', '#', ' ', .. var heading] => (heading, 38),
                ['#', ' ', .. var title] => (title, 44),
                ['-', ' ', .. var item] => ("•  " + item, 0),
                _ => (paragraph, 0),
            };
            var label = AddParagraph(view.Content, "Paragraph", text);
            if (headingSize > 0)
                (label.FontSize, label.Style, label.Colour) = (headingSize, FontStyle.Bold, AccentYellow);
        }
        return view;
    }

    static Label AddParagraph(UIRect stack, string name, string text)
    {
        // Vertical overflow is allowed, so that long text is not cut off at the label's height.
        var label = stack.CreateText(name, text, BodySize, FontStyle.Normal, TextAlign.UpperLeft, Colour.White);
        (label.LineSpacing, label.OverflowsVertically) = (LineSpacing, true);
        return label;
    }
}
