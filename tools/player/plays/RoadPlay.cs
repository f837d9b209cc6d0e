/*
 * Builds the road with three machines in strict turn: the bulldozer flattens, the truck tips
 * stone, the roller compacts. Each one starts after the progress of the one before it has been
 * waited for. The compaction progress links to the other two, so it is the only one looked up.
 */
using Tarrowind.Content;
using Tarrowind.RoadMission;
using Tarrowind.Units;

namespace Tarrowind.Player;

/// <summary>The link road: flattened, stoned and rolled by three bought machines, each of which then parks beside it.</summary>
public sealed class RoadPlay() : ContractPlay<RoadMissionContract>("road")
{
    public override string[] Needs => [VehicleNames.Bulldozer, VehicleNames.DumpTruck, VehicleNames.Roller];

    protected internal override IEnumerable<Idle> Steps()
    {
        var compaction = Find<RoadCompactionProgress>();
        var (flatten, delivery) = (compaction.flattenProgress!, compaction.deliveryProgress!);

        var bulldozer = Machine(VehicleNames.Bulldozer);
        bulldozer.DriveTo(At(0, 20));
        Stage("rough", bulldozer.Owner.Position);
        bulldozer.DriveTo(At(0, -20));
        Stage("flattening", bulldozer.Owner.Position);
        Player.WaitUntil(() => flatten.Fraction >= 1, atMostSeconds: 20);
        // The bulldozer is moved off the strip before the truck drives along it.
        bulldozer.DriveTo(At(12, -27));
        Release(bulldozer);

        var truck = Adopted(Machine(VehicleNames.DumpTruck), delivery.truck);
        truck.DriveTo(At(0, 18));
        Player.WaitUntil(() => delivery.DeliveryPercent >= 50, atMostSeconds: 10);
        Stage("tipping", truck.Owner.Position);
        Player.WaitUntil(() => delivery.DeliveryComplete, atMostSeconds: 10);
        // The truck leaves only when delivery is complete, clearing the way for the roller.
        truck.DriveTo(At(-12.5f, 25));

        var roller = Adopted(Machine(VehicleNames.Roller), compaction.roller);
        roller.DriveTo(At(2, 4));
        Stage("rolling", roller.Owner.Position);
        roller.DriveTo(At(2, -24));
        yield return UntilPaid(atMostSeconds: 20);

        roller.DriveTo(At(-12.5f, -14));
        Stage("finished", distance: 70);
        Stage("junction", Sites.Road.Lot.At(0, -36));
    }

    /// <summary>
    /// Turns lot coordinates into map coordinates: the strip runs along the second, from 20 down to
    /// -20 for the bulldozer.
    /// </summary>
    static Vector2 At(float east, float north) => Sites.Road.Lot.At(east, north).OnMap();
}
