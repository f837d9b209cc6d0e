namespace Tarrowind.Content;

/// <summary>
/// Where the HUD's pieces stand. No interface size leaves a screen smaller than 1280 x 720, and at that size these keep
/// clear of each other, of the hub's buttons and of the followed vehicle in the middle.
/// </summary>
public static class HudLayout
{
    /// <summary>From the bottom left, above the row that the sites' own buttons use.</summary>
    public static readonly Vector2 Minimap = new(20, 86);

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
}
