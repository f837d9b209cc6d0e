using Tarrowind.UI;

namespace Tarrowind.Construction;

/// <summary>Something that a site puts on the screen, on a canvas of its own and at a configured place.</summary>
public abstract class SitePanel(Vector2 defaultAnchor, Vector2 defaultPosition) : Component
{
    protected static readonly Colour PanelColor = new(0.1f, 0.1f, 0.1f, 0.8f);

    /// <summary>The point of the screen that it hangs from, and its own pivot.</summary>
    public Vector2 anchor = defaultAnchor;
    public Vector2 anchoredPosition = defaultPosition;

    public Canvas? Canvas { get; private set; }
    public bool IsShown => Canvas is { Owner.IsActive: true };

    protected virtual string CanvasName => $"{this.NameBefore("UI")}Canvas";

    /// <summary>Makes the canvas, and on it the rectangle at the configured place.</summary>
    protected UIRect CreatePlaced(string objectName, Vector2 size)
    {
        Canvas = PanelKit.CreateCanvas(CanvasName);
        return Canvas.CreateRect(objectName).Place(anchor, anchoredPosition, size);
    }

    /// <summary>Whether the canvas goes with the panel's component.</summary>
    protected virtual bool DestroysCanvas => true;

    protected override void Destroyed()
    {
        if (DestroysCanvas)
            Canvas?.Owner.DestroyNow();
    }
}
