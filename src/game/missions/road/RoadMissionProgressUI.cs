/*
 * Writes one line of text for the road job, chosen at each draw from three progress sources in a
 * fixed order: flattening, delivery, compaction. HasReferences tells whether all four references
 * are set, and Draw relies on that, since it reads the sources without null checks.
 */
using Tarrowind.Construction;

namespace Tarrowind.RoadMission;

/// <summary>Names the stage that the road has reached, with its percentage.</summary>
public sealed class RoadMissionProgressUI : ProgressBarPanel
{
    public RoadMissionContract? missionContract;
    public RoadFlattenProgress? flattenProgress;
    public RoadDeliveryProgress? deliveryProgress;
    public RoadCompactionProgress? compactionProgress;

    protected override string BuiltNote => "road mission progress";

    protected override bool HasReferences =>
        missionContract is not null
        && flattenProgress is not null
        && deliveryProgress is not null
        && compactionProgress is not null;

    /// <summary>
    /// Both patterns are false on null, so this can be asked before the references are set.
    /// </summary>
    protected override bool ShouldShow =>
        missionContract is { IsAccepted: true } && compactionProgress is { Fraction: < 1 };

    protected override void Draw()
    {
        // The first unfinished stage wins: at a flattening Fraction of 0.4 the line gets 40,
        // whatever the other two report. Fractions are scaled by 100 here, while DeliveryPercent
        // is already a percentage.
        if (flattenProgress!.Fraction < 1)
            Line.WritePercent("Flattening Road - {0}%", flattenProgress.Fraction * 100);
        else if (!deliveryProgress!.DeliveryComplete)
            Line.WritePercent("Delivering Material - {0}%", deliveryProgress.DeliveryPercent);
        else
            Line.WritePercent("Compacting Road - {0}%", compactionProgress!.Fraction * 100);
    }
}
