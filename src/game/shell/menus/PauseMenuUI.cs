using Tarrowind.InputLayer;
using Tarrowind.Privacy;
using Tarrowind.SaveSystem;
using static Tarrowind.UI.PanelKit;

namespace Tarrowind.UI;

/// <summary>The menu of the game scene. While it is open, time and sound stand still.</summary>
public sealed class PauseMenuUI : Component
{
    const int CanvasOrder = 100;
    public const float HeaderBandHeight = 52;
    const float BodyPadding = 20;
    const float ButtonSpacing = 12;
    const float FeedbackHeight = 26;
    const float FeedbackMargin = 6;
    const float FeedbackSeconds = 1.5f;

    public float pausePanelWidth = 400;
    public float pauseButtonHeight = 56;
    public SaveManager? saveManager;
    public string mainMenuSceneName = "MainMenu";

    SceneObject? panelObject;
    SettingsPanelUI settingsPanel = null!;
    Label savedFeedbackText = null!;

    public bool IsOpen => panelObject is { ActiveSelf: true };

    public void OpenMenu() => SetOpen(true);

    protected override void FirstFrame()
    {
        var overlay = CreateCanvas("PauseMenuCanvas", CanvasOrder).CreateBackdrop("PausePanel");
        BuildBox(overlay.CreateRect("Box").Place(Anchor.Centre, Vector2.Zero, new(pausePanelWidth, 0)));
        settingsPanel = SettingsPanelUI.Create(overlay);
        settingsPanel.HandlesEscape = false;
        panelObject = overlay.Owner;
        panelObject.SetActive(false);

        Owner.Add(new BandwidthSharingPump());
        BandwidthSharing.ResumeIfConsented();
    }

    protected override void Frame()
    {
        if (!GameInput.GetKeyDown(Key.Escape))
            return;

        if (settingsPanel.IsOpen)
            settingsPanel.Close();
        else
            SetOpen(!IsOpen);
    }

    void BuildBox(UIRect box)
    {
        var style = new WindowStyle { HeaderHeight = HeaderBandHeight, TitleInsets = (18, 60) };
        var window = new FramedWindow(box, "PAUSED", Resume, style);
        var column = new ButtonColumn(window.Body, BodyPadding, ButtonSpacing);
        void AddButton(string name, ButtonColors colors, string label, Action onClick) =>
            column.Add(name, pauseButtonHeight).BuildFilledButton(colors, label, 20, onClick);

        AddButton("ResumeButton", GreenButton, "RESUME", Resume);
        AddButton("SaveButton", BlueButton, "SAVE GAME", Save);
        AddButton("SettingsButton", BlueButton, "SETTINGS", () => settingsPanel.Open());
        AddButton("ExitGameButton", RedButton, "EXIT TO MENU", ExitToMenu);

        var feedback = window
            .Body.CreateRect("SavedFeedback")
            .PlaceRow(-column.Depth - FeedbackMargin, FeedbackHeight, BodyPadding);
        savedFeedbackText = feedback.AddText("GAME SAVED", 16, colour: SuccessGreen).AddShadow(0.5f);
        feedback.SetActive(false);

        float bodyHeight = column.Depth + 2 * FeedbackMargin + FeedbackHeight + FramedWindow.StripeBandHeight;
        box.Size = new(pausePanelWidth, HeaderBandHeight + bodyHeight + FramedWindow.FrameThickness);
    }

    void Resume() => SetOpen(false);

    void SetOpen(bool open)
    {
        // A pause outlasts its scene, so one begun on the way out would leave the next game frozen.
        if (panelObject is null || open == IsOpen || SceneLoader.IsLoading)
            return;

        settingsPanel.Close();
        panelObject.SetActive(open);
        SetPaused(open);
    }

    static void SetPaused(bool paused) => (Clock.Scale, Mixer.IsPaused) = (paused ? 0 : 1, paused);

    void Save()
    {
        if (saveManager is null)
        {
            this.WarnUnassigned(nameof(saveManager), "Save clicked but nothing to save to");
            return;
        }

        StopSequences();
        savedFeedbackText.Rect.SetActive(false);
        Run(FlashSavedFeedback(saveManager.Save()));
    }

    /// <summary>A save that failed says so in the same place, since the earlier save is all the player still has.</summary>
    IEnumerable<Wait> FlashSavedFeedback(bool saved)
    {
        (savedFeedbackText.Text, savedFeedbackText.Colour) = saved
            ? ("GAME SAVED", SuccessGreen)
            : ("SAVE FAILED", FailureRed);
        savedFeedbackText.Rect.SetActive(true);
        yield return Wait.RealSeconds(FeedbackSeconds);
        savedFeedbackText.Rect.SetActive(false);
    }

    void ExitToMenu()
    {
        if (SceneLoader.IsLoading)
            return;

        SetPaused(false);
        this.Note($"Exit to Menu clicked - returning to '{mainMenuSceneName}'.");
        SceneLoader.Load(mainMenuSceneName);
    }
}
