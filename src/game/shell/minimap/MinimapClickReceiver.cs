namespace Tarrowind.Minimap;

/// <summary>Passes on where on the screen the map was tapped.</summary>
public sealed class MinimapClickReceiver(Action<Vector2> onClick) : Control
{
    protected override void Clicked(Touch touch) => onClick(touch.Position);
}
