/*
 * Switches on the ground pieces around a tower's pit, once, when the excavation is complete.
 * FirstFrame shows them directly or subscribes Show to the event, and both Show and Destroyed drop
 * that subscription.
 */
using Tarrowind.Construction;
using Tarrowind.SkyscraperMission;

namespace Tarrowind.SkyscraperTowersMission;

/// <summary>Shows what lies around a tower's pit once the excavation is complete.</summary>
public sealed class SkyscraperTowerExcavationGroundSwap : Component
{
    public SkyscraperExcavationProgress? excavationProgress;
    public SceneObject?[] groundToShow = [];

    bool shown;

    /// <summary>
    /// An excavation that is already complete has raised its event, so that case is shown directly
    /// instead of waited for.
    /// </summary>
    protected override void FirstFrame()
    {
        if (excavationProgress is null)
            this.WarnUnassigned(nameof(excavationProgress), "the ground around the pit will never be shown");
        else if (excavationProgress.ExcavationComplete)
            Show();
        else
            excavationProgress.OnExcavationComplete += Show;
    }

    protected override void Destroyed() => excavationProgress?.OnExcavationComplete -= Show;

    void Show()
    {
        if (shown)
            return;

        shown = true;
        // Does nothing when Show was called directly, since removing a handler that was not added
        // is harmless.
        excavationProgress!.OnExcavationComplete -= Show;
        int count = Visibility.SetAllActive(groundToShow, true);
        this.Note($"excavation complete on '{Owner.Name}' - showed {count} ground piece(s) around the pit.");
    }
}
