/*
 * Chooses what the two on-screen sticks do for the selected vehicle and feeds their positions to
 * GameInput as virtual key axes. FirstFrame builds the sticks; after that, Frame classifies a
 * newly selected unit by its components, and Layouts picks a pair of stick layouts from that
 * scheme and the work mode. Show then hides a stick without a layout, or labels it and pushes its
 * keys.
 */
using Tarrowind.Company;
using Tarrowind.SelectedVehicleUI;
using Tarrowind.UI;

namespace Tarrowind.InputLayer;

/// <summary>The on-screen controls of the selected vehicle: two sticks that push its keys, and the buttons under its card.</summary>
public sealed partial class TouchControlsHUD : Component
{
    public PauseMenuUI? pauseMenu;
    public SelectedVehicleIndicatorUI? vehicleIndicator;
    public CompanyBadgeHUD? companyBadge;
    public float stickSize = 176;
    public Vector2 leftStickOffset = new(330, 24);
    public Vector2 rightStickOffset = new(-248, 24);
    public float buttonHeight = 106;
    public float deadZone = 0.12f;
    public bool isoBoomForwardLowers = true;

    /// <summary>
    /// The unit that Scheme was worked out for. Comparing against it keeps the work mode from being
    /// reset every frame.
    /// </summary>
    SelectableUnit? shownUnit;

    /// <summary>
    /// The order matters: HasWork takes everything from Excavator onwards as having work controls,
    /// so a scheme without them belongs before it.
    /// </summary>
    public enum VehicleScheme
    {
        None,
        DriveOnly,
        Excavator,
        WheeledExcavator,
        Loader,
        Bulldozer,
        Telehandler,
        TowTruck,
    }

    public VehicleScheme Scheme { get; private set; }
    public bool WorkMode { get; private set; }
    public VirtualStick LeftStick { get; private set; } = null!;
    public VirtualStick RightStick { get; private set; } = null!;

    public bool HasWork => Scheme >= VehicleScheme.Excavator;

    /// <summary>
    /// Schemes left out here get no drive stick outside work mode, and so no sticks at all there.
    /// </summary>
    public bool CanDrive =>
        Scheme
            is VehicleScheme.DriveOnly
                or VehicleScheme.WheeledExcavator
                or VehicleScheme.Loader
                or VehicleScheme.TowTruck;

    protected override void FirstFrame()
    {
        var canvas = PanelKit.CreateCanvas("TouchControlsCanvas", order: 6, parent: Owner);
        LeftStick = VirtualStick.Create(canvas, "LeftStick", Anchor.BottomLeft, leftStickOffset, stickSize, deadZone);
        RightStick = VirtualStick.Create(
            canvas,
            "RightStick",
            Anchor.BottomRight,
            rightStickOffset,
            stickSize,
            deadZone
        );
        Owner.Add(new TouchTargetExpander());
    }

    protected override void Frame()
    {
        AttachButtons();
        // A unit under AI control counts as no selection, which hides both sticks and the work
        // button.
        var unit = SelectableUnit.CurrentlySelected is { IsAIControlled: false } selected ? selected : null;
        if (unit != shownUnit)
        {
            (shownUnit, Scheme) = (unit, Classify(unit?.Owner));
            // Comes after Scheme is set, because the button's label and visibility are read from
            // it.
            SetWorkMode(false);
        }

        // A virtual axis holds its value until it is set or cleared. Without this, a stick hidden
        // while pushed would leave its keys held; the visible sticks push theirs again just below.
        GameInput.ClearVirtualAxes();
        // While time stands still both sticks are hidden, and nothing is pushed.
        var (left, right) = Clock.Scale == 0 ? (null, null) : Layouts();
        Show(LeftStick, left);
        Show(RightStick, right);
    }

    /// <summary>
    /// The first match wins, so a loader that also has a truck drive is still a Loader. A hitch
    /// counts only together with a drive. No vehicle fails every test and gives None.
    /// </summary>
    static VehicleScheme Classify(SceneObject? vehicle)
    {
        bool drives = Has<TruckDriveControl>();
        return Has<ExcavatorArmControl>() ? (drives ? VehicleScheme.WheeledExcavator : VehicleScheme.Excavator)
            : Has<MiniLoaderArmControl>() ? VehicleScheme.Loader
            : Has<BulldozerBladeControl>() ? VehicleScheme.Bulldozer
            : Has<TelehandlerControl>() ? VehicleScheme.Telehandler
            : drives ? (Has<TrailerHitch>() ? VehicleScheme.TowTruck : VehicleScheme.DriveOnly)
            : VehicleScheme.None;

        bool Has<T>()
            where T : Component => vehicle?.Get<T>() is not null;
    }

    static void Show(VirtualStick stick, StickLayout? layout)
    {
        stick.SetVisible(layout is not null);
        layout?.Apply(stick);
    }

    (StickLayout? Left, StickLayout? Right) Layouts() =>
        (WorkMode, Scheme) switch
        {
            (true, VehicleScheme.Excavator or VehicleScheme.WheeledExcavator) => (
                StickLayout.SwingAndStick,
                isoBoomForwardLowers ? StickLayout.IsoBoomAndBucket : StickLayout.BoomAndBucket
            ),
            (true, VehicleScheme.Loader) => (StickLayout.Drive, StickLayout.ArmAndBucket),
            (true, VehicleScheme.Bulldozer) => (null, StickLayout.Blade),
            (true, VehicleScheme.Telehandler) => (StickLayout.BoomAndTip, StickLayout.MiddleAndForks),
            (true, VehicleScheme.TowTruck) => (StickLayout.Drive, StickLayout.Ramp),
            _ => (CanDrive ? StickLayout.Drive : null, null),
        };
}
