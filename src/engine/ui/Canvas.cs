namespace Tarrowind.Engine;

/// <summary>
/// The root of a panel drawn over the world. It covers the screen, and its <see cref="UIRect.Scale"/> is the number of
/// screen pixels to one of its own.
/// </summary>
public sealed class Canvas : UIRect
{
    /// <summary>A higher order draws above and takes hits first. Among equals, the one made later is on top.</summary>
    public int Order { get; set; }

    /// <summary>Without this, clicks pass through the whole canvas.</summary>
    public bool TakesHits { get; set; } = true;

    /// <summary>When set, the canvas is always this many of its own pixels tall, whatever its scale says.</summary>
    public float? ReferenceHeight { get; init; }

    internal override UIFrame FrameWithin(in UIFrame parent)
    {
        float scale = Screen.Height / ReferenceHeight ?? Scale;
        return new(Rect.Between(Vector2.Zero, Screen.Size / scale), Matrix3x2.CreateScale(scale));
    }
}
