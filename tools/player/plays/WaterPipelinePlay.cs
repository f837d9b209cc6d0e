/*
 * Replaces a water main in four phases: dig the trench, haul the soil away, wait for the new
 * pipes, then back a truck up to fill the trench. The site's own excavator digs, while Haul
 * shuttles the loader between the pile and the truck. The backfill progress is the root from which
 * the dig, the pipe swap and the haul are reached.
 */
using Tarrowind.Content;
using Tarrowind.Units;
using Tarrowind.WaterPipelineMission;

namespace Tarrowind.Player;

/// <summary>The water main: dug with the site's excavator, and hauled and backfilled with a bought loader and truck.</summary>
public sealed class WaterPipelinePlay() : ContractPlay<WaterPipelineMissionContract>("water-pipeline")
{
    const float Near = 28;

    static readonly Lot Lot = Sites.WaterPipeline.Lot;

    public override string[] Needs => [VehicleNames.WheeledMiniLoader, VehicleNames.DumpTruck];

    protected internal override IEnumerable<Idle> Steps()
    {
        var backfill = Find<WaterPipelineBackfillProgress>();
        var (dig, swap) = (backfill.excavationDig!, backfill.pipeSwapProgress!);
        var haul = swap.missionProgress!;

        Player.Game.Wait(2);
        Stage("leaking", distance: 44);
        var excavator = Player.Take(dig.excavatorArmControl!);
        excavator.BringBucketOver(Lot.At(0, 5));
        excavator.Dig(times: 9);
        Stage("digging", distance: Near);
        excavator.DigUntil(() => swap.trenchPit!.IsFullyDug);
        excavator.StowArm();
        excavator.DriveTo(Lot.At(-8, 9).OnMap());

        var truck = Adopted(Machine(VehicleNames.DumpTruck), backfill.truck);
        // The truck must stand still from here until Haul returns, because its position is read
        // once and passed along as a fixed point.
        truck.ParkAt(Lot.At(-13.5f, -10).OnMap(), heading: 0);
        var loader = Adopted(Machine(VehicleNames.WheeledMiniLoader), haul.loaderCargo?.Owner);
        loader.DriveTo(Lot.At(-6, -10).OnMap());
        Haul(loader, haul, backfill.truck!.Position.OnMap());
        loader.DriveTo(Lot.At(-12.5f, 4).OnMap());
        Release(loader);

        yield return Until(() => swap.PipeSwapPercent >= 56, atMostSeconds: 60);
        Stage("laying-pipes", distance: Near);
        yield return Until(() => swap.PipeSwapComplete, atMostSeconds: 50);
        yield return For(1);
        Stage("new-main", distance: Near);

        var bay = (Lot.Centre + WaterPipelineSite.TippingBay).OnMap();
        truck.DriveTo(bay - new Vector2(4, 0));
        // The target lies 4 beyond the bay, so it is the distance check that stops the truck,
        // within 0.9 of the bay.
        truck.BackUpTo(bay + new Vector2(4, 0), until: () => truck.DistanceTo(bay) < 0.9f);
        yield return Until(() => backfill.BackfillPercent >= 55, atMostSeconds: 60);
        Stage("backfilling", distance: Near);

        yield return UntilPaid(atMostSeconds: 60);
        truck.DriveTo(Lot.At(-9, -2).OnMap());
        yield return For(5);
        Stage("finished", distance: 48);
    }

    void Haul(Machine loader, WaterPipelineMissionProgress haul, Vector2 truck)
    {
        var cargo = loader.Get<WaterPipelineLoaderCargo>();
        // The soil dug caps the number of trips, so the loop ends even if delivery never
        // completes.
        for (int trip = 1; trip <= haul.TotalDirtDug && !haul.IsFullyDelivered; trip++)
        {
            loader.DriveTo(cargo.dirtPile!.PileWorldPosition.OnMap(), until: () => cargo.IsCarryingDirt);
            // The tenth trip stops 7 short of the truck while still loaded, for the picture, and
            // then goes on to unload. If the haul is over in nine trips, this stage is not shown.
            if (trip == 10)
            {
                loader.DriveTo(truck, stopShort: 7);
                Stage("hauling", loader.Owner.Position, distance: 22);
            }
            // Each drive ends on a change of the cargo, not on arrival: loaded at the pile, empty
            // at the truck.
            loader.DriveTo(truck, until: () => !cargo.IsCarryingDirt);
        }
    }
}
