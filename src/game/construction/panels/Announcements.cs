using Tarrowind.UI;

namespace Tarrowind.Construction;

/// <summary>Large messages across the screen, above every panel. Clicks pass through them.</summary>
static class Announcements
{
    const int TopmostOrder = 32767;

    static readonly Vector2 MoveAwayAnchor = new(0.5f, 0.85f);

    public static SceneObject MoveAway(string site, string message)
    {
        var canvas = CreateCanvas($"{site}ExcavationMoveAwayCanvas");
        Place(canvas.CreateRect("Backing")).AddImage(Colour.Black.WithAlpha(0.55f));
        Place(canvas.CreateRect("MoveAwayMessageText")).AddText(message, 36).AddShadow(0.6f, 2).OverflowsVertically =
            true;
        return canvas.Owner;

        static UIRect Place(UIRect rect) =>
            rect.Place(MoveAwayAnchor, MoveAwayAnchor, Anchor.Centre, Vector2.Zero, new(1000, 120));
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
        canvas.TakesHits = false;
        return canvas;
    }
}
