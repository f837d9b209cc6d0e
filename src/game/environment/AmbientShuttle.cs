namespace Tarrowind.Environment;

/// <summary>A scenery machine that works a straight line, from where it stands to a point ahead of it, for ever.</summary>
public abstract class AmbientShuttle(float defaultDistance) : Component
{
    public float moveDistance = defaultDistance;
    public float moveSpeed = 2.5f;
    public float arrivalTolerance = 0.05f;

    protected Vector3 pointA;
    protected Vector3 pointB;

    /// <summary>There and back again.</summary>
    protected abstract IEnumerable<Wait> Cycle();

    protected override void FirstFrame()
    {
        pointA = Owner.Position;
        pointB = pointA + Owner.Forward * moveDistance;
        Run(Repeat());
    }

    protected Wait DriveTo(Vector3 target) => Wait.For(Driving(target));

    IEnumerable<Wait> Repeat()
    {
        while (true)
        {
            int startFrame = Clock.FrameNumber;
            yield return Wait.For(Cycle());

            // On a line shorter than the tolerance a cycle can take no time, and the frame would never end.
            if (Clock.FrameNumber == startFrame)
                yield return Wait.NextFrame;
        }
    }

    IEnumerable<Wait> Driving(Vector3 target)
    {
        while (Vector3.Distance(Owner.Position, target) > arrivalTolerance)
        {
            Owner.Position = Maths.MoveTowards(Owner.Position, target, moveSpeed * Clock.Delta);
            yield return Wait.NextFrame;
        }
        Owner.Position = target;
    }
}

/// <summary>A shuttle that turns round, always clockwise, at each end of its line.</summary>
public abstract class AmbientTurningShuttle(float defaultDistance) : AmbientShuttle(defaultDistance)
{
    public float turnSpeed = 180;

    /// <summary>Never wrapped: it grows by 180 with every turn.</summary>
    public float CurrentYaw { get; private set; }

    protected override void FirstFrame()
    {
        CurrentYaw = Owner.Rotation.EulerAngles().Y;
        base.FirstFrame();
    }

    protected Wait TurnAround() => Wait.For(TurningTo(CurrentYaw + 180));

    IEnumerable<Wait> TurningTo(float yaw)
    {
        while (!Maths.Approximately(CurrentYaw, yaw))
        {
            CurrentYaw = Maths.MoveTowards(CurrentYaw, yaw, turnSpeed * Clock.Delta);
            Owner.Rotation = Turn.Y(CurrentYaw);
            yield return Wait.NextFrame;
        }
    }
}

/// <summary>Rolls forward and reverses back without turning.</summary>
public sealed class AmbientRollerCycle() : AmbientShuttle(defaultDistance: 60)
{
    protected override IEnumerable<Wait> Cycle()
    {
        yield return DriveTo(pointB);
        yield return DriveTo(pointA);
    }
}

/// <summary>Pushes up and down its line, blade first.</summary>
public sealed class AmbientBulldozerCycle() : AmbientTurningShuttle(defaultDistance: 60)
{
    protected override IEnumerable<Wait> Cycle()
    {
        yield return DriveTo(pointB);
        yield return TurnAround();
        yield return DriveTo(pointA);
        yield return TurnAround();
    }
}
