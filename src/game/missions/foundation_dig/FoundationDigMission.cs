/*
 * Presents the foundation dig to the player: a contract, a tape frame around the hole and a
 * progress bar. Contract and bar read their figures from FoundationDigProgress, while the frame
 * takes its place and size from FoundationDigSite. Nothing here advances the mission.
 */
using Tarrowind.Construction;

namespace Tarrowind.FoundationDigMission;

/// <summary>The contract to dig a foundation out of a lawn.</summary>
public sealed class FoundationDigMissionContract() : MissionContract(cost: 4000, reward: 7000)
{
    public FoundationDigProgress? digProgress;

    protected override bool IsFinished => digProgress is { IsComplete: true };
    protected override float StagePercent => digProgress?.DigPercent ?? 0;
}

/// <summary>Tape whose inner edge runs along the edge of the hole.</summary>
public sealed class FoundationDigAreaMarker : CautionTapeAreaMarker
{
    public FoundationDigSite? site;

    public Vector3 Centre => (site?.Owner ?? Owner).Position;
    /// <summary>
    /// The tape lies wholly outside the hole: 8 wide with a thickness of 0.5 gives 4.5, so 9 from
    /// outer edge to outer edge.
    /// </summary>
    public float HalfX => HoleSize.X / 2 + borderThickness;
    public float HalfZ => HoleSize.Y / 2 + borderThickness;

    Vector2 HoleSize => site?.HoleSize ?? new(8, 5);

    protected override void Created()
    {
        // Place and size are read at this moment, so the site must be assigned before creation.
        Lay(new(Centre, HalfX, HalfZ));
        this.Note(
            $"marker built at {MarkerRoot!.Position} (outer {2 * HalfX:F1}x{2 * HalfZ:F1}m) - hidden until accepted."
        );
    }
}

/// <summary>A bar that fills as the hole is dug.</summary>
public sealed class FoundationDigProgressUI : ProgressBarPanel
{
    public FoundationDigMissionContract? missionContract;
    public FoundationDigProgress? digProgress;

    public FoundationDigProgressUI() => (panelSize, anchoredPosition) = (new(460, 40), new(0, 460));

    protected override string LineName => "Label";
    protected override float TextInset => 6;
    protected override bool NamesFontsTried => false;
    protected override bool HasFill => true;
    /// <summary>
    /// Draw uses digProgress unchecked, and so depends on the panel not drawing while this is
    /// false.
    /// </summary>
    protected override bool HasReferences => missionContract is not null && digProgress is not null;

    protected override bool ShouldShow =>
        missionContract is { IsAccepted: true } && digProgress is { IsStarted: true, IsComplete: false };

    protected override void Draw()
    {
        var (dug, goal) = (digProgress!.DigPercent, digProgress.CompleteAtPercent);
        // The bar is full at the goal, not at 100: with a goal of 95, 47.5 percent dug fills half.
        // The floor of 1 guards against dividing by zero.
        FillTo(dug / MathF.Max(goal, 1));
        // Rounded down, so that 94.9 does not already read as a goal of 95.
        Line.Write("Dig the foundation - {0}% (done at {1}%)", Maths.FloorToInt(dug), Maths.RoundToInt(goal));
    }
}
