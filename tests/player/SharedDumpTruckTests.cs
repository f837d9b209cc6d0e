/*
 * Plays the road and water pipeline contracts in one career, and checks that one bought dump truck
 * served both and was left empty with its tray down.
 */
using Tarrowind.Player;
using Tarrowind.RoadMission;
using Tarrowind.Units;
using Tarrowind.WaterPipelineMission;

namespace Tarrowind.Tests;

public sealed class SharedDumpTruckTests : GameTest
{
    [Fact]
    public void OneDumpTruckEarnsTheRoadAndTheWaterPipeline()
    {
        var career = new Career(Game, [new RoadPlay(), new WaterPipelinePlay()]);

        career.Play();

        Assert.True(career.Succeeded, string.Join('\n', career.Jobs));
        // Single fails on two matches as well as on none, so a second dump truck bought for the
        // other contract would be caught here.
        var truck = Assert
            .Single(Scene.All<PurchasedVehicleMarker>(), bought => bought.VehicleName == VehicleNames.DumpTruck)
            .Owner;
        var (road, pipeline) = (Scene.First<RoadDeliveryProgress>()!, Scene.First<WaterPipelineBackfillProgress>()!);
        Assert.Same(truck, road.truck);
        Assert.Same(truck, pipeline.truck);
        Assert.Equal((false, 0), (road.truckMaterialFill!.HasMaterial, pipeline.truckDirtFill!.DirtCount));
        AssertNear(Vector3.UnitY, road.dumpTray!.Up);
    }
}
