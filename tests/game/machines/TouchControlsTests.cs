/*
 * Drives real fleet machines through the on-screen sticks and through the keyboard, and checks
 * that both move them the way the labels say. The constructor adds the touch HUD to the yard, and
 * Select then places a machine and makes it the driven one, which decides the sticks and the work
 * button on show. Labels are looked up by their text, so a test has to be in the right mode before
 * it asks for one. Other tests cover the dead zone, several fingers at once and pausing.
 */
using Tarrowind.Company;
using Tarrowind.Content;
using Tarrowind.InputLayer;
using Tarrowind.Player;
using Tarrowind.SelectedVehicleUI;
using Tarrowind.UI;
using static Tarrowind.Units.VehicleNames;

namespace Tarrowind.Tests;

public class TouchControlsTests : YardTest
{
    /// <summary>What a label's words promise: a measure of the machine, standing at the origin, that must grow.</summary>
    static readonly Dictionary<string, Func<SceneObject, float>> Promises = new()
    {
        ["FORWARD"] = machine => machine.Position.Z,
        ["RIGHT"] = machine => machine.Forward.X,
        ["SWING R"] = machine => Tool(machine).Position.X,
        ["BOOM UP"] = machine => Tool(machine).Position.Y,
        ["ARM UP"] = machine => Tool(machine).Position.Y,
        ["MID +"] = machine => Tool(machine).Position.Y,
        ["TIP +"] = machine => Tool(machine).Position.Y,
        ["STICK OUT"] = machine => Tool(machine).Position.Z,
        ["BLADE UP"] = HeightOfTool,
        ["FORKS +"] = HeightOfTool,

        // An excavator's bucket closes downwards and in, and a loader's rolls back.
        ["CURL"] = machine => Tool(machine).LocalRotation.X * (machine.Get<ExcavatorArmControl>() is null ? -1 : 1),
    };

    readonly TouchControlsHUD hud;

    /// <summary>
    /// The yard is already open here, since the base constructor runs first. The HUD gets its three
    /// panels in the initialiser, before it joins the scene.
    /// </summary>
    public TouchControlsTests()
    {
        var panels = Scene.Root.AddChild("HUD");
        hud = Scene
            .Root.AddChild("Touch Controls")
            .Add(
                new TouchControlsHUD
                {
                    vehicleIndicator = panels.Add(new SelectedVehicleIndicatorUI()),
                    companyBadge = panels.Add(new CompanyBadgeHUD()),
                    pauseMenu = panels.Add(new PauseMenuUI()),
                }
            );
    }

    /// <summary>
    /// Each row holds a machine, a label, the key that moves the machine as the label says and the
    /// key that undoes it. A machine may stand in several lists: WheeledMiniLoader gets FORWARD and
    /// RIGHT from one and ARM UP and CURL from another.
    /// </summary>
    public static TheoryData<string, string, Key, Key> Labels()
    {
        var rows = new TheoryData<string, string, Key, Key> { { Bulldozer, "BLADE UP", Key.C, Key.V } };
        Add(
            [DumpTruck, ConcreteMixerTruck, FlatbedTruck, TowTruck, Roller, WheeledMiniLoader],
            ("FORWARD", Key.UpArrow, Key.DownArrow),
            ("RIGHT", Key.RightArrow, Key.LeftArrow)
        );
        Add(
            [Excavator, MiniExcavator, WheeledExcavator],
            ("SWING R", Key.E, Key.Q),
            ("BOOM UP", Key.R, Key.F),
            ("STICK OUT", Key.G, Key.T),
            ("CURL", Key.Z, Key.X)
        );
        Add([WheeledMiniLoader, TrackedMiniLoader, FullSizeLoader], ("ARM UP", Key.C, Key.V), ("CURL", Key.N, Key.B));
        Add(
            [Telehandler],
            ("BOOM UP", Key.U, Key.J),
            ("MID +", Key.I, Key.K),
            ("TIP +", Key.O, Key.L),
            ("FORKS +", Key.Y, Key.H)
        );
        return rows;

        void Add(string[] machines, params (string Label, Key Key, Key Opposite)[] controls)
        {
            foreach (string machine in machines)
            foreach (var (label, key, opposite) in controls)
                rows.Add(machine, label, key, opposite);
        }
    }

    [Theory]
    [MemberData(nameof(Labels))]
    public void EachLabelAndItsKeyMoveTheMachineTheWayTheLabelSays(
        string vehicleName,
        string label,
        Key key,
        Key opposite
    )
    {
        var machine = Select(vehicleName);
        // Arm, blade and fork labels belong to the work sticks. The FORWARD and RIGHT rows of
        // machines with a work mode still find their label after the switch, because that mode
        // keeps the DRIVE stick beside the tool's.
        if (hud.HasWork)
            Game.Click("WorkButton");

        // The label's parent is the stick, so the drag runs from the stick's middle out to the
        // label.
        AssertMoves(+1, () =>
            Game.Drag(Edge(label).Rect.Parent!.ScreenRect.Centre, Edge(label).Rect.ScreenRect.Centre, frames: 12)
        );
        // The opposite key comes before the label's own key, so a tool that the drag took to the
        // end of its travel has room to move that way again.
        AssertMoves(-1, () => Game.Hold(0.4f, opposite));
        AssertMoves(+1, () => Game.Hold(0.4f, key));

        void AssertMoves(int sign, Action push)
        {
            // Each push is measured from where the last one left the machine, a second after it
            // ends. With sign -1, a fall from 0.5 to 0.2 gives +0.3 and passes, while a machine
            // that stays put gives 0 and fails.
            float before = Promises[label](machine);
            push();
            Game.Wait(1);
            Assert.True(
                (Promises[label](machine) - before) * sign > 0.01f,
                $"{before} became {Promises[label](machine)}"
            );
        }
    }

    [Theory]
    [InlineData(DumpTruck, "DRIVE", null, null, null)]
    [InlineData(Excavator, "", "WORK MODE", "SWING / STICK, BOOM / BUCKET", "DONE")]
    [InlineData(WheeledExcavator, "DRIVE", "WORK MODE", "SWING / STICK, BOOM / BUCKET", "BACK TO DRIVING")]
    [InlineData(FullSizeLoader, "DRIVE", "WORK MODE", "DRIVE, ARM / BUCKET", "BACK TO DRIVING")]
    [InlineData(Bulldozer, "", "BLADE MODE", "BLADE", "DONE")]
    [InlineData(TowTruck, "DRIVE", "RAMP MODE", "DRIVE, TRAILER RAMP", "BACK TO DRIVING")]
    public void EachKindOfMachineHasItsSticksInEachMode(
        string vehicleName,
        string driving,
        string? toWork,
        string? working,
        string? back
    )
    {
        Select(vehicleName);
        Assert.Equal((driving, toWork), Shown());
        if (toWork is null)
            return;

        Game.Click(toWork);
        Assert.Equal((working!, back), Shown());

        // This places a second machine of the same kind while the work mode is still on: a new
        // selection has to start in the driving mode.
        Select(vehicleName);
        Assert.Equal((driving, toWork), Shown());
    }

    [Fact]
    public void AStickHasADeadZoneObeysOneFingerAndLeavesTheOtherFreeToTap()
    {
        var truck = Select(Roller);
        var stick = hud.LeftStick;
        // A share of 1 is the stick's full throw, 0.4 of its size from the middle.
        Vector2 Pushed(float share) => stick.Rect.ScreenRect.Centre + Vector2.UnitY * share * 0.4f * hud.stickSize;

        Finger(0, TouchPhase.Began, Pushed(0.1f));
        Assert.Equal(Vector2.Zero, stick.Value);

        // A push of 0.56 reading 0.5 fits a dead zone of 0.12 with the rest stretched to a full 1:
        // 0.44 / 0.88.
        Finger(0, TouchPhase.Moved, Pushed(0.56f));
        // A second finger pulls the held stick fully back and lifts; the value must still be the
        // first finger's.
        Finger(1, TouchPhase.Began, Pushed(-1));
        Finger(1, TouchPhase.Ended, Pushed(-1));
        Assert.Equal(0.5f, stick.Value.Y, 0.001f);

        Game.Click(new Vector2(200, 400));
        Assert.True(GameInput.GetMouseButtonDown(GameInput.OrderTap));

        // Four throws out, the finger is far off the stick, yet it still holds it: the value is
        // capped at 1 and the camera does not take the finger for a gesture.
        Finger(0, TouchPhase.Moved, Pushed(4));
        Assert.Equal(1, stick.Value.Y, 0.001f);
        Assert.False(GameInput.IsTouchCameraGestureActive);

        Finger(0, TouchPhase.Ended, Pushed(4));
        Assert.Equal(0, MachineKeys.Throttle.Axis);
        Assert.True(truck.Position.Z > 0);
    }

    [Fact]
    public void TheBadgePausesTheGameAndThatLetsGoOfTheSticks()
    {
        Select(Roller);
        // This finger is never lifted, so it can only be the pause that lets go of the stick.
        Finger(0, TouchPhase.Began, Edge("FORWARD").Rect.ScreenRect.Centre);

        Game.Click(hud.companyBadge!.RowRect!.ScreenRect.Centre);

        Assert.True(hud.pauseMenu!.IsOpen);
        Assert.False(hud.LeftStick.IsHeld);
        Assert.Equal(0, MachineKeys.Throttle.Axis);
    }

    /// <summary>
    /// The first arm, blade or fork control found decides the tool. A machine with none of them
    /// throws, so only promises about a tool may call this.
    /// </summary>
    static SceneObject Tool(SceneObject machine) =>
        machine.Get<ExcavatorArmControl>()?.bucketTransformA
        ?? machine.Get<MiniLoaderArmControl>()?.bucketTransform
        ?? machine.Get<BulldozerBladeControl>()?.bladeTransform
        ?? machine.Get<TelehandlerControl>()!.forksTransform!;

    /// <summary>
    /// Takes the middle of the mesh's bounds, so a lift shows even if the tool's own origin stays
    /// where it is.
    /// </summary>
    static float HeightOfTool(SceneObject machine) => Tool(machine).Get<MeshRenderer>()!.Bounds.Centre.Y;

    /// <summary>
    /// Single throws unless exactly one label in the scene has this text.
    /// </summary>
    static Label Edge(string text) => Scene.All<Label>().Single(label => label.Text == text);

    (string Sticks, string? WorkButton) Shown() =>
        (
            string.Join(
                ", ",
                Scene.All<VirtualStick>().Select(stick => stick.Owner.Child("Title")!.Get<Label>()!.Text)
            ),
            Game.FindButton("WorkButton")?.Label!.Text
        );

    /// <summary>
    /// Machines placed by earlier calls stay in the scene; only the selection moves on.
    /// </summary>
    SceneObject Select(string vehicleName)
    {
        var machine = Scene.Root.Place(Fleet.Named(vehicleName));
        machine.Get<SelectableUnit>()!.Select();
        Game.Step(2);
        return machine;
    }
}
