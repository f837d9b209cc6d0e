/*
 * Checks the pause menu in a small scene that holds only an economy, a save manager and the menu.
 * The constructor builds it and presses Escape, so each test begins with the menu open and time
 * stopped. The tests then click and wait, and read the labels, the clock and the mixer.
 */
using Tarrowind.Content;
using Tarrowind.Economy;
using Tarrowind.Player;
using Tarrowind.SaveSystem;
using Tarrowind.UI;

namespace Tarrowind.Tests;

public sealed class PauseMenuTests : GameTest
{
    public PauseMenuTests()
    {
        Game.Open(root =>
        {
            var saveManager = root.Add(new SaveManager { playerEconomy = root.Add(new PlayerEconomy()) });
            root.Add(new PauseMenuUI { saveManager = saveManager });
        });
        Game.Press(Key.Escape);
    }

    [Fact]
    public void EscapeClosesTheSettingsFirstAndThenResumesTimeAndSound()
    {
        // The menu is already open and the scale is 0 here. This second opening must not make 0
        // the scale to return to, as the last assertion expects 1.
        Scene.First<PauseMenuUI>()!.OpenMenu();
        Game.Click("SETTINGS");
        Assert.False(Game.FindButton("RESUME")!.IsReachable());

        Game.Press(Key.Escape);
        Assert.True(Game.FindButton("RESUME")!.IsReachable());
        Assert.Equal((0, true), (Clock.Scale, Mixer.IsPaused));

        Game.Press(Key.Escape);
        Assert.False(Game.Shows("PAUSED"));
        Assert.Equal((1, false), (Clock.Scale, Mixer.IsPaused));
    }

    [Fact]
    public void TheConfirmationRunsFromTheLastSave()
    {
        Game.Click("SAVE GAME");
        Game.Wait(1);
        Game.Click("SAVE GAME");

        // This is 2.3 seconds after the first save and 1.3 after the second. The message is gone
        // 0.4 seconds later, so one timed from the first save would have ended before this point.
        Game.Wait(1.3f);
        Assert.True(Game.Shows("GAME SAVED"));
        Game.Wait(0.4f);
        Assert.False(Game.Shows("GAME SAVED"));
    }

    [Fact]
    public void AFailedSaveSaysSoInPlaceOfTheConfirmationEvenStraightAfterAGoodOne()
    {
        Game.Click("SAVE GAME");
        File.Delete(SaveManager.SavePath);
        // A directory under the save's name makes writing the file fail.
        Directory.CreateDirectory(SaveManager.SavePath);

        Game.Click("SAVE GAME");

        Assert.False(Game.Shows("GAME SAVED"));
        Assert.True(Game.Shows("SAVE FAILED"));
        Game.Wait(1.6f);
        Assert.False(Game.Shows("SAVE FAILED"));
        ExpectError("save.json");
    }

    [Fact]
    public void NothingPausesAgainOnTheWayOut()
    {
        // The slow load keeps the pause menu alive while the further click and the key presses
        // arrive.
        SceneLoader.Register(GameScenes.MainMenu, _ => new float[30]);

        Game.Click("EXIT TO MENU");
        Game.Click("EXIT TO MENU");
        Game.Press(Key.Escape);
        Game.Press(Key.Escape);
        WaitUntil(() => Scene.Name == GameScenes.MainMenu);

        Assert.Equal((1, false), (Clock.Scale, Mixer.IsPaused));
        Assert.Single(Game.Infos, line => line.Contains("Exit to Menu clicked"));
    }
}
