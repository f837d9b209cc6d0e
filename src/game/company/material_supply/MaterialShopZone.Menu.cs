/*
 * Builds the menu once, hidden, and afterwards only shows, hides and updates it. Each card's
 * button calls TryBuy, and its entry in priceButtons lets RefreshPrices change the label and
 * colour to match the truck's load. The zone's RefreshUI drives those updates while the menu is
 * open and closes it when no truck is left.
 */
using Tarrowind.UI;
using static Tarrowind.UI.PanelKit;

namespace Tarrowind.MaterialSupply;

// The shop's menu: a card for each material, and a line that tells how the last purchase went.
public sealed partial class MaterialShopZone
{
    const float Padding = 12;
    const float StatusHeight = 24;

    public float panelWidth = 600;
    public float headerBandHeight = 52;
    public float cardHeight = 88;
    public float cardSpacing = 8;

    /// <summary>
    /// Keeps the price text because the label is overwritten while a load is waiting or on the
    /// truck. Each type has one entry, so items should list a type once.
    /// </summary>
    readonly Dictionary<MaterialType, (Button Button, Label Label, string Price)> priceButtons = [];
    Canvas? menu;
    Label? menuStatusText;

    public bool IsMenuOpen => menu is { Owner.ActiveSelf: true };

    public void OpenMenu()
    {
        // A menu without a truck would have nobody to sell to, and the next RefreshUI would close
        // it.
        if (TruckInZone is null)
            return;

        // Clears the message left from the last visit.
        ShowStatus("");
        menu?.Owner.SetActive(true);
        // Has to follow SetActive, since RefreshUI updates prices only while the menu is open.
        RefreshUI();
    }

    public void CloseMenu() => menu?.Owner.SetActive(false);

    void ShowStatus(string line) => menuStatusText?.Text = line;

    void RefreshPrices(FlatbedCargo truck)
    {
        foreach (var (type, (button, label, price)) in priceButtons)
        {
            // Both replacement texts go with a disabled button, because CanTake refuses a type
            // that is waiting or loaded.
            label.Text =
                truck.IsLoaded(type) ? "ON TRUCK"
                : truck.IsWaiting(type) ? "PRESS LOAD"
                : price;
            button.IsInteractable = truck.CanTake(type);
            button.Image!.Colour = button.IsInteractable ? GreenButtonColor : MaterialSupplyUIKit.DisabledColor;
        }
    }

    void BuildMenu()
    {
        using var building = PrivacyUIKit.BuildingFor(null);
        const float Foot = FramedWindow.StripeBandHeight + FramedWindow.FrameThickness;
        // Two cards take 2 * 88 + 8 = 184. Math.Max keeps an empty list from subtracting a gap.
        float cardsHeight = items.Length * cardHeight + Math.Max(0, items.Length - 1) * cardSpacing;
        // With two cards that is 52 + 24 + 184 + 24 = 284, plus the foot.
        float height = headerBandHeight + 2 * Padding + cardsHeight + StatusHeight + Foot;

        menu = CreateCanvas("MaterialShopCanvas", order: 2);
        var panel = menu.CreateRect("MaterialShopPanel").Place(Anchor.Centre, Vector2.Zero, new(panelWidth, height));
        var window = new FramedWindow(
            panel,
            "MATERIAL SHOP",
            CloseMenu,
            new() { HeaderHeight = headerBandHeight, TitleInsets = WindowStyle.ListTitleInsets }
        );
        window.Count.Text = items.Length == 1 ? "1 MATERIAL" : $"{items.Length} MATERIALS";
        // The second card starts at 12 + 96 = 108.
        foreach (var (index, item) in items.Index())
            BuildCard(item, window.Body, topOffset: Padding + index * (cardHeight + cardSpacing));
        menuStatusText = window
            .Body.CreateRect("Status")
            .PlaceBottomRow(Foot, StatusHeight, Padding)
            .AddText("", 14, FontStyle.Italic, TextAlign.MiddleCentre, NoteColor);
        CloseMenu();
    }

    void BuildCard(MaterialShopItem item, UIRect body, float topOffset)
    {
        string name = item.displayName;
        // Written once, when the card is built. TryBuy looks the item up again, so a later change
        // to items would alter the charge but not this text.
        string price = Money.Text(item.price);
        var card = body.CreateRect($"Card_{name}").PlaceRow(-topOffset, cardHeight, Padding);
        CardList.Dress(card, SlateColor);

        string initials = Thumbnails.Initials(name, separators: " ", lettersOnly: false);
        card.BuildThumbnail(ShopCards.ThumbnailSize, item.picture, initials, keepsAspect: true);
        var button = card.DescribeWare(name, item.description).BuildButton(price, 16, () => TryBuy(item.type));
        priceButtons[item.type] = (button, button.Label!, price);
    }
}
