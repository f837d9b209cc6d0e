namespace Tarrowind.UI;

// Finding the roomiest arrangement that fits. All lengths here are in screen pixels.
public sealed partial class ProgressPanelDock
{
    readonly List<Entry> visible = [];
    readonly List<Rect> obstacles = [];
    readonly List<Slot> slots = [];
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
                entry.Show(slim: false);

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
            bool slim = i < trial.SlimCount;
            float height = slim ? slimRowHeight * DockScale : visible[i].PixelHeight;
            if (space.Take(height * trial.Scale, entryGap * DockScale * trial.Scale) is not { } corner)
                return null;
            slots.Add(new(corner.X, corner.Y, trial.Scale, slim));
        }
        return trial;
    }

    void Apply(Arrangement fit)
    {
        int next = fit.FoldedCount > 0 ? 1 : 0;
        for (int i = 0; i < visible.Count; i++)
        {
            if (i < fit.FoldedCount)
            {
                visible[i].Show(slim: true, folded: true);
                continue;
            }

            var slot = slots[next++];
            visible[i].Show(slot.Slim);
            if (!slot.Slim)
                PlaceRect(visible[i].Panel, slot);
            else
            {
                PlaceRect(visible[i].SlimRow.Rect, slot);
                visible[i].SlimRow.Rect.Owner.SetAsLastSibling();
            }
        }

        if (fit.FoldedCount > 0)
        {
            moreRow ??= BuildRow("MoreRow");
            if (fit.FoldedCount != shownFoldedCount)
                moreRow.Label.Text = $"+{shownFoldedCount = fit.FoldedCount} more";
            PlaceRect(moreRow.Rect, slots[0]);
        }
        moreRow?.Rect.SetActive(fit.FoldedCount > 0);
    }

    static void PlaceRect(UIRect rect, Slot slot) =>
        rect.Place(Anchor.BottomLeft, new Vector2(slot.X, slot.Y) / rect.Canvas!.Scale, rect.Size).Scale = slot.Scale;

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

    /// <summary>A free stretch of one column, in screen pixels from the bottom edge up.</summary>
    public readonly record struct Interval(float X, float YBottom, float YTop);

    /// <summary>Where a placed item's lower left corner goes, in screen pixels, at what scale and whether slim.</summary>
    public readonly record struct Slot(float X, float Y, float Scale, bool Slim);
}
