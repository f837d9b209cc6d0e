/*
 * Follows the house's groundwork from the accepted contract through digs, rebar and welders to the
 * pour and its curing. The constructor opens a site that needs three digs and keeps it with its
 * contract in fields, and since xUnit creates the class anew for every test, each may change both
 * freely. By default the site heeds just its own excavator and mixer, so tests that use other
 * machines first set useAnyExcavator or useAnyConcreteMixer. Most tests then move machines and
 * buckets by hand and let game time pass.
 */
using Tarrowind.Construction;
using Tarrowind.Content;
using Tarrowind.Player;

namespace Tarrowind.Tests;

public sealed class HouseGroundworkTests : SiteTest
{
    const string MoveAway = "Excavation complete! Please move the excavator away from the excavation area.";

    static readonly Vector3 Centre = DigAreaMarker.BuildRootWorldPosition;

    readonly HouseMissionContract contract;
    readonly ExcavationProgress site;

    public HouseGroundworkTests()
    {
        // The contract is made first because the progress takes a reference to it, and the
        // contract is given the progress in turn.
        contract = new() { playerEconomy = Economy };
        site = contract.excavationProgress = new()
        {
            missionContract = contract,
            digsRequired = 3,
            rebarStage = new() { cornerPillarPrefab = HousePit.CornerCage, centerPillarPrefab = HousePit.CentreCage },
            rebarWorkers = new()
            {
                workerPrefab = HousePit.Welder,
                workerAnimatorController = Figures.WorkerController,
            },
        };
        OpenSite(contract, site, site.rebarStage, site.rebarWorkers);
    }

    [Fact]
    public void TheCageWarnsOfASecondShowingAndCountsWhatItTakesDown()
    {
        site.rebarStage!.ShowRebar();
        site.rebarStage.ShowRebar();
        // Six pillars are taken down after two showings, which proves that the ignored call added
        // none.
        site.rebarStage.HideRebar();

        Assert.Equal(
            ["RebarStage: ShowRebar() called again while pillars are already shown on 'Site' - ignoring."],
            Game.Warnings
        );
        Assert.Contains("RebarStage: HideRebar() called on 'Site' - destroyed 6 rebar pillars.", Game.Infos);
    }

    [Fact]
    public void ASlabOfTilesThatCannotBeSeenIsReportedTileByTileAndAsAWhole()
    {
        // The tiles are bare objects with no mesh, so they are laid but have nothing to show.
        var slab = Scene.Root.Add(
            new ConcreteFloorStage { floor01Prefab = () => new("Tile"), floor02Prefab = () => new("Tile") }
        );

        slab.ShowConcreteFloor();
        slab.ShowConcreteFloor();

        Assert.Equal(4, slab.Root!.Children.Count);
        Assert.Equal(6, Game.Warnings.Count);
        // One warning alone names the slab's root, although the floor is shown twice.
        Assert.Single(Game.Warnings, line => line.Contains($"'{slab.Root.Name}'"));
    }

    [Fact]
    public void TheContractIsChargedOnceAndOnlyWhenItCanBePaid()
    {
        int acceptances = 0;
        contract.OnAccepted += () => acceptances++;
        // The price follows from the sums: 19900 is too little and is left untouched, then 19900 +
        // 20100 = 40000 drops to 20000. One charge of 20000 was made, and the repeated Accept
        // neither charges nor raises the event.
        Economy.LoadState(cash: 19900, debt: 0);
        contract.Accept();
        Assert.Equal((false, 19900f), (contract.IsAccepted, Economy.CurrentCash));

        Economy.AddCash(20100, null);
        contract.Accept();
        contract.Accept();
        Assert.Equal((1, 20000f), (acceptances, Economy.CurrentCash));
    }

    [Fact]
    public void ADigIsABucketClosingOverTheFootprintOnceTheContractIsTaken()
    {
        // At 3.75 m from the centre the machine stands on the very edge of the footprint, which
        // still counts, and its height of 9 m does not matter.
        var own = site.excavator = AddExcavator(Centre + new Vector3(3.75f, 9, 0));
        Dig(own);
        // Stops just short of the 80 degrees at which a bucket counts as closed. Neither this, nor
        // the dig before acceptance, nor a dig by a machine that is not the site's own may count.
        Curl(own, 79.9f);
        contract.Accept();
        Dig(AddExcavator(Centre));
        Assert.Equal(0, site.DigsCompleted);

        Curl(own, 80);
        // The bucket stays closed for a second, and holding it closed must not add digs.
        Game.Wait(1);
        Assert.Equal(1, site.DigsCompleted);

        // One centimetre takes the machine off the footprint. It closes its bucket there and
        // returns with it closed, which is no dig either, because the closing itself has to happen
        // over the footprint.
        own.Owner.Position += Vector3.UnitX * 0.01f;
        Dig(own);
        own.Owner.Position = Centre;
        Game.Wait(1);
        Assert.Equal(1, site.DigsCompleted);
    }

    [Fact]
    public void EveryExcavatorMustLeaveBeforeTheMessageDoes()
    {
        site.useAnyExcavator = true;
        site.useAnyConcreteMixer = true;
        // The bystander never digs, but at 8.75 m it is 5 m beyond the footprint's edge at 3.75
        // and still holds up the site.
        var (digger, bystander) = (AddExcavator(Centre), AddExcavator(Centre + Vector3.UnitX * 8.75f));
        contract.Accept();
        // Five digs are made where three are required, and the count must stop at three.
        Dig(digger, times: 5);
        digger.Owner.Position = FarAway;
        Game.Wait(10);
        Assert.Equal((3, true, false), (site.DigsCompleted, Game.Shows(MoveAway), site.ExcavationComplete));
        // The face that the message's font was made from, as the picture library gives it.
        using var drawn = Font.Of(FontStyle.Bold).At(36);
        Assert.NotEmpty(drawn.Typeface.FamilyName);
        Assert.Single(Game.Infos, line => line.Contains($", font {drawn.Typeface.FamilyName} Bold 36, "));

        // One more centimetre puts the bystander out of range; the message then goes and the rebar
        // stage starts within two steps.
        bystander.Owner.Position += Vector3.UnitX * 0.01f;
        Game.Step(2);
        Assert.Equal((false, true), (Game.Shows(MoveAway), site.RebarStageStarted));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void ABucketPutAwayClosedMustOpenBeforeItCountsAgain(bool isOpenedOnReturn, int digs)
    {
        site.useAnyExcavator = true;
        var excavator = AddExcavator(Centre);
        contract.Accept();
        Dig(excavator);

        // The bucket is closed when the machine is put away. A site that forgot this would take
        // the closed bucket on its return for a new closing.
        excavator.Owner.SetActive(false);
        Game.Wait(1);
        excavator.Owner.SetActive(true);
        Game.Wait(1);
        if (isOpenedOnReturn)
            Curl(excavator, 0);
        // Without the opening above, the bucket is already at this angle and nothing closes, so
        // the count stays at 1.
        Curl(excavator, excavator.BucketMaxAngle);
        Game.Wait(1);

        Assert.Equal(digs, site.DigsCompleted);
    }

    [Fact]
    public void TheWeldersLeaveOnTimeButTheCageWaitsForThePour()
    {
        // The truck is kept out of reach so that the welders' time can run out with no pour to
        // take the cage down.
        var truck = AddOwnTruck(FarAway);
        site.rebarWorkDurationSeconds = 5;
        Excavate(site);
        Assert.Equal(3, site.rebarWorkers!.Root!.GetAllInChildren<PointLight>().Count);
        WaitUntil(() => Scene.All<PointLight>().All(spark => spark.intensity == 4));

        // Six seconds outlast the five of rebar work: the welders are gone, yet all six pillars
        // stand.
        Game.Wait(6);
        Assert.Null(site.rebarWorkers.Root);
        Assert.Equal(6, site.rebarStage!.Root!.Children.Count);

        TruckOf(truck).Position = Centre + Vector3.UnitZ * 10.9f;
        WaitUntil(() => site.rebarStage.Root is null, 3);
        WaitUntil(() => !truck.IsPouring, 50);
        // The truck is done after about 49 of the stage's 239 seconds, which is some 20.5 percent.
        // The other 190 are curing without it, hence the limit of 191 below.
        Assert.Equal(100 * 49 / 239f, site.ConcretePourStagePercent, 0.1f);
        WaitUntil(() => site.ConcretePourStageComplete, 191);
        Assert.Equal(60, contract.OverallPercent);
        Assert.False(truck.IsPouring);
    }

    [Fact]
    public void APourThatStartsAtOnceIsNotMissed()
    {
        site.useAnyConcreteMixer = true;
        // With a deploy time of zero the pour can start while the site is still setting the truck
        // going, so the site must already be listening by then.
        AddMixer(Centre).chuteDeploySpeed = 0;

        Excavate(site);

        Assert.True(site.ConcretePourStageStarted);
        WaitUntil(() => site.ConcretePourStagePercent > 0);
    }

    /// <summary>Only a site that takes any mixer claims one, even when its own truck is gone.</summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void AMixerThatVanishesIsReplacedOnlyWhereAnyMixerWillDo(bool isOwnTruck, bool isDestroyed)
    {
        (site.useAnyConcreteMixer, site.concreteCureDelay) = (!isOwnTruck, 1);
        // The site's own truck arrives through its sequence; otherwise it is a stray mixer that
        // the site has to claim for itself.
        MixerPourCycle first = isOwnTruck ? AddOwnTruck(Centre) : AddMixer(Centre);
        int starts = 0;
        site.OnConcretePourStageStarted += () => starts++;
        Excavate(site);
        Game.Wait(5);

        // A destroyed truck and one merely switched off must both count as lost.
        if (isDestroyed)
            TruckOf(first).DestroyNow();
        else
            TruckOf(first).SetActive(false);
        // A minute without a truck must not finish the stage, so an interrupted pour cannot pass
        // for a whole one.
        Game.Wait(60);
        Assert.False(site.ConcretePourStageComplete);

        var second = AddMixer(Centre);
        // Here running out of time is a valid result, expected for a site with its own truck.
        // Fourteen seconds leave room for a full default sequence of 12 and the one-second cure.
        Assert.Equal(!isOwnTruck, Game.WaitUntil(() => site.ConcretePourStageComplete, 14));
        Assert.Equal(!isOwnTruck, second.PourStagePercent > 0);
        // The replacement pour carries on the same stage, so its start is not announced again.
        Assert.Equal(1, starts);
    }

    /// <summary>
    /// Links the sequence and the site both ways before the truck enters the scene.
    /// </summary>
    ConcreteMixerSequence AddOwnTruck(Vector3 position)
    {
        site.concreteMixerSequence = new() { excavationProgress = site };
        Scene.Root.AddOwnMixer(position, yaw: 0, site.concreteMixerSequence);
        return site.concreteMixerSequence;
    }
}
