namespace Tarrowind.Environment;

/// <summary>Options for the leg that leads to the waypoint that carries them.</summary>
public sealed class AmbientTrafficWaypoint : Component
{
    public bool reverse;
    public float speedMultiplier = 1;
    public bool faceExactDirection;

    public bool Reverse => reverse;
    public float SpeedMultiplier => speedMultiplier;
    public bool FaceExactDirection => faceExactDirection;
}

/// <summary>Drives out along one chain of waypoints and back along another for ever, heeding nothing on the way.</summary>
public sealed class AmbientTrafficCar : Component
{
    /// <summary>Any sharper turn counts as turning round, which is always done clockwise.</summary>
    const float SharpestTurn = 170;
    const float Negligible = 0.0001f;

    public SceneObject?[]? outboundWaypoints;
    public SceneObject?[]? returnWaypoints;
    public float moveSpeed = 6;
    public float rotationSpeed = 180;
    public float arrivalDistanceTolerance = 0.1f;
    public bool useWaypointMarkers;
    public bool useStartWaypoint;
    public bool startOnReturnChain;
    public int startWaypointIndex;

    SceneObject[] outbound = [];
    SceneObject[] inbound = [];
    AmbientTrafficWaypoint?[] outboundMarkers = [];
    AmbientTrafficWaypoint?[] returnMarkers = [];
    float currentYaw;
    float targetYaw;
    Vector3 legStartPosition;
    float legStartYaw;

    public enum Phase
    {
        Outbound,
        Return,
    }

    public Phase CurrentPhase { get; private set; }

    /// <summary>The waypoint that it is driving to.</summary>
    public int CurrentIndex { get; private set; }

    SceneObject[] Chain => ChainOf(CurrentPhase);
    SceneObject Waypoint => Chain[CurrentIndex];

    /// <summary>The options of the waypoint that it is driving to, when it heeds them and that one has any.</summary>
    public AmbientTrafficWaypoint? CurrentMarker() =>
        (CurrentPhase == Phase.Outbound ? outboundMarkers : returnMarkers).ElementAtOrDefault(CurrentIndex);

    protected override void FirstFrame()
    {
        if (Usable(outboundWaypoints) is not { } there || Usable(returnWaypoints) is not { } back)
        {
            Log.Error(
                $"AmbientTrafficCar: '{Owner.Name}' needs at least 2 waypoints assigned to both outboundWaypoints and returnWaypoints - disabling."
            );
            IsEnabled = false;
            return;
        }

        (outbound, inbound) = (there, back);
        (CurrentPhase, CurrentIndex) = useStartWaypoint ? SetStartWaypoint() : FindNearestWaypoint();
        currentYaw = targetYaw = Owner.Rotation.EulerAngles().Y;
        if (useWaypointMarkers)
            (outboundMarkers, returnMarkers) = (CacheMarkers(outbound), CacheMarkers(inbound));
        BeginLeg();
    }

    protected override void Frame()
    {
        // A car whose chains were refused stays put even if it is enabled again.
        if (outbound.Length == 0)
            return;

        var target = Waypoint.Position;
        var position = Maths.MoveTowards(
            Owner.Position,
            target,
            moveSpeed * (CurrentMarker()?.SpeedMultiplier ?? 1) * Clock.Delta
        );
        float distanceLeft = Vector3.Distance(position, target);
        Steer(distanceLeft);
        (Owner.Position, Owner.Rotation) = (position, Turn.Y(currentYaw));
        if (distanceLeft <= arrivalDistanceTolerance)
            AdvanceToNextWaypoint();
    }

    SceneObject[] ChainOf(Phase phase) => phase == Phase.Outbound ? outbound : inbound;

    /// <summary>Null for a chain that is too short or has an empty entry.</summary>
    static SceneObject[]? Usable(SceneObject?[]? chain) =>
        chain is { Length: >= 2 } && chain.All(waypoint => waypoint.IsAlive())
            ? Array.ConvertAll(chain, waypoint => waypoint!)
            : null;

    /// <summary>The options of each waypoint, index for index, read once.</summary>
    static AmbientTrafficWaypoint?[] CacheMarkers(SceneObject[] chain) =>
        Array.ConvertAll(chain, waypoint => waypoint.Get<AmbientTrafficWaypoint>());

    (Phase, int) SetStartWaypoint()
    {
        var phase = startOnReturnChain ? Phase.Return : Phase.Outbound;
        return (phase, Math.Clamp(startWaypointIndex, 0, ChainOf(phase).Length - 1));
    }

    /// <summary>Of equally near waypoints the earliest wins, outbound before return.</summary>
    (Phase, int) FindNearestWaypoint()
    {
        int nearest = outbound
            .Concat(inbound)
            .Index()
            .MinBy(stop => Vector3.Distance(stop.Item.Position, Owner.Position))
            .Index;
        return nearest < outbound.Length ? (Phase.Outbound, nearest) : (Phase.Return, nearest - outbound.Length);
    }

    void Steer(float distanceLeft)
    {
        if (CurrentMarker() is not { FaceExactDirection: true })
        {
            currentYaw = Maths.MoveTowards(currentYaw, targetYaw, rotationSpeed * Clock.Delta);
            return;
        }

        float legLength = Vector3.Distance(legStartPosition, Waypoint.Position);
        float covered = legLength > Negligible ? Maths.Clamp01(1 - distanceLeft / legLength) : 1;
        currentYaw = targetYaw = legStartYaw + Maths.DeltaAngle(legStartYaw, Waypoint.Forward.Heading()) * covered;
    }

    void AdvanceToNextWaypoint()
    {
        if (++CurrentIndex == Chain.Length)
            (CurrentPhase, CurrentIndex) = (CurrentPhase == Phase.Outbound ? Phase.Return : Phase.Outbound, 0);
        BeginLeg();
    }

    void BeginLeg()
    {
        (legStartPosition, legStartYaw) = (Owner.Position, currentYaw);
        SetTargetYawForCurrentWaypoint();
    }

    void SetTargetYawForCurrentWaypoint()
    {
        // On its way to the head of a chain, the car already lines up with the chain.
        var direction = CurrentIndex == 0 ? Chain[1].Position - Waypoint.Position : Waypoint.Position - Owner.Position;
        if (direction.LengthSquared() < Negligible)
            return;

        float turn = Maths.DeltaAngle(
            currentYaw,
            (CurrentMarker() is { Reverse: true } ? -direction : direction).Heading()
        );
        targetYaw = currentYaw + (MathF.Abs(turn) > SharpestTurn ? 180 : turn);
    }
}
