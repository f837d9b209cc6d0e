namespace Tarrowind.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}

/// <summary>One finger in one frame, in logical pixels from the bottom left.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, TouchPhase Phase)
{
    /// <summary>The finger that the left mouse button stands for. Real fingers count up from 0.</summary>
    public const int MouseId = -1;

    /// <summary>One of the pair that the wheel and the right button pinch and twist with. The interface ignores it.</summary>
    public bool IsCameraGesture => Id < MouseId;

    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
