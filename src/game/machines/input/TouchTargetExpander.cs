/*
 * Scans the scene every half second for buttons and sliders on a canvas and widens the touch area
 * of the small ones. Expand grows a control's screen rectangle to the target size, KeptClearOf
 * trims it against other controls on the same canvas, and what is left becomes an unseen child
 * rectangle. A control is measured once, so later moves of it or its neighbours do not reshape the
 * margin.
 */
using Tarrowind.UI;

namespace Tarrowind.InputLayer;

/// <summary>Gives small buttons and sliders an unseen margin that a fingertip can hit, clear of their neighbours.</summary>
public sealed class TouchTargetExpander : Component
{
    public const float MinTargetMm = 9;
    public const string HitAreaName = "TouchHitArea";

    const float ScanInterval = 0.5f;
    /// <summary>
    /// An inch is 25.4 mm, so at 254 dots an inch the 9 mm come to 90 pixels.
    /// </summary>
    const float TargetPixels = Screen.Dpi * MinTargetMm / 25.4f;
    const float Clearance = 2;
    const float Tolerance = 0.5f;

    readonly HashSet<Control> processed = [];
    IntervalTimer scan;

    public int ExpandedCount { get; private set; }

    protected override void Frame()
    {
        if (!scan.IsDueInRealTime(ScanInterval))
            return;

        foreach (var control in Scene.All<Control>())
            if (control is Button or Slider && !processed.Contains(control) && control.Rect.Canvas is { } canvas)
                Expand(control, canvas);
    }

    void Expand(Control control, Canvas canvas)
    {
        var own = control.Rect.ScreenRect;
        // A control with no size yet stays out of the processed set, so that a later scan tries it
        // again.
        if (control.Rect.Area is not { Width: > 0, Height: > 0 })
            return;

        processed.Add(control);
        var grown = Rect.Around(own.Centre, Vector2.Max(own.Size, new(TargetPixels)));
        foreach (var other in Scene.All<Control>())
            if (
                other.Rect.Canvas == canvas
                && !other.Owner.IsWithin(control.Owner)
                && !control.Owner.IsWithin(other.Owner)
            )
                grown = KeptClearOf(other.Rect.ScreenRect, own, grown);
        if (grown.Width <= own.Width + 1 && grown.Height <= own.Height + 1)
            return;

        // Screen pixels to one unit of the control's own layout; the floor keeps the divisions
        // below from dividing by zero.
        float scale = MathF.Max(own.Width / control.Rect.Area.Width, 0.0001f);
        var area = control.Rect.CreateRect(HitAreaName).Fill(Colour.Clear);
        area.Place(Anchor.Centre, (grown.Centre - own.Centre) / scale, grown.Size / scale);
        area.Owner.SetAsFirstSibling();
        ExpandedCount++;
    }

    static Rect KeptClearOf(Rect neighbour, Rect own, Rect grown)
    {
        if (!neighbour.Overlaps(grown) || neighbour.Overlaps(own))
            return grown;

        var (min, max) = (grown.Min, grown.Max);
        // The first side that fits decides, and only that edge is trimmed: a neighbour ending at
        // 90, left of a control starting at 100, stops the margin at 92.
        if (neighbour.Max.X <= own.X + Tolerance)
            min.X = MathF.Max(min.X, neighbour.Max.X + Clearance);
        else if (neighbour.X >= own.Max.X - Tolerance)
            max.X = MathF.Min(max.X, neighbour.X - Clearance);
        else if (neighbour.Max.Y <= own.Y + Tolerance)
            min.Y = MathF.Max(min.Y, neighbour.Max.Y + Clearance);
        else if (neighbour.Y >= own.Max.Y - Tolerance)
            max.Y = MathF.Min(max.Y, neighbour.Y - Clearance);
        return Rect.Between(min, max);
    }
}
