using Tarrowind.Construction;
using Tarrowind.UI;

namespace Tarrowind.MaterialSupply;

/// <summary>What the shop and the sites' stores add to the <see cref="PanelKit"/>: their buttons and their zone test.</summary>
public static class MaterialSupplyUIKit
{
    public static readonly Colour AccentYellow = PanelKit.AccentYellow;
    public static readonly Colour PanelBodyColor = PanelKit.PanelBodyColor;
    public static readonly Colour CardColor = PanelKit.CardColor;
    public static readonly Colour ButtonColor = PanelKit.ButtonColor;
    public static readonly Colour ButtonOutline = PanelKit.ButtonOutline;
    public static readonly Colour CancelColor = PanelKit.CancelColor;
    public static readonly Colour DarkText = PanelKit.DarkText;
    public static readonly Colour DescriptionColor = PanelKit.DescriptionColor;

    /// <summary>Lighter than in other panels, since the label on it still has something to say.</summary>
    public static readonly Colour DisabledColor = new(0.36f, 0.4f, 0.44f);

    const float LabelInset = 4;

    /// <summary>Like the kit's, with a label that keeps off the edges; a missing font is not reported for it.</summary>
    public static Button BuildButton(this UIRect rect, string label, float fontSize, Action onClick)
    {
        using var building = PrivacyUIKit.BuildingFor(null);
        var button = rect.BuildFilledButton(PanelKit.GreenButton, label, fontSize, onClick);
        button.Label!.Rect.Stretch(LabelInset, 0, LabelInset, 0);
        return button;
    }

    public static bool InsideXZ(Vector3 point, Vector3 center, Vector2 halfExtents) =>
        new Footprint(center, halfExtents.X, halfExtents.Y).Contains(point);

    public static FlatbedCargo? FindSelectedFlatbedInZone(Vector3 center, Vector2 halfExtents)
    {
        foreach (var truck in Scene.All<FlatbedCargo>())
            if (truck.IsSelected && InsideXZ(truck.Owner.Position, center, halfExtents))
                return truck;
        return null;
    }
}
