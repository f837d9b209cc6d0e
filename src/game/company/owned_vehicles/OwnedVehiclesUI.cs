/*
 * Keeps a window of vehicle rows in step with the scene while it is open. FirstFrame builds the
 * button and the hidden window, TogglePanel fills the list before showing it, and Frame then polls
 * at liveRefreshInterval. Each poll compares the scene's listed units with the keys of cards: a
 * changed set rebuilds the rows through RefreshRows, an unchanged one has only its statuses
 * rewritten. Clicking a row tries to select the unit, moves the camera to it and hides the window.
 */
using Tarrowind.Missions;
using Tarrowind.UI;
using Tarrowind.Units;
using static Tarrowind.UI.PanelKit;

/// <summary>Lists the player's vehicles with what each is doing, and finds any of them on the map.</summary>
public sealed partial class OwnedVehiclesUI() : HubItem(defaultPosition: new(-20, 236), defaultSize: new(220, 81))
{
    public bool onlyListPurchasedVehicles = true;
    public RTSCameraController? cameraController;
    public Sprite? thumbnailSheet;
    public Vector2 panelAnchor = Anchor.Centre;
    public Vector2 panelAnchoredPosition;
    public float cardPanelWidth = 560;
    public float headerBandHeight = 52;
    public float cardHeight = 80;
    public float cardSpacing = 8;
    public int maxVisibleCards = 5;
    public float liveRefreshInterval = 0.25f;
    public Colour accentYellow = AccentYellow;
    public Colour panelBodyColor = PanelBodyColor;
    public Colour cardColor = SlateColor;
    public Colour buttonColor = GreenButtonColor;
    public Colour statusAvailableColor = SuccessGreen;
    public Colour statusSelectedColor = new(0.98f, 0.8f, 0.2f);
    public Colour statusAIColor = new(1, 0.55f, 0.25f);

    /// <summary>
    /// One entry for each vehicle row, and so also the record of which units were listed last.
    /// </summary>
    readonly Dictionary<SelectableUnit, VehicleCard> cards = [];
    FramedWindow window = null!;
    CardList list = null!;
    IntervalTimer liveRefresh;

    public void TogglePanel()
    {
        if (!window.IsShown)
        {
            RefreshRows();
            // The rows have just been built, so the first poll can wait a full interval.
            liveRefresh.PutOffInRealTime(liveRefreshInterval);
        }
        list.Toggle();
    }

    protected override void FirstFrame()
    {
        var canvas = CreateCanvas("OwnedVehiclesMenuCanvas");
        BuildButton(canvas, "OwnedVehiclesButton", TogglePanel);

        var panel = canvas
            .CreateRect("OwnedVehiclesPanel")
            .Place(panelAnchor, panelAnchoredPosition, new(cardPanelWidth, 0));
        var style = new WindowStyle
        {
            Accent = accentYellow,
            Body = panelBodyColor,
            HeaderHeight = headerBandHeight,
            TitleInsets = WindowStyle.ListTitleInsets,
        };
        window = new(panel, "OWNED VEHICLES", TogglePanel, style) { IsShown = false };
        list = new(window, cardHeight, cardSpacing, maxVisibleCards);
    }

    protected override void Frame()
    {
        // The timer is asked only while the window is shown, so a hidden list scans nothing.
        if (!window.IsShown || !liveRefresh.IsDueInRealTime(liveRefreshInterval))
            return;

        if (UnitSetChanged())
            RefreshRows();
        else
            RefreshStatuses();
    }

    /// <summary>
    /// RefreshRows and UnitSetChanged must share this filter, or their counts would differ and
    /// polls would keep rebuilding.
    /// </summary>
    bool IsListed(SelectableUnit unit) =>
        !onlyListPurchasedVehicles || unit.Owner.Get<PurchasedVehicleMarker>() is not null;

    bool UnitSetChanged()
    {
        int listed = 0;
        foreach (var unit in Scene.All<SelectableUnit>())
        {
            if (!IsListed(unit))
                continue;
            if (!cards.ContainsKey(unit))
                return true;
            listed++;
        }
        // With no new unit found, the listed ones are all in cards, so only a removal can make the
        // counts differ: three cards and two listed units mean that one is gone.
        return listed != cards.Count;
    }

    void RefreshRows()
    {
        var rows = VehicleRoster.ResolveAndSort(Scene.All<SelectableUnit>().Where(IsListed));
        // Keys of vanished units left here would make UnitSetChanged ask for a rebuild at every
        // poll.
        cards.Clear();
        list.Reset(rows.Count);
        window.Count.Text = VehicleShopUI.CountText(rows.Count);
        if (rows.Count == 0)
            list.AddEmptyRow("Row_Placeholder", "No vehicles owned yet - buy one from the Vehicle Shop.");
        foreach (var row in rows)
            cards[row.Unit] = BuildVehicleCard(row);
        RefreshStatuses();
    }

    void HandleVehicleRowClicked(SelectableUnit unit)
    {
        // A row can outlive its unit until the next poll rebuilds the list.
        if (unit.IsDestroyed)
            return;

        if (!unit.TrySelect())
            this.Note($"'{unit.DisplayName}' is AI-controlled - selection skipped, camera still snapping to it.");
        if (cameraController is null)
            this.WarnUnassigned(nameof(cameraController), "skipping camera snap");
        else
            cameraController.SnapTo(unit.Owner.Position);
        // Reached even when the selection was refused or no camera is assigned.
        window.IsShown = false;
    }
}
