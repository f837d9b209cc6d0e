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
    static readonly Rect SpoilLine = YardPlan.Edge.Grown(-YardPlan.TrenchWidth / 2 - 0.9f);
    static readonly Vector3 FullSpoilScale = new(0.38f, 0.44f, 0.64f);

    static readonly Prop FootedPost = new("FootedPost", m =>
    {
        using var whole = m.Piece(1.2f);
        m.Block(default, new(0.6f, 0.4f, 0.6f), Palette.Concrete, bevel: 0.06f);
        PicketFence.Post(m, default, YardPlan.TrenchDepth + PicketFence.PostHeight);
    });

    SceneObject?[] spoil = [];
    FlyingEarth earth = null!;

    IReadOnlyList<TrenchSegment> Segments => dig.Perimeter!.Segments;

    protected override void FirstFrame()
    {
        earth = new(Owner);
        spoil = new SceneObject?[Segments.Count];
        Owner.Part("Pegs", MeshBuilder.Build(Pegs));
        dig.OnDig += ShowDig;
    }

    void ShowDig(int index)
    {
        var (segment, fraction) = (Segments[index], dig.SegmentFraction(index));
        earth.Throw(Owner.TransformPoint(segment.LocalCenter.AtHeight(0)), clods: 22, puffs: 3);
        (spoil[index] ??= StartSpoil(segment))?.LocalScale = FullSpoilScale * MathF.Sqrt(fraction);
        if (fraction >= 1)
            Owner
                .Place(FootedPost, segment.LocalCenter.AtHeight(-YardPlan.TrenchDepth))
                .Add(new RiseIntoPlace(delay: 0.4f));
    }

    /// <summary>None is tipped on the drive.</summary>
    SceneObject? StartSpoil(TrenchSegment segment)
    {
        var foot = Vector2.Clamp(segment.LocalCenter, SpoilLine.Min, SpoilLine.Max);
        if (segment.Side is YardSide.South && MathF.Abs(foot.X) < YardPlan.DriveWidth / 2)
            return null;

        float yaw = segment.LocalRunDirection.AtHeight(0).Heading() + 180 * segment.IndexOnSide;
        return Owner.Place(LooseSoil.Pile, foot.AtHeight(0.02f), yaw + Chance.Shared.Range(-7, 7));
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
}
