/*
 * Feeds the house's six-row checklist from the excavation and the construction progression. The
 * base panel builds it once the mission contract is accepted, then asks StateOf for each row on
 * every frame that it shows. Nothing is stored here: each answer is read afresh from the two
 * progress sources. IsComplete is not overridden, so a dock is never told that the mission has
 * ended.
 */
namespace Tarrowind.Construction;

/// <summary>The first house's checklist, which stays on the screen once it is there.</summary>
public sealed class HouseStageTrackerUI() : StageTrackerPanel("Construction Progress", Layout, StageNames)
{
    /// <summary>
    /// The title (32), overall line (28) and six rows of 40 take 300 of the 328 height, so a
    /// seventh row would run past the panel.
    /// </summary>
    static readonly TrackerLayout Layout = new(Anchor.Right, Position: new(-20, 0), Size: new(260, 328));
    public static readonly string[] StageNames =
    [
        "Excavation",
        "Rebar",
        "Concrete Pour",
        "Framing",
        "Roofing",
        "Complete",
    ];

    /// <summary>
    /// Rows are matched by number, so this order must stay that of StageNames.
    /// </summary>
    public enum Stage
    {
        Excavation,
        Rebar,
        ConcretePour,
        Framing,
        Roofing,
        Complete,
    }

    public ExcavationProgress? excavationProgress;
    public ConstructionSiteProgression? constructionSiteProgression;

    /// <summary>
    /// A missing contract, or one of another kind, reads as 0.
    /// </summary>
    protected override float OverallPercent => (missionContract as HouseMissionContract)?.OverallPercent ?? 0;

    /// <summary>Its title and overall line wrap, as texts do unless told otherwise.</summary>
    protected override bool HeadlinesOverflow => false;

    /// <summary>Its canvas stays on the screen as long as the scene does.</summary>
    protected override bool DestroysCanvas => false;

    /// <summary>
    /// Excavation counts as done only when rebar has started, so a finished dig can still read "In
    /// Progress (100%)". With no site it stays in progress without a figure, while other rows
    /// lacking their source fall to the default, which is NotStarted.
    /// </summary>
    protected override StageState StateOf(int row) =>
        ((Stage)row, excavationProgress, constructionSiteProgression) switch
        {
            (Stage.Excavation, var site, _) => StageState.Of(
                true,
                site is { RebarStageStarted: true },
                site?.ExcavationPercent
            ),
            (Stage.Rebar, { } site, _) => StageState.Of(
                site.RebarStageStarted,
                site.RebarStageComplete,
                site.RebarStagePercent
            ),
            (Stage.ConcretePour, { } site, _) => StageState.Of(
                site.ConcretePourStageStarted,
                site.ConcretePourStageComplete,
                site.ConcretePourStagePercent
            ),
            (Stage.Framing, _, { } house) => StageState.Of(
                house.FramingStarted,
                house.FramingComplete,
                house.FramingPercent
            ),
            (Stage.Roofing, _, { } house) => StageState.Of(
                house.RoofingStarted,
                house.RoofingComplete,
                house.RoofingPercent
            ),
            (Stage.Complete, _, { } house) => StageState.Of(false, house.IsComplete),
            _ => default,
        };

    protected override void Build()
    {
        // The rows are drawn in here before the warnings below, which StateOf allows by accepting
        // null sources.
        base.Build();
        if (excavationProgress is null)
            this.WarnUnassigned(
                nameof(excavationProgress),
                "Excavation/Rebar/Concrete Pour-complete rows will never advance"
            );
        if (constructionSiteProgression is null)
            this.WarnUnassigned(
                nameof(constructionSiteProgression),
                "Framing/Roofing/Complete rows will never advance"
            );
    }
}
