namespace Tarrowind.Engine;

/// <summary>Answers the fingers that land on a graphic of its object, or of any object below without a control.</summary>
public abstract class Control : Component
{
    public UIRect Rect => field ??= Owner.Get<UIRect>()!;

    /// <summary>Without this it still stops the pointer, but does nothing.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>Whether a moving finger stays with it. Otherwise a list around it takes the drag over.</summary>
    protected internal virtual bool KeepsDrags => true;

    protected internal virtual void Pressed(Touch touch) { }

    /// <summary>The finger that pressed has moved, wherever it now is.</summary>
    protected internal virtual void Dragged(Touch touch) { }

    /// <summary>Follows every press: the finger lifted or was lost, or the control was hidden.</summary>
    protected internal virtual void Released(Touch touch) { }

    /// <summary>The finger that pressed has lifted over the control.</summary>
    protected internal virtual void Clicked(Touch touch) { }
}
