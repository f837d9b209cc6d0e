using Tarrowind.UI;
using Tarrowind.Units;

namespace Tarrowind.Missions;

/// <summary>The corner button that folds out the shop, vehicles, contracts and help buttons, and folds them away.</summary>
public sealed class HubMenuUI : Component
{
    public ShopButtonUI? shopButtonUI;
    public OwnedVehiclesUI? ownedVehiclesUI;
    public ContractsMenuUI? contractsMenuUI;
    public HelpButtonUI? helpButtonUI;
    public Sprite? hubIcon;
    public Vector2 anchor = Anchor.BottomRight;
    public Vector2 anchoredPosition = new(-20, 20);
    public Vector2 buttonSize = new(110, 100);

    UIRect backdrop = null!;
    bool initialized;

    public bool IsExpanded { get; private set; }

    protected override void FirstFrame()
    {
        // Below every other canvas, so that the backdrop takes only the taps that nothing else wants.
        var canvas = PanelKit.CreateCanvas("HubMenuCanvas", order: -1);
        backdrop = canvas.CreateBackdrop("CollapseBackdrop", alpha: 0);
        backdrop.AddButton(() => SetExpanded(false), tints: false);
        canvas
            .CreateRect("HubButton")
            .Place(anchor, anchoredPosition, buttonSize)
            .BuildIconButton(hubIcon, () => SetExpanded(!IsExpanded));
    }

    protected override void Frame()
    {
        // Only now is it certain that all four buttons have been built.
        if (!initialized)
            SetExpanded(false);
        initialized = true;
    }

    void SetExpanded(bool expanded)
    {
        IsExpanded = expanded;
        backdrop.SetActive(expanded);
        foreach (var item in (ReadOnlySpan<HubItem?>)[shopButtonUI, ownedVehiclesUI, contractsMenuUI, helpButtonUI])
            item?.SetButtonVisible(expanded);
    }
}
