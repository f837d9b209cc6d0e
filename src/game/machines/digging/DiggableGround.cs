namespace Tarrowind.ExcavatorDigging;

/// <summary>The teeth of a bucket in one frame: where they are in the world, and in the frame of the ground.</summary>
public readonly record struct BucketTip(Vector3 World, Vector3 Local)
{
    public Vector2 Spot => Local.OnMap();

    public bool IsOver(Vector2 size) => Rect.Around(Vector2.Zero, size).Contains(Spot);
}

/// <summary>
/// Ground that every excavator can dig. A bucket that touches it and curls takes a scoop, and lets the soil go when it
/// opens with its mouth turned over. Its kinds differ in what a scoop cuts and in what becomes of the soil.
/// </summary>
public abstract partial class DiggableGround : Component
{
    /// <summary>The volume of a pile over its radius cubed and its slope.</summary>
    const float PileShape = 0.93430966f;

    /// <summary>The bucket that raises dust of the usual size.</summary>
    const float UsualCuttingWidth = 1.2f;

    public float cellSize = 0.25f;
    public float skirtDepth = 0.25f;
    public float maxHoleDepth = 1.5f;
    public float maxPileHeight = 3;

    /// <summary>How long the ground is seen to take over giving way or heaping up.</summary>
    public float settleSeconds;

    /// <summary>How lumpy broken ground is drawn, in metres.</summary>
    public float roughness;

    public float scanInterval = 0.3f;
    public float digCurlDegrees = 30;
    public float contactTolerance = 0.3f;
    public float releaseHeight = 0.6f;
    public float scoopFlatBottom = 0.45f;
    public float minimumScoopVolume = 0.02f;
    public float liftClearance = 0.4f;

    public float dumpOpenDegrees = 15;
    public float spillTiltDegrees = 85;
    public float overHoleDepth = 0.15f;
    public float reposeAngleDegrees = 35;
    public int slumpIterations = 12;

    public int dustPoolSize = 4;
    public int maxParticlesPerEmitter = 40;
    public int digDustParticles = 14;
    public int liftDustParticles = 10;
    public int dumpDustParticles = 18;

    /// <summary>For the buckets that their bounds describe badly.</summary>
    public List<FoundationDigBucketShape> bucketShapes = [];

    readonly Dictionary<ExcavatorArmControl, FoundationDigBucketProbe> probes = [];
    readonly Dictionary<Mesh, FoundationDigBucketShape> shapeLookup = [];
    HeightField ground = null!;
    IntervalTimer scanTimer;

    public FoundationDigDustPool DustPool { get; private set; } = null!;
    public float SurfaceY => Owner.Position.Y;
    public int TrackedExcavators => probes.Count;

    public int DigCount { get; private set; }
    public int LiftCount { get; private set; }
    public int PileCount { get; protected set; }
    public int LostLoadCount { get; protected set; }
    public int DustPuffCount { get; private set; }
    public float LastScoopVolume { get; private set; }
    public float LastPileRadius { get; private set; }
    public float LastPilePeak { get; private set; }

    public FoundationDigBucketProbe? ProbeFor(ExcavatorArmControl arm) => probes.GetValueOrDefault(arm);

    public bool IsCarryingLoad(ExcavatorArmControl arm) => ProbeFor(arm) is { Loaded: true };

    public FoundationDigBucketShape ShapeFor(Mesh mesh) =>
        shapeLookup.TryGetValue(mesh, out var shape)
            ? shape
            : shapeLookup[mesh] = FoundationDigBucketShape.FromBounds(mesh);

    protected abstract FoundationDigBucketProbe CreateProbe(ExcavatorArmControl arm);

    /// <summary>Every kind calls this when it is created.</summary>
    protected void Prepare(HeightField field, Template? dustTemplate, string dustName)
    {
        ground = field;
        (ground.SettleSeconds, ground.Roughness) = (settleSeconds, roughness);
        DustPool = new(dustTemplate, Owner, dustName, dustPoolSize, maxParticlesPerEmitter);
        foreach (var shape in bucketShapes)
            if (shape.mesh is not null)
                shapeLookup[shape.mesh] = shape;
    }

    protected SurfaceLook LookOf(MeshRenderer? tile) =>
        new(
            (tile?.Material ?? Material.Painted) with
            {
                IsTwoSided = true,
            },
            tile,
            skirtDepth,
            -maxHoleDepth,
            maxPileHeight
        );

    protected override void Enabled() => scanTimer.MakeDue();

    protected override void Frame()
    {
        if (scanTimer.IsDue(scanInterval))
            RescanExcavators();

        foreach (var (arm, probe) in probes)
            if (arm.IsAlive() && probe.IsBound)
                Process(probe);
        ground.Settle(Clock.Delta);
    }

    protected override void Destroyed() => ground.Destroy();

    /// <summary>Flattens the ground, empties every bucket and starts the counts again.</summary>
    protected void StartAfresh()
    {
        ground.ResetFlat();
        foreach (var probe in probes.Values)
            probe.ClearLoad();
        DigCount = LiftCount = PileCount = LostLoadCount = DustPuffCount = 0;
    }

    /// <summary>Heaps a volume into the ground, as wide as its angle of repose asks.</summary>
    protected void RaisePile(Vector2 spot, float volume)
    {
        float slope = MathF.Tan(reposeAngleDegrees * Maths.ToRadians);
        LastPileRadius = MathF.Max(2 * cellSize, MathF.Cbrt(volume / (slope * PileShape)));
        LastPilePeak = ground.RaisePile(spot, LastPileRadius, volume, reposeAngleDegrees, slumpIterations);
        PileCount++;
    }

    protected void Puff(Vector3 position, int count, FoundationDigBucketProbe probe)
    {
        DustPool.Puff(position, count, Maths.Clamp(probe.CuttingWidth / UsualCuttingWidth, 0.6f, 1.5f));
        DustPuffCount++;
    }

    void RescanExcavators()
    {
        foreach (var arm in Scene.All<ExcavatorArmControl>())
        {
            if (!arm.IsRunning)
                continue;

            var probe = probes[arm] = ProbeFor(arm) ?? CreateProbe(arm);
            if (!probe.IsBound)
                probe.Bind(ShapeFor);
        }

        foreach (var (arm, _) in probes)
            if (!arm.IsRunning)
                probes.Remove(arm);
    }
}
