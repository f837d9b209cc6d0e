namespace Tarrowind.Player;

/// <summary>Drives by clicks on the ground, each as far along the way as the screen shows.</summary>
sealed class OrderDriver(Machine machine, MoveCommand order, Func<bool>? until = null) : Driver(machine, until)
{
    public const float Accuracy = 0.25f;

    const float PassingAccuracy = 1.5f;
    const float LongestHop = 40;
    const int MostSetbacks = 12;

    static readonly GroundProbe probe = new(StartHeight: 3, MaxDistance: 10);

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
                MakeRoom(target);
            }
            else if (!Hop(stop, isPassing || stop != target ? PassingAccuracy : 0))
                return false;
            else if (Machine.DistanceTo(target) > distance - Accuracy / 2)
                setbacks++;
        }
        return false;
    }

    Vector2? SpotOn(Vector2 point)
    {
        var level = point.AtHeight(Machine.Owner.Position.Y);
        return View.SpotOn(level.WithY(probe.OpenGroundAt(level) ?? level.Y));
    }

    /// <summary>The target if it can be clicked, or else the farthest point on the way that can, short of the last run.</summary>
    Vector2? NextStop(Vector2 target)
    {
        float distance = Machine.DistanceTo(target);
        if (distance < LongestHop && SpotOn(target) is not null)
            return target;

        for (float hop = MathF.Min(distance - Machine.RunUp, LongestHop); hop > 2 * PassingAccuracy; hop--)
            if (Vector2.Lerp(Machine.Position, target, hop / distance) is var stop && SpotOn(stop) is not null)
                return stop;
        return null;
    }

    /// <summary>Gives an order and follows it until it is within a distance of its end. False if something stopped it.</summary>
    bool Hop(Vector2 stop, float within)
    {
        if (SpotOn(stop) is not { } spot)
            return true;

        Game.Click(spot);
        while (order.IsMoving && !IsCalledOff && Machine.DistanceTo(stop) > within)
            Step(order);
        return IsCalledOff || !Machine.Unit.IsSelected || Machine.DistanceTo(stop) < 2 * PassingAccuracy;
    }

    void Rest()
    {
        while (order.IsMoving && !IsCalledOff)
            Step(order);
        View.Settle();
    }

    /// <summary>A click on a machine is no order, so one that stands over its target must first drive off it.</summary>
    void MakeRoom(Vector2 target)
    {
        Rest();
        if (Machine.DistanceTo(target) < Machine.RunUp - 1 && RunUpTo(target) is { } start)
            Hop(start, within: 0);
        else if (NextStop(target) is null)
        {
            View.LookFromAnotherSide();
            Machine.Player.ClickOn(Machine.Unit);
            View.Settle();
        }
    }

    Vector2? RunUpTo(Vector2 target)
    {
        var clearance = new Clearance(Machine.Owner);
        foreach (float turn in (float[])[180, 135, -135, 90, -90, 45, -45, 0])
        {
            var start = target + Machine.Direction(Machine.HeadingTo(target) + turn) * Machine.RunUp;
            if (SpotOn(start) is not null && clearance.Drive(Machine.Owner.Position, start) is { } there)
                if (clearance.Drive(there, target, margin: 0) is not null)
                    return start;
        }
        return null;
    }
}
