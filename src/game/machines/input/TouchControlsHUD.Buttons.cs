/*
 * Hangs the touch buttons under the vehicle card and turns the company badge's row into a pause
 * button. Frame calls AttachButtons every time, and each part is built once its host exists. Every
 * change of work mode goes through SetWorkMode, which also refreshes the work button from Scheme,
 * so Scheme has to be set first.
 */
using Tarrowind.UI;

namespace Tarrowind.InputLayer;

// The buttons, which hang on the vehicle card and the company badge once those have built themselves.
public sealed partial class TouchControlsHUD
{
    const float ButtonGap = 8;

    /// <summary>The buttons' outline.</summary>
    static readonly Colour Yellow = PanelKit.AccentYellow;
    static readonly Colour ButtonFill = PanelKit.SlateColor.WithAlpha(0.96f);
    static readonly Colour WorkFill = PanelKit.BlueButtonColor;
    static readonly Colour DeselectFill = new(0.55f, 0.16f, 0.13f);

    Button? workButton;

    /// <summary>
    /// Names what a press will do next, not the present mode. A tracked excavator cannot drive by
    /// stick, so it leaves work mode with DONE.
    /// </summary>
    string WorkLabel =>
        WorkMode ? (CanDrive ? "BACK TO DRIVING" : "DONE")
        : Scheme == VehicleScheme.TowTruck ? "RAMP MODE"
        : Scheme == VehicleScheme.Bulldozer ? "BLADE MODE"
        : "WORK MODE";

    static Button BuildButton(UIRect rect, Colour fill, string text, float fontSize, Action onClick)
    {
        var button = rect.BuildFilledButton(new(fill, Yellow), text, fontSize, onClick);
        button.Label!.BestFit(12).AddShadow(0.6f).Rect.Stretch(4, 0, 4, 0);
        return button;
    }

    void AttachButtons()
    {
        // The field doubles as the sign that the strip is built; for the badge, the Button found
        // on its row does the same.
        if (workButton is null && vehicleIndicator?.PanelRect is { } card)
            BuildButtonStrip(card);
        if (companyBadge?.RowRect is { } row && row.Owner.Get<Button>() is null)
            MakePauseButton(row);
    }

    void BuildButtonStrip(UIRect card)
    {
        // With a height of 106 and a gap of 8, the strip runs from 8 to 228 below the card: two
        // rows and the gap between them.
        var strip = card.CreateRect("TouchButtons")
            .Span(Anchor.BottomLeft, Anchor.BottomRight, new(20, -2 * (buttonHeight + ButtonGap)), new(0, -ButtonGap));
        var goTo = strip
            .CreateRect("GoToButton")
            .Span(Anchor.TopLeft, Anchor.Top, new(0, -buttonHeight), new(-ButtonGap / 2, 0));
        var deselect = strip
            .CreateRect("DeselectButton")
            .Span(Anchor.Top, Anchor.TopRight, new(ButtonGap / 2, -buttonHeight));
        var work = strip.CreateRect("WorkButton").PlaceBottomRow(0, buttonHeight);

        BuildButton(goTo, ButtonFill, "GO TO", 22, vehicleIndicator!.GoToSelected);
        BuildButton(deselect, DeselectFill, "DESELECT", 20, Deselect);
        workButton = BuildButton(work, WorkFill, WorkLabel, 24, () => SetWorkMode(!WorkMode));
        // Changes no mode, but gives the new button its visibility, since earlier calls had no
        // button to act on.
        SetWorkMode(WorkMode);
    }

    void MakePauseButton(UIRect row)
    {
        row.Canvas!.TakesHits = true;
        row.Fill(Colour.Clear).AddButton(() => pauseMenu?.OpenMenu(), tints: false);
    }

    void Deselect()
    {
        SetWorkMode(false);
        SelectableUnit.ClearSelection();
    }

    void SetWorkMode(bool isOn)
    {
        WorkMode = isOn;
        // Before the strip is built there is no button, and only the mode is stored.
        workButton?.Owner.SetActive(HasWork);
        workButton?.Label!.Text = WorkLabel;
    }
}
