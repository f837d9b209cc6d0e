using Tarrowind.InputLayer;
using Tarrowind.Privacy;
using static Tarrowind.UI.PanelKit;

namespace Tarrowind.UI;

/// <summary>The settings dialog of both menus. Every control takes effect at once, so leaving only hides it.</summary>
public sealed class SettingsPanelUI : Component
{
    public const int GeneralTab = 0;
    public const int PrivacyTab = 1;

    const float PanelWidth = 660;
    const float PanelHeight = 594;
    public const float HeaderBandHeight = 56;

    static readonly WindowStyle style = new()
    {
        HeaderHeight = HeaderBandHeight,
        TitleInsets = (20, 70),
        TitleSize = 24,
        CloseSize = 40,
        ShadowDistance = 5,
    };

    readonly List<(Button Button, UIRect Page)> tabs = [];
    readonly GeneralSettingsTab general;
    readonly PrivacySettingsTab privacy;

    SettingsPanelUI(UIRect backdrop)
    {
        Panel = backdrop.CreateRect("SettingsPanel").Place(Anchor.Centre, Vector2.Zero, new(PanelWidth, PanelHeight));
        var window = new FramedWindow(Panel, "SETTINGS", Close, style);
        general = new(AddTab(window, "GENERAL", "GeneralTab", fromRight: 240));
        privacy = new(AddTab(window, "PRIVACY", "PrivacyTab", fromRight: 62));
        window
            .Body.CreateRect("BackButton")
            .Place(Anchor.Top, new(0, -434), new(260, 62))
            .BuildFilledButton(BlueButton, "BACK", 22, Close);
    }

    public UIRect Panel { get; }
    public int CurrentTab { get; private set; }

    /// <summary>Cleared by an owner that has its own use for Escape.</summary>
    public bool HandlesEscape { get; set; } = true;

    public bool IsOpen => Owner.ActiveSelf;

    static (int Width, int Height) ScreenSize => ((int)Screen.Width, (int)Screen.Height);

    /// <summary>Builds the panel, closed, over the whole of a rectangle.</summary>
    public static SettingsPanelUI Create(UIRect parent)
    {
        using var building = PrivacyUIKit.BuildingFor(nameof(SettingsPanelUI));
        var backdrop = parent.CreateBackdrop("SettingsBackdrop");

        // Added while the backdrop still shows, so that on a live canvas the panel is created, and starts to follow
        // the sharing state, at once rather than when it is first opened.
        var panel = backdrop.Owner.Add(new SettingsPanelUI(backdrop));
        backdrop.SetActive(false);
        return panel;
    }

    public void Open()
    {
        general.ShowVolumes();
        RefreshForScreen(ScreenSize.Width, ScreenSize.Height);
        Owner.SetActive(true);
        ShowTab(GeneralTab);
    }

    public void Close() => Owner.SetActive(false);

    public void RefreshForScreen(int screenWidth, int screenHeight) =>
        general.RefreshForScreen(screenWidth, screenHeight);

    protected override void Created()
    {
        BandwidthSharing.StateChanged += privacy.RefreshPrivacy;
        GameSettings.BandwidthConsentChanged += privacy.RefreshPrivacy;
    }

    protected override void Frame()
    {
        if (HandlesEscape && GameInput.GetKeyDown(Key.Escape))
            Close();
        else if (ScreenSize != general.ShownScreen)
            RefreshForScreen(ScreenSize.Width, ScreenSize.Height);
    }

    // The canvas takes a new scale late in the frame, and the preview has to make up for it before both are drawn.
    protected override void LateFrame() => general.UpdatePreview();

    protected override void Destroyed()
    {
        BandwidthSharing.StateChanged -= privacy.RefreshPrivacy;
        GameSettings.BandwidthConsentChanged -= privacy.RefreshPrivacy;
    }

    UIRect AddTab(FramedWindow window, string title, string pageName, float fromRight)
    {
        int index = tabs.Count;
        var tab = window.Header.CreateRect("Tab_" + title).Place(Anchor.BottomRight, new(-fromRight, 0), new(170, 42));
        tab.Fill(InactiveTabColor).CreateRect("Label").AddText(title, 18, colour: DarkText);
        tabs.Add((tab.AddButton(() => ShowTab(index)), window.Body.CreateRect(pageName)));
        return tabs[index].Page;
    }

    void ShowTab(int shown)
    {
        CurrentTab = shown;
        foreach (var (i, (button, page)) in tabs.Index())
        {
            page.SetActive(i == shown);
            button.Tints = i != shown;
            (button.Image!.Colour, button.Label!.Colour) =
                i == shown ? (PanelBodyColor, AccentYellow) : (InactiveTabColor, DarkText);
        }

        if (shown != PrivacyTab)
            return;

        BandwidthSharing.PollNow();
        privacy.RefreshPrivacy();
    }
}
