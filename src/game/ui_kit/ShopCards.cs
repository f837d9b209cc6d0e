using static Tarrowind.UI.PanelKit;

namespace Tarrowind.UI;

/// <summary>The layout that the cards of every shop share: a picture, a name over a description, and a price.</summary>
public static class ShopCards
{
    public static readonly Vector2 ThumbnailSize = new(170, 64);

    const float TextLeft = 192;
    const float TextRight = 144;

    /// <summary>Writes the card's texts, and returns the place for its buy button.</summary>
    public static UIRect DescribeWare(this UIRect card, string name, string description)
    {
        card.CreateRect("Name")
            .PlaceRow(-11, 23, TextLeft, TextRight)
            .AddText(name, 18, TextAlign.UpperLeft)
            .BestFit(12)
            .AddShadow(0.6f);
        card.CreateRect("Description")
            .Stretch(TextLeft, 8, TextRight, 37)
            .AddText(description, 13, FontStyle.Normal, TextAlign.UpperLeft, NoteColor);
        return card.CreateRect($"Buy_{name}").Place(Anchor.Right, new(-12, 0), new(124, 42));
    }
}
