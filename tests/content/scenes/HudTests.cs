/*
 * Opens the game scene, fills its HUD and checks the layout: panels must not overlap one another
 * or the middle of the screen, and labels must not be cut off. Both tests go through FillTheHud,
 * which buys, selects and clicks its way to a crowded screen. The overlap test sets the screen and
 * interface size before that, then measures each active panel with AreaOf.
 */
using Tarrowind.Content;
using Tarrowind.Missions;
using Tarrowind.Player;
using Tarrowind.UI;
using Tarrowind.Units;

namespace Tarrowind.Tests;

/// <summary>The real game scene with its HUD as full as it gets.</summary>
public sealed class HudTests : GameTest
{
    [Theory]
    [InlineData(1280, 720, 0)]
    [InlineData(1920, 1080, 0)]
    [InlineData(1920, 1080, 1)]
    [InlineData(1920, 1080, 2)]
    [InlineData(2560, 1080, 2)]
    public void NothingThatStaysOnScreenCoversTheVehicleOrAnotherPanel(int width, int height, int sizeIndex)
    {
        Screen.Resize(new(width, height));
        GameSettings.UIScaleIndex = sizeIndex;
        FillTheHud();

        // The vehicle's area is reckoned from the screen's height alone, (504, 288) at a height of
        // 720, so a wider screen leaves more room beside it.
        var panels = Scene
            .All<Canvas>()
            .SelectMany(canvas => canvas.Owner.Children)
            .Where(panel => panel.IsActive && panel.Name != "CollapseBackdrop")
            .Select(panel => (panel.Name, Area: AreaOf(panel)))
            .Append(("the vehicle", Rect.Around(Screen.Size / 2, new Vector2(0.7f, 0.4f) * height)))
            .ToList<(string Name, Rect Area)>();

        // Without this button the HUD was not filled as intended, and the overlap check would pass
        // on too few panels.
        Assert.Contains(panels, panel => panel.Name == "HitchButton");
        // Each panel is held against those before it, so a pair is compared once; the vehicle
        // comes last and meets them all.
        foreach (var (index, panel) in panels.Index())
            Assert.All(panels[..index], other => Assert.False(panel.Area.Overlaps(other.Area), panel.Name));
    }

    [Fact]
    public void EveryPanelShowsItsTextWhole()
    {
        FillTheHud(takingContracts: false);

        foreach (string button in (string[])["OwnedVehiclesButton", "ShopButton", "ContractsButton"])
            Game.Click(button);

        // Selecting the texts makes a failure name the labels that were cut off.
        Assert.Empty(Scene.All<Label>().Where(label => label.IsCutOff).Select(label => label.Text));
    }

    /// <summary>A panel together with whatever hangs out of it and is not clipped away.</summary>
    static Rect AreaOf(SceneObject panel) =>
        panel
            .GetAllInChildren<UIRect>()
            .Where(rect => !IsClipped(rect))
            .Select(rect => rect.ScreenRect)
            .Aggregate((all, one) => Rect.Between(Vector2.Min(all.Min, one.Min), Vector2.Max(all.Max, one.Max)));

    /// <summary>
    /// Climbs the parents until one is a mask. A mask itself still counts towards the area unless
    /// it lies under another mask.
    /// </summary>
    static bool IsClipped(UIRect rect) => rect.Parent is { } parent && (parent.IsMask || IsClipped(parent));

    void FillTheHud(bool takingContracts = true)
    {
        Game.Open(GameScenes.Game);
        var shop = Scene.First<VehicleShopUI>()!;
        shop.playerEconomy!.AddCash(5_000_000, "a windfall");
        // The cash has to be added first, since these purchases are paid from it, and the tow
        // truck selected below exists only once it is bought.
        foreach (var entry in shop.entries)
            shop.ExecutePurchase(entry);
        Game.Step();
        Scene
            .All<PurchasedVehicleMarker>()
            .Single(m => m.VehicleName == VehicleNames.TowTruck)
            .Owner.Get<SelectableUnit>()!
            .Select();

        if (takingContracts)
            foreach (var contract in Scene.All<IMissionContract>())
                contract.Accept();
        // The button is looked for first because a briefing need not be open on each path through
        // here.
        if (Game.FindButton("Close") is { } briefing)
            Game.Click(briefing);

        Game.Wait(0.5f);
        Game.Click("RAMP MODE");
        Game.Click("HubButton");
        Game.Wait(0.5f);
    }
}
