using Tarrowind.Construction;
using Tarrowind.Content;
using Tarrowind.Units;
using Step = Tarrowind.Construction.StagedBuildingMission.Stage;

namespace Tarrowind.Player;

/// <summary>Any staged building: dig, get clear, back a mixer up for both pours, and wait for the walls and the roof.</summary>
public abstract class StagedBuildingPlay<TContract>(string name, Lot lot) : ContractPlay<TContract>(name)
    where TContract : StagedBuildingContract
{
    public override string[] Needs => [VehicleNames.Excavator, VehicleNames.ConcreteMixerTruck];

    protected virtual Vector2 DigSpot => lot.Holes[0].Grown(-1.5f).MiddleOf(lot.GateSide);

    /// <summary>Where the excavator is left, clear of this site and of its neighbours.</summary>
    protected virtual Vector2 ExcavatorParking => FromTheGate(sideways: 14, towardsGate: 15);

    /// <summary>Where the mixer is left.</summary>
    protected virtual Vector2 MixerParking => FromTheGate(sideways: -12, towardsGate: 15);

    /// <summary>Where the mixer turns round, out of the pour's range.</summary>
    protected virtual Vector2 MixerTurning => MixerParking;

    /// <summary>The middle of the road outside the gate.</summary>
    protected Vector2 Street => lot.Approach.OnMap();

    StagedBuildingMission Progress => Contract.Progress!;

    protected internal override IEnumerable<Idle> Steps()
    {
        Excavate();
        Pour();

        yield return Until(() => Progress.StageFraction(Step.Walls) >= 0.6f, atMostSeconds: 90);
        Stage("walls");
        yield return Until(() => Progress.StageFraction(Step.Roof) >= 0.66f, atMostSeconds: 90);
        Stage("roof", Site + Vector3.UnitY * 3, distance: 42);
        foreach (var idle in UntilCelebrated(atMostSeconds: 60))
            yield return idle;
        Stage("finished", Site + Vector3.UnitY * 4, distance: 50);
    }

    /// <summary>A point of the lot as seen from its middle, looking at the street.</summary>
    protected Vector2 FromTheGate(float sideways, float towardsGate) =>
        (lot.Centre + Turn.Y(lot.FrontYaw).Apply(new(sideways, 0, towardsGate))).OnMap();

    void Excavate()
    {
        var excavator = Machine(VehicleNames.Excavator);
        excavator.BringBucketOver(DigSpot.AtHeight(lot.Level));
        excavator.Dig(times: Progress.DigsRequired / 2);
        Stage("digging");
        excavator.DigUntil(() => Progress.DigsRequirementMet);
        excavator.StowArm();
        excavator.DriveTo(ExcavatorParking);
        Player.WaitUntil(() => Progress.ExcavationComplete, atMostSeconds: 5);
        Stage("pit-dug");
        Release(excavator);
    }

    void Pour()
    {
        var mixer = Machine(VehicleNames.ConcreteMixerTruck);
        mixer.DriveTo(MixerTurning, until: IsUnderWay);
        if (!IsUnderWay())
            mixer.BackUpTo(Site.OnMap(), until: IsUnderWay);
        Player.WaitUntil(() => Progress.StageFraction(Step.Floor) >= 0.5f, atMostSeconds: 30);
        Stage("pouring");
        Player.WaitUntil(() => Progress.CurrentStage >= Step.Walls, atMostSeconds: 15);
        mixer.DriveTo(MixerParking);
        Player.Deselect();
        Release(mixer);
    }

    bool IsUnderWay() => Progress.StageFraction(Step.Foundation) > 0;
}
