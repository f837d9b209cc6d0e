namespace Tarrowind.Engine;

/// <summary>Where the frame loop and the renderer meet the interface.</summary>
public static class UISystem
{
    static readonly List<Canvas> backToFront = [];

    /// <summary>The control under the mouse when the overlay was last drawn.</summary>
    internal static Control? Hovered { get; private set; }

    /// <summary>Whether a screen point lies on an element that takes hits.</summary>
    public static bool IsOverUI(Vector2 screenPoint) => GraphicAt(screenPoint) is not null;

    /// <summary>Whether a finger of this frame is on an element that takes hits, or came down on one.</summary>
    public static bool IsOverUI(int touchId)
    {
        foreach (var touch in Input.Touches)
            if (touch.Id == touchId && !touch.IsCameraGesture)
                return PointerRouter.BeganOnUI(touchId) || IsOverUI(touch.Position);
        return false;
    }

    /// <summary>The control that a finger at a screen point would press.</summary>
    public static Control? ControlAt(Vector2 screenPoint) => ControlOf(GraphicAt(screenPoint));

    /// <summary>The topmost graphic that takes hits at a screen point.</summary>
    public static Graphic? GraphicAt(Vector2 screenPoint)
    {
        SortCanvases();
        for (int i = backToFront.Count - 1; i >= 0; i--)
            if (backToFront[i] is { TakesHits: true } canvas && Hit(canvas, canvas.Placement, screenPoint) is { } hit)
                return hit;
        return Camera.Main is { } camera ? HitInWorld(camera.RayThrough(screenPoint)) : null;
    }

    /// <summary>Emits the overlay canvases, back to front, in logical pixels from the bottom left.</summary>
    public static void Draw(QuadList quads)
    {
        Hovered = ControlAt(Input.Pointer);
        SortCanvases();
        var brush = UIBrush.OnScreen(quads);
        foreach (var canvas in backToFront)
            brush.Draw(canvas);
    }

    internal static Control? ControlOf(Graphic? graphic) =>
        graphic?.Owner.GetInParents<Control>() is { IsRunning: true, IsInteractable: true } control ? control : null;

    internal static void DispatchInput() => PointerRouter.Dispatch();

    internal static void Layout()
    {
        // Last made first: what is put into a list settles the length that its scrollbar then shows.
        var layouts = Scene.All<ILayout>();
        for (int i = layouts.Length - 1; i >= 0; i--)
            layouts[i].Arrange();
    }

    /// <summary>By insertion, which keeps canvases of equal order in the order they were made.</summary>
    static void SortCanvases()
    {
        backToFront.Clear();
        foreach (var canvas in Scene.All<Canvas>())
        {
            int place = backToFront.Count;
            while (place > 0 && backToFront[place - 1].Order > canvas.Order)
                place--;
            if (canvas.IsEnabled)
                backToFront.Insert(place, canvas);
        }
    }

    static Graphic? HitInWorld(Ray ray)
    {
        Graphic? nearest = null;
        float nearestDistance = float.PositiveInfinity;
        foreach (var canvas in Scene.All<WorldCanvas>())
            if (canvas.IsEnabled && canvas.Meet(ray) is var (point, distance) && distance < nearestDistance)
                if (Hit(canvas, canvas.Placement, point) is { } hit)
                    (nearest, nearestDistance) = (hit, distance);
        return nearest is not null && Physics.Raycast(ray, nearestDistance) is null ? nearest : null;
    }

    static Graphic? Hit(UIRect rect, in UIFrame frame, Vector2 point)
    {
        if (rect.IsMask && !frame.Contains(point))
            return null;

        var children = rect.Owner.Children;
        for (int i = children.Count - 1; i >= 0; i--)
            if (children[i].ActiveSelf && children[i].Get<UIRect>() is { } child)
                if (Hit(child, child.FrameWithin(frame), point) is { } hit)
                    return hit;
        return rect.Owner.Get<Graphic>() is { IsEnabled: true, TakesHits: true } own && frame.Contains(point)
            ? own
            : null;
    }
}
