/*
 * Keeps the contracts that are still open and shows each as a card in a panel and, where its site
 * has an anchor, as a sign in the scene. FirstFrame builds the hub button and the hidden panel,
 * offers the usable entries, then draws the cards. When a contract is accepted, the callback set
 * in Offer runs Withdraw, which drops the sign and the entry and rebuilds the cards. A click on a
 * sign runs OpenAndFocus, which opens the panel at the matching card.
 */
using Tarrowind.UI;
using static Tarrowind.UI.PanelKit;

namespace Tarrowind.Missions;

/// <summary>Where the player takes work: a card for every open contract, and a sign floating over its site.</summary>
public sealed partial class ContractsMenuUI() : HubItem(defaultPosition: new(-20, 325), defaultSize: new(200, 100))
{
    /// <summary>Radians between neighbouring signs, so that they do not bob in step.</summary>
    const float SignPhaseStep = 0.9f;

    public List<MissionContractEntry> missionEntries = [];
    public RTSCameraController? cameraController;
    public float goToSiteGlideDuration = 0.45f;
    public bool goToSiteClosesPanel = true;
    public Sprite? panelBackgroundSprite;
    public Vector2 sourceImageSizePx = new(1145, 1374);
    public Vector2 cardPanelAnchor = Anchor.Right;
    public Vector2 cardPanelOffset = new(-20, 0);
    public float cardPanelWidth = 540;
    public float headerBandHeight = 52;
    public float cardHeight = 110;
    public float cardSpacing = 8;
    public int maxVisibleCards = 5;
    public Colour accentYellow = AccentYellow;
    public Colour panelBodyColor = PanelBodyColor;
    public Colour cardColor = SlateColor;
    public Colour buttonColor = GreenButtonColor;
    public Colour profitPositiveColor = SuccessGreen;
    public Colour profitNegativeColor = new(1, 0.55f, 0.25f);
    public float signHoverHeight = 9;
    public float signBobAmplitude = 0.4f;
    public float signBobSpeed = 1.5f;
    public float signGrowStartDistance = 20;
    public float signMaxGrowFactor = 2.5f;
    public float cardFlashDuration = 1.5f;

    /// <summary>
    /// An entry's position here is also its index in the card list and in cards, so a change to
    /// this list must be followed by RebuildCards.
    /// </summary>
    readonly List<MissionContractEntry> openEntries = [];
    FramedWindow? window;
    CardList list = null!;

    public bool IsPanelOpen => window is { IsShown: true };

    protected override void FirstFrame()
    {
        BuildButtonAndPanel();
        // IsSound comes first because it rejects an entry without a contract, which lets the rest
        // use Contract!. The index counts skipped entries too, so a sign's phase depends only on
        // its place in the catalogue: the entry at index 2 gets 2 * 0.9 = 1.8 radians.
        foreach (var (index, entry) in missionEntries.Index())
            if (IsSound(entry) && !entry.Contract!.IsAccepted)
                Offer(entry, index);
        RebuildCards();
    }

    protected override void Destroyed()
    {
        foreach (var entry in openEntries)
            entry.Sign?.Owner.Destroy();
    }

    void BuildButtonAndPanel()
    {
        var canvas = CreateCanvas("ContractsMenuCanvas", order: 1);
        // The handler reads the list field when clicked, not now, so it may be wired up before the
        // list is made at the end of this method.
        BuildButton(canvas, "ContractsButton", () => list.Toggle());

        var panel = canvas.CreateRect("ContractsPanel").Place(cardPanelAnchor, cardPanelOffset, new(cardPanelWidth, 0));
        var style = new WindowStyle
        {
            Accent = accentYellow,
            Body = panelBodyColor,
            HeaderHeight = headerBandHeight,
            TitleInsets = WindowStyle.ListTitleInsets,
        };
        window = new(panel, "CONTRACTS", () => list.Toggle(), style) { IsShown = false };
        list = new(window, cardHeight, cardSpacing, maxVisibleCards);
    }

    void Offer(MissionContractEntry entry, int catalogueIndex)
    {
        openEntries.Add(entry);
        entry.Contract!.WhenAccepted(this, () => Withdraw(entry));
        // An entry without an anchor still has its card and its callback, and only goes without a
        // sign.
        if (entry.signAnchor is null)
            return;

        float height = entry.signHoverHeightOverride > 0 ? entry.signHoverHeightOverride : signHoverHeight;
        entry.Sign = AvailableContractSign.Create(
            new(
                entry.signAnchor,
                height,
                signBobAmplitude,
                signBobSpeed,
                catalogueIndex * SignPhaseStep,
                signGrowStartDistance,
                signMaxGrowFactor,
                entry.missionName,
                Money.Text(entry.Contract!.MissionReward),
                accentYellow,
                panelBodyColor,
                profitPositiveColor,
                OnClicked: () => OpenAndFocus(entry)
            )
        );
    }

    void Withdraw(MissionContractEntry entry)
    {
        this.Note($"'{entry.missionName}' accepted - removing its card from the Contracts panel and its site sign.");
        // Sign is null for an entry without an anchor. Clearing it afterwards leaves no reference
        // to the destroyed sign.
        entry.Sign?.Owner.Destroy();
        entry.Sign = null;
        openEntries.Remove(entry);
        RebuildCards();
    }

    void GoToSite(MissionContractEntry entry)
    {
        // Without a living camera controller or anchor nothing happens, and the panel stays open.
        if (!cameraController.IsAlive() || !entry.signAnchor.IsAlive())
            return;

        cameraController.GlideTo(entry.signAnchor.Position, goToSiteGlideDuration);
        if (goToSiteClosesPanel)
            window!.IsShown = false;
    }

    void OpenAndFocus(MissionContractEntry entry)
    {
        int index = openEntries.IndexOf(entry);
        if (index < 0)
        {
            this.Warn(
                $"site sign for '{entry.missionName}' clicked but its card isn't in the list "
                    + "(already accepted?) - ignoring."
            );
            return;
        }

        window!.IsShown = true;
        // The index found in openEntries picks both the scroll position and the card to flash.
        list.ScrollTo(index);
        Flash(cards[index]);
    }
}
