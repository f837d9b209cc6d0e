/*
 * Drives a bought flatbed to the builders' yard and pictures the material shop at each step, once
 * per window height in a fresh run. Views is an iterator that plays on only when Take asks for the
 * next name, so each picture shows the game as it stood at that yield.
 */
using Tarrowind.Content;
using Tarrowind.Economy;
using Tarrowind.Player;
using Tarrowind.Units;

namespace Tarrowind.Inspect;

/// <summary>A flatbed's visit to the builders' yard, in a small window and in a large one.</summary>
sealed class MaterialShopTour : ITour
{
    public string Name => "ui-materials";

    public void Take(Studio studio)
    {
        foreach (int height in ((int[])[720, 1080]).Where(height => studio.Wants($"{Name}-{height}")))
        {
            var game = studio.NewRun();
            // Multiplying first keeps the whole-number division exact: 720 gives 1280.
            studio.Resize(height * 16 / 9, height);
            game.Open(GameScenes.Game);
            foreach (var (index, view) in Views(game).Index())
            {
                Input.Feed.MoveMouse(Vector2.Zero);
                game.Wait(0.5f);
                studio.Shoot($"{Name}-{height}-{index + 1:00}-{view}");
            }
        }
    }

    static IEnumerable<string> Views(GameRun game)
    {
        var player = new ScriptedPlayer(game);
        player.Buy(VehicleNames.FlatbedTruck).DriveTo(Sites.BuildersYard.LoadingBay.OnMap());
        yield return "arrived";
        player.Press("Open Material Shop");
        yield return "menu";
        player.Press("Buy_Pipes");
        yield return "bought";

        var economy = Scene.First<PlayerEconomy>()!;
        // Sets the cash outright, so the purchase below meets 400 whatever the truck and pipes
        // cost.
        economy.LoadState(cash: 400, debt: 0);
        player.Press("Load Cargo");
        player.Press("Buy_Cement Bags");
        yield return "short-of-cash";

        economy.LoadState(cash: 5000, debt: 0);
        player.Press("Buy_Cement Bags");
        player.Press("Load Cargo");
        player.Press("CloseButton", within: "MaterialShopCanvas");
        yield return "loaded";
    }
}
