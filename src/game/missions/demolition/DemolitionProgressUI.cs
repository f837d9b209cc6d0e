/*
 * Shows how many pieces are left out of the total, but only while the contract is accepted and the
 * demolition is incomplete. Draw dereferences demolitionProgress unchecked, so it relies on being
 * called only when HasReferences or ShouldShow holds.
 */
using Tarrowind.Construction;

namespace Tarrowind.DemolitionMission;

/// <summary>Counts down the pieces that are still standing.</summary>
public sealed class DemolitionProgressUI : ProgressBarPanel
{
    public DemolitionMissionContract? missionContract;
    public DemolitionProgress? demolitionProgress;

    protected override string BuiltNote => "demolition progress";
    protected override bool HasReferences => missionContract is not null && demolitionProgress is not null;

    protected override bool ShouldShow =>
        missionContract is { IsAccepted: true } && demolitionProgress is { IsComplete: false };

    protected override void Draw() =>
        Line.Write(
            "Demolishing - {0}/{1}",
            demolitionProgress!.RemainingPieceCount,
            demolitionProgress.TotalPieceCount
        );
}
