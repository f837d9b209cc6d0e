using Tarrowind.Content;

namespace Tarrowind.Player;

// Getting about: by the arrows where the machine has them, and by clicks on the ground where it has not.
public sealed partial class Machine
{
    const int MostDetours = 4;
    const float LongestWayOffRoad = 45;

    /// <summary>The sharpest bend, in degrees, that is taken without stopping.</summary>
    const float GentleBend = 20;

    /// <summary>
    /// Drives anywhere in the town, along the roads if it is far and round whatever is in the way, and stops within a
    /// metre of the point.
    /// </summary>
    /// <param name="point">Where to go.</param>
    /// <param name="stopShort">Stops this far from the point, facing it. A machine that is already nearer stays put.</param>
    /// <param name="until">Ends the drive early once it holds, such as when a pour has begun.</param>
    public void DriveTo(Vector2 point, float stopShort = 0, Func<bool>? until = null)
    {
        Select();
        var driver = NewDriver(until);
        var road = RoadTo(point);
        for (int i = 0; i < road.Count; i++)
            PassAlong(driver, road[i], next: i + 1 < road.Count ? road[i + 1] : null);
        if (DistanceTo(point) > stopShort && !Manoeuvre(driver, point, stopShort))
            throw Blocked(point);
    }

    /// <summary>Comes to stand at a distance from a point, first driving off if it is too near.</summary>
    public void StandOff(Vector2 point, float distance)
    {
        DriveTo(point, stopShort: distance);
        if (DistanceTo(point) < distance - ArrowDriver.Accuracy && !Manoeuvre(NewDriver(until: null), point, distance))
            throw Blocked(point);
    }

    /// <summary>Stops within a quarter of a metre of a point, and facing a heading if one is given.</summary>
    public void ParkAt(Vector2 point, float? heading = null)
    {
        // A machine faces the way it came, so with a heading the last run is made along it.
        if (heading is null)
            DriveTo(point, stopShort: RunUp + 1);
        else
            DriveTo(point - Direction(heading.Value) * (RunUp + 1));

        if (!Manoeuvre(new OrderDriver(this, Get<MoveCommand>()), point, stopShort: 0))
            throw Blocked(point);
    }

    /// <summary>Turns on the spot. Only a machine with a drive stick can.</summary>
    public void TurnTo(float heading)
    {
        Select();
        new ArrowDriver(this, Get<TruckDriveControl>()).TurnTo(heading);
    }

    /// <summary>Turns its tail to a point and reverses at a crawl until a condition holds, as a mixer does to a pit.</summary>
    public void BackUpTo(Vector2 point, Func<bool> until)
    {
        TurnTo(HeadingTo(point) + 180);
        if (!new ArrowDriver(this, Get<TruckDriveControl>(), until).Reverse(DistanceTo(point)))
            throw Blocked(point);
    }

    /// <summary>Drives straight at a point without looking for a way, as up a ramp.</summary>
    public void DriveStraightTo(Vector2 point)
    {
        Select();
        if (!NewDriver(until: null).RunTo(point, isPassing: false))
            throw Blocked(point);
    }

    List<Vector2> RoadTo(Vector2 point) =>
        DistanceTo(point) < LongestWayOffRoad
            ? []
            : new Routes().Between(Owner.Position, point.AtHeight(0)).ConvertAll(Maths.OnMap);

    Driver NewDriver(Func<bool>? until) =>
        Owner.Get<TruckDriveControl>() is { } drive
            ? new ArrowDriver(this, drive, until)
            : new OrderDriver(this, Get<MoveCommand>(), until);

    /// <summary>A point of the road need only be passed, and may even be missed if something stands on it.</summary>
    void PassAlong(Driver driver, Vector2 point, Vector2? next)
    {
        if (driver.IsCalledOff)
            return;

        bool isGentle =
            next is { } after
            && MathF.Abs(Maths.DeltaAngle(HeadingTo(point), (after - point).AtHeight(0).Heading())) < GentleBend;
        bool isClear = new Clearance(Owner).Drive(Owner.Position, point) is not null;
        if (!isClear || !driver.RunTo(point, isPassing: isGentle || driver is OrderDriver))
            Manoeuvre(driver, point, stopShort: MathF.Min(2, DistanceTo(point)));
    }

    /// <summary>Finds a way and follows it, looking again whenever it is stopped. Tells whether it got there.</summary>
    bool Manoeuvre(Driver driver, Vector2 point, float stopShort)
    {
        for (int detour = 0; detour <= MostDetours; detour++)
        {
            if (driver.IsCalledOff || MathF.Abs(DistanceTo(point) - stopShort) <= OrderDriver.Accuracy)
                return true;
            if (new WayFinder(Owner, point, stopShort, driver.ShortestRun).Find() is not { } way)
                return false;
            if (way.TrueForAll(corner => driver.RunTo(corner, isPassing: false)))
                return true;
        }
        return false;
    }

    StuckException Blocked(Vector2 point)
    {
        bool isTaken = new Clearance(Owner).IsTaken(point.AtHeight(Owner.Position.Y));
        return new(
            $"{this} finds no way to {StuckException.Place(point)}{(isTaken ? ", where another machine stands" : "")}"
        );
    }
}
