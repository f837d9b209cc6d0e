using Tarrowind.Construction;

namespace Tarrowind.OfficeMission;

/// <summary>One of the pours of the office's own truck, which starts anywhere in a square around the site.</summary>
public abstract class OfficePourSequence() : ProximityPourSequence(swingSeconds: 1, pourSeconds: 8)
{
    public OfficeDigAreaMarker? digAreaMarker;
    public float pourProximityMargin = 5;

    protected sealed override bool IsWithinPourProximity() =>
        OfficeDigAreaMarker.FootprintFor(digAreaMarker).Contains(StandsAt, pourProximityMargin);
}

/// <summary>Pours the pillars once the rebar is tied, unless another truck has.</summary>
public sealed class OfficeConcreteMixerSequence : OfficePourSequence
{
    public OfficeExcavationProgress? officeExcavationProgress;

    protected override string? BlockedBecause =>
        officeExcavationProgress is { RebarWorkMinimumTimeElapsed: true }
            ? null
            : "rebar work minimum time hasn't elapsed yet";
}

/// <summary>Pours the foundation while the concrete pillars stand.</summary>
public sealed class OfficeFoundationPourSequence : OfficePourSequence
{
    public OfficeConcreteStage? officeConcreteStage;

    protected override string? BlockedBecause =>
        officeConcreteStage is { IsShown: true } ? null : "the Concrete stage isn't showing yet";
}

/// <summary>Pours each floor as its work ends.</summary>
public sealed class OfficeFloorPourSequence : OfficePourSequence
{
    public OfficeFloorsProgress? officeFloorsProgress;

    protected override string Spent => "floor";

    protected override string? BlockedBecause =>
        officeFloorsProgress is { CurrentFloorReadyForPour: true }
            ? null
            : "the current floor isn't ready for pour yet";

    /// <summary>A pour that is under way runs to its end first.</summary>
    public void ResetForNextPour()
    {
        HasPoured = false;
        this.Note($"ResetForNextPour() called on '{Owner.Name}' - ready to pour again.");
    }
}
