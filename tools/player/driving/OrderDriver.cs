namespace Tarrowind.Player;

/// <summary>Drives by clicks on the ground, each as far along the way as the screen shows.</summary>
sealed class OrderDriver(Machine machine, MoveCommand order, Func<bool>? until = null) : Driver(machine, until)
{
    public const float Accuracy = 0.25f;

    const float PassingAccuracy = 1.5f;
    const float LongestHop = 40;
    const int MostSetbacks = 8;

    static readonly GroundProbe probe = new(StartHeight: 3, MaxDistance: 10);

    /// <summary>A click on the machine itself is no order.</summary>
    public override float ShortestRun => Machine.RunUp;

    View View => Machine.Player.View;

    public override bool RunTo(Vector2 target, bool isPassing)
    {
        float accuracy = isPassing ? PassingAccuracy : Accuracy;
        for (int setbacks = 0; setbacks < MostSetbacks; )
        {
            float distance = Machine.DistanceTo(target);
            if (IsCalledOff || distance <= accuracy && (isPassing || !order.IsMoving))
                return true;

            Machine.Select();
            if (distance < LongestHop && !isPassing && SpotOn(target) is not null)
                Rest();

            if (NextStop(target) is not { } stop)
            {
                setbacks++;
                FindABetterView(target);
            }
            else if (!Hop(stop, isPassing || stop != target ? PassingAccuracy : 0))
                return false;
            else
                setbacks = Machine.DistanceTo(target) < distance - PassingAccuracy ? 0 : setbacks + 1;
        }
        return false;
    }

    Vector2? SpotOn(Vector2 point)
    {
        var level = point.AtHeight(Machine.Owner.Position.Y);
        return View.SpotOn(level.WithY(probe.FootingAt(level, Machine.Owner, blocker: null) ?? level.Y));
    }

    /// <summary>The target if it can be clicked, or else the farthest point on the way that can, short of the last run.</summary>
    Vector2? NextStop(Vector2 target)
    {
        float distance = Machine.DistanceTo(target);
        if (distance < LongestHop && SpotOn(target) is not null)
            return target;

        for (float hop = MathF.Min(distance - ShortestRun, LongestHop); hop > 2 * PassingAccuracy; hop--)
            if (Vector2.Lerp(Machine.Position, target, hop / distance) is var stop && SpotOn(stop) is not null)
                return stop;
        return null;
    }

    /// <summary>Gives an order and follows it until it is within a distance of its end. False if something stopped it.</summary>
    bool Hop(Vector2 stop, float within)
    {
        if (SpotOn(stop) is not { } spot)
            return true;

        // A click made on the move may slip off the ground onto a wall, and must then be made again at once.
        Game.Click(spot);
        if (!Machine.Unit.IsSelected || Vector2.Distance(order.TargetPosition.OnMap(), stop) > PassingAccuracy)
            return true;

        while (order.IsMoving && !IsCalledOff && Machine.DistanceTo(stop) > within)
            Step(order);
        return IsCalledOff || Machine.DistanceTo(stop) < 2 * PassingAccuracy;
    }

    void Rest()
    {
        while (order.IsMoving && !IsCalledOff)
            Step(order);
        View.Settle();
    }

    void FindABetterView(Vector2 target)
    {
        Rest();
        if (NextStop(target) is not null)
            return;

        View.LookFromAnotherSide();
        Machine.Player.ClickOn(Machine.Unit);
        View.Settle();
    }
}
