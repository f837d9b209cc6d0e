/*
 * Shows the mall's four stages as rows and takes the overall percent from the contract, or 0 if
 * that is not a MallMissionContract. The row states are read from the site on request, and nothing
 * is stored here.
 */
using Tarrowind.Construction;

namespace Tarrowind.MallMission;

/// <summary>The mall's checklist, which stays on the screen once it is there.</summary>
public sealed class MallStageTrackerUI() : StageTrackerPanel("Shopping Mall Progress", Layout, StageNames)
{
    static readonly TrackerLayout Layout = new(Anchor.Left, Position: new(20, 0), Size: new(260, 248));
    static readonly string[] StageNames = ["Excavation", "Excavation Prep", "Foundation Pour", "Walls & Roof"];

    /// <summary>
    /// The values index the rows, so their order must match StageNames: row 2 is FoundationPour and
    /// reads "Foundation Pour".
    /// </summary>
    enum Stage
    {
        Excavation,
        ExcavationPrep,
        FoundationPour,
        WallsRoof,
    }

    public MallExcavationProgress? excavationProgress;

    protected override float OverallPercent => (missionContract as MallMissionContract)?.OverallPercent ?? 0;

    /// <summary>
    /// Without a site the first row still counts as started, and the others fall through to the
    /// default state. Preparation is done only when the pour starts, so it can stand at its full
    /// percent while waiting for a truck.
    /// </summary>
    protected override StageState StateOf(int row) =>
        ((Stage)row, excavationProgress) switch
        {
            (Stage.Excavation, var site) => StageState.Of(
                true,
                site is { ExcavationComplete: true },
                site?.ExcavationPercent
            ),
            (Stage.ExcavationPrep, { } site) => StageState.Of(
                site.ExcavationWorkStageStarted,
                site.FoundationPourStarted,
                site.ExcavationWorkPercent
            ),
            (Stage.FoundationPour, { } site) => StageState.Of(
                site.FoundationPourStarted,
                site.FoundationStageComplete,
                site.FoundationPourPercent
            ),
            (Stage.WallsRoof, { } site) => StageState.Of(
                site.WallsRoofStageStarted,
                site.MissionComplete,
                site.WallsRoofWorkPercent
            ),
            _ => default,
        };

    protected override void Build()
    {
        base.Build();
        if (excavationProgress is null)
            this.WarnUnassigned(
                nameof(excavationProgress),
                "Excavation row will show no live percent, and the Excavation Prep/Walls & Roof rows will never advance"
            );
    }
}
