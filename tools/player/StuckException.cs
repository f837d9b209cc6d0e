namespace Tarrowind.Player;

/// <summary>The scripted player cannot do what it set out to. The message says what, and where.</summary>
public sealed class StuckException(string message) : Exception(message)
{
    public static string Place(Vector2 mapPoint) => $"({mapPoint.X:F1}, {mapPoint.Y:F1})";
}
