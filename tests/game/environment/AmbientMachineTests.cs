/*
 * Lets the ambient machines run on game time and compares their position and joint angles with the
 * pose due at that moment. The constructor places one bare object, and a test adds child parts and
 * the component that moves them. Where the moment of a pose is not fixed, WaitUntil waits for it,
 * and the order of the waits then proves the order of the cycle.
 */
using Tarrowind.Environment;

namespace Tarrowind.Tests;

public sealed class AmbientMachineTests : GameTest
{
    readonly SceneObject machine;

    /// <summary>
    /// A yaw of 90 faces +X, so a machine that moves 5 forward goes from x = 5 to x = 10.
    /// </summary>
    public AmbientMachineTests() => machine = Scene.Root.AddChild("Machine", new(5, 0, 0), Turn.Y(90));

    [Fact]
    public void TheBulldozerTurnsRoundAtEachEndAndItsYawKeepsGrowing()
    {
        var dozer = machine.Add(new AmbientBulldozerCycle { moveDistance = 5 });
        // By now it stands at the far end, half way through its turn: from +X to -X by way of -Z,
        // that is yaw 90, 180, 270.
        Game.Wait(2.5f);
        AssertNear(new(10, 0, 0), machine.Position);
        AssertNear(-Vector3.UnitZ, machine.Forward, 0.25f);

        Game.Wait(9.6f);
        // Two round trips with two half turns each add 720 degrees. The yaw is not wrapped at 360.
        Assert.Equal(90 + 720, dozer.CurrentYaw, 0.1f);
    }

    [Fact]
    public void TheRollerReversesWithoutTurning()
    {
        machine.Add(new AmbientRollerCycle { moveDistance = 5 });
        Game.Wait(3);
        // The middle of the run between 5 and 10.
        AssertNear(new(7.5f, 0, 0), machine.Position, 0.2f);
        AssertNear(Vector3.UnitX, machine.Forward);
    }

    [Fact]
    public void ARollerWithNowhereToGoDoesNotHangTheGame()
    {
        // A leg this short takes less than a frame. If the cycle could pass through its legs
        // without giving up the frame, Step would not return.
        machine.Add(new AmbientRollerCycle { moveDistance = 0.01f });
        Game.Step(3);
        AssertNear(new(5, 0, 0), machine.Position, 0.02f);
    }

    [Theory]
    [InlineData(true, -1)]
    [InlineData(false, 1)]
    public void TheLoaderLiftsAtTheFarEndTipsAtHomeAndLowersAgain(bool inverted, float sign)
    {
        var arm = machine.AddChild("Arm");
        var bucket = arm.AddChild("Bucket");
        machine.Add(
            new AmbientLoaderCycle
            {
                armTransform = arm,
                bucketTransform = bucket,
                invertBucketDirection = inverted,
            }
        );

        // The poses in their order: 10 ahead of home with the arm up and the bucket filled, back
        // home with the bucket tipped, then both lowered. The sign turns the bucket angles round
        // when the direction is inverted.
        foreach (var (armAngle, bucketAngle, x) in new[] { (-45, 45, 15), (-45, -30, 5), (0, 0, 5) })
        {
            WaitUntil(() => IsTurned(arm, armAngle) && IsTurned(bucket, sign * bucketAngle));
            AssertNear(new(x, 0, 0), machine.Position);
        }
    }

    [Fact]
    public void AJointStartsAtItsPhaseAndSwingsBetweenItsLimitsWhileTheDrumSpins()
    {
        var (boom, drum) = (machine.AddChild("Boom"), machine.AddChild("Drum"));
        machine.Add(new AmbientMixerDrumSpin { drumTransform = drum });
        // The first joint has no transform and must be passed over without stopping the second.
        machine.Add(
            new AmbientWorkingMachinery
            {
                joints =
                [
                    new(),
                    new()
                    {
                        transform = boom,
                        minAngle = -20,
                        maxAngle = 20,
                        phaseOffset = 0.5f,
                    },
                ],
            }
        );

        // Phase 0.5 starts the boom at 0, the middle of its range, and it moves 15 degrees a
        // second. Three seconds cover 45 degrees: 20 up to the limit, then 25 back to -5.
        Game.Wait(1);
        Assert.True(IsTurned(boom, 15));
        // The drum has made a quarter turn about Z, which carries X to Y.
        AssertNear(Vector3.UnitY, drum.LocalRotation.Apply(Vector3.UnitX));
        Game.Wait(2);
        Assert.True(IsTurned(boom, -5, tolerance: 1));
    }

    [Fact]
    public void TheDigCycleEasesEveryJointFromItsRestPoseAndLoops()
    {
        var (turret, boom) = (machine.AddChild("Turret"), machine.AddChild("Boom"));
        // The tooth rests at 5 degrees and not at 0. The 90 expected below is its whole local
        // angle, rest pose included.
        var tooth = machine.AddChild("Tooth", default, Turn.X(5));
        machine.Add(
            new MiniExcavatorDigCycle
            {
                turretTransform = turret,
                boomTransform = boom,
                bucketTransformC = tooth,
            }
        );

        Game.Wait(0.6f);
        Assert.True(IsTurned(boom, 0), "Half way from 15 to -15.");
        Game.Wait(4.6f);
        Assert.True(IsTurned(boom, -55) && IsTurned(tooth, 90), "Holding a full bucket up.");
        WaitUntil(() => Turn.Angle(turret.LocalRotation, Turn.Y(-70)) < 0.5f, 2);
        // Back at the first dig angle with the turret home, so the cycle has begun again. An angle
        // of 0 is no rotation about any axis, so IsTurned also serves for the turret, which turns
        // about Y.
        WaitUntil(() => IsTurned(turret, 0) && IsTurned(boom, -15), 4.5f);
    }

    /// <summary>
    /// Measures the whole angle to a pure turn about X, so a part that has also turned about
    /// another axis fails.
    /// </summary>
    static bool IsTurned(SceneObject part, float degrees, float tolerance = 0.3f) =>
        Turn.Angle(part.LocalRotation, Turn.X(degrees)) <= tolerance;
}
