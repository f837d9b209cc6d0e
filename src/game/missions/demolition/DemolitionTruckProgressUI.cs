/*
 * Shows the parked truck's delivered count against its total, and only in the collecting state, so
 * it is hidden while the truck drives. The total can fall during collection, as lost rubble is
 * written off.
 */
using Tarrowind.Construction;

namespace Tarrowind.DemolitionMission;

/// <summary>Counts the rubble that the waiting truck has taken.</summary>
public sealed class DemolitionTruckProgressUI : ProgressBarPanel
{
    public DemolitionTruckMission? demolitionTruckMission;

    protected override string BuiltNote => "demolition truck progress";
    protected override bool HasReferences => demolitionTruckMission is not null;

    protected override bool ShouldShow => demolitionTruckMission is { IsCollecting: true };

    protected override void Draw() =>
        Line.Write(
            "Collecting Rubble - {0}/{1}",
            demolitionTruckMission!.DeliveredCount,
            demolitionTruckMission.TotalRubbleCount
        );
}
