namespace Tarrowind.Minimap;

/// <summary>Passes on where on the screen the map was tapped.</summary>
public sealed class MinimapClickReceiver : Control
{
    Action<Vector2>? onClick;

    public void Initialize(Action<Vector2> callback) => onClick = callback;

    protected override void Clicked(Touch touch) => onClick?.Invoke(touch.Position);
}
