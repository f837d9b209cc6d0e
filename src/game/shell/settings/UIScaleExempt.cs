namespace Tarrowind.UI;

/// <summary>Keeps the canvas on the same object at its own scale, whatever size the player has chosen.</summary>
public sealed class UIScaleExempt : Component;
