namespace Tarrowind.UI;

/// <summary>The stretches of the dock's columns that nothing else covers, in screen pixels, in the order they fill.</summary>
sealed class DockSpace
{
    readonly List<Interval> intervals = [];
    int current;
    int usable;
    float cursor;

    public void Clear() => intervals.Clear();

    /// <summary>Adds a column, less whatever lies beside an obstacle or within a margin above or below one.</summary>
    public void AddColumn(int index, Rect column, List<Rect> obstacles, float margin)
    {
        int first = intervals.Count;
        intervals.Add(new(index, column.X, column.Y, column.Max.Y));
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
        cursor = usable > 0 ? intervals[0].Top : 0;
    }

    /// <summary>The lower left corner for the next item, or null when there is no room left for it.</summary>
    public Vector2? Take(float height, float gapAfter)
    {
        while (current < usable)
        {
            float bottom = cursor - height;
            if (bottom >= intervals[current].Bottom - 0.01f)
            {
                cursor = bottom - gapAfter;
                return new(intervals[current].X, bottom);
            }
            if (++current < usable)
                cursor = intervals[current].Top;
        }
        return null;
    }

    void CutOut(float low, float high, int first)
    {
        for (int i = intervals.Count - 1; i >= first; i--)
        {
            var interval = intervals[i];
            if (high <= interval.Bottom || low >= interval.Top)
                continue;

            // The part above is inserted last, so that the list stays in top-down order.
            intervals.RemoveAt(i);
            if (low > interval.Bottom)
                intervals.Insert(i, interval with { Top = low });
            if (high < interval.Top)
                intervals.Insert(i, interval with { Bottom = high });
        }
    }

    readonly record struct Interval(int Column, float X, float Bottom, float Top);
}
