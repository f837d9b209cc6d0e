using Tarrowind.Construction;

namespace Tarrowind.MallMission;

/// <summary>The mall's own mixer, which pours once the pit is ready and the truck is in a square around it.</summary>
public sealed class MallFoundationPourSequence() : ProximityPourSequence(swingSeconds: 1, pourSeconds: 8)
{
    public MallExcavationProgress? excavationProgress;
    public float pourProximityMargin = 5;

    protected override string? BlockedBecause =>
        excavationProgress switch
        {
            { ExcavationWorkMinimumTimeElapsed: true } => null,
            { ExcavationComplete: true } => "the Excavation Prep stage's minimum work time hasn't elapsed yet",
            _ => "excavation isn't complete yet",
        };

    protected override bool IsWithinPourProximity() => MallDigAreaMarker.Mall.Contains(StandsAt, pourProximityMargin);
}
