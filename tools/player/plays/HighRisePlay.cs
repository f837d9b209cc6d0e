/*
 * Plays three high-rise contracts with one script, in which the small classes supply only a name
 * and a lot. Steps first runs the groundwork through Excavate and PourFoundation, then follows the
 * floors by index and percentage until they are complete. The groundwork blocks in plain calls,
 * whereas the waits for the floors are yielded to whoever runs the steps.
 */
using Tarrowind.Content;
using Tarrowind.SkyscraperMission;
using Tarrowind.Units;

namespace Tarrowind.Player;

public sealed class SkyscraperPlay() : HighRisePlay("skyscraper", Sites.Skyscraper.Lot);

public sealed class WestTowerPlay() : HighRisePlay("tower-1", Sites.WestTower.Lot);

public sealed class EastTowerPlay() : HighRisePlay("tower-2", Sites.EastTower.Lot);

/// <summary>Any high-rise: dig, get clear, back a mixer up to the pump and leave it there for all thirteen pours.</summary>
public abstract class HighRisePlay(string name, Lot lot) : ContractPlay<SkyscraperMissionContract>(name, card: lot.Name)
{
    /// <summary>
    /// Scales the time limits of the floor waits, so slower building needs a larger value here.
    /// </summary>
    const float SecondsAFloor = 80;

    public override string[] Needs => [VehicleNames.Excavator, VehicleNames.ConcreteMixerTruck];

    SkyscraperExcavationProgress Groundwork => Contract.excavationProgress!;
    SkyscraperFloorsProgress Floors => Contract.floorsProgress!;

    /// <summary>The floor that is being built.</summary>
    Vector3 Top => lot.Centre + Vector3.UnitY * (Floors.CurrentFloorIndex + 0.5f) * Floors.floorHeight;

    protected internal override IEnumerable<Idle> Steps()
    {
        Excavate();
        PourFoundation();

        yield return UntilFloor(1, workPercent: 45);
        Stage("first-floor", lot.At(0, -2), distance: 44);
        yield return UntilFloor(3, workPercent: 70);
        Stage("decking", Top, distance: 46);
        // Index 5 is the sixth floor. The first alternative still ends the wait if that floor is
        // already finished when the condition is checked.
        yield return Until(
            () => Floors.CurrentFloorIndex > 5 || Floors is { CurrentFloorIndex: 5, CurrentFloorPourPercent: > 60 },
            4 * SecondsAFloor
        );
        Stage("floor-pour", Top, distance: 46);
        yield return UntilFloor(12, workPercent: 50);
        Stage("topping-out", Top + Vector3.UnitY * 3, distance: 42);

        // All three pay alike, so the reward is only looked for once this one stands.
        yield return Until(() => Floors.FloorsComplete, SecondsAFloor);
        foreach (var idle in UntilCelebrated(atMostSeconds: 1))
            yield return idle;
        Stage("plaza", lot.At(0, -6), distance: 46);
        Stage("finished", Upper, distance: 100);
    }

    /// <summary>
    /// A point 68 percent of the way up the whole tower, whatever floor is current.
    /// </summary>
    Vector3 Upper => lot.Centre + Vector3.UnitY * 0.68f * Floors.floorCount * Floors.floorHeight;

    /// <summary>
    /// Floors count from 1 here but from 0 in the index. UntilFloor(3, 70) waits for 100 * 2 + 70 =
    /// 270, which is index 2 at 70 percent, for at most 240 seconds. A higher floor also satisfies
    /// it.
    /// </summary>
    Idle UntilFloor(int floor, float workPercent) =>
        Until(
            () => 100 * Floors.CurrentFloorIndex + Floors.CurrentFloorWorkPercent >= 100 * (floor - 1) + workPercent,
            floor * SecondsAFloor
        );

    void Excavate()
    {
        var excavator = Machine(VehicleNames.Excavator);
        excavator.BringBucketOver(lot.At(0, -6));
        excavator.Dig(times: Groundwork.DigsRequired / 2);
        Stage("digging", lot.At(0, -4), distance: 44);
        excavator.DigUntil(() => Groundwork.DigsRequirementMet);
        excavator.StowArm();
        excavator.DriveTo(lot.At(14.5f, -16).OnMap());
        // Completion is awaited only after the excavator has left the pit, and the machine is
        // released last.
        Player.WaitUntil(() => Groundwork.ExcavationComplete, atMostSeconds: 5);
        Stage("pit-dug", lot.At(0, -2), distance: 40);
        Release(excavator);
    }

    void PourFoundation()
    {
        var mixer = Machine(VehicleNames.ConcreteMixerTruck);
        // The pour may begin on the approach, which cuts this drive short. Backing up is then
        // skipped, since the truck is already where it can pour.
        mixer.DriveTo(lot.At(0, -19).OnMap(), until: IsPouring);
        if (!IsPouring())
            mixer.BackUpTo(lot.Centre.OnMap(), until: IsPouring);
        Player.WaitUntil(() => Groundwork.FoundationPourPercent >= 55, atMostSeconds: 15);
        Stage("foundation-pour", lot.At(0, -6), distance: 40);
        Player.Deselect();

        bool IsPouring() => Groundwork.FoundationPourPercent > 0;
    }
}
