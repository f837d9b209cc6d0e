/*
 * Checks the player's settings from the panel's controls down to the preferences file. Tests
 * either work the panel through OpenSettings or write the file themselves, and Game.Restart makes
 * the game read it afresh. Sound levels, panel size, consent and the state of sharing are then
 * compared with what the mixer, the canvases and the labels show. Written and Members give the
 * file's contents for comparison.
 */
using System.Collections.Immutable;
using System.Text.Json;
using Tarrowind.Content;
using Tarrowind.Player;
using Tarrowind.Privacy;
using Tarrowind.UI;

namespace Tarrowind.Tests;

public sealed class SettingsTests : GameTest
{
    [Fact]
    public void TheSlidersSetTheMixerNowAndAfterARestart()
    {
        OpenSettings();
        var travel = Scene.Root.Find("FXVolume")!.Find("HandleArea")!.Get<UIRect>()!.ScreenRect;

        // The handle is dropped at 37.5% of its travel, which the label rounds up to 38% while the
        // mixer gets the exact 0.375.
        Game.Drag(travel.Centre, travel.Min + travel.Size * 0.375f);
        Assert.True(Game.Shows("38%"));
        Assert.Equal((1, 0.375f), (Mixer.MasterVolume, Mixer.EffectsVolume));

        // A volume below zero must reach the mixer as 0 after the restart.
        GameSettings.MasterVolume = -0.2f;
        Game.Restart();
        Assert.Equal((0, 0.375f), (Mixer.MasterVolume, Mixer.EffectsVolume));
    }

    /// <summary>
    /// The stored number picks 1, 1.25 or 1.5, and numbers outside 0 to 2 take the nearest of
    /// these. The screen's height over 720 caps the result, but never below 1: at 1000 pixels 1.5
    /// becomes 1.3889, and at 600 the cap of 0.83 gives 1.
    /// </summary>
    [Theory]
    [InlineData(2, 600, 1)]
    [InlineData(2, 1000, 1.3889f)]
    [InlineData(1, 1440, 1.25f)]
    [InlineData(9, 1440, 1.5f)]
    [InlineData(-3, 1440, 1)]
    public void PanelsTakeTheStoredSizeAsFarAsItFits(int stored, int screenHeight, float scale)
    {
        Preferences.SetInt(GameSettings.UIScaleKey, stored);
        Screen.Resize(new(2000, screenHeight));
        var (panel, exempt) = (PanelKit.CreateCanvas("Panel"), PanelKit.CreateCanvas("Card"));
        exempt.Owner.Add(new UIScaleExempt());

        // A scale that already agrees is left as it is, rather than written again every frame.
        var alreadyScaled = PanelKit.CreateCanvas("AlreadyScaled");
        // The factor moves the scale by a few of the smallest steps a float can take, so the exact
        // comparison below shows whether it was written again.
        float nearly = alreadyScaled.Scale = GameSettings.EffectiveUIScale(screenHeight) * 1.0000005f;
        Game.Step();
        Assert.Equal(scale, panel.Scale, 0.0001f);
        Assert.Equal(1, exempt.Scale);
        Assert.Equal(nearly, alreadyScaled.Scale);

        // The company setup keeps its own scale of 1 whatever size is stored.
        Game.Open(GameScenes.CompanySetup);
        Assert.Equal(1, Scene.First<Canvas>()!.Scale);
    }

    [Fact]
    public void ShrinkingTheWindowWithdrawsTheSizesThatNoLongerFit()
    {
        Screen.Resize(new(1920, 1080));
        OpenSettings();
        Game.Click("Size_LARGE");
        Assert.False(Game.Shows("Your screen"));

        // At 1080 pixels the cap is 1.5, and at 720 it drops to 1, so the chosen size no longer
        // fits.
        Screen.Resize(new(1280, 720));
        Game.Step();

        Assert.False(Game.FindButton("Size_LARGE")!.IsReachable());
        Assert.True(Game.Shows("Your screen (1280x720) fits up to 100%. Using 100%."));
    }

    [Fact]
    public void TheMainMenusPreviewIsAsLargeAsTheCardWillBeInTheGame()
    {
        GameSettings.RecordBandwidthConsent(false);
        Game.Open(GameScenes.MainMenu);
        Game.Click("SETTINGS");

        Assert.Equal(200, Scene.Root.Find("PreviewCard")!.Get<UIRect>()!.ScreenRect.Width, 0.01f);
        Game.Press(Key.Escape);
        Assert.False(Game.Shows("Sample Card"));
    }

    /// <summary>
    /// An answer of 1 counts only with a consent version beside it, while 2 counts by itself. An
    /// unknown number or a file cut short counts as no answer.
    /// </summary>
    [Theory]
    [InlineData("""{"Privacy.BandwidthConsent":"7"}""", true)]
    [InlineData("""{"Privacy.BandwidthConsent":"1"}""", true)]
    [InlineData("""{"Privacy.BandwidthConsent":"1","Privacy.ConsentVersion":"1"}""", false)]
    [InlineData("""{"Privacy.BandwidthConsent":"2"}""", false)]
    [InlineData("""{"Privacy.BandwidthCons""", true)]
    public void ConsentIsAskedForUnlessAValidAnswerIsStored(string preferences, bool isAsked)
    {
        File.WriteAllText(Preferences.FilePath, preferences);
        // The restart comes after the file is written, so that the preferences are read from it.
        Game.Restart();

        Game.Open(GameScenes.MainMenu);

        Assert.Equal(isAsked, Game.Shows("DECLINE"));
    }

    /// <summary>
    /// The last argument is the key that the one warning must name, or null for none. Numbers are
    /// accepted where the game itself writes strings. The escape in the last case is half of a
    /// surrogate pair, which is sound JSON but cannot be turned into text. Later.Key, which holds a
    /// list, draws no warning.
    /// </summary>
    [Theory]
    [InlineData("""{"Privacy.BandwidthConsent": 2, "Settings.MasterVolume": 0.25}""", 0.25f, null)]
    [InlineData("""{"Privacy.BandwidthConsent": "2", "Settings.MasterVolume": true}""", 1, "Settings.MasterVolume")]
    [InlineData("""{"Privacy.BandwidthConsent": 2, "Settings.MasterVolume": "loud"}""", 1, "Settings.MasterVolume")]
    [InlineData(
        """{"Settings.MasterVolume": {"left": 1}, "Privacy.BandwidthConsent": 2, "Later.Key": [1, 2]}""",
        1,
        "Settings.MasterVolume"
    )]
    [InlineData("""{"Privacy.BandwidthConsent": 2, "Settings.MasterVolume": [0.5]}""", 1, "Settings.MasterVolume")]
    [InlineData("""{"Privacy.BandwidthConsent": 2, "Privacy.ConsentTimestamp": 20260101}""", 1, null)]
    [InlineData("""{"Privacy.BandwidthConsent": 2, "Settings.MasterVolume": "\ud800"}""", 1, "Settings.MasterVolume")]
    public void APreferenceOfTheWrongKindCostsOnlyItself(string preferences, float volume, string? named)
    {
        File.WriteAllText(Preferences.FilePath, preferences);
        Game.Restart();

        Game.Open(GameScenes.MainMenu);

        Assert.False(Game.Shows("DECLINE"));
        Assert.Equal(volume, GameSettings.MasterVolume);
        // The second read must give the same value without a second warning, which Assert.Single
        // below would catch.
        Assert.Equal(volume, GameSettings.MasterVolume);
        if (named is null)
            Assert.Empty(Game.Warnings);
        else
            Assert.Contains($"'{named}'", Assert.Single(Game.Warnings));

        // Until the player sets a value, the file keeps it as it was read, whether the game could read it or not.
        GameSettings.FXVolume = 0.5f;
        // Setting one value writes the file at once, and the other members must come through it
        // unchanged, down to the difference between 2 and "2".
        Assert.Equal(Members(preferences).Add(GameSettings.FXVolumeKey, "\"0.5\""), Members(Written()));
        GameSettings.MasterVolume = 0.25f;
        Assert.Equal("\"0.25\"", Members(Written())[GameSettings.MasterVolumeKey]);
    }

    static string Written() => File.ReadAllText(Preferences.FilePath);

    /// <summary>Each member's value in the very words of the file.</summary>
    static ImmutableDictionary<string, string> Members(string preferences)
    {
        // The document is disposed on return. That is harmless to the result, as the dictionary is
        // filled before then and holds strings of its own.
        using var file = JsonDocument.Parse(preferences);
        return file
            .RootElement.EnumerateObject()
            .ToImmutableDictionary(member => member.Name, member => member.Value.GetRawText());
    }

    [Fact]
    public void ThePreferencesAreWrittenAndReadTheSameWhateverTheRegionWritesNumbersLike()
    {
        // The three values bring in a decimal point, an exponent and a minus sign, which are
        // written differently from region to region.
        void Choose()
        {
            GameSettings.MasterVolume = 0.375f;
            GameSettings.FXVolume = 1e-7f;
            Preferences.SetInt("Settings.UIScaleIndex", -2);
            Preferences.Save();
        }
        Choose();
        byte[] invariant = File.ReadAllBytes(Preferences.FilePath);

        Game.Restart();
        using (WritingNumbersAsARegionDoes())
        {
            Assert.Equal((0.375f, 1e-7f), (GameSettings.MasterVolume, GameSettings.FXVolume));
            Assert.Equal(-2, Preferences.GetInt("Settings.UIScaleIndex"));
            // Writing the same values under the region's rules must give the file that was written
            // without them, byte for byte.
            Choose();
            Assert.Equal(invariant, File.ReadAllBytes(Preferences.FilePath));
        }
    }

    [Fact]
    public void TheDesktopNeverClaimsToShare()
    {
        OpenSettings();
        Game.Click("PRIVACY");
        Game.Click("ON");
        Game.Click("PRIVACY POLICY");
        // Turning sharing on must end in a reason on the panel, not in a claim that it runs.
        Assert.True(Game.Shows("Could not start: sharing is not available on this platform."));
        Assert.Equal(["https://quenbray.example/privacy"], Game.OpenedPages);

        Game.Click("OFF");
        Assert.True(Game.Shows("Status: Off. Nothing is shared."));
    }

    [Fact]
    public void AClosedPanelFollowsTheSharingState()
    {
        // The panel is created but not opened, so the change of state has to reach its label
        // without an opening to refresh it.
        var panel = SettingsPanelUI.Create(PanelKit.CreateCanvas("Menu"));
        Game.Step();

        BandwidthSharing.AcceptAndStart();

        Assert.False(panel.IsOpen);
        var status = Scene.Root.Find("PrivacyTab")!.Find("Status")!.Get<Label>()!;
        Assert.StartsWith("Status: Paused", status.Text);
    }

    static void OpenSettings() => SettingsPanelUI.Create(PanelKit.CreateCanvas("Menu")).Open();
}
