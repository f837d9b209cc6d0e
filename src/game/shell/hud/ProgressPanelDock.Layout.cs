namespace Tarrowind.UI;

// Finding the roomiest arrangement that fits. All lengths here are in screen pixels.
public sealed partial class ProgressPanelDock
{
    readonly List<DockEntry> visible = [];
    readonly List<Rect> obstacles = [];
    readonly List<Vector2> slots = [];
    readonly DockSpace space = new();
    int shownFoldedCount;

    float DockScale => DockCanvas.Scale;

    void Relayout()
    {
        visible.Clear();
        foreach (var entry in entries)
            if (entry.IsVisible)
                visible.Add(entry);
            else
                entry.Show(asPanel: true, asRow: false);

        BuildColumns();
        if (FindFit() is { } arrangement)
            Apply(arrangement);
    }

    Arrangement? FindFit()
    {
        var fit = FitBySlimming(columns: 1, scale: 1) ?? FitBySlimming(columnCount, scale: 1);
        for (float scale = 1; fit is null && scale > minScale + 0.0001f && scaleStep > 0; )
        {
            scale = MathF.Max(minScale, scale - scaleStep);
            fit = FitBySlimming(columnCount, scale);
        }
        for (int folded = 1; fit is null && folded <= visible.Count; folded++)
            fit = TryPlace(new(columnCount, minScale, SlimCount: visible.Count, folded));
        return fit;
    }

    /// <summary>The newest panel is never slimmed here: it is the job that the player has just taken.</summary>
    Arrangement? FitBySlimming(int columns, float scale)
    {
        for (int slim = 0; slim < Math.Max(visible.Count, 1); slim++)
            if (TryPlace(new(columns, scale, slim, FoldedCount: 0)) is { } fit)
                return fit;
        return null;
    }

    /// <summary>Fills <see cref="slots"/>, the "more" row's first, and returns the arrangement if all found room.</summary>
    Arrangement? TryPlace(Arrangement trial)
    {
        slots.Clear();
        space.Rewind(trial.Columns);

        // The "more" row takes the place of the last of the entries that it stands for.
        for (int i = Math.Max(0, trial.FoldedCount - 1); i < visible.Count; i++)
        {
            float height = i < trial.SlimCount ? slimRowHeight * DockScale : visible[i].PixelHeight;
            if (space.Take(height * trial.Scale, entryGap * DockScale * trial.Scale) is not { } corner)
                return null;
            slots.Add(corner);
        }
        return trial;
    }

    void Apply(Arrangement fit)
    {
        int slot = fit.FoldedCount > 0 ? 1 : 0;
        for (int i = 0; i < visible.Count; i++)
        {
            var (isSlim, isFolded) = (i < fit.SlimCount, i < fit.FoldedCount);
            visible[i].Show(asPanel: !isSlim, asRow: isSlim && !isFolded);
            if (!isFolded)
                PlaceRect(isSlim ? visible[i].SlimRow.Rect : visible[i].Panel, slots[slot++], fit.Scale);
        }

        if (fit.FoldedCount > 0)
        {
            moreRow ??= BuildRow("MoreRow");
            if (fit.FoldedCount != shownFoldedCount)
                moreRow.Label.Text = $"+{shownFoldedCount = fit.FoldedCount} more";
            PlaceRect(moreRow.Rect, slots[0], fit.Scale);
        }
        moreRow?.Rect.SetActive(fit.FoldedCount > 0);
    }

    static void PlaceRect(UIRect rect, Vector2 corner, float scale) =>
        rect.Place(Anchor.BottomLeft, corner / rect.Canvas!.Scale, rect.Size).Scale = scale;

    void BuildColumns()
    {
        obstacles.Clear();
        if (avoidOtherUi)
            foreach (var canvas in Scene.All<Canvas>())
                if (canvas.IsEnabled && canvas.Order < ignoreCanvasesFromSortingOrder && !IsDocked(canvas))
                    CollectObstacles(canvas.Owner.Children);

        space.Clear();
        float height = Screen.Height - (topBelowScreenTop + bottom) * DockScale;
        for (int i = 0; i < columnCount; i++)
        {
            float left = leftMargin + (columnWidth + columnGap) * i;
            var column = new Rect(left * DockScale, bottom * DockScale, columnWidth * DockScale, height);
            space.AddColumn(i, column, obstacles, entryGap * DockScale);
        }
    }

    bool IsDocked(Canvas canvas)
    {
        foreach (var entry in entries)
            if (entry.Canvas == canvas)
                return true;
        return canvas == dockCanvas;
    }

    /// <summary>A backdrop is no obstacle, or the dock would empty whenever a menu dims the screen.</summary>
    void CollectObstacles(IReadOnlyList<SceneObject> panels)
    {
        for (int i = 0; i < panels.Count; i++)
            if (HasVisibleGraphic(panels[i]) && panels[i].Get<UIRect>()?.ScreenRect is { } area)
                if (area.Width * area.Height <= Screen.Width * Screen.Height / 2)
                    obstacles.Add(area);
    }

    static bool HasVisibleGraphic(SceneObject node)
    {
        if (!node.IsActive)
            return false;
        if (node.Get<Graphic>() is { IsEnabled: true, Colour.A: > 0.01f })
            return true;

        for (int i = 0; i < node.Children.Count; i++)
            if (HasVisibleGraphic(node.Children[i]))
                return true;
        return false;
    }

    /// <summary>The counts are of the oldest entries; the folded ones are among the slim ones.</summary>
    readonly record struct Arrangement(int Columns, float Scale, int SlimCount, int FoldedCount);
}
