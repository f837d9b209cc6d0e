namespace Tarrowind.UI;

/// <summary>Hands out the rows of a menu, from the top of its body down.</summary>
sealed class ButtonColumn(UIRect body, float padding, float spacing)
{
    float used;

    /// <summary>How far below the body's top the last row ends.</summary>
    public float Depth => padding + used - spacing;

    public UIRect Add(string name, float height)
    {
        var row = body.CreateRect(name).PlaceRow(-padding - used, height, padding);
        used += height + spacing;
        return row;
    }
}
