namespace Tarrowind.Engine;

/// <summary>Something that places rectangles at the end of every frame.</summary>
interface ILayout
{
    void Arrange();
}

/// <summary>
/// Lays its rectangle's children out from the top down, each the full width and a label as tall as its text, and makes
/// the rectangle as tall as they come to.
/// </summary>
public sealed class VerticalStack : Component, ILayout
{
    public float Spacing { get; init; }

    public (float Sides, float Top, float Bottom) Padding { get; init; }

    public void Arrange()
    {
        float top = Padding.Top;
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            var child = Owner.Children[i];
            if (!child.ActiveSelf || child.Get<UIRect>() is not { } row)
                continue;

            row.Place(Anchor.TopLeft, Anchor.TopRight, Anchor.Top, new(0, -top), new(-2 * Padding.Sides, row.Size.Y));
            if (child.Get<Label>() is { } label)
                row.Size = row.Size with { Y = MathF.Ceiling(label.PreferredHeight) };
            top += row.Size.Y + Spacing;
        }

        var rect = Owner.Get<UIRect>()!;
        rect.Size = rect.Size with { Y = MathF.Max(0, top - Spacing + Padding.Bottom) };
    }
}
