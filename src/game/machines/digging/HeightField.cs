using System.Diagnostics;

namespace Tarrowind.ExcavatorDigging;

/// <summary>
/// Ground as a grid of heights, in its parent's frame: 0 is untouched, less is a hole and more is a pile. Its border never
/// moves, so it always meets the land around.
/// </summary>
public abstract partial class HeightField
{
    /// <summary>How much of a step that is too steep slides in one pass: a quarter, as there are four neighbours.</summary>
    const float FlowShare = 0.25f;

    readonly float[] heights;
    readonly float[] baseline;
    readonly float[] scratch;
    readonly float[] drawn;

    /// <param name="surfaceBaseline">The elevation of each vertex of the untouched ground; level unless it fits the grid.</param>
    protected HeightField(HeightGrid grid, int pinnedBorderCells, float[]? surfaceBaseline = null)
    {
        Grid = grid;
        Loose = grid.Whole.Grown(-pinnedBorderCells);
        (heights, scratch, drawn) = (PerVertex(), PerVertex(), PerVertex());
        baseline = surfaceBaseline?.Length == grid.VertexCount ? surfaceBaseline : PerVertex();

        float[] PerVertex() => new float[grid.VertexCount];
    }

    public HeightGrid Grid { get; }

    public int VertexCountX => Grid.CountX;
    public int VertexCountZ => Grid.CountZ;
    public int GridVertexCount => Grid.VertexCount;
    public float CellSize => Grid.CellSize;
    public float CellArea => Grid.CellArea;

    /// <summary>The vertices inside the border.</summary>
    public GridRegion Loose { get; }

    /// <summary>Row by row, with x running fastest.</summary>
    public ReadOnlySpan<float> Heights => heights;

    /// <summary>How long the last scoop or pile took to work out.</summary>
    public double LastUpdateMilliseconds { get; private set; }

    public float SampleHeight(Vector2 point) => Grid.Sample(heights, point);

    public float SampleBaseline(Vector2 point) => Grid.Sample(baseline, point);

    public float SampleSurface(Vector2 point) => SampleBaseline(point) + SampleHeight(point);

    /// <summary>Adds exactly this volume, unless no vertex under it takes soil, and lets it slump.</summary>
    /// <returns>The height of the peak.</returns>
    public float RaisePile(Vector2 centre, float radius, float volume, float reposeDegrees, int relaxIterations)
    {
        long start = Stopwatch.GetTimestamp();
        var region = Grid.GetRegion(centre, new(radius));
        Heap(Imprint.Pile(centre, radius), region.Within(Loose), volume);

        var slope = region.Grown(Maths.CeilToInt(radius / Grid.CellSize) + 2).Within(Loose);
        float maxStep = MathF.Tan(reposeDegrees * Maths.ToRadians) * Grid.CellSize;
        for (int pass = 0; pass < relaxIterations; pass++)
            if (!Relax(slope, maxStep))
                break;

        float peak = 0;
        foreach (var (x, z) in slope)
            peak = MathF.Max(peak, heights[Grid.Index(x, z)]);
        Finish(slope, start);
        return peak;
    }

    /// <summary>The deepest hole, or 0 where there is none.</summary>
    public float MinHeight() => MathF.Min(0, heights.Min());

    /// <summary>The highest pile, or 0 where there is none.</summary>
    public float MaxHeight() => MathF.Max(0, heights.Max());

    public void ResetFlat()
    {
        Array.Clear(heights);
        Show(Grid.Whole);
    }

    /// <summary>Whether piles may stand on a vertex and slide onto it.</summary>
    protected virtual bool TakesSoil(int x, int z) => true;

    /// <summary>How much of a cell's area counts when a vertex is lowered.</summary>
    protected virtual float VolumeWeight(int x, int z) => 1;

    /// <summary>Lowers the vertices of a region that lie under a scoop, and returns the volume removed.</summary>
    protected float Cut(Imprint scoop, GridRegion region, float depth, float maxDepth)
    {
        long start = Stopwatch.GetTimestamp();
        float removed = 0;
        foreach (var (x, z) in region.Within(Loose))
        {
            ref float height = ref heights[Grid.Index(x, z)];
            float target = MathF.Max(height - scoop.Weight(Grid.PointAt(x, z)) * depth, -maxDepth);
            if (target >= height)
                continue;

            removed += (height - target) * VolumeWeight(x, z) * Grid.CellArea;
            height = target;
        }
        Finish(region, start);
        return removed;
    }

    void Heap(Imprint pile, GridRegion region, float volume)
    {
        float total = 0;
        foreach (var (x, z) in region)
            total += PileWeight(x, z);
        if (total <= 0)
            return;

        foreach (var (x, z) in region)
            heights[Grid.Index(x, z)] += volume * PileWeight(x, z) / (total * Grid.CellArea);

        float PileWeight(int x, int z) => TakesSoil(x, z) ? pile.Weight(Grid.PointAt(x, z)) : 0;
    }

    /// <summary>One pass of slumping, in which no soil leaves the region. Tells whether any moved.</summary>
    bool Relax(GridRegion region, float maxStep)
    {
        heights.CopyTo(scratch, 0);
        bool hasMoved = false;
        foreach (var (x, z) in region)
        {
            int from = Grid.Index(x, z);
            if (heights[from] > 0)
                hasMoved |= Flow(from, x + 1, z) | Flow(from, x - 1, z) | Flow(from, x, z + 1) | Flow(from, x, z - 1);
        }
        scratch.CopyTo(heights, 0);
        return hasMoved;

        bool Flow(int from, int x, int z)
        {
            if (!region.Contains(x, z) || !TakesSoil(x, z))
                return false;

            int to = Grid.Index(x, z);
            float amount = MathF.Min((heights[from] - heights[to] - maxStep) * FlowShare, scratch[from]);
            if (amount <= 0)
                return false;

            scratch[from] -= amount;
            scratch[to] += amount;
            return true;
        }
    }

    void Finish(GridRegion changed, long start)
    {
        if (!changed.IsEmpty)
            Show(changed);
        LastUpdateMilliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
