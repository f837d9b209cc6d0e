using Tarrowind.UI;

namespace Tarrowind.MaterialSupply;

/// <summary>A rectangle of ground about its object that offers buttons to the selected flatbed while it stands there.</summary>
public abstract class FlatbedZone(Vector2 defaultHalfExtents, string buttonsCanvasName) : Component
{
    const float ButtonGap = 8;

    /// <summary>Along the world's x and z, however the object is turned.</summary>
    public Vector2 zoneHalfExtents = defaultHalfExtents;
    public float scanInterval = 0.3f;
    public Vector2 buttonAnchor = Anchor.TopRight;
    public Vector2 buttonPosition = new(-20, -96);
    public Vector2 buttonSize = new(240, 48);

    IntervalTimer scanTimer;
    Canvas? buttons;

    public FlatbedCargo? TruckInZone { get; private set; }

    protected abstract bool OffersButtons { get; }

    public virtual void RefreshUI() => buttons?.Owner.SetActive(OffersButtons);

    /// <summary>Adds a button below those that are there already.</summary>
    protected Button AddButton(string objectName, string label, Action onClick)
    {
        buttons ??= PanelKit.CreateCanvas(buttonsCanvasName, order: 1);
        float drop = buttons.Owner.Children.Count * (buttonSize.Y + ButtonGap);
        return buttons
            .CreateRect(objectName)
            .Place(buttonAnchor, buttonPosition - new Vector2(0, drop), buttonSize)
            .BuildButton(label, 18, onClick);
    }

    protected sealed override void Frame()
    {
        if (scanTimer.IsDue(scanInterval))
            TruckInZone = MaterialSupplyUIKit.FindSelectedFlatbedInZone(Owner.Position, zoneHalfExtents);
        if (TruckInZone is { IsSelected: false })
            TruckInZone = null;
        RefreshUI();
    }

    protected override void Destroyed() => buttons?.Owner.DestroyNow();
}
