using Tarrowind.UI;

namespace Tarrowind.Construction;

/// <summary>A single button that a site puts on the screen once it has something to offer.</summary>
public abstract class HudButton(Vector2 defaultAnchor, Vector2 defaultPosition)
    : SitePanel(defaultAnchor, defaultPosition)
{
    const float TextInset = 6;

    public Vector2 buttonSize = new(220, 56);

    /// <summary>Null until it is built.</summary>
    protected Button? Button { get; private set; }

    /// <summary>Makes a placed rectangle into a plain button with a label.</summary>
    /// <param name="textInset">How far the label keeps from the button's ends.</param>
    public static Button Dress(
        UIRect rect,
        Colour colour,
        string label,
        float fontSize,
        Action onClick,
        float textInset = TextInset
    )
    {
        rect.AddImage(colour).AddShadow(0.4f, 2);
        rect.CreateRect("Label").Stretch(textInset, 0, textInset, 0).AddText(label, fontSize);
        return rect.AddButton(onClick);
    }

    protected void Build(
        string objectName,
        Colour colour,
        string label,
        float fontSize,
        Action onClick,
        float textInset = TextInset
    )
    {
        using var building = PrivacyUIKit.BuildingFor(this.ClassName, "button label");
        Button = Dress(CreatePlaced(objectName, buttonSize), colour, label, fontSize, onClick, textInset);
    }
}
