namespace Tarrowind.UI;

/// <summary>
/// The short calls that every panel is built from. Each returns what it made or placed, so they chain:
/// <c>body.CreateRect("Buy").PlaceRow(-20, 44, 12).BuildFilledButton(GreenButton, "BUY", 16, Buy)</c>.
/// </summary>
public static partial class PanelKit
{
    const float StripeLean = -40;

    /// <summary>An overlay canvas, at the top of the scene unless a parent is given.</summary>
    public static Canvas CreateCanvas(string objectName, int order = 0, SceneObject? parent = null) =>
        (parent ?? Scene.Root).AddChild(objectName).Add(new Canvas { Order = order });

    /// <summary>A child that covers its parent until it is placed.</summary>
    public static UIRect CreateRect(this UIRect parent, string objectName) =>
        parent.Owner.AddChild(objectName).Add(new UIRect()).Stretch(0);

    public static UIRect Stretch(this UIRect rect, float inset) => rect.Stretch(inset, inset, inset, inset);

    public static UIRect Stretch(this UIRect rect, float left, float bottom, float right, float top) =>
        rect.Span(Anchor.BottomLeft, Anchor.TopRight, new(left, bottom), new(-right, -top));

    /// <summary>A full-width row whose top lies at an offset from its parent's; negative offsets go down.</summary>
    public static UIRect PlaceRow(this UIRect rect, float topOffset, float height, float padding = 0) =>
        rect.PlaceRow(topOffset, height, padding, padding);

    public static UIRect PlaceRow(this UIRect rect, float topOffset, float height, float left, float right)
    {
        rect.Pivot = Anchor.Top;
        return rect.Span(Anchor.TopLeft, Anchor.TopRight, new(left, topOffset - height), new(-right, topOffset));
    }

    /// <summary>A full-width row that stands some way above its parent's bottom edge.</summary>
    public static UIRect PlaceBottomRow(this UIRect rect, float bottomOffset, float height, float padding = 0) =>
        rect.Place(
            Anchor.BottomLeft,
            Anchor.BottomRight,
            Anchor.Bottom,
            new(0, bottomOffset),
            new(-2 * padding, height)
        );

    /// <summary>One of several equal columns, with a gap between neighbours.</summary>
    public static UIRect PlaceColumn(this UIRect rect, int index, int count, float gap) =>
        rect.Span(
            new((float)index / count, 0),
            new((index + 1f) / count, 1),
            new(index > 0 ? gap / 2 : 0, 0),
            new(index < count - 1 ? -gap / 2 : 0, 0)
        );

    public static Image AddImage(this UIRect rect, Colour colour, bool takesHits = true) =>
        rect.Owner.Add(new Image { Colour = colour, TakesHits = takesHits });

    public static Image AddPicture(
        this UIRect rect,
        Sprite? sprite,
        bool keepsAspect = false,
        bool takesHits = false
    ) =>
        rect.Owner.Add(
            new Image
            {
                Sprite = sprite,
                KeepsAspect = keepsAspect,
                TakesHits = takesHits,
            }
        );

    /// <summary>Like <see cref="AddImage"/>, for when it is the rectangle that is wanted afterwards.</summary>
    public static UIRect Fill(this UIRect rect, Colour colour, bool takesHits = true) =>
        rect.AddImage(colour, takesHits).Rect;

    public static Label AddText(
        this UIRect rect,
        string content,
        float fontSize,
        FontStyle style,
        TextAlign alignment,
        Colour colour
    )
    {
        PrivacyUIKit.ResolveDefaultFont();
        return rect.Owner.Add(
            new Label
            {
                Text = content,
                FontSize = fontSize,
                Style = style,
                Align = alignment,
                Colour = colour,
            }
        );
    }

    /// <summary>The usual lettering: bold, centred and white unless told otherwise.</summary>
    public static Label AddText(
        this UIRect rect,
        string content,
        float fontSize,
        TextAlign alignment = TextAlign.MiddleCentre,
        Colour? colour = null
    ) => rect.AddText(content, fontSize, FontStyle.Bold, alignment, colour ?? Colour.White);

    /// <summary>A text in a child that covers the parent.</summary>
    public static Label CreateText(
        this UIRect parent,
        string objectName,
        string content,
        float fontSize,
        FontStyle style,
        TextAlign alignment,
        Colour colour
    ) => parent.CreateRect(objectName).AddText(content, fontSize, style, alignment, colour);

    /// <summary>Lets a text shrink as far as a size in order to fit.</summary>
    public static Label BestFit(this Label label, float minFontSize)
    {
        label.MinFontSize = minFontSize;
        return label;
    }

    /// <summary>Lets a text run past its rectangle rather than wrap.</summary>
    public static Label NoWrap(this Label label)
    {
        label.Wraps = false;
        return label;
    }

    /// <summary>A black drop shadow, down and to the right.</summary>
    public static T AddShadow<T>(this T target, float alpha, float distance = 1)
        where T : Graphic
    {
        target.Shadow = new(Colour.Black.WithAlpha(alpha), new(distance, -distance));
        return target;
    }

    public static T AddOutline<T>(this T target, Colour colour, float width)
        where T : Graphic
    {
        target.Outline = new(colour, new(width, -width));
        return target;
    }

    /// <summary>Makes a rectangle that already has an image into a button.</summary>
    public static Button AddButton(this UIRect rect, Action? onClick, bool tints = true) =>
        rect.Owner.Add(new Button { OnClick = onClick, Tints = tints });

    public static Button BuildFilledButton(
        this UIRect rect,
        ButtonColors colors,
        string label,
        float fontSize,
        Action? onClick
    )
    {
        rect.AddImage(colors.Fill).AddOutline(colors.Outline, 2);
        rect.CreateRect("Label").AddText(label, fontSize).AddShadow(0.5f);
        return rect.AddButton(onClick);
    }

    /// <summary>A HUD button that is all picture, lettering included.</summary>
    public static Button BuildIconButton(this UIRect rect, Sprite? icon, Action onClick) =>
        rect.AddPicture(icon, keepsAspect: true, takesHits: true).Rect.AddButton(onClick);

    /// <summary>Dims the whole of its parent and takes every click that misses what is built on it.</summary>
    public static UIRect CreateBackdrop(this UIRect parent, string objectName, float alpha = 0.6f) =>
        parent.CreateRect(objectName).Fill(Colour.Black.WithAlpha(alpha));

    /// <summary>The band of slanted dark bars on yellow along the bottom of a panel of the given width.</summary>
    public static UIRect BuildHazardStripes(
        this UIRect parent,
        float height,
        float width,
        float pitch,
        Colour? accent = null
    )
    {
        var band = parent
            .CreateRect("HazardStripes")
            .PlaceBottomRow(0, height)
            .Fill(accent ?? AccentYellow, takesHits: false);
        band.IsMask = true;
        for (int i = 0; i < Maths.CeilToInt(width / pitch) + 2; i++)
        {
            var bar = band.CreateRect("Stripe").Fill(DarkText, takesHits: false);
            bar.Place(Anchor.Left, Anchor.Left, Anchor.Centre, new((i - 0.5f) * pitch, 0), new(pitch / 2, 3 * height));
            bar.Rotation = StripeLean;
        }
        return band;
    }

    /// <summary>
    /// Makes a rectangle scroll a content rectangle, with a bar down its right side. Whoever fills the content sets its
    /// height. With an inset, the handle slides in an area that much inside the bar.
    /// </summary>
    public static ScrollView BuildScrollView(
        this UIRect rect,
        Colour? accent = null,
        float barWidth = 8,
        float handleInset = 0
    )
    {
        var viewport = rect.CreateRect("Viewport").Stretch(0, 0, barWidth + 6, 0).Fill(Colour.Clear);
        viewport.IsMask = true;
        var view = rect.Owner.Add(new ScrollView(viewport.CreateRect("Content").PlaceRow(0, 0)));

        var bar = rect.CreateRect("Scrollbar").Fill(Colour.Black.WithAlpha(0.35f));
        bar.Place(Anchor.BottomRight, Anchor.TopRight, Anchor.Right, Vector2.Zero, new(barWidth, 0));
        var track = handleInset > 0 ? bar.CreateRect("SlidingArea").Stretch(handleInset).Fill(Colour.Clear) : bar;
        track.Owner.Add(new Scrollbar(view, track.CreateRect("Handle").Fill(accent ?? AccentYellow)));
        return view;
    }
}
