/*
 * Keeps HasMaterial and the tray's visual in step through Hold, as RoadDeliveryProgress fills and
 * empties the truck.
 */
using Tarrowind.Construction;

namespace Tarrowind.RoadMission;

/// <summary>The road stone in a dump truck's tray: a full load or none.</summary>
public sealed class RoadMaterialTruckFill : Component
{
    public SceneObject? fillVisual;

    public bool HasMaterial { get; private set; }

    public void BindFillVisual(SceneObject? visual)
    {
        fillVisual = visual;
        // A newly bound visual starts as an empty tray, whatever was held before; binding null
        // leaves HasMaterial as it was.
        if (visual is not null)
            Hold(false);
    }

    public void FillFull()
    {
        Hold(true);
        this.Note($"'{Owner.Name}' filled with road material.");
    }

    public void Empty()
    {
        Hold(false);
        this.Note($"'{Owner.Name}' emptied.");
    }

    protected override void Created() => Visibility.Hide(fillVisual);

    void Hold(bool hasMaterial)
    {
        HasMaterial = hasMaterial;
        fillVisual?.SetActive(hasMaterial);
    }
}
