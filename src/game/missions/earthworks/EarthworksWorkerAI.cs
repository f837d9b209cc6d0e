using Tarrowind.Economy;

namespace Tarrowind.EarthworksMission;

/// <summary>
/// A hired driver for the loader. He works a spot, carries the load to the dumpster and comes back to another, for as
/// long as he is paid. He goes in straight lines and heeds nothing, so the ground between must be level and clear.
/// </summary>
public sealed class EarthworksWorkerAI : Component
{
    public enum State
    {
        Idle,
        Working,
        LoadingTransition,
        Transport,
        Dumping,
        ReturnTransition,
    }

    /// <summary>The square of the shortest step that turns him.</summary>
    const float LeastTurningStep = 1e-4f;

    public MiniLoaderArmControl? loaderArmControl;
    public SelectableUnit? selectableUnit;
    public EarthworksProgress? earthworksProgress;
    public EarthworksLoaderCargo? earthworksLoaderCargo;
    public float driveSpeed = 4;
    public float turnSpeed = 90;
    public float arrivalTolerance = 0.3f;
    public float armMoveSpeed = 20;
    public float bucketMoveSpeed = 30;
    public float carryArmAngle = -20;
    public float workDurationSeconds = 2;
    public float dumpDurationSeconds = 3;
    public float salaryPerPeriod = 50;
    public float salaryPeriodSeconds = 10;
    public PlayerEconomy? playerEconomy;

    /// <summary>A point of the map, so that it can be chosen before there is a loader to give it a height.</summary>
    Vector2 currentTarget;
    float phaseTimer;
    float salaryTimer;
    State lastLoggedState;

    public bool IsHired { get; private set; }
    public State CurrentState { get; private set; }

    public void BindLoader(MiniLoaderArmControl loader, SelectableUnit? unit)
    {
        if (selectableUnit != unit)
            selectableUnit.IfAlive()?.SetAIControlled(false);
        (loaderArmControl, selectableUnit) = (loader, unit);
        if (IsHired)
            TakeLoader();
    }

    public void SetHired(bool hired)
    {
        if (hired == IsHired)
            return;

        IsHired = hired;
        if (hired)
        {
            salaryTimer = 0;
            TakeLoader();
            BeginReturnTransition();
        }
        else
        {
            selectableUnit.IfAlive()?.SetAIControlled(false);
            Begin(State.Idle);
        }
        this.Note($"'{Owner.Name}' hired={hired}.");
    }

    protected override void Frame()
    {
        if (IsHired)
            DrawSalary();
        if (!IsHired || !loaderArmControl.IsAlive() || earthworksProgress?.WorkArea is null)
            return;

        if (CurrentState != lastLoggedState)
            this.Note($"'{Owner.Name}' state -> {CurrentState}.");
        lastLoggedState = CurrentState;
        phaseTimer += Clock.Delta;
        Act(loaderArmControl);
    }

    void Act(MiniLoaderArmControl loader)
    {
        switch (CurrentState)
        {
            case State.ReturnTransition:
                if (Drive(loader.Owner))
                    Begin(State.Working);
                Pose(loader, loader.ArmMaxAngle, bucketAngle: 0);
                break;
            case State.Working:
                Pose(loader, loader.ArmMaxAngle, bucketAngle: 0);
                if (phaseTimer >= workDurationSeconds)
                    BeginLoadingTransition();
                break;
            case State.LoadingTransition or State.Transport:
                bool isLoading = CurrentState is State.LoadingTransition;
                if (Drive(loader.Owner))
                    Begin(State.Dumping);
                if (Pose(loader, carryArmAngle, loader.BucketMaxAngle) && isLoading)
                    Begin(State.Transport);
                break;
            case State.Dumping:
                Pose(loader, loader.ArmAngle, loader.BucketMinAngle);
                if (phaseTimer >= dumpDurationSeconds)
                    BeginReturnTransition();
                break;
        }
    }

    void TakeLoader()
    {
        selectableUnit.IfAlive()?.SetAIControlled(true);

        // An order that the player gave earlier would pull the loader another way.
        loaderArmControl.IfAlive()?.Owner.Get<MoveCommand>()?.CancelMove();
    }

    void DrawSalary()
    {
        if (playerEconomy is null || salaryPerPeriod <= 0)
            return;

        salaryTimer += Clock.Delta;
        if (salaryTimer < salaryPeriodSeconds)
            return;

        salaryTimer -= salaryPeriodSeconds;
        if (playerEconomy.TrySpend(salaryPerPeriod, $"{this.ClassName} salary"))
            return;

        this.Note($"'{Owner.Name}' laid off - can't afford salary ({salaryPerPeriod:F0}).");
        SetHired(false);
    }

    void Begin(State state) => (CurrentState, phaseTimer) = (state, 0);

    void BeginReturnTransition()
    {
        Begin(State.ReturnTransition);
        if (earthworksProgress is not { WorkArea: { } area, WorkAreaHalfExtents: var half })
            return;

        var spot = new Vector3(Chance.Shared.Range(-half.X, half.X), 0, Chance.Shared.Range(-half.Y, half.Y));
        currentTarget = area.TransformPoint(spot).OnMap();
    }

    void BeginLoadingTransition()
    {
        if (earthworksLoaderCargo?.DumpsterDropoffPoint is { } dropoff)
        {
            currentTarget = dropoff.Position.OnMap();
            Begin(State.LoadingTransition);
            return;
        }

        this.Warn(
            $"'{Owner.Name}' has no earthworksLoaderCargo/DumpsterDropoffPoint assigned - can't drive to the dumpster, "
                + "stopping the work loop."
        );
        SetHired(false);
    }

    /// <summary>Drives for a frame, and tells whether the loader was already there.</summary>
    bool Drive(SceneObject loader)
    {
        var target = currentTarget.AtHeight(loader.Position.Y);
        if (Vector3.Distance(loader.Position, target) <= arrivalTolerance)
            return true;

        var next = Maths.MoveTowards(loader.Position, target, driveSpeed * Clock.Delta);

        // A step too short to have a direction would swing him round at random.
        if ((next - loader.Position).LengthSquared() > LeastTurningStep)
            loader.Rotation = Turn.Towards(loader.Rotation, Turn.Look(next - loader.Position), turnSpeed * Clock.Delta);
        loader.Position = next;
        return false;
    }

    /// <summary>Works both joints for a frame, and tells whether they are where they should be.</summary>
    bool Pose(MiniLoaderArmControl loader, float armAngle, float bucketAngle)
    {
        loader.SetArmAngle(Maths.MoveTowards(loader.ArmAngle, armAngle, armMoveSpeed * Clock.Delta));
        loader.SetBucketAngle(Maths.MoveTowards(loader.BucketAngle, bucketAngle, bucketMoveSpeed * Clock.Delta));
        return Maths.Approximately(loader.ArmAngle, armAngle) && Maths.Approximately(loader.BucketAngle, bucketAngle);
    }
}
