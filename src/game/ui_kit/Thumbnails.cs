using static Tarrowind.UI.PanelKit;

namespace Tarrowind.UI;

/// <summary>The framed picture on a card, or a tile of initials where there is none.</summary>
public static class Thumbnails
{
    const float StripeHeight = 8;

    /// <summary>Builds "ThumbnailFrame" at the left of a card.</summary>
    public static UIRect BuildThumbnail(
        this UIRect card,
        Vector2 size,
        Sprite? picture,
        string initials,
        Colour? accent = null,
        bool keepsAspect = false
    )
    {
        var frame = card.CreateRect("ThumbnailFrame").Place(Anchor.Left, new(8, 0), size);
        frame.Fill(ThumbnailFrameColor, takesHits: false);
        if (picture is not null)
        {
            frame.CreateRect("Thumbnail").Stretch(2).AddPicture(picture, keepsAspect);
            return frame;
        }

        var tile = frame.CreateRect("PlaceholderTile").Stretch(2).Fill(PlaceholderColor, takesHits: false);
        tile.BuildHazardStripes(StripeHeight, size.X, 12, accent);
        tile.CreateRect("Initials")
            .Stretch(0, StripeHeight, 0, 0)
            .AddText(initials, 28, colour: accent ?? AccentYellow)
            .AddShadow(0.7f, 2);
        return frame;
    }

    /// <summary>The capitals that a name's words begin with: "Mini Loader (Wheeled)" gives "MLW".</summary>
    public static string Initials(string name, string separators = " -()", int most = 3, bool lettersOnly = true) =>
        string.Concat(
            name.Split(separators.ToCharArray(), StringSplitOptions.RemoveEmptyEntries)
                .Select(word => char.ToUpperInvariant(word[0]))
                .Where(first => !lettersOnly || char.IsLetter(first))
                .Take(most)
        );
}
