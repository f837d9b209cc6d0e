namespace Tarrowind.Construction;

/// <summary>
/// A mixer truck's pour: it stands still, swings its chute out, turns its drum and swings the chute back. Sits on the
/// object whose children are the chute and the drum.
/// </summary>
public abstract class MixerPourCycle(float swingSeconds, float pourSeconds) : Component, IPourSequenceSource
{
    public const string ChuteName = "SM_Veh_Truck_01_ConcreteMixer_Chute";
    public const string ChuteExtensionName = "SM_Veh_Truck_01_ConcreteMixer_Chute_Extension";
    public const string DrumName = "SM_Veh_Truck_01_ConcreteMixer_Mixer";

    /// <summary>Where the concrete leaves the extension, which is drawn out to bring it over a pit.</summary>
    public const string ChuteLipName = "ChuteLip";

    /// <summary>The seconds that one swing of the chute takes.</summary>
    public float chuteDeploySpeed = swingSeconds;
    public Vector3 chuteDeployedLocalEulerOffset = new(45, 0, 0);
    public Vector3 chuteExtensionDeployedLocalEulerOffset = new(20, 0, 0);
    public float mixerSpinSpeed = 90;
    public Vector3 mixerSpinLocalAxis = Vector3.UnitZ;
    public float pourDuration = pourSeconds;

    TruckDriveControl? truckDriveControl;
    MoveCommand? moveCommand;
    Hinge chute;
    Hinge extension;

    public event Action? OnPourStarted;
    public event Action? OnSequenceComplete;

    public bool IsPouring { get; private set; }

    /// <summary>The chute is out and the drum is turning.</summary>
    public bool IsFlowing { get; private set; }

    /// <summary>The open pit that the current or last pour was aimed into, if one lay within reach.</summary>
    public ProceduralPit? TargetPit { get; private set; }

    /// <summary>A site's own truck carries several pours, which all share the one chute.</summary>
    public bool IsChuteInUse
    {
        get
        {
            foreach (var component in Owner.Components)
                if (component is IPourSequenceSource { IsPouring: true })
                    return true;
            return false;
        }
    }

    /// <summary>The time spent in the current or last pour, with both swings of the chute.</summary>
    public float PourStageElapsed { get; private set; }
    public float PourStageTotalDuration { get; private set; }
    public float PourStagePercent => Percent.Of(PourStageElapsed, PourStageTotalDuration);

    public void SetDrivingEnabled(bool driveEnabled)
    {
        truckDriveControl?.IsEnabled = driveEnabled;
        moveCommand?.IsEnabled = driveEnabled;
    }

    protected override void Created()
    {
        truckDriveControl = Owner.GetInParents<TruckDriveControl>();
        moveCommand = Owner.GetInParents<MoveCommand>();
    }

    // Putting the truck away ends its sequences, and it must not come back locked in a pour that will never end.
    protected override void Disabled()
    {
        if (!IsPouring || Owner.IsActive || Owner.IsDestroyed)
            return;

        PoseChute(0);
        Release();
    }

    /// <summary>Starts a pour whose drum turns for a time, unless one is under way.</summary>
    protected void BeginPour(float pourPhaseDuration)
    {
        if (IsChuteInUse)
            WarnCalledAgain("while a pour is already in progress");
        else
            Run(Pour(pourPhaseDuration));
    }

    /// <summary>How the progress lines of a pour name the truck, if they do.</summary>
    protected virtual string Where => $" on '{Owner.Name}'";

    protected void WarnCalledAgain(string reason) =>
        this.Warn($"PlayPourSequence() called again on '{Owner.Name}' {reason} - ignoring.");

    IEnumerable<Wait> Pour(float pourPhaseDuration)
    {
        IsPouring = true;
        SetDrivingEnabled(false);
        PourStageElapsed = 0;
        PourStageTotalDuration = 2 * chuteDeploySpeed + pourPhaseDuration;
        FindChute();
        var drum = FindPart(DrumName, "drum will not spin");

        yield return Wait.For(Over(chuteDeploySpeed, PoseChute));
        this.Note($"chute deployed{Where}.");
        this.Note($"pouring - duration={pourPhaseDuration:F2}s, mixerSpinSpeed={mixerSpinSpeed:F2} deg/s.");
        IsFlowing = true;
        OnPourStarted?.Invoke();

        yield return Wait.For(Spin(drum, pourPhaseDuration));
        IsFlowing = false;
        yield return Wait.For(Over(chuteDeploySpeed, progress => PoseChute(1 - progress)));
        this.Note($"chute retracted{Where}.");
        Release();
        this.Note($"sequence complete{Where}.");
        OnSequenceComplete?.Invoke();
    }

    IEnumerable<Wait> Spin(SceneObject? drum, float seconds)
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += Tick())
        {
            var turn = Turn.About(mixerSpinLocalAxis.Normalised(), mixerSpinSpeed * Clock.Delta);
            drum?.LocalRotation = Quaternion.Normalize(drum.LocalRotation * turn);
            yield return Wait.NextFrame;
        }
    }

    IEnumerable<Wait> Over(float seconds, Action<float> pose)
    {
        for (float elapsed = 0; elapsed < seconds; elapsed += Tick())
        {
            pose(elapsed / seconds);
            yield return Wait.NextFrame;
        }
        pose(1);
    }

    float Tick()
    {
        PourStageElapsed += Clock.Delta;
        return Clock.Delta;
    }

    void Release()
    {
        SetDrivingEnabled(true);
        (IsPouring, IsFlowing) = (false, false);
    }

    void FindChute()
    {
        var chutePart = FindPart(ChuteName, "chute will not animate");
        var extensionPart = chutePart?.Child(ChuteExtensionName);
        if (chutePart is not null && extensionPart is null)
            this.Warn(
                $"could not find child '{ChuteExtensionName}' under '{ChuteName}' - chute extension will not animate."
            );

        chute = new(chutePart, chuteDeployedLocalEulerOffset);
        extension = new(extensionPart, chuteExtensionDeployedLocalEulerOffset);
        TargetPit = chutePart is null ? null : ChuteAim.PitNear(chutePart.Position);
        if (chutePart is not null && extensionPart is not null)
            AimAtPit(chutePart, extensionPart);
    }

    /// <summary>Swings and draws out the chute so that the concrete lands in the pit, when there is one to land in.</summary>
    void AimAtPit(SceneObject chutePart, SceneObject extensionPart)
    {
        if (TargetPit?.PitRenderer is not { } pit)
            return;

        var lip = extensionPart.Child(ChuteLipName);
        var (aimed, stretch) = ChuteAim.Over(
            Footprint.Of(pit.Bounds),
            chutePart,
            chute.Deployed,
            extensionPart.LocalPosition.Length(),
            lip?.LocalPosition.Length() ?? 0
        );
        chute = chute with { Deployed = aimed };
        extension = extension with { Stretch = stretch };
    }

    SceneObject? FindPart(string name, string consequence)
    {
        var part = Owner.Child(name);
        if (part is null)
            this.Warn($"could not find child '{name}' on '{Owner.Name}' - {consequence}.");
        return part;
    }

    void PoseChute(float deployed)
    {
        chute.Pose(deployed);
        extension.Pose(deployed);
    }

    /// <summary>A part that swings between the pose in which it was found and an offset from that, drawn out meanwhile.</summary>
    readonly record struct Hinge
    {
        readonly SceneObject? part;
        readonly Quaternion rest;
        readonly Vector3 restScale;

        public Hinge(SceneObject? part, Vector3 eulerOffset)
        {
            (this.part, rest, restScale) = (
                part,
                part?.LocalRotation ?? Quaternion.Identity,
                part?.LocalScale ?? Vector3.One
            );
            Deployed = rest * Turn.Euler(eulerOffset);
        }

        public Quaternion Deployed { get; init; }

        /// <summary>How many times its own length the part is drawn out to when deployed.</summary>
        public float Stretch { get; init; } = 1;

        public void Pose(float deployed)
        {
            part?.LocalRotation = Turn.Slerp(rest, Deployed, deployed);
            part?.LocalScale = restScale with { Z = restScale.Z * Maths.Lerp(1, Stretch, deployed) };
        }
    }
}
