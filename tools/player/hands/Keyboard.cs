using Tarrowind.InputLayer;

namespace Tarrowind.Player;

/// <summary>The keys that one action holds. They are all let go when it ends, however it ends.</summary>
sealed class Keyboard(GameRun game) : IDisposable
{
    readonly HashSet<Key> held = [];

    /// <summary>Holds the key of a pair that has the sign of a direction, and neither for 0.</summary>
    public void Push(KeyPair keys, float direction)
    {
        Set(keys.Negative, direction < 0);
        Set(keys.Positive, direction > 0);
    }

    /// <summary>Pushes while one more step, at a signed rate per second, would shrink a gap. Tells whether it does.</summary>
    public bool Close(KeyPair keys, float gap, float rate)
    {
        bool helps = MathF.Abs(gap) > 0.51f * MathF.Abs(rate) * game.StepSeconds;
        Push(keys, helps ? gap * rate : 0);
        return helps;
    }

    public void Dispose()
    {
        foreach (var key in held)
            Input.Feed.KeyUp(key);
        held.Clear();
    }

    void Set(Key key, bool isDown)
    {
        if (isDown && held.Add(key))
            Input.Feed.KeyDown(key);
        else if (!isDown && held.Remove(key))
            Input.Feed.KeyUp(key);
    }
}
