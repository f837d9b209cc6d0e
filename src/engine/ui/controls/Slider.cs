namespace Tarrowind.Engine;

/// <summary>Picks a value from 0 to 1 along the width of its handle's parent.</summary>
public sealed class Slider(UIRect fill, UIRect handle) : Control
{
    /// <summary>Raised when the player moves it, not when <see cref="Value"/> is set.</summary>
    public Action<float>? OnChanged { get; set; }

    public float Value
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            fill.AnchorMax = fill.AnchorMax with { X = field };
            handle.AnchorMin = handle.AnchorMin with { X = field };
            handle.AnchorMax = handle.AnchorMax with { X = field };
        }
    }

    protected internal override void Pressed(Touch touch) => Dragged(touch);

    protected internal override void Dragged(Touch touch)
    {
        float before = Value;
        Value = handle.Parent!.ScreenToFraction(touch.Position).X;
        if (Value != before)
            OnChanged?.Invoke(Value);
    }
}
