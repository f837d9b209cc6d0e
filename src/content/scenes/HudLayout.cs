using Tarrowind.Construction;

namespace Tarrowind.Content;

/// <summary>
/// Where the HUD's pieces stand. No interface size leaves a screen smaller than 1280 x 720, and at that size these keep
/// clear of each other, of the hub's buttons and of the followed vehicle in the middle.
/// </summary>
public static class HudLayout
{
    /// <summary>From the bottom left, above the row that the sites' own buttons use.</summary>
    public static readonly Vector2 Minimap = new(20, 86);

    /// <summary>In the bottom left corner, between the screen's edge and the left stick.</summary>
    public static readonly Vector2 HireButtonSize = new(160, 56);

    /// <summary>Just under the cash.</summary>
    public const float DockTop = 176;

    /// <summary>A second column would reach the followed vehicle.</summary>
    public const int DockColumns = 1;

    /// <summary>No taller than its picture needs, so that the buttons under it end well above the vehicle.</summary>
    public static readonly Vector2 VehicleCardSize = new(260, 80);

    /// <summary>Of GO TO, DESELECT and the work mode, under that card: sized for a mouse rather than a thumb.</summary>
    public const float VehicleButtonHeight = 44;

    /// <summary>The sticks draw over every panel, so they are kept to the gaps on either side of the shop's buttons.</summary>
    public const float StickSize = 140;
    public static readonly Vector2 LeftStick = new(200, 24);
    public static readonly Vector2 RightStick = new(-240, 24);

    /// <summary>From the top right, between the vehicle's card and the hub's buttons.</summary>
    public static readonly Vector2 HitchButton = new(-20, -152);

    /// <summary>Below the followed vehicle and above the sticks, since the top of the screen is taken.</summary>
    public static readonly Vector2 MoveAwayAnchor = new(0.5f, 0.32f);
    public static readonly Vector2 MoveAwaySize = new(660, 80);

    /// <summary>Wide enough for three six-figure sums side by side.</summary>
    public const float ContractsWidth = 600;

    // The contracts' progress bars stand in two columns between the sticks, each given by the middle of its foot.
    const float LeftBars = -152;
    const float RightBars = 112;
    static readonly Vector2 BarSize = new(256, 32);

    /// <summary>Has room for two rows of <see cref="BarRowHeight"/>.</summary>
    public static readonly Vector2 WaterPipelineBar = new(LeftBars, 12);
    public static readonly Vector2 DemolitionBar = new(LeftBars, 70);
    public static readonly Vector2 RoadBar = new(RightBars, 12);
    public static readonly Vector2 FoundationDigBar = new(RightBars, 50);

    /// <summary>These two have room above them for a button up to 50 high.</summary>
    public static readonly Vector2 EthernetBar = new(LeftBars, 108);
    public static readonly Vector2 SuburbsPipelineBar = new(RightBars, 88);

    /// <summary>Above the button of the suburbs' pipeline.</summary>
    public static readonly Vector2 OfficeBar = new(RightBars, 183);

    public const float BarRowHeight = 26;

    /// <summary>Stands a bar in one of the places above, at the size that they leave for it.</summary>
    public static T StandingAt<T>(this T bar, Vector2 place, int rows = 1)
        where T : ProgressBarPanel
    {
        (bar.anchoredPosition, bar.panelSize) = (place, rows > 1 ? BarSize with { Y = rows * BarRowHeight } : BarSize);
        return bar;
    }
}
