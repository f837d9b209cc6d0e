/*
 * Repairs the buried cable in a fixed order: cover, trench, line, concrete, closing. The excavator
 * is parked and released before the line is replaced, and the mixer comes only after that.
 * Breaking, replacing and closing are inherited from RepairPlay, while the digging and the mixer
 * are handled here.
 */
using Tarrowind.Content;
using Tarrowind.EthernetRepairMission;
using Tarrowind.Units;

namespace Tarrowind.Player;

/// <summary>The cable under the square: break, dig, replace, and back a mixer up to the trench.</summary>
public sealed class EthernetPlay()
    : RepairPlay<EthernetRepairMissionContract, EthernetRepairProgress>("ethernet", viewDistance: 22)
{
    public override string[] Needs => [VehicleNames.Excavator, VehicleNames.ConcreteMixerTruck];

    protected internal override IEnumerable<Idle> Steps()
    {
        var lot = Sites.Ethernet.Lot;
        Show("accepted");

        var excavator = Machine(VehicleNames.Excavator);
        BreakCover(excavator);
        excavator.BringBucketOver(Site);
        excavator.Dig(times: Repair.DigsRequired / 2);
        Show("digging");
        excavator.DigUntil(() => Repair.CanBeginPipeReplacement);
        excavator.StowArm();
        excavator.DriveTo(lot.At(11.5f, -7).OnMap());
        Release(excavator);
        Show("trench-open");

        ReplaceTheLine();
        var mixer = Machine(VehicleNames.ConcreteMixerTruck);
        mixer.DriveTo(lot.Entrance.OnMap());
        Show("new-ducts");
        // Backing ends when the repair itself reports the Pouring stage, not at a set distance.
        mixer.BackUpTo(Site.OnMap(), until: () => Repair.CurrentStage is EthernetRepairProgress.Stage.Pouring);

        // The helper is a lazy iterator: unless its idles are passed on here, none of its waits
        // would run.
        foreach (var idle in WaitForTheClosing(atMostSeconds: 150))
            yield return idle;
        mixer.DriveTo(lot.At(-10, -10).OnMap());
        Player.Deselect();
        Stage("finished", distance: 30);
    }
}
