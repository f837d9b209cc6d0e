/*
 * Puts a button on a canvas of its own that toggles the vehicle shop's panel.
 */
using Tarrowind.Missions;
using Tarrowind.UI;

namespace Tarrowind.Units;

/// <summary>The hub's button that opens and closes the vehicle shop.</summary>
public sealed class ShopButtonUI() : HubItem(defaultPosition: new(-20, 128), defaultSize: new(200, 100))
{
    public VehicleShopUI? vehicleShopUI;

    protected override void FirstFrame() =>
        BuildButton(PanelKit.CreateCanvas("ShopButtonCanvas"), "ShopButton", HandleShopClicked);

    public void HandleShopClicked()
    {
        // TogglePanel needs the card list that the shop builds in its own FirstFrame, so clicks
        // must come after that.
        if (vehicleShopUI is null)
            this.WarnUnassigned(nameof(vehicleShopUI), "Shop clicked but nothing to toggle");
        else
            vehicleShopUI.TogglePanel();
    }
}
