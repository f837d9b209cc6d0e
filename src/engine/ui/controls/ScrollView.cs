namespace Tarrowind.Engine;

/// <summary>
/// Slides content, hung from the top of a masked viewport, up and down by drag, fling and wheel.
/// </summary>
public sealed class ScrollView(UIRect content) : Control
{
    const float SpeedKeptPerSecond = 0.135f;
    const float LeastSpeed = 5;
    const float EasePerSecond = 18;
    const float StretchShare = 0.3f;

    float speed;
    float wheelTravelLeft;
    float? heldAt;
    float offsetLastFrame;

    public UIRect Content => content;
    public float PixelsPerNotch { get; set; } = 90;

    /// <summary>Lets a drag pull the content a little past its ends, from where it springs back.</summary>
    public bool IsElastic { get; set; }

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

    protected internal override void Dragged(Touch touch) => MoveTo(HeightOf(touch) - heldAt ?? Offset, StretchShare);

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
        float share = 1 - MathF.Exp(-EasePerSecond * seconds);
        bool isStopped = MathF.Abs(speed) < LeastSpeed || Offset < 0 || Offset > MaxOffset;
        speed = isStopped ? 0 : speed * MathF.Pow(SpeedKeptPerSecond, seconds);
        MoveTo(Offset + wheelTravelLeft * share + speed * seconds, 1 - share);
        wheelTravelLeft *= 1 - share;
    }

    float HeightOf(Touch touch) => Rect.ScreenToLocal(touch.Position).Y;

    /// <summary>An elastic view goes a share of the way that an offset lies beyond its ends.</summary>
    void MoveTo(float offset, float overshootShare = 0)
    {
        float within = Maths.Clamp(offset, 0, MaxOffset);
        content.Position = content.Position with { Y = Maths.Lerp(within, offset, IsElastic ? overshootShare : 0) };
    }
}
