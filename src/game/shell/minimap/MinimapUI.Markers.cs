using Tarrowind.Missions;
using Tarrowind.UI;
using Tarrowind.Units;

namespace Tarrowind.Minimap;

// The dots. Later ones are drawn over earlier ones.
public sealed partial class MinimapUI
{
    readonly List<Image> markerPool = [];
    readonly List<ContractsMenuUI.MissionSite> sites = [];
    UIRect markerLayer = null!;
    int markersInUse;

    void DrawMarkers()
    {
        markersInUse = 0;
        foreach (var unit in Scene.All<SelectableUnit>())
            if (IsMarked(unit) && !unit.IsSelected)
                Mark(unit.Owner, MarkerKind.Vehicle);

        Mark(vehicleShopPoint, MarkerKind.VehicleShop);
        Mark(materialShopPoint, MarkerKind.MaterialShop);

        contractsMenu?.GetMissionSites(sites);
        foreach (var site in sites)
            Mark(site.Anchor, site.IsAccepted ? MarkerKind.AcceptedMissionSite : MarkerKind.MissionSite);

        if (SelectableUnit.CurrentlySelected is { } selected && IsMarked(selected))
            Mark(selected.Owner, MarkerKind.SelectedVehicle);

        for (int i = markersInUse; i < markerPool.Count; i++)
            markerPool[i].Rect.SetActive(false);
    }

    bool IsMarked(SelectableUnit unit) =>
        !onlyMarkPurchasedVehicles || unit.Owner.Get<PurchasedVehicleMarker>() is not null;

    void Mark(SceneObject? subject, MarkerKind kind)
    {
        if (!subject.IsAlive())
            return;

        // The dark edge keeps a green dot from vanishing over a field.
        if (markersInUse == markerPool.Count)
            markerPool.Add(
                markerLayer
                    .CreateRect("Marker")
                    .AddImage(kind.Colour, takesHits: false)
                    .AddOutline(PanelKit.DarkText, 1)
            );

        var dot = markerPool[markersInUse++];
        dot.Colour = kind.Colour;
        PlaceOnMap(dot.Rect, subject.Position, kind.Size);
    }

    readonly record struct MarkerKind(Colour Colour, float Size)
    {
        public static readonly MarkerKind Vehicle = new(new(0.4f, 0.85f, 0.4f), 5);
        public static readonly MarkerKind SelectedVehicle = new(Colour.White, 9);
        public static readonly MarkerKind MissionSite = new(new(0.55f, 0.62f, 0.7f), 5);
        public static readonly MarkerKind AcceptedMissionSite = new(PanelKit.AccentYellow, 7);
        public static readonly MarkerKind VehicleShop = new(new(0.35f, 0.65f, 1), 8);
        public static readonly MarkerKind MaterialShop = new(new(1, 0.55f, 0.25f), 8);
    }
}
