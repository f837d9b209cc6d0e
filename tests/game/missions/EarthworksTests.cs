/*
 * Tests levelling, dirt delivery, pay and the hired worker of the earthworks. The constructor
 * opens the game scene and takes the economy, progress and cargo from the worker's own references,
 * so the tests watch the objects he uses. Most tests then call Accept and Buy, which places a
 * loader marked as purchased and waits until the site has noticed it. After that they set
 * positions and angles directly and let time pass.
 */
using Tarrowind.Content;
using Tarrowind.EarthworksMission;
using Tarrowind.Economy;
using Tarrowind.Player;
using Tarrowind.UI;
using Tarrowind.Units;

namespace Tarrowind.Tests;

/// <summary>The earthworks in the real scene, with loaders that are put in place rather than driven there.</summary>
public sealed class EarthworksTests : GameTest
{
    static readonly Lot Lot = Sites.Earthworks.Lot;

    readonly PlayerEconomy economy;
    readonly EarthworksProgress progress;
    readonly EarthworksLoaderCargo cargo;
    readonly EarthworksWorkerAI worker;

    public EarthworksTests()
    {
        Game.Open(GameScenes.Game);
        worker = Scene.First<EarthworksWorkerAI>()!;
        (economy, progress, cargo) = (worker.playerEconomy!, worker.earthworksProgress!, worker.earthworksLoaderCargo!);
    }

    [Fact]
    public void OnlyABoughtWheeledMiniLoaderNearTheSiteIsAdopted()
    {
        // This loader has no purchase marker and the next is the wrong model, so neither may be
        // adopted even at the centre of the lot.
        Scene.Root.Place(Fleet.WheeledMiniLoader, Lot.Centre);
        Buy(Lot.Centre, VehicleNames.TrackedMiniLoader);
        var loader = Buy(Lot.At(0, -60.5f));
        Assert.Null(progress.loaderArmControl);

        loader.Owner.Position = Lot.At(0, -59.5f);
        Game.Step();
        // The newcomer stands at the centre, but must not displace the loader already adopted. It
        // takes over once that one is destroyed, for the worker as well as for progress.
        var second = Buy(Lot.Centre);
        Assert.Same(loader, progress.loaderArmControl);

        loader.Owner.Destroy();
        WaitUntil(() => progress.loaderArmControl == second && worker.loaderArmControl == second);
    }

    [Fact]
    public void OnlyALoweredBucketInsideTheTapeLevelsThePlotAndItPaysOnce()
    {
        var loader = Buy(Lot.Centre);
        var rubble = Scene.Root.Child("EarthworksTerrain_Rubble")!;
        float fullSize = rubble.Children[0].LocalScale.X;
        Assert.Equal(0, progress.Fraction);

        Accept();
        float cash = economy.CurrentCash;
        WaitUntil(() => progress.Fraction >= 0.5f);
        // First the arm is raised over the plot, then it is lowered outside the tape. Neither 10 s
        // wait may add to the half already levelled.
        loader.SetArmAngle(loader.ArmMinAngle);
        Game.Wait(10);
        loader.SetArmAngle(0);
        loader.Owner.Position = Lot.At(0, 5.5f);
        Game.Wait(10);
        Assert.Equal(0.5f, progress.Fraction, 0.01f);
        Assert.Equal(fullSize / 2, rubble.Children[0].LocalScale.X, 0.01f);

        loader.Owner.Position = Lot.Centre;
        Game.Wait(20);
        Assert.Equal(cash + 9000, economy.CurrentCash);
        Assert.False(rubble.IsActive);
    }

    [Fact]
    public void TheRubbleIsScatteredAnewOnlyWhenThePlotChangesSizeMeasurably()
    {
        var rubble = Scene.Root.Child("EarthworksTerrain_Rubble")!;
        var first = rubble.Children[0];

        // A change of a millionth of a metre must leave the same rubble objects in place, while a
        // ten-thousandth must replace them.
        progress.workAreaHalfExtents += new Vector2(1e-6f, 0);
        Game.Step();
        Assert.Same(first, rubble.Children[0]);

        progress.workAreaHalfExtents += new Vector2(1e-4f, 0);
        Game.Step();
        Assert.False(first.IsAlive());
    }

    [Fact]
    public void OnlyAFullBucketTippedAtTheDumpsterIsDelivered()
    {
        Accept();
        var loader = Buy(Lot.Centre);
        var dropoff = cargo.DumpsterDropoffPoint!.Position;
        var fill = Scene.First<EarthworksDumpsterFill>()!.dirtFillVisual!;
        // The bucket stays tipped from here on, so the loader's position alone decides each result
        // below.
        loader.SetBucketAngle(loader.BucketMinAngle);

        // An empty bucket at the dumpster delivers nothing. Five seconds on the plot then fill it,
        // and 2.1 m from the drop-off point is still too far to tip, so the dirt stays visible on
        // the loader.
        StandAt(dropoff, seconds: 1);
        Assert.Equal(0, cargo.TotalDelivered);
        StandAt(Lot.Centre, seconds: 5);
        StandAt(dropoff - new Vector3(2.1f, 0, 0), seconds: 1);
        Assert.Equal(0, cargo.TotalDelivered);
        Assert.True(cargo.carriedDirtVisual!.IsActive && cargo.carriedDirtVisual.IsWithin(loader.Owner));

        StandAt(dropoff, seconds: 1);
        Assert.Equal(1, cargo.TotalDelivered);
        Assert.False(cargo.carriedDirtVisual.IsActive);
        // One delivery raises the fill by an eighth of its full height.
        Assert.Equal(1f / 8, fill.LocalScale.Y, 0.001f);

        void StandAt(Vector3 point, float seconds)
        {
            loader.Owner.Position = point;
            Game.Wait(seconds);
        }
    }

    /// <summary>
    /// Coarse and fine steps must both work, since the distance driven in one step differs about
    /// sevenfold between them.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void TheHiredWorkerDoesTheWholeJobForHisWagesAndKeepsClearOfTheDumpster(int stepsPerSecond)
    {
        Game.StepSeconds = 1f / stepsPerSecond;
        Accept();
        var loader = Buy(Lot.Entrance);
        var unit = loader.Owner.Get<SelectableUnit>()!;
        var dumpster = Scene.First<EarthworksDumpsterFill>()!.dirtFillVisual!.Parent!.Get<MeshRenderer>()!.Bounds;
        // Checked after every step, because a brief pass through the dumpster would not show in
        // the final position.
        Game.Stepped += () => Assert.False(dumpster.Contains(loader.BucketWorldPosition), "The bucket is in the wall.");
        var (cash, hiredAt) = (economy.CurrentCash, Clock.Time);

        Game.Click("Hire a Worker");
        Assert.False(unit.TrySelect());
        WaitUntil(() => progress.HasCompleted && cargo.TotalDelivered >= 2, atMostSeconds: 90);
        // Wages fall due every 10 s. Stopping him 5 to 6 s into a period keeps the expected sum
        // clear of a payment on the boundary: 35 s, for example, cost 3 * 50 = 150.
        WaitUntil(() => (int)(Clock.Time - hiredAt) % 10 == 5, atMostSeconds: 11);
        Game.Click("Work Yourself");
        var (wages, leftAt) = (50 * (int)((Clock.Time - hiredAt) / 10), loader.Owner.Position);
        // Longer than one wage period, so a payment or movement after his dismissal would show.
        Game.Wait(11);

        Assert.Equal(cash + 9000 - wages, economy.CurrentCash);
        AssertNear(leftAt, loader.Owner.Position);
        Assert.True(unit.TrySelect());
    }

    [Fact]
    public void TheWorkerTurnsOnlyOnStepsLongEnoughToHaveADirection()
    {
        Accept();
        var loader = Buy(Lot.Entrance).Owner;
        var (heading, from) = (loader.Rotation, loader.Position);
        worker.driveSpeed = 0.2f;

        worker.SetHired(true);
        Game.Step(10);
        // The loader has moved, but by too little in each step to give a direction, so it must
        // keep its heading exactly. At 4 m/s the steps are long enough to turn it.
        Assert.True(Vector3.Distance(from, loader.Position) > 0.05f);
        Assert.Equal(heading, loader.Rotation);

        worker.driveSpeed = 4;
        Game.Step(10);
        Assert.NotEqual(heading, loader.Rotation);
    }

    [Fact]
    public void TheHireButtonsLabelSpansTheWholeButton()
    {
        Accept();

        var button = Scene.Root.Find("EarthworksWorkerToggleCanvas")!.Find("HireWorkerButton")!;
        Assert.Equal(button.Get<UIRect>()!.ScreenRect, button.Child("Label")!.Get<UIRect>()!.ScreenRect);
    }

    [Fact]
    public void AWorkerHiredBeforeThereIsALoaderTakesTheFirstThatComes()
    {
        Accept();
        Game.Click("Hire a Worker");
        Game.Wait(1);

        // He was hired with nothing to drive, and must take control of this loader as soon as the
        // site adopts it.
        var loader = Buy(Lot.Entrance);

        Assert.True(loader.Owner.Get<SelectableUnit>()!.IsAIControlled);
        WaitUntil(() => worker.CurrentState is EarthworksWorkerAI.State.Working);
        // Work may begin only within arrivalTolerance of the plot, measured on the map without
        // height.
        Assert.True(Lot.Holes[0].Grown(worker.arrivalTolerance).Contains(loader.Owner.Position.OnMap()));
    }

    [Fact]
    public void HiringCancelsTheLoadersMoveOrder()
    {
        Accept();
        var loader = Buy(Lot.Entrance).Owner;
        var order = loader.Get<MoveCommand>()!;
        loader.Get<SelectableUnit>()!.Select();
        Game.Wait(3);
        Game.Click(Screen.Size * new Vector2(0.75f, 0.5f));
        // Proves that the click gave an order, without which the last check would pass for
        // nothing.
        Assert.True(order.IsMoving);

        worker.SetHired(true);

        Assert.False(order.IsMoving);
    }

    [Fact]
    public void AWorkerWhoCannotBePaidLeavesAndTheButtonSaysSo()
    {
        Accept();
        var unit = Buy(Lot.Entrance).Owner.Get<SelectableUnit>()!;
        // Leaves 40, less than one wage of 50. He is still at work after 9 s and gone by 10.5 s,
        // and the 40 must not be taken in part.
        economy.TrySpend(economy.CurrentCash - 40, "a bad month");

        Game.Click("Hire a Worker");
        Game.Wait(9);
        Assert.True(Game.Shows("Work Yourself"));
        Game.Wait(1.5f);

        Assert.True(Game.Shows("Hire a Worker"));
        Assert.False(unit.IsAIControlled);
        Assert.Equal(40, economy.CurrentCash);
    }

    void Accept()
    {
        // The step gives the interface time to show the Close button before it is clicked.
        progress.missionContract!.Accept();
        Game.Step();
        Game.Click("Close");
    }

    /// <summary>Also waits for the site's next look round.</summary>
    MiniLoaderArmControl Buy(Vector3 position, string name = VehicleNames.WheeledMiniLoader)
    {
        var loader = Scene.Root.Place(Fleet.Named(name)!, position);
        // The marker is what makes a placed vehicle count as bought.
        loader.Add(new PurchasedVehicleMarker()).Initialize(name);
        Game.Wait(0.6f);
        return loader.Get<MiniLoaderArmControl>()!;
    }
}
