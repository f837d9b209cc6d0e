using Tarrowind.UI;
using Tarrowind.Units;

namespace Tarrowind.Minimap;

// The dots. Later ones are drawn over earlier ones.
public sealed partial class MinimapUI
{
    readonly List<Marker> markers = [];
    readonly List<Image> markerPool = [];
    UIRect markerLayer = null!;

    public enum MarkerKind
    {
        Vehicle,
        SelectedVehicle,
        MissionSite,
        AcceptedMissionSite,
        VehicleShop,
        MaterialShop,
    }

    public static Colour ColorFor(MarkerKind kind) =>
        kind switch
        {
            MarkerKind.Vehicle => new(0.4f, 0.85f, 0.4f),
            MarkerKind.SelectedVehicle => Colour.White,
            MarkerKind.MissionSite => new(0.55f, 0.62f, 0.7f),
            MarkerKind.AcceptedMissionSite => PanelKit.AccentYellow,
            MarkerKind.VehicleShop => new(0.35f, 0.65f, 1),
            MarkerKind.MaterialShop => new(1, 0.55f, 0.25f),
            _ => Colour.White,
        };

    /// <summary>The side of the kind's square dot, in pixels.</summary>
    public static float SizeFor(MarkerKind kind) =>
        kind switch
        {
            MarkerKind.SelectedVehicle => 9,
            MarkerKind.AcceptedMissionSite => 7,
            MarkerKind.VehicleShop or MarkerKind.MaterialShop => 8,
            _ => 5,
        };

    /// <summary>Lists what the map shows, the selected vehicle last so that its dot is on top.</summary>
    void CollectMarkers()
    {
        markers.Clear();
        SelectableUnit? selected = null;
        foreach (var unit in Scene.All<SelectableUnit>())
            if (IsMarked(unit))
                if (unit.IsSelected)
                    selected = unit;
                else
                    Mark(unit.Owner, MarkerKind.Vehicle);

        Mark(vehicleShopPoint, MarkerKind.VehicleShop);
        Mark(materialShopPoint, MarkerKind.MaterialShop);
        if (contractsMenu is not null)
            foreach (var site in contractsMenu.GetMissionSites())
                Mark(site.Anchor, site.IsAccepted ? MarkerKind.AcceptedMissionSite : MarkerKind.MissionSite);

        Mark(selected?.Owner, MarkerKind.SelectedVehicle);
    }

    void DrawMarkers()
    {
        // The dark edge keeps a green dot from vanishing over a field.
        while (markerPool.Count < markers.Count)
            markerPool.Add(
                markerLayer
                    .CreateRect("Marker")
                    .AddImage(Colour.White, takesHits: false)
                    .AddOutline(PanelKit.DarkText, 1)
            );

        for (int i = 0; i < markerPool.Count; i++)
            if (i < markers.Count)
            {
                var (position, kind) = markers[i];
                markerPool[i].Colour = ColorFor(kind);
                PlaceOnMap(markerPool[i].Rect, position, SizeFor(kind));
            }
            else
                markerPool[i].Rect.SetActive(false);
    }

    bool IsMarked(SelectableUnit unit) =>
        !onlyMarkPurchasedVehicles || unit.Owner.Get<PurchasedVehicleMarker>() is not null;

    void Mark(SceneObject? subject, MarkerKind kind)
    {
        if (subject.IsAlive())
            markers.Add(new(subject.Position, kind));
    }

    public readonly record struct Marker(Vector3 WorldPosition, MarkerKind Kind);
}
