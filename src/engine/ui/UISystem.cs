namespace Tarrowind.Engine;

/// <summary>Where the frame loop and the renderer meet the interface.</summary>
public static class UISystem
{
    /// <summary>Whether a screen point lies on an element that takes hits.</summary>
    public static bool IsOverUI(Vector2 screenPoint) => false;

    /// <summary>Whether a finger of this frame is on an element that takes hits.</summary>
    public static bool IsOverUI(int touchId) => false;

    /// <summary>Emits the overlay canvases, back to front, in logical pixels from the bottom left.</summary>
    public static void Draw(QuadList quads) { }

    internal static void DispatchInput() { }

    internal static void Layout() { }
}
