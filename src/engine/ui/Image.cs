namespace Tarrowind.Engine;

/// <summary>A plain colour, or a picture multiplied by it. It takes hits unless told not to.</summary>
public sealed class Image : Graphic
{
    public Image() => TakesHits = true;

    public Sprite? Sprite { get; set; }

    /// <summary>Fits the picture inside the rectangle, at its pivot, rather than stretching it.</summary>
    public bool KeepsAspect { get; set; }

    private protected override void DrawCopy(in UIBrush brush, in UIFrame frame, Vector2 offset, Colour colour)
    {
        var area = frame.Area;
        if (KeepsAspect && Sprite is not null)
        {
            var size = Sprite.Area.Size * MathF.Min(area.Width / Sprite.Area.Width, area.Height / Sprite.Area.Height);
            var corner = area.Min + (area.Size - size) * Rect.Pivot;
            area = new(corner.X, corner.Y, size.X, size.Y);
        }
        brush.Fill(frame with { Area = area with { X = area.X + offset.X, Y = area.Y + offset.Y } }, Sprite, colour);
    }

    private protected override void DrawOutline(in UIBrush brush, in UIFrame frame, Vector2 width, Colour colour)
    {
        if (Sprite is not null)
        {
            base.DrawOutline(brush, frame, width, colour);
            return;
        }

        // Four strips rather than a larger block, which would show through a translucent fill.
        var (x, y, w, h) = frame.Area;
        brush.Fill(frame with { Area = new(x - width.X, y - width.Y, w + 2 * width.X, width.Y) }, null, colour);
        brush.Fill(frame with { Area = new(x - width.X, y + h, w + 2 * width.X, width.Y) }, null, colour);
        brush.Fill(frame with { Area = new(x - width.X, y, width.X, h) }, null, colour);
        brush.Fill(frame with { Area = new(x + w, y, width.X, h) }, null, colour);
    }
}
