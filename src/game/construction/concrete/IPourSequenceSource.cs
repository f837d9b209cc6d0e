namespace Tarrowind.Construction;

/// <summary>Anything that plays a concrete pour: chute out, drum turning, chute back.</summary>
public interface IPourSequenceSource
{
    /// <summary>The chute is out and the concrete starts to flow.</summary>
    event Action? OnPourStarted;

    /// <summary>The chute is back, the truck may drive again and <see cref="IsPouring"/> is already false.</summary>
    event Action? OnSequenceComplete;

    bool IsPouring { get; }
}
