/*
 * Puts machines one after another on the same spot of the depot, selects them through
 * SelectableUnit and pictures the controls that come up. Show handles a machine that stands alone:
 * Select places it, Work holds the right stick over, and the machine is removed after the picture.
 * The tow truck is done by hand at the end because it needs a trailer to hitch.
 */
using Tarrowind.Content;
using Tarrowind.InputLayer;
using Tarrowind.Player;
using Tarrowind.Units;

namespace Tarrowind.Inspect;

/// <summary>Each kind of machine on the depot's apron, selected, with its sticks and buttons in use.</summary>
sealed class ControlsTour : ITour
{
    public string Name => "controls";

    public void Take(Studio studio)
    {
        var game = studio.Game;
        game.Open(GameScenes.Game);
        Input.Feed.MoveMouse(Screen.Size / 2);
        Input.Feed.TurnWheel(4);

        Show("truck", VehicleNames.DumpTruck);
        Show("excavator", VehicleNames.Excavator, push: new(-0.6f, -0.7f));
        Show("wheeled-excavator", VehicleNames.WheeledExcavator, push: new(0.5f, -0.4f));
        Show("loader", VehicleNames.FullSizeLoader, push: new(-0.3f, 0.9f));
        Show("bulldozer", VehicleNames.Bulldozer, push: Vector2.UnitY);
        Show("telehandler", VehicleNames.Telehandler, push: new(0, 0.3f));

        var trailer = Place(VehicleNames.BigTrailer);
        // Moved back 9 along its own heading before the truck takes the same spot, which leaves
        // the trailer behind it.
        trailer.Position -= 9 * trailer.Forward;
        Select(VehicleNames.TowTruck);
        game.Click("Hitch Trailer");
        Work(-Vector2.UnitY);
        studio.Shoot("controls-tow-truck");

        void Show(string picture, string vehicleName, Vector2? push = null)
        {
            var machine = Select(vehicleName);
            if (push is not null)
                Work(push.Value);
            studio.Shoot($"controls-{picture}");
            // The finger from Work is still down for the picture, and has to be lifted before the
            // next machine is selected.
            Input.Feed.ReleaseEverything();
            machine.DestroyNow();
        }

        SceneObject Select(string vehicleName)
        {
            var machine = Place(vehicleName);
            machine.Get<SelectableUnit>()!.Select();
            game.Wait(3);
            return machine;
        }

        void Work(Vector2 push)
        {
            game.Click("WorkButton");
            var pad = Scene.First<TouchControlsHUD>()!.RightStick.Rect.ScreenRect;
            // A full push lands 0.4 of the pad's size from its centre, so 0.5 across becomes 0.2
            // of its width.
            Input.Feed.Finger(0, TouchPhase.Began, pad.Centre + push * pad.Size * 0.4f);
            game.Wait(1.5f);
        }
    }

    static SceneObject Place(string vehicleName) =>
        Scene.Root.Place(Fleet.Named(vehicleName), Sites.Depot.SpawnPoint + 24 * Vector3.UnitX, yaw: 115);
}
