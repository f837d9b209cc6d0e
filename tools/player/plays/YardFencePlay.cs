/*
 * Walks a mini excavator round a perimeter trench and digs every segment until its dig fraction
 * reaches 1. Steps sorts the segment indices by heading, takes them in pairs, parks outside each
 * pair and digs both before moving on. SpotOf supplies both the sort key and the bucket target.
 * The first yield comes after the last dig, so the whole round runs in the enumerator's first
 * advance.
 */
using Tarrowind.Content;
using Tarrowind.Units;
using Tarrowind.YardFenceMission;

namespace Tarrowind.Player;

/// <summary>The yard fence: once round the outside of the trench, two segments from each stop.</summary>
public sealed class YardFencePlay() : ContractPlay<YardFenceMissionContract>("yard-fence")
{
    const float StandOff = 2.9f;
    const float Overview = 52;

    public override string[] Needs => [VehicleNames.MiniExcavator];

    protected internal override IEnumerable<Idle> Steps()
    {
        var dig = Contract.excavationDig!;
        var trench = dig.Perimeter!;
        var excavator = Machine(VehicleNames.MiniExcavator);
        excavator.DriveTo(Sites.YardFence.Lot.Entrance.OnMap());
        Stage("set-out", distance: Overview);

        // Chunk(2) needs an even segment count, since pair[1] is read at each stop. Stops count
        // from 0, so stop 19 is reached only with at least 39 segments.
        foreach (var (stop, pair) in InWalkingOrder(trench).Chunk(2).Index())
        {
            var (first, second) = (trench.Segments[pair[0]], trench.Segments[pair[1]]);
            // The componentwise product keeps only the part across the trench: centre (3, -10)
            // with cross direction (0, 1) gives (0, -10), normalised to (0, -1).
            var outwards = Vector2.Normalize(first.LocalCenter * first.LocalCrossDirection);
            excavator.DriveTo(Site.OnMap() + (first.LocalCenter + second.LocalCenter) / 2 + outwards * StandOff);
            foreach (int segment in pair)
            {
                excavator.BringBucketOver(SpotIn(trench, segment));
                excavator.Dig(times: 2);
                if (stop == 2 && segment == pair[1])
                    Stage("digging", excavator.Arm.BucketWorldPosition, distance: 15);
                excavator.DigUntil(() => dig.SegmentFraction(segment) >= 1, atMostDigs: 4);
            }
            if (stop == 4)
                Stage("corner", excavator.Arm.BucketWorldPosition, distance: 20);
            if (stop == 19)
                Stage("trench", distance: Overview);
        }

        yield return UntilPaid(atMostSeconds: 1);
        excavator.StowArm();
        excavator.DriveTo(Sites.YardFence.Lot.At(-12, -17.5f).OnMap());
        yield return For(2);
        Stage("fenced", distance: Overview);
        Stage("gateway", Sites.YardFence.Lot.At(4, -11), distance: 22);
    }

    /// <summary>Side by side, from the drive round by the east.</summary>
    static IEnumerable<int> InWalkingOrder(YardTrenchPerimeter trench) =>
        Enumerable
            .Range(0, trench.Segments.Count)
            .OrderBy(i => Maths.Repeat(180 - SpotOf(trench, i).AtHeight(0).Heading(), 360));

    Vector3 SpotIn(YardTrenchPerimeter trench, int segment) => Site + SpotOf(trench, segment).AtHeight(0.35f);

    /// <summary>The middle of a segment, or of what a corner leaves of it.</summary>
    static Vector2 SpotOf(YardTrenchPerimeter trench, int index)
    {
        var segment = trench.Segments[index];
        var along = segment.LocalCenter * segment.LocalRunDirection;
        // Distance along the side from segment centre to corner. With half extent 10, width 0.6
        // and centre 9.5, it is 0.5, so the spot moves back 0.3 to 9.2.
        float toCorner = (trench.YardHalfExtents * segment.LocalRunDirection).Length() - along.Length();
        return toCorner > trench.TrenchWidth
            ? segment.LocalCenter
            : segment.LocalCenter - Vector2.Normalize(along) * trench.TrenchWidth / 2;
    }
}
