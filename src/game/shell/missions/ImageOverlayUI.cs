/*
 * Keeps one hidden full-screen canvas and reuses it for each picture. ShowCard swaps the sprite,
 * activates the canvas and sizes the picture to the screen, while the Close button only
 * deactivates the canvas. LateFrame repeats the sizing while a picture is up, so that it follows a
 * change of screen size.
 */
using Tarrowind.UI;
using static Tarrowind.UI.PanelKit;

namespace Tarrowind.Missions;

/// <summary>Shows one picture over everything else, such as the help or a briefing, until the player closes it.</summary>
public sealed class ImageOverlayUI : Component
{
    const int TopmostOrder = 32767;

    public Vector2 maxCardSizeFraction = new(0.8f, 0.8f);
    public float closeButtonSpacing = 16;

    Image? card;

    public bool IsShown => card is { Owner.IsActive: true };

    public void ShowCard(Sprite? cardSprite)
    {
        if (cardSprite is null)
        {
            this.Warn($"ShowCard() called with a null cardSprite on '{Owner.Name}' - nothing to show.");
            return;
        }

        // ShowCard may run before FirstFrame. Both build only when card is still null, so there is
        // a single canvas.
        card ??= BuildCard();
        card.Sprite = cardSprite;
        card.Rect.Canvas!.SetActive(true);
        FitToScreen();
    }

    // Built in good time, so that the first card shows in the frame it is asked for.
    protected override void FirstFrame() => card ??= BuildCard();

    protected override void LateFrame() => FitToScreen();

    void FitToScreen()
    {
        if (card is not { Owner.IsActive: true, Sprite.Area.Size: var picture })
            return;

        // The smaller of the two ratios keeps the picture's proportions and lets it fill the
        // allowed area. On a 1920 by 1080 screen at 0.8 that area is 1536 by 864. A 1000 by 500
        // picture gives ratios 1.536 and 1.728, so it is shown at 1536 by 768.
        var room = Screen.Size * maxCardSizeFraction / picture;
        card.Rect.Size = picture * MathF.Min(room.X, room.Y);
    }

    Image BuildCard()
    {
        var canvas = CreateCanvas("ImageOverlayCanvas", TopmostOrder);
        canvas.Owner.Add(new UIScaleExempt());
        canvas.CreateBackdrop("Backdrop", 0.7f);

        var picture = canvas.CreateRect("CardImage").Place(Anchor.Centre, Vector2.Zero, Vector2.Zero);
        var close = picture
            .CreateRect("CloseButton")
            .Place(Anchor.Bottom, Anchor.Bottom, Anchor.Top, new(0, -closeButtonSpacing), new(140, 44))
            .Fill(new(0.55f, 0.25f, 0.25f));
        close.CreateRect("Label").AddText("Close", 18);
        close.AddButton(() => canvas.SetActive(false));
        var image = picture.AddPicture(null);
        canvas.SetActive(false);
        return image;
    }
}
