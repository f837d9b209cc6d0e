/*
 * Checks that the scripted player can bring a machine's bucket to a point on the ground. Take sets
 * the length of a step, places the machine and takes it over, and the tests then steer it and
 * measure where the bucket ended up.
 */
using Tarrowind.Content;
using Tarrowind.Player;
using Tarrowind.Units;

namespace Tarrowind.Tests;

public class BucketTests : YardTest
{
    /// <summary>
    /// Gives six cases, each excavator at 20 and at 144 steps a second, as control that works in
    /// short steps may overshoot in long ones.
    /// </summary>
    public static MatrixTheoryData<string, int> Excavators =>
        new([VehicleNames.Excavator, VehicleNames.MiniExcavator, VehicleNames.WheeledExcavator], [20, 144]);

    [Theory]
    [MemberData(nameof(Excavators))]
    public void AnExcavatorsBucketIsBroughtOverPointsNearAndFar(string vehicleName, int stepsPerSecond)
    {
        var excavator = Take(vehicleName, stepsPerSecond);
        // One machine takes the points in turn, so each reach starts from the place and pose in
        // which the last one ended.
        foreach (
            var point in (Vector3[])
                [new(0.5f, 0, 0.5f), new(-3, 0.5f, -2), new(14, 1, 9), new(15, 1, 11), new(17, 1, 13)]
        )
        {
            excavator.BringBucketOver(point);
            AssertNear(point.WithY(0), excavator.Arm.BucketWorldPosition.WithY(0), 0.2f);
            Assert.InRange(excavator.Arm.BucketWorldPosition.Y, -0.3f, 1.5f);
        }
    }

    [Fact]
    public void ALoadersBucketIsPushedToAPoint()
    {
        var loader = Take(VehicleNames.WheeledMiniLoader, 20);

        // The point is on the map, so its second number is z in the world.
        loader.PushBucketTo(new(-9, -6));

        AssertNear(new(-9, 0, -6), loader.Loader.BucketWorldPosition.WithY(0), 0.8f);
    }

    Machine Take(string vehicleName, int stepsPerSecond)
    {
        (Game.StepSeconds, View.followDrivenVehicle) = (1f / stepsPerSecond, true);
        return new ScriptedPlayer(Game).Take(Scene.Root.Place(Fleet.Named(vehicleName)).Get<SelectableUnit>()!);
    }
}
