/*
 * Puts the HUD's components into the scene and hands them references to one another and to the
 * shared services. Add does all the wiring in one pass, while the small builders below it only
 * fill in one panel each from the services, the layout and the pictures. The order of the calls
 * matters twice: it decides how canvases stack, and a component must exist before another can be
 * given it. The town has to be built first, because its spawn point, shop point, map picture and
 * contracts are read from the services here.
 */
using Tarrowind.Company;
using Tarrowind.Construction;
using Tarrowind.Economy;
using Tarrowind.InputLayer;
using Tarrowind.Minimap;
using Tarrowind.Missions;
using Tarrowind.SaveSystem;
using Tarrowind.SelectedVehicleUI;
using Tarrowind.UI;
using Tarrowind.Units;

namespace Tarrowind.Content;

/// <summary>Wires the game scene's HUD and panels. Call it once the sites have listed their contracts.</summary>
public static class GameHud
{
    // Canvases of one order stack as they are made, so what is always on screen comes before the panels that open.
    public static void Add(SceneObject hud, GameServices services)
    {
        // Kept in a variable because the save manager and the touch controls are given the same
        // badge further down.
        var badge = hud.Add(new CompanyBadgeHUD { logoOptions = CompanyLogos.All });
        hud.Add(
            new PlayerEconomyHUD
            {
                playerEconomy = services.Economy,
                textLeftInset = 14,
                textRightInset = 14,
            }
        );
        // Made without its contracts menu, which has to come later to open above it. The field is
        // filled in as soon as that menu exists.
        var minimap = hud.AddChild("Minimap").Add(Minimap(services));
        var card = hud.AddChild("Vehicle Card").Add(VehicleCard(services));

        // Searches the HUD's parent, under which the sites stand too, so the HUD must already hang
        // in the scene. A site added after this keeps its own placing for the panel.
        foreach (var site in hud.Parent!.GetAllInChildren<DigCountExcavation>())
            (site.moveAwayAnchor, site.moveAwaySize) = (HudLayout.MoveAwayAnchor, HudLayout.MoveAwaySize);

        // Made before the hub's menu and the save manager, since both the shop's button and the
        // save manager refer to it.
        var shop = hud.Add(Shop(services));
        minimap.contractsMenu = hud.Add(Contracts(services));
        // The inner calls run before the outer one, so the shop's button, the help and the owned
        // vehicles join the HUD ahead of the hub's menu that refers to them.
        hud.Add(
            new HubMenuUI
            {
                hubIcon = HudIcons.Hub,
                shopButtonUI = hud.Add(new ShopButtonUI { buttonIcon = HudIcons.Shop, vehicleShopUI = shop }),
                contractsMenuUI = minimap.contractsMenu,
                helpButtonUI = hud.Add(Help(services)),
                ownedVehiclesUI = hud.Add(OwnedVehicles(services)),
            }
        );

        // After the badge, which must see the request to load before this clears it.
        var saveManager = hud.Add(
            new SaveManager
            {
                playerEconomy = services.Economy,
                vehicleShopUI = shop,
                companyBadgeHUD = badge,
                vehicleSpace = TownLimits.Map.Grown(100).Between(-100, 500),
            }
        );
        // The child is made first, then the pause menu is added to the HUD itself, and only then
        // do the controls join the child.
        hud.AddChild("Touch Controls")
            .Add(
                new TouchControlsHUD
                {
                    pauseMenu = hud.Add(new PauseMenuUI { saveManager = saveManager }),
                    vehicleIndicator = card,
                    companyBadge = badge,
                    buttonHeight = HudLayout.VehicleButtonHeight,
                    stickSize = HudLayout.StickSize,
                    leftStickOffset = HudLayout.LeftStick,
                    rightStickOffset = HudLayout.RightStick,
                }
            );
    }

    /// <summary>
    /// The two points and the picture are read once, here. They are null until the town sets them,
    /// and setting them afterwards would not reach the minimap.
    /// </summary>
    static MinimapUI Minimap(GameServices services) =>
        new()
        {
            cameraController = services.CameraController,
            vehicleShopPoint = services.VehicleSpawnPoint,
            materialShopPoint = services.MaterialShopPoint,
            mapImage = services.MapPicture,
            panelPosition = HudLayout.Minimap,
        };

    static SelectedVehicleIndicatorUI VehicleCard(GameServices services) =>
        new()
        {
            cameraController = services.CameraController,
            thumbnailSheet = VehiclePictures.Sheet,
            panelSize = HudLayout.VehicleCardSize,
        };

    /// <summary>
    /// The offset and the number of spots both come from the depot, so bought machines follow its
    /// bays when those change.
    /// </summary>
    static VehicleShopUI Shop(GameServices services) =>
        new()
        {
            playerEconomy = services.Economy,
            cameraController = services.CameraController,
            spawnPointPlaceholder = services.VehicleSpawnPoint,
            perPurchaseSpawnOffset = DepotSite.NextBay,
            spawnSpotCount = DepotSite.Bays,
            backgroundSprite = VehiclePictures.Sheet,
            entries = Fleet.ShopEntries(),
        };

    /// <summary>
    /// The entries and the sheet behind them come from one list, so a card's place and its picture
    /// follow the same order.
    /// </summary>
    static ContractsMenuUI Contracts(GameServices services) =>
        new()
        {
            buttonIcon = HudIcons.Contracts,
            missionEntries = services.Contracts,
            panelBackgroundSprite = MissionSheet.Of(services.Contracts),
            cameraController = services.CameraController,
            cardPanelWidth = HudLayout.ContractsWidth,
        };

    static HelpButtonUI Help(GameServices services) =>
        new()
        {
            buttonIcon = HudIcons.Help,
            imageOverlayUI = services.ImageOverlay,
            helpScreenSprite = HelpPicture.Sprite,
        };

    static OwnedVehiclesUI OwnedVehicles(GameServices services) =>
        new()
        {
            buttonIcon = HudIcons.OwnedVehicles,
            thumbnailSheet = VehiclePictures.Sheet,
            cameraController = services.CameraController,
        };
}
