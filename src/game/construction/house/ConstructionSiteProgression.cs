/*
 * Builds the house in one timed sequence, which ExcavationProgress starts once the slab has cured.
 * RunProgression works through two timers, framing and roofing, each of which spans two stages. It
 * raises one set of pieces as a timer starts, and TwoStages raises the next set at the halfway
 * point. Raise places all of them under BuildRoot, which Created makes, so that must have run
 * first.
 */
namespace Tarrowind.Construction;

/// <summary>Raises the first house in four equal stages: wall frames, wall panels, roof frames and roof panels.</summary>
public sealed class ConstructionSiteProgression : Component
{
    /// <summary>Moves the layout, which runs from 0 along each side, so that the house is centred on its root.</summary>
    public static readonly Vector3 HouseCenterOffset = HouseLayout.HouseCenterOffset;

    /// <summary>The first house's build root, held here as a copy of its own.</summary>
    public static readonly Vector3 BuildRootWorldPosition = new(-9, -0.44f, 23);

    /// <summary>
    /// At 120 the wall panels come after 120 seconds, the roof frames after 240, the roof panels
    /// after 360 and the end after 480.
    /// </summary>
    public float secondsPerStage = 120;
    public Template? corner01Prefab;
    public Template? wall01Prefab;
    public Template? wallDoor01Prefab;
    public Template? wall03Prefab;
    public Template? wallDoor03Prefab;
    public Template? ceiling01Prefab;
    public Template? ceiling02Prefab;

    /// <summary>
    /// The public percentages and completion flags are read straight from these two timers, so they
    /// need no upkeep in the sequence.
    /// </summary>
    readonly WorkTimer framing = new();
    readonly WorkTimer roofing = new();

    public event Action? OnFramingStarted;
    public event Action? OnFramingComplete;
    public event Action? OnRoofingStarted;
    public event Action? OnRoofingComplete;
    public event Action? OnComplete;

    /// <summary>The parent of every piece of the house.</summary>
    public SceneObject BuildRoot { get; private set; } = null!;

    public bool FramingStarted { get; private set; }
    public bool FramingComplete => framing.IsDone;
    public bool RoofingStarted { get; private set; }
    public bool RoofingComplete => roofing.IsDone;
    public bool IsComplete { get; private set; }
    public float FramingPercent => framing.Percent;
    public float RoofingPercent => roofing.Percent;

    public void StartConstruction()
    {
        // Logged before the check, so that repeated calls show up too. Once RunProgression has set
        // FramingStarted, a call does nothing more.
        this.Note($"StartConstruction() called (hasStarted={FramingStarted}).");
        if (!FramingStarted)
            Run(RunProgression());
    }

    /// <summary>
    /// The position is fixed, and only the rotation comes from the owner. Turning the owner
    /// therefore turns the house about its root.
    /// </summary>
    protected override void Created() =>
        BuildRoot = Scene.Root.AddChild("ConstructionSite_BuildRoot", BuildRootWorldPosition, Owner.Rotation);

    IEnumerable<Wait> RunProgression()
    {
        // Set before the event, so that handlers already see the new state. The later flags keep
        // the same order.
        FramingStarted = true;
        OnFramingStarted?.Invoke();
        float stage = secondsPerStage;
        this.Note(
            $"RunProgression() started - Walls stage now, Wall Panels in {stage}s, Roof in {2 * stage}s, "
                + $"Roof Panels in {3 * stage}s, Complete in {4 * stage}s."
        );
        // Frames and corners go up at once, before any waiting.
        Raise(
            stage: null,
            [.. HouseLayout.Walls(wallDoor01Prefab, wall01Prefab, 0), .. HouseLayout.Corners(corner01Prefab)]
        );
        var wallPanels = HouseLayout.Walls(wallDoor03Prefab, wall03Prefab, HouseLayout.PanelOffset);
        // Resumes only when the whole framing timer has run, one stage after the panels went up.
        yield return Wait.For(TwoStages(framing, halfway: () => Raise("Wall Panels", wallPanels)));
        OnFramingComplete?.Invoke();

        RoofingStarted = true;
        OnRoofingStarted?.Invoke();
        Raise("Roof", HouseLayout.Cells(ceiling01Prefab, 0));
        var roofPanels = HouseLayout.Cells(ceiling02Prefab, HouseLayout.PanelOffset);
        yield return Wait.For(TwoStages(roofing, halfway: () => Raise("Roof Panels", roofPanels)));
        OnRoofingComplete?.Invoke();

        Log.Info("Construction complete!");
        IsComplete = true;
        OnComplete?.Invoke();
    }

    IEnumerable<Wait> TwoStages(WorkTimer timer, Action halfway)
    {
        // The timer runs alongside while this loop watches its elapsed time. After the halfway
        // action, waiting for the same work covers the remaining half without starting the timer
        // again. A stage length of zero skips the loop and calls the action at once.
        var work = Run(timer.Run(2 * secondsPerStage));
        while (timer.Elapsed < secondsPerStage)
            yield return Wait.NextFrame;
        halfway();
        yield return Wait.For(work);
    }

    /// <param name="stage">The stage that is entered, for the log; none for the first, which the start announces.</param>
    void Raise(string? stage, IEnumerable<HouseLayout.Piece> pieces)
    {
        if (stage is not null)
            this.Note($"entering {stage} stage.");
        // A missing template costs only its own piece: the others are still placed and the timing
        // stays the same.
        foreach (var (template, position, yaw) in pieces)
            if (template is null)
                this.Warn($"prefab reference is missing - skipping spawn at {position}.");
            else
                BuildRoot.Place(template, position + HouseCenterOffset, yaw);
    }
}
