/*
 * Shows a repair's progress from acceptance until completion, with a button above the bar that
 * passes its click to the repair. Build makes the button once, and Draw switches it with the
 * repair's state before the derived class writes its stage.
 */
namespace Tarrowind.Construction;

/// <summary>Tells what a repair needs next, and holds the button that has its line replaced.</summary>
public abstract class RepairProgressPanel<TRepair> : ProgressBarPanel
    where TRepair : BuriedLineRepair
{
    static readonly Colour ButtonColor = new(0.2f, 0.55f, 0.25f, 0.95f);

    public MissionContract? missionContract;
    public TRepair? repairProgress;
    public Vector2 buttonSize = new(240, 50);

    Button button = null!;

    protected RepairProgressPanel() => panelSize = new(460, 40);

    protected override string LineName => "Label";
    protected override float TextInset => 6;
    protected override bool NamesFontsTried => false;
    protected sealed override bool HasReferences => missionContract is not null && repairProgress is not null;

    protected sealed override bool ShouldShow =>
        missionContract is { IsAccepted: true } && repairProgress is { IsComplete: false };

    public void HandleReplaceClicked() => repairProgress?.BeginPipeReplacement();

    protected abstract void DrawStage(TRepair repair);

    /// <summary>
    /// Rounds down, so 0.999 reads 99 and 100 appears only when the fraction reaches 1.
    /// </summary>
    protected void WriteFraction(string format, float fraction) => Line.Write(format, Maths.FloorToInt(100 * fraction));

    protected sealed override void Build() =>
        button = BuildButtonAbove(
            "ReplacePipelinesButton",
            buttonSize,
            ButtonColor,
            "Replace the Pipelines",
            HandleReplaceClicked
        );

    protected sealed override void Draw()
    {
        // Relies on HasReferences for a repair that is set. The button is active only in
        // AwaitingReplace, the one step in which a click has an effect.
        button.Owner.SetActive(repairProgress!.CanBeginPipeReplacement);
        DrawStage(repairProgress);
    }
}
