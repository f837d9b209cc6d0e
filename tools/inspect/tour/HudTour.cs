using Tarrowind.Construction;
using Tarrowind.Content;
using Tarrowind.Missions;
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

        // One dig is enough to bring up the request to move the excavator away, which goes once it has left.
        var groundwork = Scene.First<ExcavationProgress>()!;
        groundwork.digsRequired = 1;
        game.Click("HubButton");
        var player = new ScriptedPlayer(game);
        var excavator = player.Take(groundwork.excavator!);
        excavator.BringBucketOver(Sites.House.Lot.At(-3, -3));
        excavator.Dig();
        yield return "move-away";
        excavator.StowArm();
        excavator.DriveTo(Sites.House.Lot.At(-14, -3).OnMap());
        player.Deselect();
        game.Click("HubButton");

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

        // Every contract at once, so that each tracker stands where it does when the screen is at its fullest.
        Scene.First<VehicleShopUI>()!.playerEconomy!.AddCash(5_000_000, "an advance");
        foreach (var contract in Scene.All<IMissionContract>())
            contract.Accept();
        if (game.FindButton("Close") is { } briefing)
            game.Click(briefing);
        yield return "trackers";
    }
}
