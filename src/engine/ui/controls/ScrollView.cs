namespace Tarrowind.Engine;

/// <summary>
/// Slides content, hung from the top of a masked viewport, up and down by drag, fling and wheel. It stops at the ends.
/// </summary>
public sealed class ScrollView(UIRect content) : Control
{
    const float SpeedKeptPerSecond = 0.135f;
    const float LeastSpeed = 5;
    const float WheelEasePerSecond = 18;

    float speed;
    float wheelTravelLeft;
    float? heldAt;
    float offsetLastFrame;

    public UIRect Content => content;
    public float PixelsPerNotch { get; set; } = 90;

    /// <summary>How far down the content is scrolled. Setting it stops any motion.</summary>
    public float Offset
    {
        get => content.Position.Y;
        set
        {
            (speed, wheelTravelLeft) = (0, 0);
            MoveTo(value);
        }
    }

    public float ViewHeight => content.Parent!.Area.Height;
    public float MaxOffset => MathF.Max(0, content.Area.Height - ViewHeight);

    internal void TurnWheel(float notches)
    {
        speed = 0;
        wheelTravelLeft = Maths.Clamp(wheelTravelLeft - notches * PixelsPerNotch, -Offset, MaxOffset - Offset);
    }

    protected internal override void Pressed(Touch touch) =>
        (speed, wheelTravelLeft, heldAt) = (0, 0, HeightOf(touch) - Offset);

    protected internal override void Dragged(Touch touch) => MoveTo(HeightOf(touch) - heldAt ?? Offset);

    protected internal override void Released(Touch touch) => heldAt = null;

    protected override void Disabled() => (speed, wheelTravelLeft) = (0, 0);

    protected override void LateFrame()
    {
        float seconds = Clock.RealDelta;
        if (heldAt is null)
            Coast(seconds);
        else if (seconds > 0)
            speed = Maths.Lerp(speed, (Offset - offsetLastFrame) / seconds, 10 * seconds);
        offsetLastFrame = Offset;
    }

    void Coast(float seconds)
    {
        float share = MathF.Abs(wheelTravelLeft) < 1 ? 1 : 1 - MathF.Exp(-WheelEasePerSecond * seconds);
        speed = MathF.Abs(speed) < LeastSpeed ? 0 : speed * MathF.Pow(SpeedKeptPerSecond, seconds);
        MoveTo(Offset + wheelTravelLeft * share + speed * seconds);
        wheelTravelLeft *= 1 - share;
    }

    float HeightOf(Touch touch) => Rect.ScreenToLocal(touch.Position).Y;

    void MoveTo(float offset) => content.Position = content.Position with { Y = Maths.Clamp(offset, 0, MaxOffset) };
}
