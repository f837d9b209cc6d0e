/*
 * Runs the earthworks contract in one pass through Steps. The loader pushes and tips a single
 * load, a hired worker carries the job on, and the player takes the machine back once the work is
 * complete. Cargo and progress are live objects that the waits read again and again, so each named
 * stage follows a measured state and not a guessed delay.
 */
using Tarrowind.Content;
using Tarrowind.EarthworksMission;
using Tarrowind.Units;

namespace Tarrowind.Player;

/// <summary>The earthworks: one load by hand, and the rest by the hired worker.</summary>
public sealed class EarthworksPlay() : ContractPlay<EarthworksMissionContract>("earthworks")
{
    const float Near = 24;

    public override string[] Needs => [VehicleNames.WheeledMiniLoader];
    public override float Expenses => 300;

    protected internal override IEnumerable<Idle> Steps()
    {
        var lot = Sites.Earthworks.Lot;
        var progress = Contract.earthworksProgress!;
        var cargo = Find<EarthworksLoaderCargo>();
        var dropoff = cargo.DumpsterDropoffPoint!.Position;

        var loader = Adopted(Machine(VehicleNames.WheeledMiniLoader), progress.loaderArmControl?.Owner);
        loader.DriveTo(lot.At(0, -10).OnMap());
        Stage("rough", lot.At(3, -2), distance: 30);
        loader.PushBucketTo(lot.At(1, -2).OnMap());
        Player.WaitUntil(() => cargo.IsCarryingFullLoad, atMostSeconds: 6);
        Stage("pushing", distance: Near);

        loader.Pose((loader.Loader.Arm, Dumpster.ClearingArmAngle), (loader.Loader.Bucket, 20));
        // The first leg ends 4 short of the drop-off in x, so the last one runs straight along the
        // x axis into it.
        loader.DriveTo(dropoff.OnMap() - new Vector2(4, 0));
        loader.DriveTo(dropoff.OnMap());
        loader.Pose(loader.Loader.Bucket, loader.Loader.BucketMinAngle);
        Player.WaitUntil(() => cargo.TotalDelivered > 0, atMostSeconds: 1);
        Stage("tipping", dropoff, distance: 14);

        // The worker is paid by the second, so he is not left to himself.
        Player.Press("Hire a Worker");
        Player.WaitUntil(() => progress.Fraction > 0.65f, atMostSeconds: 60);
        Stage("worker", lot.At(5, 0), distance: Near);
        Player.WaitUntil(() => progress.HasCompleted, atMostSeconds: 90);
        // The worker has to be dismissed before the loader is driven again.
        Player.Press("Work Yourself");
        loader.DriveTo(lot.At(10, -8).OnMap());
        yield return UntilPaid(atMostSeconds: 1);
        Stage("level", lot.At(3, -2), distance: 30);
    }
}
