using static Tarrowind.UI.PanelKit;

namespace Tarrowind.UI;

/// <summary>A scrolling list of cards that fills a <see cref="FramedWindow"/> and sets its height.</summary>
public sealed class CardList
{
    const float BodyPadding = 12;
    const float ScrollSensitivity = 30;

    readonly FramedWindow window;
    readonly float cardHeight;
    readonly float cardSpacing;
    readonly int maxVisibleCards;

    public CardList(FramedWindow window, float cardHeight, float cardSpacing, int maxVisibleCards)
    {
        (this.window, this.cardHeight, this.cardSpacing) = (window, cardHeight, cardSpacing);
        this.maxVisibleCards = Math.Max(1, maxVisibleCards);
        View = window
            .Body.CreateRect("ScrollView")
            .Stretch(BodyPadding, BodyPadding + FramedWindow.StripeBandHeight, BodyPadding, BodyPadding)
            .BuildScrollView(window.Style.Accent);
        View.PixelsPerNotch = ScrollSensitivity;
    }

    public ScrollView View { get; }

    float Pitch => cardHeight + cardSpacing;

    /// <summary>Gives any rectangle the look of a card.</summary>
    public static Image Dress(UIRect card, Colour colour) => card.AddImage(colour).AddOutline(SlateOutlineColor, 1);

    /// <summary>Empties the list and sizes the window for a number of cards, keeping the scroll position.</summary>
    public void Reset(int cardCount)
    {
        var content = View.Content;
        while (content.Owner.Children.Count > 0)
            content.Owner.Children[^1].DestroyNow();

        int rows = Math.Max(1, cardCount);
        float trim =
            window.Style.HeaderHeight + 2 * BodyPadding + FramedWindow.StripeBandHeight + FramedWindow.FrameThickness;
        window.Rect.Size = window.Rect.Size with { Y = Math.Min(rows, maxVisibleCards) * Pitch - cardSpacing + trim };
        content.Size = new(0, rows * Pitch - cardSpacing);
        View.Offset = MathF.Min(View.Offset, View.MaxOffset);
        View.Owner.Child("Scrollbar")!.SetActive(rows > maxVisibleCards);
    }

    /// <summary>Adds a blank card below the others. Build on its <see cref="Graphic.Rect"/>.</summary>
    public Image AddCard(string objectName, Colour colour) => Dress(NextRow(objectName), colour);

    /// <summary>The note that stands in a list without cards.</summary>
    public void AddEmptyRow(string objectName, string text) =>
        NextRow(objectName).AddText(text, 15, FontStyle.Italic, TextAlign.MiddleCentre, EmptyRowColor);

    /// <summary>Brings a card to the top of the view, as far as the list allows.</summary>
    public void ScrollTo(int cardIndex) => View.Offset = cardIndex * Pitch;

    /// <summary>Hides the window, or shows it with the list at its top.</summary>
    public void Toggle()
    {
        window.IsShown = !window.IsShown;
        ScrollTo(0);
    }

    UIRect NextRow(string objectName)
    {
        int index = View.Content.Owner.Children.Count;
        return View.Content.CreateRect(objectName).PlaceRow(-index * Pitch, cardHeight);
    }
}
