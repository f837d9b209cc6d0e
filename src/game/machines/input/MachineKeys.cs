namespace Tarrowind.InputLayer;

/// <summary>Two keys that pull one axis in opposite directions.</summary>
public readonly record struct KeyPair(Key Negative, Key Positive)
{
    public float Axis => GameInput.GetKeyAxis(Negative, Positive);

    public bool IsEitherHeld => GameInput.GetKey(Negative) || GameInput.GetKey(Positive);
}

/// <summary>The keys of every machine. The on-screen sticks push the same pairs.</summary>
public static class MachineKeys
{
    public static readonly KeyPair Throttle = new(Key.DownArrow, Key.UpArrow);
    public static readonly KeyPair Steering = new(Key.LeftArrow, Key.RightArrow);

    public static readonly KeyPair Turret = new(Key.Q, Key.E);
    public static readonly KeyPair Boom = new(Key.F, Key.R);
    public static readonly KeyPair Stick = new(Key.G, Key.T);
    public static readonly KeyPair ExcavatorBucket = new(Key.X, Key.Z);

    /// <summary>A loader's arm or a bulldozer's blade.</summary>
    public static readonly KeyPair Lift = new(Key.V, Key.C);
    public static readonly KeyPair LoaderBucket = new(Key.B, Key.N);

    public static readonly KeyPair TelehandlerBoom = new(Key.J, Key.U);
    public static readonly KeyPair TelehandlerMiddle = new(Key.K, Key.I);
    public static readonly KeyPair TelehandlerTip = new(Key.L, Key.O);
    public static readonly KeyPair Forks = new(Key.H, Key.Y);

    public static readonly KeyPair Ramp = new(Key.M, Key.P);
}
