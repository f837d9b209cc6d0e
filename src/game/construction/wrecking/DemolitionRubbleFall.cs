namespace Tarrowind.DemolitionMission;

/// <summary>Lowers a piece of rubble to its resting height at an even pace, and then leaves it alone.</summary>
public sealed class DemolitionRubbleFall : Component
{
    const float ShortestFall = 0.01f;

    float startY;
    float targetY;
    float duration;
    float elapsed;

    public void BeginFall(float groundY, float fallDuration) =>
        (startY, targetY, elapsed, duration) = (Owner.Position.Y, groundY, 0, MathF.Max(fallDuration, ShortestFall));

    protected override void Frame()
    {
        elapsed += Clock.Delta;
        Owner.Position = Owner.Position.WithY(Maths.Lerp(startY, targetY, elapsed / duration));
        if (elapsed >= duration)
            Remove();
    }
}
