/*
 * Follows the truck that clears the rubble of the demolished mill, in the real scene. A Career
 * plays one whole job, while the other tests use CallTheTruck to fell the mill, summon the truck
 * and get a loader. Visit then moves the loader between the rubble and the truck, and the tests
 * count what it carries and what the screen reports. Progress and Truck search the current scene
 * at each use, so a scene has to be open before either is read.
 */
using Tarrowind.Content;
using Tarrowind.DemolitionMission;
using Tarrowind.Economy;
using Tarrowind.Player;

namespace Tarrowind.Tests;

/// <summary>The rubble truck at the old mill, in the real scene.</summary>
public sealed class RubbleTruckTests : SiteTest
{
    static DemolitionProgress Progress => Scene.First<DemolitionProgress>()!;
    static DemolitionTruckMission Truck => Scene.First<DemolitionTruckMission>()!;

    [Fact]
    public void APlayedJobLeavesABareLotAndASecondTruckLeavesAtOnce()
    {
        var career = new Career(Game, [new DemolitionPlay()]);
        career.Play();
        Assert.True(career.Succeeded, career.Jobs[0].ToString());
        // Every demolished piece leaves four pieces of rubble, and all must have been delivered.
        Assert.Equal(4 * Progress.TotalPieceCount, Truck.DeliveredCount);
        WaitUntil(() => Truck.State == TruckState.Despawned, atMostSeconds: 20);
        Assert.All(Progress.SpawnedRubble, rubble => Assert.True(rubble.IsDestroyed));
        Assert.All(Scene.All<DebrisBed>(), bed => Assert.True(MeshRenderer.BoundsOf(bed.Owner).IsEmpty));
        Assert.Null(Scene.Root.Find("Fragment"));

        // No rubble is left for the second truck, so it drives in and out again, and the cash must
        // not change.
        float cash = Scene.First<PlayerEconomy>()!.CurrentCash;
        Game.Click("Demolition Truck");
        Assert.Equal(TruckState.DrivingIn, Truck.State);

        WaitUntil(() => Truck.State == TruckState.Despawned, atMostSeconds: 25);
        Assert.Equal(cash, Scene.First<PlayerEconomy>()!.CurrentCash);
        Assert.Null(Scene.Root.Child("DemolitionTruck"));
    }

    [Fact]
    public void OnlyALoweredBucketTakesRubbleAndOnlyTwoPiecesATrip()
    {
        var loader = CallTheTruck();
        // The truck is already there, so a second summons must not bring another one.
        Truck.SummonTruck();
        Assert.Single(Scene.Root.Children, child => child.Name == "DemolitionTruck");
        Assert.False(Game.FindButton("Demolition Truck")!.IsInteractable);

        // At 55 percent of its lowest angle value the arm is still too high to pick anything up.
        loader.SetArmAngle(loader.ArmMinAngle * 0.55f);
        Visit(loader, Progress.MainBuildingCenter);
        Assert.Equal(0, CarriedBy(loader));

        loader.SetArmAngle(loader.ArmMaxAngle);
        Visit(loader, Progress.MainBuildingCenter);
        // At 5.5 from the parked truck the loader keeps its two pieces, and at 4.5 it unloads
        // them, so the limit lies between.
        Visit(loader, Truck.parkPosition + Vector3.UnitZ * 5.5f);
        Assert.Equal(2, CarriedBy(loader));

        Visit(loader, Truck.parkPosition + Vector3.UnitZ * 4.5f);
        Assert.Equal(0, CarriedBy(loader));
        Assert.True(Game.Shows($"Collecting Rubble - 2/{Progress.SpawnedRubble.Count}"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RubbleOnAVanishedLoaderIsNoLongerWaitedFor(bool isDestroyed)
    {
        var loader = CallTheTruck();
        Visit(loader, Progress.MainBuildingCenter);
        // Everything the loader does not carry is removed, so the total falls to the two pieces on
        // it.
        foreach (var rubble in Progress.SpawnedRubble.Where(rubble => !rubble.IsWithin(loader.Owner)))
            rubble.Destroy();
        Game.Wait(1);
        Assert.True(Game.Shows("Collecting Rubble - 0/2"));

        // Destroying the loader and switching it off must both end the wait for its rubble, though
        // in the second case the pieces still exist.
        if (isDestroyed)
            loader.Owner.Destroy();
        else
            loader.Owner.SetActive(false);

        WaitUntil(() => Truck.State == TruckState.DrivingOut, atMostSeconds: 1);
    }

    /// <summary>
    /// The check for life comes first, so destroyed rubble is not asked where it belongs.
    /// </summary>
    static int CarriedBy(MiniLoaderArmControl loader) =>
        Progress.SpawnedRubble.Count(rubble => rubble.IsAlive() && rubble.IsWithin(loader.Owner));

    /// <summary>Fells the mill, waits for the truck to park, and hands over a loader.</summary>
    MiniLoaderArmControl CallTheTruck()
    {
        Game.Open(GameScenes.Game);
        Game.Step();
        Progress.missionContract!.Accept();
        // One excavator at each target brings down the whole mill without any driving.
        foreach (var target in Progress.Owner.GetAllInChildren<DemolitionTargetMarker>())
            AddExcavator(target.Owner.Position);
        WaitUntil(() => Progress.IsComplete);
        Game.Step();
        Game.Click("Demolition Truck");
        WaitUntil(() => Truck.IsCollecting);
        // The loader starts far away, so it gathers nothing until the first visit.
        return Scene.Root.Place(Fleet.WheeledMiniLoader, FarAway).Get<MiniLoaderArmControl>()!;
    }

    void Visit(MiniLoaderArmControl loader, Vector3 place)
    {
        // The loader jumps to the place and stays a second, which gives it time to pick up or
        // unload.
        loader.Owner.Position = place;
        Game.Wait(1);
    }
}
