/*
 * Turns the yard's half extents into four straight runs and cuts each into equal segments, once,
 * in Created. A segment's place in the list is its number for the dig counters and the trench
 * visual as well, so the order must hold from then on. The geometry is in the yard's own x and z,
 * and SegmentUnder brings a world point into that space before comparing, so the yard may be moved
 * or turned.
 */
namespace Tarrowind.YardFenceMission;

/// <summary>Lays a trench out astride a yard's edge, and cuts it into segments. The four sides overlap at the corners.</summary>
public sealed class YardTrenchPerimeter : Component
{
    public static readonly YardSide[] Sides = Enum.GetValues<YardSide>();

    public SceneObject? yardArea;
    public Vector2 yardHalfExtents = new(16, 11.5f);
    public float trenchWidth = 0.5f;
    public float pitDepth = 1;
    public float targetSegmentLength = 2;

    readonly List<TrenchSegment> segments = [];

    public SceneObject? YardArea => yardArea;
    public Vector2 YardHalfExtents => yardHalfExtents;
    public float TrenchWidth => trenchWidth;
    public float PitDepth => pitDepth;
    public IReadOnlyList<TrenchSegment> Segments => segments;

    public bool TryGetSideRun(YardSide side, out SideRun run)
    {
        // Each run passes the corner by half the trench width at both ends, so that the corner
        // squares are covered: 16 + 0.25 gives a reach of 16.25 and a run of 32.5.
        var (edge, reach) = (yardHalfExtents, yardHalfExtents + new Vector2(trenchWidth / 2));
        run = side switch
        {
            _ when yardArea is null => default,
            YardSide.North => new(new(-reach.X, edge.Y), Vector2.UnitX, 2 * reach.X),
            YardSide.East => new(new(edge.X, -reach.Y), Vector2.UnitY, 2 * reach.Y),
            YardSide.South => new(new(-reach.X, -edge.Y), Vector2.UnitX, 2 * reach.X),
            YardSide.West => new(new(-edge.X, -reach.Y), Vector2.UnitY, 2 * reach.Y),
            _ => default,
        };
        return run != default;
    }

    /// <summary>The index of the segment under a point of the world, or -1. A corner belongs to the one listed first.</summary>
    public int SegmentUnder(Vector3 point)
    {
        var local = yardArea!.InverseTransformPoint(point).OnMap();
        // The sides overlap at the corners, so the first match decides: where north and east meet,
        // north takes the dig.
        for (int i = 0; i < segments.Count; i++)
            if (segments[i].LocalArea.Contains(local))
                return i;
        return -1;
    }

    protected override void Created()
    {
        if (yardArea is null)
        {
            this.WarnUnassigned(nameof(yardArea), "no trench segments were built");
            return;
        }

        foreach (var side in Sides)
            if (TryGetSideRun(side, out var run))
                Divide(side, run);
        this.Note(
            $"'{Owner.Name}' built {segments.Count} trench segments around a {2 * yardHalfExtents.X:F1}m x "
                + $"{2 * yardHalfExtents.Y:F1}m yard (trenchWidth={trenchWidth:F2}, pitDepth={pitDepth:F2})."
        );
    }

    void Divide(YardSide side, SideRun run)
    {
        // Rounding picks the count nearest the target length, and the pieces then share the run
        // evenly: 32.5 / 2 gives 16 pieces of about 2.03, and 23.5 / 2 gives 12 of about 1.96. A
        // very short run still gets one.
        int count = Math.Max(1, Maths.RoundToInt(run.Length / targetSegmentLength));
        float length = run.Length / count;
        for (int i = 0; i < count; i++)
            segments.Add(new(side, i, run.At(length * (i + 0.5f)), run.Direction, length, trenchWidth));
    }
}
