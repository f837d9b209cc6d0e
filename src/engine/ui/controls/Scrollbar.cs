namespace Tarrowind.Engine;

/// <summary>Shows which part of a <see cref="ScrollView"/> is in view, and moves it when dragged.</summary>
public sealed class Scrollbar(ScrollView view, UIRect handle) : Control, ILayout
{
    const float LeastHandleShare = 0.08f;

    /// <summary>How far above the handle's lower end it is held, as a share of the bar.</summary>
    float grip;

    float HandleShare => MathF.Max(LeastHandleShare, view.ViewHeight / (view.ViewHeight + view.MaxOffset));

    void ILayout.Arrange()
    {
        float bottom = (1 - HandleShare) * (1 - Maths.InverseLerp(0, view.MaxOffset, view.Offset));
        handle.Span(new(0, bottom), new(1, bottom + HandleShare));
    }

    protected internal override void Pressed(Touch touch)
    {
        grip = Rect.ScreenToFraction(touch.Position).Y - handle.AnchorMin.Y;
        if (grip < 0 || grip > HandleShare)
            grip = HandleShare / 2;
        Dragged(touch);
    }

    protected internal override void Dragged(Touch touch) =>
        view.Offset =
            view.MaxOffset * Maths.InverseLerp(1 - HandleShare, 0, Rect.ScreenToFraction(touch.Position).Y - grip);
}
