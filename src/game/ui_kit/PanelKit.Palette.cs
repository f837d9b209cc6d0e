/*
 * Holds the colours that windows, buttons, cards and texts are drawn in, within the same static
 * class as the builder calls, which use them by bare name. The single colours come first, then
 * second names for some of them, then the fill and outline pairs that BuildFilledButton takes.
 * Static fields are set in the order they are written, so a second name or a pair has to stand
 * below the colours it reads, or it would pick up an unset value. PrivacyUIKit copies several of
 * these, so a change here reaches it too.
 */
namespace Tarrowind.UI;

/// <summary>The fill of a button and the darker edge around it.</summary>
public readonly record struct ButtonColors(Colour Fill, Colour Outline);

// The colours of every panel.
public static partial class PanelKit
{
    public static readonly Colour AccentYellow = new(0.98f, 0.73f, 0.07f);
    /// <summary>
    /// The fourth number is the opacity: at 0.97 a little of what lies behind a body shows through.
    /// </summary>
    public static readonly Colour PanelBodyColor = new(0.13f, 0.16f, 0.19f, 0.97f);
    public static readonly Colour SlateColor = new(0.19f, 0.23f, 0.27f);
    public static readonly Colour SlateOutlineColor = new(0.3f, 0.36f, 0.42f);
    public static readonly Colour TrackColor = new(0.08f, 0.1f, 0.12f);
    public static readonly Colour InactiveTabColor = new(0.8f, 0.58f, 0.05f);
    /// <summary>
    /// Shows as an edge 2 wide, because BuildThumbnail insets the picture or tile by that much.
    /// </summary>
    public static readonly Colour ThumbnailFrameColor = new(0.36f, 0.42f, 0.48f);
    public static readonly Colour PlaceholderColor = new(0.16f, 0.19f, 0.23f);

    /// <summary>
    /// Also the colour of the slanted bars in BuildHazardStripes, so a change made for header
    /// lettering alters those as well.
    /// </summary>
    public static readonly Colour DarkText = new(0.1f, 0.11f, 0.13f);

    /// <summary>A shade bluer than <see cref="DarkText"/>, for the yellow headers of the small HUD cards.</summary>
    public static readonly Colour HudDarkText = new(0.1f, 0.12f, 0.14f);
    public static readonly Colour NoteColor = new(0.66f, 0.71f, 0.77f);
    public static readonly Colour CaptionColor = new(0.62f, 0.68f, 0.75f);
    public static readonly Colour EmptyRowColor = new(0.65f, 0.68f, 0.72f);
    public static readonly Colour SuccessGreen = new(0.4f, 0.85f, 0.4f);
    public static readonly Colour FailureRed = new(1, 0.42f, 0.36f);
    public static readonly Colour DisabledTextColor = new(0.55f, 0.58f, 0.62f);

    public static readonly Colour BlueButtonColor = new(0.16f, 0.42f, 0.78f);
    public static readonly Colour BlueOutlineColor = new(0.06f, 0.17f, 0.35f);
    public static readonly Colour GreenButtonColor = new(0.2f, 0.55f, 0.25f);
    public static readonly Colour GreenOutlineColor = new(0.08f, 0.25f, 0.1f);
    public static readonly Colour RedButtonColor = new(0.82f, 0.18f, 0.14f);
    public static readonly Colour RedOutlineColor = new(0.25f, 0.05f, 0.04f);
    public static readonly Colour DisabledColor = new(0.27f, 0.3f, 0.33f);
    public static readonly Colour DisabledOutlineColor = new(0.17f, 0.19f, 0.21f);

    // The same colours under the names that some panels know them by.
    public static readonly Colour CardColor = SlateColor;
    public static readonly Colour DescriptionColor = NoteColor;
    public static readonly Colour ButtonColor = GreenButtonColor;
    public static readonly Colour ButtonOutline = GreenOutlineColor;
    public static readonly Colour CancelColor = RedButtonColor;
    public static readonly Colour DisabledButtonColor = DisabledColor;

    public static readonly ButtonColors BlueButton = new(BlueButtonColor, BlueOutlineColor);
    public static readonly ButtonColors GreenButton = new(GreenButtonColor, GreenOutlineColor);
    /// <summary>
    /// FramedWindow keeps this outline for its X but replaces the fill with the Close colour of its
    /// style.
    /// </summary>
    public static readonly ButtonColors RedButton = new(RedButtonColor, RedOutlineColor);
    public static readonly ButtonColors SlateButton = new(SlateColor, SlateOutlineColor);
}
