/*
 * Clicks through the menus as a player would, from the consent screen to a game and back, and
 * pictures each screen on the way. The steps form one chain in which each click relies on the
 * screen left by the one before, so none can be moved alone. Each window size starts again with a
 * new run.
 */
using Tarrowind.Content;
using Tarrowind.Player;

namespace Tarrowind.Inspect;

/// <summary>Every screen from a first start to the pause menu, in a small window and a large one.</summary>
sealed class MenuTour : ITour
{
    public string Name => "ui-menu";

    public void Take(Studio studio)
    {
        foreach (var (width, height) in ((int, int)[])[(1280, 720), (1920, 1080)])
        {
            var game = studio.NewRun();
            studio.Resize(width, height);
            void Shoot(string screen) => studio.Shoot($"{Name}-{screen}-{height}");
            void ClickAndShoot(string button, string screen)
            {
                game.Click(button);
                // A frame has to pass before the picture, so that the screen can answer the click.
                game.Step();
                Shoot(screen);
            }

            game.Open(GameScenes.MainMenu);
            Shoot("consent");
            ClickAndShoot("DECLINE", "main");
            for (int moment = 1; moment <= 4; moment++)
            {
                game.Wait(2.2f);
                Shoot($"main-clip{moment}");
            }
            ClickAndShoot("SETTINGS", "settings");
            game.Click("PRIVACY");
            ClickAndShoot("ON", "privacy");
            game.Click("BACK");
            ClickAndShoot("HELP", "help");
            game.Click("Close");
            ClickAndShoot("PLAY", "company");

            game.Click("LogoCell_9");
            game.Click("CompanyNameInput");
            game.Type("Beaver & Sons");
            Shoot("company-named");
            ClickAndShoot("Confirm", "loading");
            // Loading the game is the slow part, so it is skipped for this size unless a later
            // picture is wanted.
            if (!studio.Wants($"{Name}-pause") && !studio.Wants($"{Name}-spoilt"))
                continue;

            game.WaitUntil(() => Scene.Name == GameScenes.Game, 60);
            game.Press(Key.Escape);
            ClickAndShoot("SAVE GAME", "pause");
            ClickAndShoot("SETTINGS", "pause-settings");

            // Back on the menu, something else spoils the save before CONTINUE is pressed.
            game.Press(Key.Escape);
            game.Click("EXIT TO MENU");
            game.WaitUntil(() => Scene.Name == GameScenes.MainMenu, 60);
            game.Step();
            // Written only once the menu is back, so that nothing saved on leaving the game can
            // replace it. The bare word makes it invalid JSON.
            File.WriteAllText(SaveSystem.SaveManager.SavePath, """{"cash": 5, broken""");
            ClickAndShoot("CONTINUE", "spoilt-save");
        }
    }
}
