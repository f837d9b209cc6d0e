using Tarrowind.SkyscraperMission;

namespace Tarrowind.SkyscraperTowersMission;

/// <summary>The high-rise checklist as a tower has it: fitted to the dock, which hides it once the tower stands.</summary>
public sealed class SkyscraperTowerStageTrackerUI : SkyscraperStageTrackerUI
{
    public float dockedPanelWidth = 260;
    public float dockedRowInset = 9;

    protected override float Width => dock is null ? panelWidth : dockedPanelWidth;
    protected override float RowInset => dock is null ? base.RowInset : dockedRowInset;
    protected override string CanvasName => $"{base.CanvasName}_{titleText}";
    protected override bool IsComplete => floorsProgress is { FloorsComplete: true };

    protected override void Destroyed()
    {
        dock?.Unregister(Panel);
        base.Destroyed();
    }
}
