/*
 * Plays the menus from the first start to the running game by clicking buttons by name, as a
 * player would. The tests prepare the save file, the stored consent or a slow scene load first,
 * then open a scene and check which scene, buttons and labels follow. ClickThrough joins a click
 * to the wait for the scene it leads to. Saves and preferences lie on disk, so what is written
 * before a menu opens decides which buttons it offers.
 */
using Tarrowind.Company;
using Tarrowind.Content;
using Tarrowind.Player;
using Tarrowind.SaveSystem;
using Tarrowind.UI;

namespace Tarrowind.Tests;

public sealed class MenuFlowTests : GameTest
{
    [Fact]
    public void ACompanyFoundedOnTheFirstStartIsThereOnTheSecond()
    {
        Game.Open(GameScenes.First);
        // The consent question covers the menu until it is answered. CONTINUE stays out of reach
        // even then, as there is no save yet.
        Assert.False(Game.FindButton("PLAY")!.IsReachable());
        Game.Click("DECLINE");
        Assert.False(Game.FindButton("CONTINUE")!.IsReachable());
        ClickThrough("PLAY", GameScenes.CompanySetup);
        Game.Click("LogoCell_7");
        Game.Click("CompanyNameInput");
        // The spaces at both ends must be trimmed, as the badge is compared with the bare name at
        // the end.
        Game.Type(" Müller & Sons ");
        ClickThrough("Confirm", GameScenes.Game);
        Game.Press(Key.Escape);
        Game.Click("SAVE GAME");
        ClickThrough("EXIT TO MENU", GameScenes.MainMenu);
        Game.Click("EXIT TO DESKTOP");
        Assert.True(Application.IsQuitting);

        // After the restart the name, the logo and the answer about consent can come only from
        // disk. CONTINUE is clicked without another DECLINE, so the answer must have been kept
        // too.
        Game.Restart();
        Game.Open(GameScenes.First);
        ClickThrough("CONTINUE", GameScenes.Game);

        var badge = Scene.First<CompanyBadgeHUD>()!;
        Assert.Equal(("Müller & Sons", 7), (badge.CurrentCompanyName, badge.CurrentLogoIndex));
    }

    [Theory]
    [InlineData(GameScenes.MainMenu)]
    [InlineData(GameScenes.CompanySetup)]
    public void AMenuAllocatesNothingInASteadyFrame(string scene)
    {
        Game.Open(scene);
        // The first frames may allocate while the menu builds itself and caches fill, so they are
        // run before the count starts.
        Game.Step(120);

        // This counter covers the calling thread alone, so allocations on other threads would go
        // unnoticed.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Game.Step(120);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void ASecondClickDuringALoadChangesNothing()
    {
        File.WriteAllText(SaveManager.SavePath, """{"cash": 5}""");
        // Thirty reports of no progress keep the load going long enough for the second click to
        // fall within it.
        SceneLoader.Register(GameScenes.Loading, _ => new float[30]);
        GameSettings.RecordBandwidthConsent(false);
        Game.Open(GameScenes.MainMenu);

        Game.Click("CONTINUE");
        Game.Click("PLAY");
        WaitUntil(() => Scene.Name == GameScenes.Loading);
        // PLAY leads to a new company, so the request to load the save must still stand after it
        // was clicked.
        Assert.True(SaveLoadRequest.LoadOnNextStart);

        Game.Open(GameScenes.CompanySetup);
        Game.Click("Confirm");
        Game.Click("Confirm");
        Assert.Single(Game.Infos, line => line.Contains("Confirm clicked - companyName='My Company', logoIndex=0"));
    }

    /// <summary>
    /// The first save is broken JSON, the second is sound JSON without the "cash" key, and null
    /// stands for a deleted file. Only the first two leave something to warn about.
    /// </summary>
    [Theory]
    [InlineData("""{"cash": 5, broken""")]
    [InlineData("""{"Cash ": 5}""")]
    [InlineData(null)]
    public void ASaveSpoiltSinceTheMenuOpenedKeepsThePlayerOnTheMenuAndSaysWhy(string? spoilt)
    {
        // The save must be good when the menu opens, or CONTINUE would be disabled from the start
        // and the click would test nothing.
        File.WriteAllText(SaveManager.SavePath, """{"cash": 5, "companyName": "Ashgrove"}""");
        GameSettings.RecordBandwidthConsent(false);
        Game.Open(GameScenes.MainMenu);
        Assert.True(Game.FindButton("CONTINUE")!.IsInteractable);

        if (spoilt is null)
            File.Delete(SaveManager.SavePath);
        else
            File.WriteAllText(SaveManager.SavePath, spoilt);
        Game.Click("CONTINUE");
        // Ten steps give a load that was wrongly begun the time to show.
        Game.Step(10);

        Assert.Equal(GameScenes.MainMenu, Scene.Name);
        Assert.False(SaveLoadRequest.LoadOnNextStart);
        Assert.False(Game.FindButton("CONTINUE")!.IsInteractable);
        var note = Assert.Single(Scene.All<Label>(), label => label.Text.Contains("save can no longer be read"));
        var place = note.Rect.ScreenRect;
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        Assert.True(note.Owner.IsActive && !note.IsCutOff && screen.Contains(place.Min) && screen.Contains(place.Max));
        Assert.Equal(spoilt is null ? 0 : 1, Game.Warnings.Count(line => line.Contains("save.json")));
    }

    [Fact]
    public void TheLoadingScreenCountsUpAndShowsAHundredBeforeTheGameOpens()
    {
        // Progress of 0.505 shows as 50%, and a finished load as 99% until 100% has had a frame of
        // its own.
        SceneLoader.Register(GameScenes.Game, _ => [0.255f, 0.505f, 1]);
        var shown = new List<string>();

        // The text is read before each step, so the list holds one entry for each frame of the
        // loading screen.
        for (Game.Open(GameScenes.Loading); Scene.Name == GameScenes.Loading; Game.Step())
            shown.Add(Scene.First<Label>()!.Text);

        Assert.Equal(["0%", "25%", "50%", "99%", "100%"], shown);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void NoMenuCutsItsTextOffOrLosesAButton(int width, int height)
    {
        var screen = new Rect(0, 0, width, height);
        Screen.Resize(screen.Size);
        Game.Open(GameScenes.MainMenu);

        // The order is a route: each click opens the screen on which the next button stands. The
        // labels are checked before each click, so what the last one opens is not checked.
        foreach (
            string button in (string[])["ACCEPT", "SETTINGS", "PRIVACY", "BACK", "HELP", "Close", "PLAY", "Confirm"]
        )
        {
            Game.Step();
            Assert.All(Scene.All<Label>(), label => Assert.False(label.IsCutOff, label.Text));
            var place = Game.FindButton(button)!.Rect.ScreenRect;
            Assert.True(screen.Contains(place.Min) && screen.Contains(place.Max), button);
            Game.Click(button);
        }
    }

    /// <summary>
    /// Waits at most 60 seconds for the scene, since a load takes several steps after the click.
    /// </summary>
    void ClickThrough(string button, string toScene)
    {
        Game.Click(button);
        WaitUntil(() => Scene.Name == toScene, 60);
    }
}
