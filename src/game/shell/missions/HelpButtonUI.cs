using Tarrowind.UI;

namespace Tarrowind.Missions;

/// <summary>The hub's button that shows the help picture.</summary>
public sealed class HelpButtonUI() : HubItem(defaultPosition: new(-20, 433), defaultSize: new(180, 60))
{
    public ImageOverlayUI? imageOverlayUI;
    public Sprite? helpScreenSprite;

    /// <summary>What a Help button does, here and in the main menu.</summary>
    public static void ShowHelp(Component asker, ImageOverlayUI? imageOverlayUI, Sprite? helpScreenSprite)
    {
        if (imageOverlayUI is null)
            asker.WarnUnassigned(nameof(imageOverlayUI), "Help clicked but nothing to show");
        else
            imageOverlayUI.ShowCard(helpScreenSprite);
    }

    protected override void FirstFrame() =>
        BuildButton(PanelKit.CreateCanvas("HelpButtonCanvas"), "HelpButton", () =>
            ShowHelp(this, imageOverlayUI, helpScreenSprite)
        );
}
