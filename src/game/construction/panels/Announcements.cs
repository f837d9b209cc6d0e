/*
 * Builds full-screen messages, each on a new canvas of its own. Both methods return the canvas's
 * owner and keep no reference, so the caller must hold it to hide or remove the message later.
 */
using Tarrowind.UI;

namespace Tarrowind.Construction;

/// <summary>Large messages across the screen, above every panel. Clicks pass through them.</summary>
static class Announcements
{
    const int TopmostOrder = 32767;

    public static SceneObject MoveAway(string site, string message, Vector2 anchor, Vector2 size)
    {
        var canvas = CreateCanvas($"{site}ExcavationMoveAwayCanvas");
        var text = canvas
            .CreateRect("MoveAwayMessageText")
            .Place(anchor, anchor, Anchor.Centre, Vector2.Zero, size)
            .AddText(message, 36)
            .AddShadow(0.6f, 2);
        // Lets a message taller than the given size run past it.
        text.OverflowsVertically = true;
        return canvas.Owner;
    }

    public static SceneObject Banner(string site, string message)
    {
        var canvas = CreateCanvas($"{site}CompletionBannerCanvas");
        canvas.CreateBackdrop("Background", alpha: 0.5f);
        canvas
            .CreateRect("Message")
            .Place(Anchor.Centre, Vector2.Zero, new(1200, 160))
            .AddText(message, 64)
            .AddShadow(0.6f, 3);
        return canvas.Owner;
    }

    static Canvas CreateCanvas(string objectName)
    {
        var canvas = PanelKit.CreateCanvas(objectName, TopmostOrder);
        // Set on the whole canvas, so the banner's backdrop does not block the panels beneath
        // either.
        canvas.TakesHits = false;
        return canvas;
    }
}
