/*
 * Checks the joints of the machines' arms, blades, forks, ramps and wheels. Most tests build a
 * control around bare scene objects, put it on a yard vehicle, and drive it by keys or set its
 * angle directly. They then read the joint's angle or the part's rotation, which is the joint's
 * angle applied on top of the part's rest pose.
 */
namespace Tarrowind.Tests;

public class JointTests : YardTest
{
    [Fact]
    public void ATurretWrapsRoundWhileOtherJointsStopAtTheirLimits()
    {
        var arm = new ExcavatorArmControl { turretTransform = new("Turret"), boomTransform = new("Boom") };
        SelectedVehicle(arm);

        Input.Feed.KeyDown(Key.E);
        Game.Hold(7, Key.R);
        Input.Feed.KeyUp(Key.E);
        // The turret has turned 211 degrees, which wraps to 211 - 360 = -149, while the boom stays
        // at its limit of 65.
        Assert.Equal(-149, arm.Turret.Angle, 0.01f);
        Assert.Equal(65, arm.Boom.Angle);

        // The boom is already at its limit, so operating means that a key is held, not that a
        // joint moves. Deselecting ends it although R is still down.
        Input.Feed.KeyDown(Key.R);
        Game.Step();
        Assert.True(arm.IsOperating);

        SelectableUnit.ClearSelection();
        Game.Step();
        Assert.False(arm.IsOperating);
    }

    /// <summary>
    /// The reach includes 5 m itself. What the pile gains the site loses, 10 out of 100, however
    /// many frames a key is held.
    /// </summary>
    [Theory]
    [InlineData(5, 10)]
    [InlineData(5.01f, 0)]
    public void EachClosingOfTheBucketWithinReachMovesSoilOnce(float distance, int moved)
    {
        var arm = new ExcavatorArmControl
        {
            bucketTransformB = new("Bucket"),
            excavationSite = Scene.Root.AddChild("Site", new(distance, 0, 0)).Add(new ExcavationSite()),
            soilPile = Scene.Root.AddChild("Pile").Add(new SoilPile()),
        };
        SelectedVehicle(arm);

        Game.Hold(4, Key.Z);
        Game.Hold(0.5f, Key.X);
        Game.Hold(1, Key.Z);

        Assert.Equal(moved, arm.soilPile.SoilAmount);
        Assert.Equal(100 - moved, arm.excavationSite.SoilRemaining);
    }

    [Fact]
    public void AHiredWorkerPosesALoaderWithinItsLimitsWithoutOperatingIt()
    {
        // At rest the arm points along +X. Asked for -60 it stops at -45, which points it halfway
        // between +X and up.
        var loader = new MiniLoaderArmControl { armTransform = new("Arm") { LocalRotation = Turn.Y(90) } };
        Vehicle(Vector3.Zero, 0, loader);

        loader.SetArmAngle(-60);
        // The loader is not selected, so the key must neither move the arm nor count as operating.
        Game.Hold(1, Key.V);

        AssertNear(Vector3.Normalize(new(1, 1, 0)), loader.armTransform.Forward);
        Assert.False(loader.IsOperating);
    }

    [Fact]
    public void WheelsRollWithForwardTravelButNotWhenPlacedOrPushedSideways()
    {
        var machine = Scene.Root.AddChild("Machine");
        var wheel = machine.AddChild("Wheel");
        machine.Add(new WheeledExcavatorVisualRig { wheels = [wheel] });
        // Gives the rig a first position to measure travel from.
        Game.Step();

        // A metre on wheels of 0.74 m turns them by 77.43 degrees; a jump of 4 m is a placement.
        (Vector3 Move, float Degrees)[] steps =
        [
            (Vector3.UnitZ, 77.43f),
            (4 * Vector3.UnitZ, 77.43f),
            (Vector3.UnitX, 77.43f),
            (-Vector3.UnitZ, 0),
        ];
        foreach (var (move, degrees) in steps)
        {
            machine.Position += move;
            Game.Step();
            Assert.True(Turn.Angle(wheel.LocalRotation, Turn.X(degrees)) < 0.1f, $"After {move}: not at {degrees}.");
        }
    }

    [Theory]
    [InlineData("excavator")]
    [InlineData("loader")]
    [InlineData("bulldozer")]
    [InlineData("telehandler")]
    [InlineData("trailer")]
    public void AJointKeepsTheRestPoseOfItsMachinesCreationWhateverPosesThePartFirst(string machine)
    {
        var part = new SceneObject("Part") { LocalRotation = Turn.Y(90) };
        (Component control, Func<Joint> joint) = machine switch
        {
            "excavator" => Control(new ExcavatorArmControl { bucketTransformA = part }, arm => arm.Bucket),
            "loader" => Control(new MiniLoaderArmControl { armTransform = part }, loader => loader.Arm),
            "bulldozer" => Control(new BulldozerBladeControl { bladeTransform = part }, dozer => dozer.Blade),
            "telehandler" => Control(new TelehandlerControl { forksTransform = part }, handler => handler.Joints[3]),
            _ => Control(new TrailerRampControl { ramp01Transform = part, ramp02Transform = new("Ramp") }, trailer =>
                trailer.Ramp
            ),
        };
        Vehicle(Vector3.Zero, 0, control, new PartPoser(part));

        // Angle 0 is the rest pose. Had the joint taken it from the part after PartPoser's first
        // frame, the part would stand at 40 degrees about Z instead.
        joint().Set(0);

        Assert.True(Turn.Angle(part.LocalRotation, Turn.Y(90)) < 0.01f);
    }

    /// <summary>Moves a part before any machine has had a frame.</summary>
    sealed class PartPoser(SceneObject part) : Component
    {
        protected override void FirstFrame() => part.LocalRotation = Turn.Z(40);
    }

    /// <summary>
    /// T lets each lambda use its own control's members, while the arms of the switch still share
    /// one tuple type.
    /// </summary>
    static (Component, Func<Joint>) Control<T>(T control, Func<T, Joint> joint)
        where T : Component => (control, () => joint(control));
}
