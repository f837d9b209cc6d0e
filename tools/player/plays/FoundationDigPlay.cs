using Tarrowind.ExcavatorDigging;
using Tarrowind.FoundationDigMission;
using Tarrowind.Units;

namespace Tarrowind.Player;

/// <summary>The foundation, dug half from either end, with the spoil heaped beside the machine.</summary>
public sealed class FoundationDigPlay() : ContractPlay<FoundationDigMissionContract>("foundation-dig")
{
    const int MostScoopsToAnEnd = 30;
    const float Near = 22;

    /// <summary>How many cells a scoop clears to either side of the teeth.</summary>
    const int ScoopCells = 3;

    /// <summary>Where spoil is tipped from the east end: mostly on the north side, where it hides nothing from the camera.</summary>
    static readonly Vector2[] Tips =
    [
        new(2.2f, 4.7f),
        new(4, 4.9f),
        new(5.8f, 4.8f),
        new(6.6f, -4.6f),
        new(5.2f, -5.1f),
        new(3.1f, 5.3f),
    ];

    public override string[] Needs => [VehicleNames.Excavator];

    FoundationDigProgress Progress => Contract.digProgress!;
    FoundationDigHeightField Ground => Progress.site!.HeightField;

    protected internal override IEnumerable<Idle> Steps()
    {
        var excavator = Machine(VehicleNames.Excavator);
        DriveVia(excavator, new(-11.5f, 1), new(-7.2f, 0));
        Stage("marked-out", distance: 30);

        Scoop(excavator, side: -1);
        Stage("first-bite", distance: Near);
        ScoopUntil(excavator, side: -1, () => HighestGround(side: -1).MeanHeight < -0.97f);
        Stage("half-dug", distance: Near);

        excavator.StowArm();
        DriveVia(excavator, new(-10, -3), new(-6, -8.5f), new(6, -8.5f), new(11.5f, -1), new(7.2f, 0));
        ScoopUntil(excavator, side: 1, () => Progress.IsComplete);
        yield return UntilPaid(atMostSeconds: 1);

        excavator.CarryTo(Site + new Vector3(10.5f, 0, 4));
        excavator.TipBucket();
        yield return For(2);
        Stage("finished", distance: 26);
        excavator.StowArm();
    }

    void DriveVia(Machine excavator, params Vector2[] points)
    {
        foreach (var point in points)
            excavator.DriveTo(Site.OnMap() + point);
    }

    void ScoopUntil(Machine excavator, int side, Func<bool> isDone)
    {
        for (int scoops = 0; !isDone(); scoops++)
        {
            if (scoops == MostScoopsToAnEnd)
                throw new StuckException($"{excavator} gets no further than {Progress.DigPercent:F0}%");
            Tip(excavator, side);
            Scoop(excavator, side);
        }
    }

    void Scoop(Machine excavator, int side)
    {
        var spot = HighestGround(side).Spot;
        excavator.SinkTeethAt(Site + spot.AtHeight(Ground.SampleHeight(spot)));
        excavator.CurlBucket();
    }

    /// <summary>Empties the bucket, if it is full, wherever the banks along the hole are lowest.</summary>
    void Tip(Machine excavator, int side)
    {
        if (!Progress.site!.IsCarryingLoad(excavator.Arm))
            return;

        var heap = Tips.Select(tip => tip with { X = tip.X * side }).MinBy(Ground.SampleHeight);
        excavator.CarryTo(Site + heap.AtHeight(Ground.SampleHeight(heap)));
        excavator.TipBucket();
    }

    /// <summary>Where in one half of the hole a scoop would find the most soil.</summary>
    (Vector2 Spot, float MeanHeight) HighestGround(int side)
    {
        var (best, most) = (Vector2.Zero, float.MinValue);
        foreach (var (x, z) in Ground.Hole.Grown(-ScoopCells))
        {
            float soil = 0;
            foreach (var near in new GridRegion(x, x, z, z).Grown(ScoopCells))
                soil += Ground.Heights[Ground.Grid.Index(near.X, near.Z)];

            var spot = Ground.Grid.PointAt(x, z);
            if (spot.X * side >= 0 && soil > most)
                (best, most) = (spot, soil);
        }
        return (best, most / MathF.Pow(2 * ScoopCells + 1, 2));
    }
}
