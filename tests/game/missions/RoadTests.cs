/*
 * Checks the road job, in which bought machines are adopted for flattening, delivery and
 * compaction and then work in that order. The constructor links the three progress objects to one
 * contract and to an adopter that hands out the roles, so tests only place vehicles and let time
 * pass. Position decides everything: a machine is adopted within 45 units of the origin but works
 * only much closer to it. The contract is accepted by the test itself, before which machines may
 * already have their roles.
 */
using Tarrowind.Construction;
using Tarrowind.Content;
using Tarrowind.RoadMission;
using Tarrowind.Units;
using Tarrowind.VehicleDetection;

namespace Tarrowind.Tests;

/// <summary>A road at the origin, along z.</summary>
public sealed class RoadTests : SiteTest
{
    /// <summary>
    /// Near enough for a machine to be adopted, but outside the tape, so it does no flattening from
    /// here.
    /// </summary>
    static readonly Vector3 Beside = new(20, 0, 0);

    readonly RoadMissionContract contract;
    readonly RoadFlattenProgress flatten;
    readonly RoadDeliveryProgress delivery;
    readonly RoadCompactionProgress compaction;

    public RoadTests()
    {
        contract = new() { playerEconomy = Economy };
        flatten = new() { missionContract = contract, workArea = new("WorkArea") };
        delivery = new() { flattenProgress = flatten };
        compaction = new()
        {
            missionContract = contract,
            flattenProgress = flatten,
            deliveryProgress = delivery,
        };
        var adopter = new RoadSiteVehicleAdopter
        {
            flattenProgress = flatten,
            deliveryProgress = delivery,
            compactionProgress = compaction,
        };
        OpenSite(contract, flatten, delivery, compaction, adopter);
    }

    [Fact]
    public void TheNearestBoughtMachineInRangeKeepsItsRoleUntilItIsGone()
    {
        // A bulldozer that was not bought and a bought loader of full size are both in range, yet
        // neither gets a role.
        Scene.Root.Place(Fleet.Bulldozer);
        AddBought(VehicleNames.FullSizeLoader, default);
        var far = AddBought(VehicleNames.Bulldozer, new(45.1f, 0, 0));
        Game.Wait(1);
        Assert.Null(flatten.bulldozerBladeControl);
        Assert.Null(flatten.loaderArmControlA ?? flatten.loaderArmControlB);

        // The range ends between 45, which is adopted, and 45.1, which is not.
        var near = AddBought(VehicleNames.Bulldozer, new(45, 0, 0));
        Game.Wait(1);
        // The other bulldozer is now the nearer one at 20, but a role once given is not passed on
        // while its holder exists.
        far.Position = Beside;
        Game.Wait(1);
        Assert.Same(near, flatten.bulldozerBladeControl?.Owner);

        near.DestroyNow();
        Game.Step();
        Assert.Same(far, flatten.bulldozerBladeControl?.Owner);
    }

    [Theory]
    [InlineData(VehicleNames.Bulldozer)]
    [InlineData(VehicleNames.WheeledMiniLoader)]
    [InlineData(VehicleNames.TrackedMiniLoader)]
    public void AMachineFlattensOnlyInsideTheTapeWithItsToolDown(string vehicleName)
    {
        var machine = AddBought(vehicleName, default);
        var tool = machine.Get<BulldozerBladeControl>()?.Blade ?? machine.Get<MiniLoaderArmControl>()!.Arm;
        Game.Wait(1);
        contract.Accept();
        // First the raised tool inside the tape, then the lowered one outside it: each condition
        // alone must leave the fraction at 0.
        tool.Set(tool.MinAngle);
        Game.Wait(1);
        machine.Position = Beside;
        tool.Set(tool.MaxAngle);
        Game.Wait(1);
        Assert.Equal(0, flatten.Fraction);

        machine.Position = default;
        Game.Wait(3);
        // Three seconds give a fifth, so the whole flattening takes about 15 seconds.
        Assert.Equal(0.2f, flatten.Fraction, 0.005f);
    }

    [Fact]
    public void MachinesThatWaitOnTheRoadTakeTheirTurnsInOrder()
    {
        foreach (string name in (string[])[VehicleNames.Bulldozer, VehicleNames.WheeledMiniLoader, VehicleNames.Roller])
            AddBought(name, default);
        var truck = AddBought(VehicleNames.DumpTruck, Beside);
        var load = truck.Find("RoadMaterialVisual")!;
        contract.Accept();

        // Flattening ends between 14 and 16 seconds, and only then does the truck show its load.
        // The delivery itself waits for the truck to come closer.
        Game.Wait(14);
        Assert.False(load.IsActive);
        Game.Wait(2);
        Assert.True(load.IsActive && !delivery.DeliveryStarted);

        truck.Position = new(11.5f, 0, 0);
        Game.Wait(2);
        // Once begun, the delivery finishes even though the truck has gone far away.
        truck.Position = FarAway;
        WaitUntil(() => delivery.DeliveryComplete, atMostSeconds: 8.2f);
        Assert.False(load.IsActive);
        Assert.Equal(0, compaction.Fraction);
        WaitUntil(() => compaction.Fraction >= 1, atMostSeconds: 15.2f);
    }

    [Fact]
    public void ATrayThatAnotherSiteHasTippedStillComesDownToItsRest()
    {
        contract.Accept();
        AddBought(VehicleNames.Bulldozer, default);
        var truck = AddBought(VehicleNames.DumpTruck, FarAway);
        var tray = truck.Find("RoadMaterialVisual")!.Parent!;
        // The tray is left tilted by 20 degrees before this road takes the truck. If the delivery
        // took that tilt for the rest position, the tray would never come back upright.
        tray.GetOrAdd<TippingTray>().Tip(angleX: -20, seconds: 1);
        Game.Wait(15);

        truck.Position = default;
        WaitUntil(() => delivery.DeliveryPercent > 50);
        Assert.Equal(20, Turn.Angle(Quaternion.Identity, tray.LocalRotation), 0.1f);
        WaitUntil(() => delivery.DeliveryComplete);
        Game.Wait(1.3f);

        AssertNear(Vector3.UnitY, tray.Up);
    }

    [Fact]
    public void ATruckWithoutATrayIsPassedOverForOneThatHasOne()
    {
        // The tray is found by its name, so renaming it makes the truck useless for delivery.
        AddBought(VehicleNames.DumpTruck, Beside).Find("RoadMaterialVisual")!.Parent!.Name = "Something else";
        Game.Wait(1);
        Assert.Null(delivery.truck);
        Assert.Contains("cannot use it for delivery", Game.Warnings[0]);

        // The rejected truck is still there and in range, so it must not block the role for this
        // one.
        var sound = AddBought(VehicleNames.DumpTruck, default);
        Game.Wait(1);
        Assert.Same(sound, delivery.truck);
    }
}
