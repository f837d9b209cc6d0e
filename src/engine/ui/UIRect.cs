namespace Tarrowind.Engine;

/// <summary>The nine usual anchors and pivots, as fractions of a rectangle.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}

/// <summary>
/// A rectangle of the interface, placed against its parent's, with y up. Nothing is cached, so every measurement is
/// right straight after a change.
/// </summary>
public class UIRect : Component
{
    public Vector2 AnchorMin { get; set; } = Anchor.Centre;
    public Vector2 AnchorMax { get; set; } = Anchor.Centre;
    public Vector2 Pivot { get; set; } = Anchor.Centre;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Position { get; set; }

    /// <summary>What is added to the span between the anchors: the whole size where they coincide.</summary>
    public Vector2 Size { get; set; } = new(100, 100);

    public float Scale { get; set; } = 1;

    /// <summary>Degrees anticlockwise about the pivot.</summary>
    public float Rotation { get; set; }

    /// <summary>Cuts all below this rectangle off at its edges, for drawing and for hits.</summary>
    public bool IsMask { get; set; }

    /// <summary>From the lower anchor to the lower-left corner.</summary>
    public Vector2 OffsetMin
    {
        get => Position - Size * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the upper-right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + Size;
        set => SetOffsets(OffsetMin, value);
    }

    public UIRect? Parent => Owner.Parent?.Get<UIRect>();

    /// <summary>The overlay canvas that this is drawn on; none on a sign in the world.</summary>
    public Canvas? Canvas => Owner.GetInParents<Canvas>();

    /// <summary>The rectangle as laid out, in its own space, whose origin is the pivot.</summary>
    public Rect Area => Placement.Area;

    /// <summary>Where it lies on the screen, for a rectangle of an overlay canvas.</summary>
    public Rect ScreenRect => Placement.Bounds;

    internal UIFrame Placement => FrameWithin(Parent?.Placement ?? new(default, Matrix3x2.Identity));

    public Vector2 ScreenToLocal(Vector2 screenPoint) => Placement.ToLocal(screenPoint);

    /// <summary>Where a screen point lies, from (0, 0) at the lower left to (1, 1) at the upper right.</summary>
    public Vector2 ScreenToFraction(Vector2 screenPoint) => (ScreenToLocal(screenPoint) - Area.Min) / Area.Size;

    public void SetActive(bool active) => Owner.SetActive(active);

    /// <summary>Gives it a fixed size, with the anchors and the pivot all at one point.</summary>
    public UIRect Place(Vector2 anchor, Vector2 position, Vector2 size) =>
        Place(anchor, anchor, anchor, position, size);

    public UIRect Place(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 size)
    {
        (AnchorMin, AnchorMax, Pivot, Position, Size) = (anchorMin, anchorMax, pivot, position, size);
        return this;
    }

    /// <summary>Hangs its lower-left and upper-right corners from two anchors.</summary>
    public UIRect Span(Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin = default, Vector2 offsetMax = default)
    {
        (AnchorMin, AnchorMax) = (anchorMin, anchorMax);
        SetOffsets(offsetMin, offsetMax);
        return this;
    }

    internal virtual UIFrame FrameWithin(in UIFrame parent)
    {
        var size = (AnchorMax - AnchorMin) * parent.Area.Size + Size;
        var toParent = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0)
            toParent *= Matrix3x2.CreateRotation(Rotation * Maths.ToRadians);
        toParent.Translation =
            parent.Area.Min + (AnchorMin + (AnchorMax - AnchorMin) * Pivot) * parent.Area.Size + Position;
        return new(AreaOfSize(size), toParent * parent.ToRoot);
    }

    private protected Rect AreaOfSize(Vector2 size) => Rect.Between(-Pivot * size, size - Pivot * size);

    void SetOffsets(Vector2 min, Vector2 max) => (Size, Position) = (max - min, min + (max - min) * Pivot);
}
