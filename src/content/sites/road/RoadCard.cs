/*
 * Supplies the picture and the briefing card that RoadSite shows for its contract. Both rest on
 * Model, a small scene of finished road with a roller and cones.
 */
using Tarrowind.Units;

namespace Tarrowind.Content;

/// <summary>The road's pictures.</summary>
public static class RoadCard
{
    public static readonly ContractPicture Picture = new(Model, yaw: 208, tilt: 17, zoom: 1.3f);

    /// <summary>
    /// Must stay below Picture: static fields are set in the order written, so above it this would
    /// receive null. The durations in the steps are plain text and don't follow the stages.
    /// </summary>
    public static readonly Sprite Briefing = BriefingCard.Of(
        "Build the link road",
        Picture,
        machines:
        [
            new(VehicleNames.Bulldozer, "Or either mini loader"),
            new(VehicleNames.DumpTruck, "Tips the road stone"),
            new(VehicleNames.Roller, "Rolls it smooth"),
        ],
        steps:
        [
            "Bring the machines to the taped strip, on the way from Downtown to the retail park.",
            new("Flatten it: work inside the tape for 15 seconds with the blade or the bucket down.", "C V"),
            new("Drive the dump truck up to the strip. It fills and tips by itself.", BriefingStep.Arrows),
            "Run the roller over the stone for 15 seconds, and the road is open.",
        ]
    );

    static SceneObject Model()
    {
        var road = new SceneObject("Road");
        road.Stand("Tile", LinkRoad.Tile);
        // Half a turn puts this tile's lamp on the other side, as on the built road.
        road.Stand("Tile", LinkRoad.Tile, -Vector3.UnitZ * LinkRoad.TileLength, yaw: 180);
        // 0.09 repeats LinkRoad's private Surface height, and the cones use it too.
        road.Place(() => new RollerModel().Root, new(1.6f, 0.09f, 0.5f));
        for (int i = 0; i < 4; i++)
            road.Place(SiteProps.Cone, new(-1.5f, 0.09f, 4 - 3 * i));
        return road;
    }
}
