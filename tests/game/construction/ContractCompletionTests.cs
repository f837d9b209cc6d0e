/*
 * Runs whole missions to their end with small hand-built sites and watches the contract's
 * percentage on the way. Each Open method wires a contract to its progress and paying component,
 * opens the site, and returns the contract, the expected reward and a finish function. Nothing is
 * worked until the theory has accepted the contract and calls finish, which drives the mission
 * towards its last step and returns a test for that step having happened. The contracts themselves
 * are given Economy in every case, while the component that pays at the end gets the payer, which
 * is null in unpaid cases.
 */
using Tarrowind.ChurchMission;
using Tarrowind.Construction;
using Tarrowind.Content;
using Tarrowind.Economy;
using Tarrowind.EthernetRepairMission;
using Tarrowind.MallMission;
using Tarrowind.Missions;
using Tarrowind.Residential;
using Tarrowind.SkyscraperMission;
using Tarrowind.SuburbanHouse3Mission;
using Tarrowind.Units;
using Tarrowind.YardFenceMission;

namespace Tarrowind.Tests;

/// <summary>
/// A contract reads 100 from the moment its mission's last step happens, paid or not, and never before, so that the arrow
/// over its site goes then.
/// </summary>
public sealed class ContractCompletionTests : SiteTest
{
    /// <summary>
    /// Only the house and the church run both ways; the other sites run unpaid, where a percentage
    /// that hung on the payment would never reach 100.
    /// </summary>
    [Theory]
    [InlineData("house", true)]
    [InlineData("house", false)]
    [InlineData("church", true)]
    [InlineData("church", false)]
    [InlineData("residential", false)]
    [InlineData("yard fence", false)]
    [InlineData("mall", false)]
    [InlineData("skyscraper", false)]
    [InlineData("ethernet repair", false)]
    public void TheOverallPercentIsWholeOnceTheLastStepIsDone(string site, bool isPaid)
    {
        // A null payer reaches the paying component alone, so the contract can still be accepted
        // and charged as usual.
        var payer = isPaid ? Economy : null;
        // The site is opened here but finish is only handed back. The last arm serves "ethernet
        // repair" and would also take a misspelt name.
        var (contract, reward, finish) = site switch
        {
            "house" => OpenHouse(payer),
            "church" => OpenStaged(new ChurchMissionContract(), new ChurchProgress(), payer),
            "residential" => OpenStaged(new SuburbanHouse3MissionContract(), new SuburbanHouse3Progress(), payer),
            "yard fence" => OpenYardFence(payer),
            "mall" => OpenMall(payer),
            "skyscraper" => OpenSkyscraper(payer),
            _ => OpenEthernetRepair(payer),
        };
        // The marker makes its arrow as a child of the scene root, under the name looked up below,
        // and not under the contract's owner.
        contract.Owner.Add(new FloatingMissionMarker { contractBehaviour = contract, anchor = contract.Owner });
        Assert.Equal(0, contract.OverallPercent);
        contract.Accept();
        // Read after acceptance, so that whatever Accept charges stays out of the payment compared
        // at the end.
        float cash = Economy.CurrentCash;
        Game.Step();
        var arrow = Scene.Root.Child("FloatingMissionMarker_Arrow")!;
        Assert.True(arrow.IsActive);

        // Stays null while finish runs, because finish itself steps the game through digs and
        // waits. The handler captures the variable, not its value, so it counts those steps as
        // unfinished and picks up the real test once it is assigned.
        Func<bool>? done = null;
        float highest = 0;
        Game.Stepped += () =>
        {
            // A step in which the last step has already happened is not sampled. Reaching 100 in
            // that same step is therefore allowed, while reaching it one step sooner puts 100 in
            // highest and fails the range below.
            if (done?.Invoke() != true)
                highest = MathF.Max(highest, contract.OverallPercent);
        };
        done = finish();
        WaitUntil(done, 300);

        // The lower bound proves that the percentage was seen moving before the end; without it a
        // contract that jumped from 0 to 100 would pass.
        Assert.InRange(highest, 1, 99.99f);
        Assert.Equal(100, contract.OverallPercent);
        Assert.Equal(cash + (isPaid ? reward : 0), Economy.CurrentCash);
        // The marker gets one step to notice the full percentage before its arrow is checked.
        Game.Step();
        Assert.False(arrow.IsActive);
    }

    (MissionContract, float, Func<Func<bool>>) OpenHouse(PlayerEconomy? payer)
    {
        // No groundwork is wired in, so this contract's percentage has the construction alone to
        // go by.
        var house = new ConstructionSiteProgression { secondsPerStage = 1 };
        house.corner01Prefab = house.wall01Prefab = house.wallDoor01Prefab = () => new("Frame");
        house.wall03Prefab = house.wallDoor03Prefab = house.ceiling01Prefab = house.ceiling02Prefab = () => new("Skin");
        var celebration = new HouseCompletionCelebration { constructionSiteProgression = house, playerEconomy = payer };
        var contract = new HouseMissionContract
        {
            playerEconomy = Economy,
            houseCompletionCelebration = celebration,
            constructionSiteProgression = house,
        };
        OpenSite(contract, house, celebration);
        // The reward is written out here, where the other sites read it from a contract,
        // celebration or installer.
        return (contract, 30000, () =>
        {
            house.StartConstruction();
            return () => house.IsComplete;
        });
    }

    (MissionContract, float, Func<Func<bool>>) OpenStaged(
        StagedBuildingContract contract,
        StagedBuildingMission mission,
        PlayerEconomy? payer
    )
    {
        (contract.playerEconomy, contract.Progress) = (Economy, mission);
        (mission.playerEconomy, mission.missionContract) = (payer, contract);
        (mission.wallsDurationSeconds, mission.roofDurationSeconds) = (1, 1);
        // The dig marker has to suit the mission, since its Center decides where the excavator and
        // the mixer are put.
        mission.digAreaMarker =
            mission is ResidentialProgress ? new SuburbanHouse3DigAreaMarker() : new ChurchDigAreaMarker();
        mission.finalBuildingSwap = new() { finalBuildingInstances = [new SceneObject("Building")] };
        OpenSite(contract, mission.digAreaMarker, mission.finalBuildingSwap, mission);
        // Taken after OpenSite, once the marker is part of the scene.
        var centre = mission.digAreaMarker.Center;
        var excavator = AddExcavator(centre);
        return (contract, contract.MissionReward, () =>
        {
            Dig(excavator, mission.DigsRequired);
            // The excavator leaves the dig area before the mixer is put there. The pour, walls and
            // roof are then left to run while the theory waits on IsComplete.
            excavator.Owner.Position = FarAway;
            AddMixer(centre);
            return () => mission.IsComplete;
        });
    }

    (MissionContract, float, Func<Func<bool>>) OpenYardFence(PlayerEconomy? payer)
    {
        var perimeter = new YardTrenchPerimeter { yardArea = new("Yard"), yardHalfExtents = new(3, 2) };
        // With one dig per segment, a single opening and closing of the bucket finishes a stretch
        // of trench.
        var dig = new YardFenceExcavationDig { perimeter = perimeter, digsRequiredPerSegment = 1 };
        var installer = new YardFenceInstaller
        {
            perimeter = perimeter,
            excavationDig = dig,
            fencePrefab = () => new("Fence"),
            playerEconomy = payer,
        };
        // The contract and the dig refer to each other, so the dig is made first and given its
        // contract in the same statement.
        var contract = dig.missionContract = new YardFenceMissionContract
        {
            excavationDig = dig,
            fenceInstaller = installer,
            playerEconomy = Economy,
        };
        OpenSite(contract, perimeter, dig, installer);
        return (contract, installer.MissionReward, () =>
        {
            // The machine starts away from the yard and is marked as a bought mini excavator
            // before the wait, so that the scan at the end of that interval can find it.
            var mini = AddExcavator(FarAway);
            mini.Owner.Add(new PurchasedVehicleMarker()).Initialize(VehicleNames.MiniExcavator);
            Game.Wait(dig.excavatorScanInterval);
            var segments = perimeter.Segments;
            for (int i = 0; i < segments.Count; i++)
            {
                // A segment's centre is a flat point in the yard's own space: it is given height 0
                // and then carried into world space by the yard's transform.
                mini.Owner.Position = perimeter.YardArea!.TransformPoint(segments[i].LocalCenter.AtHeight(0));
                // The bucket has to open over the new segment first, or the closing that follows
                // would not be a fresh movement.
                Curl(mini, 0);
                // The last segment is left with its bucket open. Of four segments, for example, 0
                // to 2 would be dug here and 3 only made ready.
                if (i < segments.Count - 1)
                    Curl(mini, mini.BucketMaxAngle);
            }

            // The last dig, in the next frame.
            mini.Bucket.Set(mini.BucketMaxAngle);
            // Returned with the closing still to be noticed, so the fence goes in under the
            // theory's own sampling and not inside this function.
            return () => installer.IsInstalled;
        });
    }

    (MissionContract, float, Func<Func<bool>>) OpenMall(PlayerEconomy? payer)
    {
        // Accepting any mixer lets the site use the one added below, which is not assigned to it
        // as its own truck.
        var progress = new MallExcavationProgress
        {
            useAnyConcreteMixer = true,
            excavationWorkStage = new(),
            wallsRoofStage = new(),
        };
        var celebration = new MallCompletionCelebration { excavationProgress = progress, playerEconomy = payer };
        var contract = progress.missionContract = new MallMissionContract
        {
            playerEconomy = Economy,
            excavationProgress = progress,
            mallCompletionCelebration = celebration,
        };
        OpenSite(contract, progress, progress.excavationWorkStage, progress.wallsRoofStage, celebration);
        return (contract, celebration.missionReward, () =>
        {
            // The digging is finished before a mixer exists, so the pour and the later stages are
            // what the theory waits through.
            Excavate(progress);
            AddMixer(MallDigAreaMarker.BuildRootWorldPosition);
            return () => progress.MissionComplete;
        });
    }

    (MissionContract, float, Func<Func<bool>>) OpenSkyscraper(PlayerEconomy? payer)
    {
        var root = SkyscraperDigAreaMarker.DefaultBuildRootWorldPosition;
        // Two floors of one second each keep the building work well inside the theory's limit of
        // 300.
        var floors = new SkyscraperFloorsProgress
        {
            floorCount = 2,
            floorWorkDurationSeconds = 1,
            skyScraperFloorPrefab = () => new("Floor"),
        };
        var groundwork = new SkyscraperExcavationProgress { floorsProgress = floors };
        var celebration = new SkyscraperCompletionCelebration { floorsProgress = floors, playerEconomy = payer };
        var contract = groundwork.missionContract = new SkyscraperMissionContract
        {
            playerEconomy = Economy,
            excavationProgress = groundwork,
            floorsProgress = floors,
            skyscraperCompletionCelebration = celebration,
        };
        OpenSite(contract, groundwork, floors, celebration);
        return (contract, celebration.MissionReward, () =>
        {
            var excavator = AddExcavator(root);
            // A scan interval has to pass before the first dig, as the site finds the machine by
            // scanning and would miss earlier bucket movements.
            Game.Wait(groundwork.excavatorScanInterval);
            Dig(excavator, groundwork.DigsRequired);
            excavator.Owner.Position = FarAway;
            // Excavation completes some time after the digs, once the excavator has gone, so this
            // waits for it before bringing the mixer.
            WaitUntil(() => groundwork.ExcavationComplete);
            AddMixer(root);
            return () => floors.FloorsComplete;
        });
    }

    (MissionContract, float, Func<Func<bool>>) OpenEthernetRepair(PlayerEconomy? payer)
    {
        // With no digs required the repair can go straight to its pipe, and the short durations
        // bound the rest.
        var repair = new EthernetRepairProgress
        {
            digsRequired = 0,
            replaceDuration = 0.5f,
            pourTotalDuration = 8,
            rubblePrefab = SiteProps.Rubble,
            playerEconomy = payer,
        };
        var contract = repair.missionContract = new EthernetRepairMissionContract
        {
            repairProgress = repair,
            playerEconomy = Economy,
        };
        OpenSite(contract, repair);
        return (contract, contract.MissionReward, () =>
        {
            // One step lets the repair take in that its digging is done before the pipe
            // replacement is asked for.
            Game.Step();
            repair.BeginPipeReplacement();
            var truck = TruckOf(AddMixer(Vector3.Zero));
            // The marker goes on the truck, not on the mixer component, and makes it count as a
            // bought concrete mixer truck.
            truck.Add(new PurchasedVehicleMarker()).Initialize(VehicleNames.ConcreteMixerTruck);
            return () => repair.IsComplete;
        });
    }
}
