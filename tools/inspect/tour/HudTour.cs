using Tarrowind.Content;
using Tarrowind.Player;
using Tarrowind.UI;
using Tarrowind.Units;

namespace Tarrowind.Inspect;

/// <summary>The game scene's HUD and every panel that opens from it, at each window and interface size.</summary>
sealed class HudTour : ITour
{
    static readonly (string Name, int Width, int Height, int SizeIndex)[] screens =
    [
        ("720", 1280, 720, 0),
        ("1080-normal", 1920, 1080, 0),
        ("1080-large", 1920, 1080, 1),
        ("1080-extra", 1920, 1080, 2),
        ("wide-extra", 2560, 1080, 2),
    ];

    public string Name => "ui-hud";

    public void Take(Studio studio)
    {
        foreach (var screen in screens.Where(screen => studio.Wants($"{Name}-{screen.Name}")))
        {
            var game = studio.NewRun();
            GameSettings.UIScaleIndex = screen.SizeIndex;
            studio.Resize(screen.Width, screen.Height);
            game.Open(GameScenes.Game);
            foreach (var (index, view) in Views(game).Index())
            {
                // Away from every button, so that none is pictured lit up.
                Input.Feed.MoveMouse(Vector2.Zero);
                game.Wait(0.5f);
                studio.Shoot($"{Name}-{screen.Name}-{index + 1:00}-{view}");
            }
        }
    }

    /// <summary>Works through the HUD, and names each view as it comes up.</summary>
    static IEnumerable<string> Views(GameRun game)
    {
        yield return "start";
        game.Click("HubButton");
        game.Click("HelpButton");
        yield return "help";
        game.Click("Close");
        game.Click("ContractsButton");
        yield return "contracts";
        game.Click("ACCEPT", within: $"Card_{Sites.House.Lot.Name}");
        yield return "briefing";
        game.Click("Close");
        game.Click("CloseButton", within: "ContractsPanel");

        game.Click("ShopButton");
        yield return "shop";
        game.Click($"Buy_{VehicleNames.Excavator}");
        yield return "confirm";
        game.Click("CONFIRM");
        foreach (string vehicle in (string[])[VehicleNames.Excavator, VehicleNames.TowTruck, VehicleNames.BigTrailer])
        {
            game.Click($"Buy_{vehicle}");
            game.Click("CONFIRM");
        }
        game.Click("CloseButton", within: "VehicleShopPanel");
        game.Click("OwnedVehiclesButton");
        yield return "owned";

        game.Click("SELECT", within: "Card_Excavator 1");
        game.Step();
        game.Click("WORK MODE");
        yield return "working";
        game.Click("OwnedVehiclesButton");
        game.Click("SELECT", within: "Card_Tow Truck");
        yield return "towing";
    }
}
