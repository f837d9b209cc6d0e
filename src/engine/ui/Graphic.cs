namespace Tarrowind.Engine;

/// <summary>A copy of a graphic drawn behind it in one colour.</summary>
public readonly record struct Effect(Colour Colour, Vector2 Offset);

/// <summary>What fills the <see cref="UIRect"/> on the same object.</summary>
public abstract class Graphic : Component
{
    public UIRect Rect => field ??= Owner.Get<UIRect>()!;
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Whether it stops the pointer, however transparent it is.</summary>
    public bool TakesHits { get; set; }

    /// <summary>An edge all round, as wide as the offset.</summary>
    public Effect? Outline { get; set; }

    public Effect? Shadow { get; set; }

    internal void Draw(in UIBrush brush, in UIFrame frame)
    {
        var colour = Owner.Get<Button>()?.Tint(this) ?? Colour;
        if (colour.A <= 0)
            return;

        if (Shadow is { } shadow)
            DrawCopy(brush, frame, shadow.Offset, shadow.Colour.WithAlpha(shadow.Colour.A * colour.A));
        if (Outline is { } outline)
            DrawOutline(brush, frame, Vector2.Abs(outline.Offset), outline.Colour);
        DrawCopy(brush, frame, Vector2.Zero, colour);
    }

    private protected abstract void DrawCopy(in UIBrush brush, in UIFrame frame, Vector2 offset, Colour colour);

    private protected virtual void DrawOutline(in UIBrush brush, in UIFrame frame, Vector2 width, Colour colour)
    {
        DrawCopy(brush, frame, width, colour);
        DrawCopy(brush, frame, -width, colour);
        DrawCopy(brush, frame, width with { X = -width.X }, colour);
        DrawCopy(brush, frame, width with { Y = -width.Y }, colour);
    }
}
