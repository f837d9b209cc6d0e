using Tarrowind.Audio;
using Tarrowind.InputLayer;
using Tarrowind.Missions;
using Tarrowind.Privacy;
using Tarrowind.SaveSystem;
using static Tarrowind.UI.PanelKit;

namespace Tarrowind.UI;

/// <summary>The first screen: a block of buttons over a looping clip, and on a first start the consent panel.</summary>
public sealed class MainMenuUI : Component
{
    const float ReferenceHeight = 1080;
    const float FrameThickness = FramedWindow.FrameThickness;
    const float StripeBandHeight = FramedWindow.StripeBandHeight;
    const float BlockPadding = 22;
    const float ButtonSpacing = 14;

    public VideoClip? backgroundVideoClip;
    public RenderTexture? backgroundVideoRenderTexture;
    public string sceneToLoadOnPlay = "LoadingScreen";
    public string companySetupSceneName = "CompanySetupScreen";
    public Vector2 menuBlockOffset = new(0, -250);
    public float menuBlockWidth = 460;
    public float primaryButtonHeight = 82;
    public float secondaryButtonHeight = 64;
    public AudioManager? audioManager;
    public ImageOverlayUI? imageOverlayUI;
    public Sprite? helpScreenSprite;

    public SettingsPanelUI? SettingsPanel { get; private set; }
    public ConsentPanelUI? BandwidthConsentPanel { get; private set; }

    UIRect? menuBlock;
    Button? continueButton;

    protected override void FirstFrame()
    {
        BuildBackgroundVideo();

        var canvas = Scene
            .Root.AddChild("MainMenuButtonCanvas")
            .Add(new Canvas { Order = 1, ReferenceHeight = ReferenceHeight });
        BuildMenuBlock(canvas.CreateRect("MenuBlock"));
        BuildHelpButton(canvas.CreateRect("HelpButton").Place(Anchor.TopRight, new(-24, -24), new(170, 60)));

        // The canvas shrinks with a small window, and the settings would become too small to read.
        SettingsPanel = SettingsPanelUI.Create(canvas);
        SettingsPanel.Panel.Scale = Maths.Clamp(ReferenceHeight / MathF.Max(1, Screen.Height), 1, 1.5f);

        Owner.Add(new BandwidthSharingPump());
        Owner.Add(new TouchTargetExpander());
        if (GameSettings.NeedsBandwidthConsentPrompt)
            BandwidthConsentPanel = ConsentPanelUI.Create(canvas);
        else
            BandwidthSharing.ResumeIfConsented();

        audioManager?.PlayMainMenuLoop();
    }

    void BuildBackgroundVideo()
    {
        if (backgroundVideoClip is null || backgroundVideoRenderTexture is null)
        {
            this.Warn(
                $"backgroundVideoClip or backgroundVideoRenderTexture not assigned on '{Owner.Name}' - skipping video background."
            );
            return;
        }

        var screen = CreateCanvas("MainMenuCanvas").CreateRect("BackgroundVideoImage").AddPicture(null);
        Scene
            .Root.AddChild("BackgroundVideoPlayer")
            .Add(new VideoPlayer(backgroundVideoClip, backgroundVideoRenderTexture, screen));
    }

    void BuildMenuBlock(UIRect block)
    {
        block.AddImage(AccentYellow).AddShadow(0.6f, 5);
        var body = block.CreateRect("Body").Stretch(FrameThickness).Fill(PanelBodyColor);
        body.BuildHazardStripes(StripeBandHeight, menuBlockWidth, 24);

        var column = new ButtonColumn(body, BlockPadding, ButtonSpacing);
        column.Add("PlayButton", primaryButtonHeight).BuildFilledButton(GreenButton, "PLAY", 30, Play);
        continueButton = column
            .Add("ContinueButton", secondaryButtonHeight)
            .BuildFilledButton(GreenButton, "CONTINUE", 22, Continue);
        column
            .Add("SettingsButton", secondaryButtonHeight)
            .BuildFilledButton(BlueButton, "SETTINGS", 22, () => SettingsPanel!.Open());
        column
            .Add("ExitToDesktopButton", secondaryButtonHeight)
            .BuildFilledButton(RedButton, "EXIT TO DESKTOP", 22, Exit);
        if (!SaveManager.SaveFileExists())
            GreyOut(continueButton);

        float height = column.Depth + BlockPadding + StripeBandHeight + 2 * FrameThickness;
        menuBlock = block.Place(Anchor.Centre, menuBlockOffset, new(menuBlockWidth, height));
    }

    /// <summary>Under the buttons, why CONTINUE went grey when it was pressed.</summary>
    void SayWhyThereIsNothingToContinue()
    {
        var note = menuBlock!
            .CreateRect("NoSaveNote")
            .Place(Anchor.Bottom, Anchor.Bottom, Anchor.Top, new(0, -18), new(menuBlockWidth, 44));
        note.AddImage(PanelBodyColor, takesHits: false).AddShadow(0.6f, 3).AddOutline(AccentYellow, 2);
        note.CreateRect("Label").Stretch(12, 0, 12, 0).AddText("The save can no longer be read.", 20).BestFit(12);
    }

    static void GreyOut(Button button)
    {
        button.IsInteractable = button.Tints = false;
        button.Image!.AddOutline(DisabledOutlineColor, 2).Colour = DisabledButtonColor;
        (button.Label!.Colour, button.Label.Shadow) = (DisabledTextColor, null);
    }

    void BuildHelpButton(UIRect frame)
    {
        frame.AddImage(AccentYellow).AddShadow(0.6f, 3);
        var body = frame.CreateRect("Body").Stretch(FrameThickness).Fill(PanelBodyColor);
        body.CreateRect("Label").Stretch(50, 0, 8, 0).AddText("HELP", 22).AddShadow(0.6f);
        var badge = body.CreateRect("Badge")
            .Place(Anchor.Left, new(12, 0), new(34))
            .Fill(AccentYellow, takesHits: false);
        badge.CreateRect("Mark").AddText("?", 24, colour: DarkText);
        body.AddButton(() => HelpButtonUI.ShowHelp(this, imageOverlayUI, helpScreenSprite));
    }

    void Play()
    {
        if (SceneLoader.IsLoading)
            return;

        SaveLoadRequest.StartAfresh();
        Leave(companySetupSceneName, $"Play clicked - loading '{companySetupSceneName}'.");
    }

    void Continue()
    {
        if (SceneLoader.IsLoading)
            return;

        // The save was read when the menu was built, and something else may have spoilt or removed it since.
        if (SaveManager.ReadToContinue() is not { } save)
        {
            this.Note("Continue clicked, but the save can no longer be loaded - staying on the menu.");
            GreyOut(continueButton!);
            SayWhyThereIsNothingToContinue();
            return;
        }
        SaveLoadRequest.Continue(save);
        Leave(sceneToLoadOnPlay, $"Continue clicked - loading '{sceneToLoadOnPlay}' and will restore the last save.");
    }

    void Leave(string sceneName, string logLine)
    {
        this.Note(logLine);
        SceneLoader.Load(sceneName);
    }

    void Exit()
    {
        this.Note("Exit to Desktop clicked.");
        Application.Quit();
    }
}
