namespace Tarrowind.UI;

/// <summary>
/// Stacks the missions' progress panels down the left of the screen, clear of other panels. When room runs out it slims
/// the oldest to one line, then shrinks them all, and at last folds the oldest into a "+2 more" row.
/// </summary>
public sealed partial class ProgressPanelDock : Component
{
    public float leftMargin = 20;
    public float columnWidth = 260;
    public float columnGap = 10;
    public int columnCount = 2;
    public float bottom = 86;
    public float topBelowScreenTop = 264;
    public float entryGap = 6;
    public float slimRowHeight = 28;
    public float minScale = 0.75f;
    public float scaleStep = 0.05f;
    public float relayoutInterval = 0.25f;
    public bool avoidOtherUi = true;
    public int ignoreCanvasesFromSortingOrder = 1000;

    /// <summary>Oldest first.</summary>
    readonly List<Entry> entries = [];
    Canvas? dockCanvas;
    DockRow? moreRow;
    IntervalTimer relayoutTimer;
    Vector2 lastScreen;

    Canvas DockCanvas => dockCanvas ??= PanelKit.CreateCanvas("ProgressPanelDockCanvas");

    /// <summary>
    /// Takes over the placing of a panel, which counts as shown while its canvas is on. The dock switches that canvas
    /// off once the mission has been complete for the hold time.
    /// </summary>
    public void Register(
        UIRect? panel,
        string title,
        Func<float>? overallPercent,
        Func<bool>? isComplete = null,
        float completedHoldSeconds = 0
    )
    {
        if (panel is null || entries.Exists(entry => entry.Panel == panel))
            return;

        entries.Add(
            new(panel, title, overallPercent, BuildRow($"SlimRow_{title}"))
            {
                IsComplete = isComplete,
                HoldRemaining = completedHoldSeconds,
            }
        );
        relayoutTimer.MakeDue();
    }

    public void Unregister(UIRect? panel)
    {
        if (entries.Find(entry => entry.Panel == panel) is { } registered)
            Drop(registered);
    }

    protected override void LateFrame()
    {
        for (int i = entries.Count - 1; i >= 0; i--)
            if (entries[i].Panel.IsDestroyed)
                Drop(entries[i]);
            else if (entries[i].UpdateVisibility())
                relayoutTimer.MakeDue();

        if (entries.Count == 0)
        {
            moreRow?.Rect.SetActive(false);
            return;
        }

        if (lastScreen != Screen.Size)
            relayoutTimer.MakeDue();
        lastScreen = Screen.Size;
        if (relayoutTimer.IsDueInRealTime(relayoutInterval))
            Relayout();
        foreach (var entry in entries)
            entry.RefreshSlimText();
    }

    protected override void Destroyed() => dockCanvas?.Owner.Destroy();

    void Drop(Entry entry)
    {
        entry.SlimRow.Rect.Owner.Destroy();
        entries.Remove(entry);
        relayoutTimer.MakeDue();
    }

    DockRow BuildRow(string objectName) => new(DockCanvas, objectName, new(columnWidth, slimRowHeight));
}
