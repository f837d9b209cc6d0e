namespace Tarrowind.Player;

/// <summary>One way of making a machine go straight to a point.</summary>
/// <param name="machine">The machine, which is selected.</param>
/// <param name="until">Ends the drive early once it holds.</param>
abstract class Driver(Machine machine, Func<bool>? until)
{
    /// <summary>The longest that a site keeps a mixer standing for a pour.</summary>
    const float LongestLock = 200;

    /// <summary>Whether the drive has ended early.</summary>
    public bool IsCalledOff { get; private set; } = until?.Invoke() == true;

    /// <summary>The least distance that can be driven in one run.</summary>
    public virtual float ShortestRun => 0;

    protected Machine Machine => machine;
    protected GameRun Game => machine.Player.Game;

    /// <summary>Tells whether the machine got there. One that is only passing need not stop.</summary>
    public abstract bool RunTo(Vector2 target, bool isPassing);

    /// <summary>Runs a frame, and sits out any time for which a site has switched the control off.</summary>
    protected void Step(Component control)
    {
        Game.Step();
        machine.Player.WaitUntil(
            () => (IsCalledOff |= until?.Invoke() == true) || control.IsEnabled,
            LongestLock,
            $"{machine} to be unlocked"
        );
    }
}
