/*
 * Opens the scene that the yard tests share and gives them helpers to fill it and to feed it
 * input. The constructor runs before a derived class's own, so that one can already add to
 * Scene.Root. Helpers that place a vehicle or move a finger also step the game, so time passes
 * with each call.
 */
using Tarrowind.VehicleObstacles;

namespace Tarrowind.Tests;

/// <summary>A level yard at height 0 under the game's camera, with plain boxes for vehicles and walls.</summary>
public abstract class YardTest : GameTest
{
    protected YardTest() =>
        Game.Open(root =>
        {
            // The box is 1 m thick and centred at -0.5, which puts its top at 0.
            root.AddChild("Ground").Add(new BoxCollider(new(0, -0.5f, 0), new(400, 1, 400)));
            var camera = root.AddChild("Main Camera", new(0, 30, -30), Turn.X(45));
            camera.Add(new Camera());
            camera.Add(new RTSCameraController { followDrivenVehicle = false });
        });

    protected static RTSCameraController View => Scene.First<RTSCameraController>()!;

    /// <summary>
    /// Throws when there is no main camera or the point has no place on the screen.
    /// </summary>
    protected static Vector2 OnScreen(Vector3 point) => Camera.Main!.ScreenPointOf(point)!.Value;

    /// <summary>
    /// The collider is raised by half its height, so the position given is the middle of the
    /// underside.
    /// </summary>
    protected static SceneObject Block(Vector3 foot, Vector3 size)
    {
        var block = Scene.Root.AddChild("Block", foot);
        block.Add(new BoxCollider(new(0, size.Y / 2, 0), size));
        return block;
    }

    /// <summary>A vehicle 2 m wide and 6 m long.</summary>
    protected SelectableUnit Vehicle(Vector3 position, float yaw = 0, params Component[] controls)
    {
        var vehicle = new SceneObject("Vehicle") { LocalPosition = position, LocalRotation = Turn.Y(yaw) };
        vehicle.Add(new BoxCollider(new(0, 1, 0), new(2, 2, 6)));
        vehicle.Add(new VehicleObstacleBlocker());
        var unit = vehicle.Add(new SelectableUnit());
        foreach (var control in controls)
            vehicle.Add(control);
        // Joins the scene only now, with its collider, blocker, unit and controls all in place.
        Scene.Root.AddChild(vehicle);
        Game.Step();
        return unit;
    }

    protected SceneObject SelectedVehicle(params Component[] controls)
    {
        var unit = Vehicle(Vector3.Zero, 0, controls);
        unit.Select();
        return unit.Owner;
    }

    protected void ClickOn(Vector3 point) => Game.Click(OnScreen(point));

    protected void Finger(int id, TouchPhase phase, Vector2 position)
    {
        Input.Feed.Finger(id, phase, position);
        Game.Step();
    }
}
