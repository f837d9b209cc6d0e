namespace Tarrowind.UI;

/// <summary>The stretches of the dock's columns that nothing else covers, in screen pixels, in the order they fill.</summary>
sealed class DockSpace
{
    readonly List<(int Column, ProgressPanelDock.Interval Span)> intervals = [];
    int current;
    int usable;
    float cursor;

    public void Clear() => intervals.Clear();

    /// <summary>Adds a column, less whatever lies beside an obstacle or within a margin above or below one.</summary>
    public void AddColumn(int index, Rect column, List<Rect> obstacles, float margin)
    {
        int first = intervals.Count;
        intervals.Add((index, new(column.X, column.Y, column.Max.Y)));
        foreach (var obstacle in obstacles)
            if (obstacle.Max.X > column.X && obstacle.X < column.Max.X)
                CutOut(obstacle.Y - margin, obstacle.Max.Y + margin, first);
    }

    /// <summary>Starts to fill the first few columns afresh, from the top.</summary>
    public void Rewind(int columns)
    {
        (current, usable) = (0, 0);
        while (usable < intervals.Count && intervals[usable].Column < columns)
            usable++;
        cursor = usable > 0 ? intervals[0].Span.YTop : 0;
    }

    /// <summary>The lower left corner for the next item, or null when there is no room left for it.</summary>
    public Vector2? Take(float height, float gapAfter)
    {
        while (current < usable)
        {
            float bottom = cursor - height;
            if (bottom >= intervals[current].Span.YBottom - 0.01f)
            {
                cursor = bottom - gapAfter;
                return new(intervals[current].Span.X, bottom);
            }
            if (++current < usable)
                cursor = intervals[current].Span.YTop;
        }
        return null;
    }

    void CutOut(float low, float high, int first)
    {
        for (int i = intervals.Count - 1; i >= first; i--)
        {
            var (column, span) = intervals[i];
            if (high <= span.YBottom || low >= span.YTop)
                continue;

            // The part above is inserted last, so that the list stays in top-down order.
            intervals.RemoveAt(i);
            if (low > span.YBottom)
                intervals.Insert(i, (column, span with { YTop = low }));
            if (high < span.YTop)
                intervals.Insert(i, (column, span with { YBottom = high }));
        }
    }
}
