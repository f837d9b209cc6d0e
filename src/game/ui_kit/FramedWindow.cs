using static Tarrowind.UI.PanelKit;

namespace Tarrowind.UI;

/// <summary>What may differ between framed windows.</summary>
public sealed record WindowStyle
{
    public Colour Accent { get; init; } = AccentYellow;
    public Colour Body { get; init; } = PanelBodyColor;
    public Colour Close { get; init; } = RedButtonColor;
    public float HeaderHeight { get; init; } = 52;
    public float TitleSize { get; init; } = 22;

    /// <summary>How far the title keeps from the header's ends. A list's title leaves room for its count and its X.</summary>
    public (float Left, float Right) TitleInsets { get; init; } = (18, 18);

    public static readonly (float Left, float Right) ListTitleInsets = (18, 160);
    public float CloseSize { get; init; } = 36;
    public float ShadowDistance { get; init; } = 4;
    public bool HasStripes { get; init; } = true;
}

/// <summary>A yellow frame and titled header around a dark body, with a hazard band along the bottom.</summary>
public sealed class FramedWindow
{
    public const float FrameThickness = 4;
    public const float StripeBandHeight = 12;

    const float StripePitch = 24;

    /// <summary>Builds the window on a rectangle that is already placed. With an action to close it, it has an X.</summary>
    public FramedWindow(UIRect rect, string title, Action? onClose, WindowStyle? style = null)
    {
        (Rect, Style) = (rect, style ??= new());
        rect.AddImage(style.Accent).AddShadow(0.6f, style.ShadowDistance);
        Body = rect.CreateRect("Body").Stretch(FrameThickness, FrameThickness, FrameThickness, style.HeaderHeight);
        Body.Fill(style.Body);
        if (style.HasStripes)
            Body.BuildHazardStripes(StripeBandHeight, rect.Area.Width, StripePitch, style.Accent);

        Header = rect.CreateRect("Header").PlaceRow(0, style.HeaderHeight).Fill(style.Accent);
        Title = Header
            .CreateRect("Title")
            .Stretch(style.TitleInsets.Left, 0, style.TitleInsets.Right, 0)
            .AddText(title, style.TitleSize, TextAlign.MiddleLeft, DarkText);
        Count = Header.CreateRect("Count").Stretch(200, 0, 62, 0).AddText("", 14, TextAlign.MiddleRight, DarkText);
        if (onClose is not null)
            Header
                .CreateRect("CloseButton")
                .Place(Anchor.Right, new(-10, 0), new(style.CloseSize))
                .BuildFilledButton(RedButton with { Fill = style.Close }, "X", style.TitleSize - 2, onClose);
    }

    public UIRect Rect { get; }
    public WindowStyle Style { get; }
    public UIRect Header { get; }

    /// <summary>The dark area, from the header down.</summary>
    public UIRect Body { get; }

    public Label Title { get; }

    /// <summary>The small text beside the X, empty at first.</summary>
    public Label Count { get; }

    public bool IsShown
    {
        get => Rect.Owner.ActiveSelf;
        set => Rect.SetActive(value);
    }
}
