using Tarrowind.UI;

namespace Tarrowind.Missions;

/// <summary>The owner of one of the picture buttons that the hub folds out.</summary>
public abstract class HubItem(Vector2 defaultPosition, Vector2 defaultSize) : Component
{
    public Sprite? buttonIcon;
    public Vector2 anchor = Anchor.BottomRight;
    public Vector2 anchoredPosition = defaultPosition;
    public Vector2 buttonSize = defaultSize;

    SceneObject? buttonObject;

    /// <summary>Shows or hides the button alone: whatever it opened stays open.</summary>
    public void SetButtonVisible(bool visible) => buttonObject?.SetActive(visible);

    protected void BuildButton(Canvas canvas, string objectName, Action onClick) =>
        buttonObject = canvas
            .CreateRect(objectName)
            .Place(anchor, anchoredPosition, buttonSize)
            .BuildIconButton(buttonIcon, onClick)
            .Owner;
}
