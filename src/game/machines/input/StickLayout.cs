namespace Tarrowind.InputLayer;

/// <summary>What an on-screen stick is called and does: at each edge, a label and the key that a push that way stands for.</summary>
sealed record StickLayout(string Title, StickLayout.Axis Vertical, StickLayout.Axis? Horizontal = null)
{
    public static readonly StickLayout Drive = new(
        "DRIVE",
        new(MachineKeys.Throttle, "BACK", "FORWARD"),
        new(MachineKeys.Steering, "LEFT", "RIGHT")
    );

    public static readonly StickLayout SwingAndStick = new(
        "SWING / STICK",
        new(MachineKeys.Stick, "STICK OUT", "STICK IN", IsReversed: true),
        new(MachineKeys.Turret, "SWING L", "SWING R")
    );

    public static readonly StickLayout BoomAndBucket = new(
        "BOOM / BUCKET",
        new(MachineKeys.Boom, "BOOM DOWN", "BOOM UP"),
        new(MachineKeys.ExcavatorBucket, "DUMP", "CURL", IsReversed: true)
    );

    /// <summary>As in a real cab, where pushing the lever forward lowers the boom.</summary>
    public static readonly StickLayout IsoBoomAndBucket = BoomAndBucket with
    {
        Vertical = BoomAndBucket.Vertical with { IsReversed = true },
    };

    public static readonly StickLayout ArmAndBucket = new(
        "ARM / BUCKET",
        new(MachineKeys.Lift, "ARM DOWN", "ARM UP"),
        new(MachineKeys.LoaderBucket, "DUMP", "CURL", IsReversed: true)
    );

    public static readonly StickLayout Blade = new("BLADE", new(MachineKeys.Lift, "BLADE DOWN", "BLADE UP"));

    public static readonly StickLayout BoomAndTip = new(
        "BOOM / TIP",
        new(MachineKeys.TelehandlerBoom, "BOOM DOWN", "BOOM UP"),
        new(MachineKeys.TelehandlerTip, "TIP -", "TIP +")
    );

    public static readonly StickLayout MiddleAndForks = new(
        "MID / FORKS",
        new(MachineKeys.TelehandlerMiddle, "MID -", "MID +"),
        new(MachineKeys.Forks, "FORKS -", "FORKS +", IsReversed: true)
    );

    public static readonly StickLayout Ramp = new("TRAILER RAMP", new(MachineKeys.Ramp, "RAMP DOWN", "RAMP UP"));

    /// <summary>Labels a stick, and pushes the keys as far as it is pushed.</summary>
    public void Apply(VirtualStick stick)
    {
        stick.SetLabels(Title, Vertical.High, Vertical.Low, Horizontal?.Low ?? "", Horizontal?.High ?? "");
        Vertical.Push(stick.Value.Y);
        Horizontal?.Push(stick.Value.X);
    }

    /// <summary>A key pair with the labels of its negative and positive key. Unless reversed, the positive is up or right.</summary>
    public sealed record Axis(KeyPair Keys, string Negative, string Positive, bool IsReversed = false)
    {
        public string Low => IsReversed ? Positive : Negative;
        public string High => IsReversed ? Negative : Positive;

        public void Push(float amount) =>
            GameInput.SetVirtualAxis(Keys.Negative, Keys.Positive, IsReversed ? -amount : amount);
    }
}
