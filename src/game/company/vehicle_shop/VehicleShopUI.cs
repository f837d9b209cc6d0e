using Tarrowind.Economy;
using Tarrowind.UI;
using static Tarrowind.UI.PanelKit;

namespace Tarrowind.Units;

/// <summary>The vehicle shop: a list of machines with their prices, and a box that confirms a purchase.</summary>
public sealed partial class VehicleShopUI : Component
{
    public Sprite? backgroundSprite;
    public float cardPanelWidth = 600;
    public float headerBandHeight = 52;
    public float cardHeight = 88;
    public float cardSpacing = 8;
    public int maxVisibleCards = 6;
    public Colour accentYellow = AccentYellow;
    public Colour panelBodyColor = PanelBodyColor;
    public Colour cardColor = SlateColor;
    public Colour buttonColor = GreenButtonColor;
    public Colour cancelColor = RedButtonColor;
    public PlayerEconomy? playerEconomy;
    public RTSCameraController? cameraController;
    public SceneObject? spawnPointPlaceholder;

    /// <summary>From one spot to the next, as the yard that the spawn point stands in lays them out.</summary>
    public required Vector3 perPurchaseSpawnOffset;

    /// <summary>How many spots the offset lays out from the spawn point, in turn, before it starts again.</summary>
    public required int spawnSpotCount;
    public float groundRaycastStartHeight = 5;
    public float groundRaycastMaxDistance = 10;
    public VehicleShopEntry[] entries = DefaultEntries();

    CardList cards = null!;
    SceneObject? confirmDialogObject;

    ButtonColors BuyColors => GreenButton with { Fill = buttonColor };

    WindowStyle Style =>
        new()
        {
            Accent = accentYellow,
            Body = panelBodyColor,
            Close = cancelColor,
            HeaderHeight = headerBandHeight,
            TitleInsets = WindowStyle.ListTitleInsets,
        };

    /// <summary>The count in the header of a list of vehicles.</summary>
    public static string CountText(int vehicles) => vehicles == 1 ? "1 VEHICLE" : $"{vehicles} VEHICLES";

    public void TogglePanel() => cards.Toggle();

    protected override void FirstFrame()
    {
        var panel = CreateCanvas("VehicleShopCanvas", order: 2)
            .CreateRect("VehicleShopPanel")
            .Place(Anchor.Centre, Vector2.Zero, new(cardPanelWidth, 0));
        var window = new FramedWindow(panel, "VEHICLE SHOP", TogglePanel, Style) { IsShown = false };
        window.Count.Text = CountText(entries.Length);

        cards = new(window, cardHeight, cardSpacing, maxVisibleCards);
        cards.Reset(entries.Length);
        foreach (var entry in entries)
            BuildCard(entry);
    }

    void BuildCard(VehicleShopEntry entry)
    {
        string name = entry.vehicleName;
        var (thumbnailIndex, description) = LookUp(name);
        var card = cards.AddCard($"Card_{name}", cardColor).Rect;
        var picture = VehicleShopThumbnails.Get(backgroundSprite, thumbnailIndex);
        card.BuildThumbnail(ShopCards.ThumbnailSize, picture, Thumbnails.Initials(name), accentYellow);
        card.DescribeWare(name, description)
            .BuildFilledButton(BuyColors, Money.Text(entry.price), 16, () => HandlePurchase(entry));
    }

    /// <summary>A price button's action: it asks for confirmation, unless a question is already open.</summary>
    public void HandlePurchase(VehicleShopEntry entry)
    {
        if (!confirmDialogObject.IsAlive())
            ShowConfirmDialog(entry);
    }

    /// <summary>Asks whether to buy a vehicle, in place of any question that is still open.</summary>
    public void ShowConfirmDialog(VehicleShopEntry entry)
    {
        CloseConfirmDialog();
        confirmDialogObject = BuildConfirmDialog(entry);
    }

    public void CloseConfirmDialog()
    {
        confirmDialogObject?.DestroyNow();
        confirmDialogObject = null;
    }

    SceneObject BuildConfirmDialog(VehicleShopEntry entry)
    {
        var canvas = CreateCanvas("VehicleShopConfirmCanvas", order: 3);
        canvas.CreateBackdrop("Backdrop");
        var box = canvas.CreateRect("Box").Place(Anchor.Centre, Vector2.Zero, new(400, 214));
        var style = Style with { HeaderHeight = 44, TitleSize = 20, HasStripes = false };
        var body = new FramedWindow(box, "CONFIRM PURCHASE", onClose: null, style).Body;

        body.CreateRect("Message")
            .PlaceRow(-10, 74, 20)
            .AddText($"Are you sure you want to buy {entry.vehicleName} for {Money.Text(entry.price)}?", 18)
            .AddShadow(0.6f);
        body.CreateRect("ConfirmButton")
            .Place(Anchor.Bottom, new(-80, 16), new(140, 44))
            .BuildFilledButton(BuyColors, "CONFIRM", 16, Confirm);
        body.CreateRect("CancelButton")
            .Place(Anchor.Bottom, new(80, 16), new(140, 44))
            .BuildFilledButton(RedButton with { Fill = cancelColor }, "CANCEL", 16, CloseConfirmDialog);
        return canvas.Owner;

        void Confirm()
        {
            CloseConfirmDialog();
            ExecutePurchase(entry);
        }
    }
}
