using Tarrowind.Construction;
using Tarrowind.Content;

namespace Tarrowind.Player;

/// <summary>A site whose own excavator opens the pit from the west, and whose own mixer pours from the east.</summary>
public abstract class OneDigPlay<TContract>(string name, Lot lot) : ContractPlay<TContract>(name)
    where TContract : MissionContract
{
    protected void OpenThePit(DigCountExcavation site)
    {
        var excavator = Player.Take(site.excavator!);
        excavator.BringBucketOver(lot.At(-6, -5));
        Player.Game.Wait(3);
        Stage("taped", distance: 44);
        excavator.DigUntil(() => site.DigsRequirementMet);
        excavator.StowArm();
        excavator.DriveTo(lot.At(-17, -8).OnMap());
        excavator.DriveTo(lot.At(-17, -2).OnMap());
        Player.WaitUntil(() => site.ExcavationComplete, atMostSeconds: 5);
        Player.Game.Wait(2);
    }

    /// <summary>Backs the truck up to the edge of the pit, unless it starts to pour on the way.</summary>
    protected void BringMixer(MixerPourCycle truck)
    {
        var mixer = Player.Take(truck);
        mixer.BackUpTo(lot.At(0, -4).OnMap(), until: () => truck.IsPouring || mixer.Position.X < lot.At(12.4f, 0).X);
        Player.Deselect();
    }
}
