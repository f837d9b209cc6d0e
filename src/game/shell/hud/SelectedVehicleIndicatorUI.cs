using Tarrowind.UI;
using Tarrowind.Units;
using static Tarrowind.UI.PanelKit;
using VehicleTypeInfo = Tarrowind.Units.VehicleType;

namespace Tarrowind.SelectedVehicleUI;

/// <summary>The small card that names and pictures the selected vehicle.</summary>
public sealed class SelectedVehicleIndicatorUI : Component
{
    const float HeaderHeight = 20;
    const float BarPitch = 14;

    static readonly Colour PlaceholderTileColor = new(0.16f, 0.19f, 0.22f);

    public RTSCameraController? cameraController;
    public float glideDuration = 0.45f;
    public Sprite? thumbnailSheet;
    public Vector2 anchor = Anchor.TopRight;
    public Vector2 anchoredPosition = new(-300, -20);
    public Vector2 panelSize = new(260, 125);
    public Colour accentYellow = AccentYellow;
    public Colour panelBodyColor = PanelBodyColor;

    Image thumbnailImage = null!;
    UIRect placeholderTile = null!;
    Label placeholderInitials = null!;
    Label nameText = null!;
    SelectableUnit? shownUnit;

    /// <summary>The card, once it is built. The touch controls hang their buttons under it.</summary>
    public UIRect? PanelRect { get; private set; }

    public void GoToSelected()
    {
        if (shownUnit.IsAlive())
            cameraController?.GlideTo(shownUnit.Owner.Position, glideDuration);
    }

    protected override void FirstFrame()
    {
        using var building = PrivacyUIKit.BuildingFor(null);
        var canvas = Owner.GetInChildren<Canvas>() ?? CreateCanvas("SelectedVehicleCanvas", parent: Owner);
        PanelRect = canvas
            .CreateRect("SelectedVehicleIndicator")
            .Place(anchor, anchoredPosition, panelSize)
            .Fill(accentYellow);
        PanelRect.SetActive(false);

        var body = PanelRect.CreateRect("Body").Stretch(FramedWindow.FrameThickness).Fill(panelBodyColor);
        BuildHeader(body);
        BuildPicture(body);
        nameText = body.CreateRect("Name").PlaceRow(-32, 34, 106, 8).AddText("", 13, TextAlign.MiddleLeft).BestFit(9);
    }

    protected override void Frame()
    {
        if (SelectableUnit.CurrentlySelected == shownUnit)
            return;

        shownUnit = SelectableUnit.CurrentlySelected;
        PanelRect!.SetActive(shownUnit is not null);
        if (shownUnit is not null)
            ShowVehicle(shownUnit);
    }

    void BuildHeader(UIRect body)
    {
        var header = body.CreateRect("Header").PlaceRow(0, HeaderHeight).Fill(accentYellow);
        header.CreateRect("HeaderLabel").AddText("SELECTED VEHICLE", 11, colour: HudDarkText);

        // Bars for the card's whole width, of which the strip, being narrower by the frame, shows what fits.
        var strip = body.CreateRect("HazardStripes").PlaceRow(-HeaderHeight, 6).Fill(HudDarkText);
        strip.IsMask = true;
        for (int i = 0; i < Maths.CeilToInt(panelSize.X / BarPitch); i++)
            strip
                .CreateRect("Stripe")
                .Place(Anchor.Left, new(i * BarPitch, 0), new(BarPitch / 2, 6))
                .Fill(accentYellow);
    }

    void BuildPicture(UIRect body)
    {
        var frame = body.CreateRect("ThumbnailFrame")
            .Place(Anchor.TopLeft, new(8, -32), new(90, 34))
            .Fill(ThumbnailFrameColor, takesHits: false);
        thumbnailImage = frame.CreateRect("Thumbnail").Stretch(2).AddPicture(null);
        placeholderTile = frame.CreateRect("Placeholder").Stretch(2).Fill(PlaceholderTileColor, takesHits: false);
        placeholderInitials = placeholderTile.CreateRect("Initials").AddText("?", 16, colour: accentYellow);
    }

    void ShowVehicle(SelectableUnit unit)
    {
        string objectName = unit.Owner.Name;
        string soldAs = unit.Owner.Get<PurchasedVehicleMarker>()?.VehicleName ?? "";
        VehicleTypeInfo? type = VehicleTypeInfo.ByShopName(soldAs) ?? VehicleTypeInfo.ByObjectName(objectName);
        nameText.Text = unit.DisplayName != objectName ? unit.DisplayName : type?.displayName ?? objectName;

        thumbnailImage.Sprite = VehicleShopThumbnails.Get(thumbnailSheet, type?.thumbnailIndex ?? -1);
        thumbnailImage.IsEnabled = thumbnailImage.Sprite is not null;
        placeholderTile.SetActive(thumbnailImage.Sprite is null);
        string initials = Thumbnails.Initials(nameText.Text, most: 2, lettersOnly: false);
        placeholderInitials.Text = initials == "" ? "?" : initials;
    }
}
