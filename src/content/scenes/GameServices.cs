using Tarrowind.Audio;
using Tarrowind.Economy;
using Tarrowind.Missions;
using Tarrowind.UI;

namespace Tarrowind.Content;

/// <summary>What the town, its sites and the HUD share. Made first, so that all of them can be wired to it.</summary>
public sealed class GameServices
{
    public GameServices(SceneObject root)
    {
        var systems = root.AddChild("Systems");
        Economy = systems.Add(new PlayerEconomy());
        Audio = systems.Add(new AudioManager { missionCompleteClip = Music.Jingle });
        ImageOverlay = systems.Add(new ImageOverlayUI());
        Dock = systems.Add(
            new ProgressPanelDock { topBelowScreenTop = HudLayout.DockTop, columnCount = HudLayout.DockColumns }
        );
        CameraController = TownCamera.Add(root).Get<RTSCameraController>()!;
    }

    public PlayerEconomy Economy { get; }
    public AudioManager Audio { get; }
    public ImageOverlayUI ImageOverlay { get; }
    public ProgressPanelDock Dock { get; }
    public RTSCameraController CameraController { get; }

    /// <summary>The contracts on offer, in the order of their cards.</summary>
    public List<ContractsMenuUI.MissionContractEntry> Contracts { get; } = [];

    /// <summary>Where bought machines appear. The depot sets it.</summary>
    public SceneObject? VehicleSpawnPoint { get; set; }

    /// <summary>Where materials are sold. The builders' yard sets it.</summary>
    public SceneObject? MaterialShopPoint { get; set; }

    /// <summary>The picture on the minimap. The town sets it.</summary>
    public Sprite? MapPicture { get; set; }

    /// <summary>Gives a site's contract its card, its sign, its dot on the map and its arrow.</summary>
    public void ListContract(ContractListing listing)
    {
        Contracts.Add(
            new()
            {
                missionName = listing.Name,
                contractBehaviour = listing.Contract,
                artworkRowIndex = (int)listing.Artwork,
                thumbnail = listing.Picture?.Thumbnail,
                description = listing.Description,
                signAnchor = listing.Anchor,
                signHoverHeightOverride = listing.SignHeight,
            }
        );
        listing.Anchor.Add(
            new FloatingMissionMarker
            {
                contractBehaviour = listing.Contract,
                anchor = listing.Anchor,
                hoverHeight = listing.ArrowHeight ?? listing.SignHeight,
                arrowSize = 2.4f,
            }
        );
    }
}
