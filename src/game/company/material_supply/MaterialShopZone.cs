/*
 * Sells materials to the flatbed that the base zone has found, in two steps: TryBuy charges the
 * company and marks a load as waiting, then LoadCargo moves all waiting loads onto the deck. The
 * truck itself holds that state, so it keeps its loads when it leaves the yard. RefreshUI runs
 * each frame from the base class and after each purchase or loading, and fits the buttons and menu
 * to the truck.
 */
using Tarrowind.Economy;
using Tarrowind.UI;

namespace Tarrowind.MaterialSupply;

/// <summary>The yard in which a flatbed buys materials and has them loaded.</summary>
public sealed partial class MaterialShopZone() : FlatbedZone(new(19.5f, 39.5f), "MaterialShopButtonsCanvas")
{
    public PlayerEconomy? playerEconomy;
    public MaterialShopItem[] items =
    [
        new(MaterialType.Pipes, "Pipes", "Replacement pipe sections for trench repairs.", 2500),
        new(MaterialType.CementBags, "Cement Bags", "Bagged cement to close up trenches and pavement.", 1000),
    ];

    Button? loadCargoButton;

    public event Action<FlatbedCargo, MaterialType>? OnMaterialBought;
    public event Action<FlatbedCargo, int>? OnCargoLoaded;

    protected override bool OffersButtons => TruckInZone is not null;

    public bool TryBuy(MaterialType type)
    {
        // An unlisted material or an empty yard ends the purchase without a message.
        if (Array.Find(items, item => item.type == type) is not { } item || TruckInZone is not { } truck)
            return false;
        // Checked before charging, so a load the truck cannot take is never paid for.
        if (!truck.CanTake(type))
        {
            ShowStatus($"This truck already has {item.displayName}.");
            return false;
        }
        if (!TryCharge(item))
            return false;

        truck.AddWaiting(type);
        ShowStatus($"Bought {item.displayName} - press Load Cargo to put it on the truck.");
        this.Note($"'{truck.Owner.Name}' bought {item.displayName} for {item.price:F0}.");
        // Raised after payment, with the load already waiting on the truck.
        OnMaterialBought?.Invoke(truck, type);
        RefreshUI();
        return true;
    }

    /// <summary>Returns how many loads went onto the deck.</summary>
    public int LoadCargo()
    {
        if (TruckInZone is not { } truck)
            return 0;

        int count = truck.LoadWaiting();
        // Loading with nothing waiting is allowed, but raises no event.
        if (count > 0)
        {
            this.Note($"loaded {count} load(s) onto '{truck.Owner.Name}'.");
            OnCargoLoaded?.Invoke(truck, count);
        }
        RefreshUI();
        return count;
    }

    public override void RefreshUI()
    {
        // The base shows or hides the canvas that holds both buttons; the next line then decides
        // on the load button alone.
        base.RefreshUI();
        loadCargoButton?.Owner.SetActive(TruckInZone is { HasAnyWaiting: true });
        // Driving out or deselecting the truck clears TruckInZone, and so closes the menu.
        if (TruckInZone is null)
            CloseMenu();
        else if (IsMenuOpen)
            RefreshPrices(TruckInZone);
    }

    protected override void FirstFrame()
    {
        // Order matters: each button goes below those before it, so Load Cargo stands 48 + 8 = 56
        // lower.
        AddButton("OpenMaterialShopButton", "Open Material Shop", OpenMenu);
        loadCargoButton = AddButton("LoadCargoButton", "Load Cargo", () => LoadCargo());
        BuildMenu();
        RefreshUI();
    }

    protected override void Destroyed()
    {
        base.Destroyed();
        // The menu has a canvas of its own, which the base does not destroy.
        menu?.Owner.DestroyNow();
    }

    bool TryCharge(MaterialShopItem item)
    {
        // Without an economy the sale is refused rather than given away.
        if (!playerEconomy.IsAlive())
        {
            this.WarnUnassigned(nameof(playerEconomy), $"cannot sell '{item.displayName}'");
            return false;
        }
        // TrySpend has already taken the cash when it returns true, so the caller must go on to
        // hand over the load.
        if (playerEconomy.TrySpend(item.price, $"Material Shop: {item.displayName}"))
            return true;

        ShowStatus($"Not enough cash for {item.displayName} ({Money.Text(item.price)}).");
        return false;
    }
}
