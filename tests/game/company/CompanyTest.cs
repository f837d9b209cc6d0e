/*
 * Builds the yard that company tests share: ground, camera, account, badge, shop and save manager,
 * wired together by hand. A test calls OpenYard first, since the properties are null until then;
 * with continuing set, the yard is opened with a request to load the save. Buy goes straight to
 * the shop without a click, and Bought finds the results in the scene.
 */
using Tarrowind.Company;
using Tarrowind.Content;
using Tarrowind.Economy;
using Tarrowind.SaveSystem;
using Tarrowind.Units;

namespace Tarrowind.Tests;

/// <summary>A yard with a shop that sells plain boxes, an account, a badge and a save file.</summary>
public abstract class CompanyTest : GameTest
{
    protected static readonly Vector3 SpawnPoint = new(40, 2, 10);

    protected PlayerEconomy Economy { get; private set; } = null!;
    protected VehicleShopUI Shop { get; private set; } = null!;
    protected CompanyBadgeHUD Badge { get; private set; } = null!;
    protected SaveManager Saves { get; private set; } = null!;
    protected RTSCameraController View { get; private set; } = null!;

    /// <summary>
    /// Searched afresh at each read, so an index may mean another vehicle once something has been
    /// bought or destroyed.
    /// </summary>
    protected static SceneObject[] Bought => [.. Scene.All<PurchasedVehicleMarker>().Select(marker => marker.Owner)];

    protected static SceneObject Box(string name)
    {
        var box = new SceneObject(name);
        // The pivot lies on the underside, so a box placed at height 0 stands on the ground, whose
        // top is at 0.
        box.Add(new BoxCollider(new Bounds(new(-1, 0, -1), new(1, 1.5f, 1))));
        box.Add(new SelectableUnit());
        return box;
    }

    protected void OpenYard(bool continuing = false)
    {
        // Set before the scene opens, so that the request is already there when the scene's
        // objects start.
        SaveLoadRequest.LoadOnNextStart = continuing;
        Game.Open(root =>
        {
            root.AddChild("Ground").Add(new BoxCollider(new Bounds(new(-200, -1, -200), new(200, 0, 200))));
            View = TownCamera.Add(root).Get<RTSCameraController>()!;
            Economy = root.Add(new PlayerEconomy());
            Badge = root.Add(new CompanyBadgeHUD());
            root.Add(new PlayerEconomyHUD { playerEconomy = Economy });
            // Comes after the camera and the account and before the save manager, because it is
            // handed the first two and is itself handed to the last.
            Shop = root.Add(
                new VehicleShopUI
                {
                    playerEconomy = Economy,
                    cameraController = View,
                    spawnPointPlaceholder = root.AddChild("Spawn Point", SpawnPoint),
                    perPurchaseSpawnOffset = DepotSite.NextBay,
                    spawnSpotCount = DepotSite.Bays,
                    entries =
                    [
                        .. VehicleShopUI.DefaultEntries().Select(entry => entry with { template = () => Box("Box") }),
                    ],
                }
            );
            Saves = root.Add(
                new SaveManager
                {
                    playerEconomy = Economy,
                    vehicleShopUI = Shop,
                    companyBadgeHUD = Badge,
                }
            );
        });
    }

    /// <summary>
    /// Throws if no entry, or more than one, has exactly this name.
    /// </summary>
    protected VehicleShopUI.VehicleShopEntry Entry(string vehicleName) =>
        Shop.entries.Single(entry => entry.vehicleName == vehicleName);

    protected void Buy(string vehicleName) => Shop.ExecutePurchase(Entry(vehicleName));
}
