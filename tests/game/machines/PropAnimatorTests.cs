/*
 * Runs spinning, sliding and bobbing props for a second and compares their transforms with
 * worked-out values.
 */
namespace Tarrowind.Tests;

public sealed class PropAnimatorTests : GameTest
{
    [Fact]
    public void PropsSpinAndSlideBackwardsAlongTheirOwnXAndZ()
    {
        var fan = Scene.Root.AddChild("Fan");
        fan.Add(new Generic_SimpleRotate { rotX = true, rotXSpeed = 90 });
        var raft = Scene.Root.AddChild("Raft", default, Turn.Y(90));
        raft.Add(new Generic_SimpleTranslate { moveY = true, moveZ = true });

        Game.Wait(1);
        // A positive quarter turn about X takes Up to +Z, so -Z means a negative one. The raft's
        // own Z is world X.
        AssertNear(-Vector3.UnitZ, fan.Up);
        AssertNear(new(-2, 2, 0), raft.Position);
    }

    [Fact]
    public void ABuoyBobsAboutItsRestingHeightAndMayDriftMeanwhile()
    {
        var buoy = Scene.Root.AddChild("Buoy", new(0, 3, 0));
        buoy.Add(new Generic_WaterBob { randomOffset = false });
        Game.Step();
        // Moved after the first step, with the bob already running, to show that the bob leaves X
        // alone.
        buoy.Position += Vector3.UnitX;

        Game.Wait(1);
        AssertNear(new(1, 3 + 0.08f * MathF.Sin(1.5f * Clock.Time), 0), buoy.Position);
        Assert.InRange(Turn.Angle(Quaternion.Identity, buoy.Rotation), 0.5f, 1.4f);
    }
}
