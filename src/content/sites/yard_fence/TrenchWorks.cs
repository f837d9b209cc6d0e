using Tarrowind.YardFenceMission;

namespace Tarrowind.Content;

/// <summary>
/// In the yard's frame, tells how far each segment of the trench has come, which its depth alone does not from above.
/// Pegs part the segments, spoil grows beside one with each dig, and a finished one gets its post, set in concrete.
/// </summary>
public sealed class TrenchWorks(YardFenceExcavationDig dig) : Component
{
    const float PegInset = YardPlan.TrenchWidth / 2 + 0.16f;

    /// <summary>The spoil lies inside the yard, along this line.</summary>
    static readonly Rect SpoilLine = YardPlan.Edge.Grown(-YardPlan.TrenchWidth / 2 - 0.85f);

    MeshRenderer traces = null!;
    FlyingEarth earth = null!;

    IReadOnlyList<TrenchSegment> Segments => dig.Perimeter!.Segments;

    protected override void FirstFrame()
    {
        earth = new(Owner);
        Owner.Part("Pegs", MeshBuilder.Build(Pegs));
        traces = Owner.AddChild("Traces").Add(new MeshRenderer(new([], [])));
        dig.OnDig += ShowDig;
    }

    void ShowDig(int segment)
    {
        earth.Throw(Owner.TransformPoint(Segments[segment].LocalCenter.AtHeight(0)), clods: 22, puffs: 3);
        traces.Mesh = MeshBuilder.Build(m =>
        {
            for (int i = 0; i < Segments.Count; i++)
            {
                float fraction = dig.SegmentFraction(i);
                if (fraction > 0)
                    Spoil(m, Segments[i], fraction);
                if (fraction >= 1)
                    Footing(m, Segments[i]);
            }
        });
    }

    void Pegs(MeshBuilder m)
    {
        foreach (var segment in Segments.Where(segment => segment.IndexOnSide > 0))
        foreach (float side in (float[])[-PegInset, PegInset])
        {
            var start = segment.LocalCenter - segment.LocalRunDirection * segment.RunLength / 2;
            using var peg = m.Piece(0.5f);
            m.Block((start + segment.LocalCrossDirection * side).AtHeight(0), new(0.12f, 0.45f, 0.12f), Palette.Vest);
        }
    }

    static void Spoil(MeshBuilder m, TrenchSegment segment, float fraction)
    {
        var foot = Vector2.Clamp(segment.LocalCenter, SpoilLine.Min, SpoilLine.Max);
        if (segment.Side is YardSide.South && MathF.Abs(foot.X) < YardPlan.DriveWidth / 2)
            return;

        var size = new Vector3(0.36f, 0.42f, 0.66f) * MathF.Sqrt(fraction);
        using var placement = m.At(foot.AtHeight(0.02f), segment.LocalRunDirection.AtHeight(0).Heading());
        using var shape = m.Transformed(Matrix4x4.CreateScale(size));
        m.Heap(Palette.Soil, seed: segment.IndexOnSide);
    }

    static void Footing(MeshBuilder m, TrenchSegment segment)
    {
        var floor = segment.LocalCenter.AtHeight(-YardPlan.TrenchDepth);
        using var whole = m.Piece(1.2f);
        m.Block(floor, new(0.6f, 0.4f, 0.6f), Palette.Concrete, bevel: 0.06f);
        PicketFence.Post(m, floor, YardPlan.TrenchDepth + PicketFence.PostHeight);
    }
}
