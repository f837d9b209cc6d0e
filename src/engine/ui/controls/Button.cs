namespace Tarrowind.Engine;

/// <summary>Acts on a click, and shades the image on its object under the mouse and under a finger.</summary>
public sealed class Button : Control
{
    static readonly Colour disabledTint = new(0.78f, 0.78f, 0.78f, 0.5f);

    int fingers;

    public Action? OnClick { get; set; }

    /// <summary>Turn this off for an invisible button, or for one whose owner colours it.</summary>
    public bool Tints { get; set; } = true;

    public Image? Image => Owner.Get<Image>();
    public Label? Label => Owner.GetInChildren<Label>(includeInactive: true);

    protected internal override bool KeepsDrags => false;

    protected internal override void Pressed(Touch touch) => fingers++;

    protected internal override void Released(Touch touch) => fingers--;

    protected internal override void Clicked(Touch touch) => OnClick?.Invoke();

    internal Colour Tint(Graphic graphic)
    {
        var colour = graphic.Colour;
        if (!Tints)
            return colour;
        if (!IsInteractable)
            return colour * disabledTint;
        if (fingers > 0)
            return colour.Shade(0.78f);
        if (UISystem.Hovered != this)
            return colour;

        // A picture is already as bright as it can be drawn, and a faint wash shows more by thickening.
        return graphic is Image { Sprite: not null }
            ? colour.Shade(0.9f)
            : colour.Shade(1.14f).WithAlpha(MathF.Min(2 * colour.A, colour.A + 0.06f));
    }
}
