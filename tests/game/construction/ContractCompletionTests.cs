using Tarrowind.ChurchMission;
using Tarrowind.Construction;
using Tarrowind.Economy;
using Tarrowind.Residential;
using Tarrowind.SuburbanHouse3Mission;

namespace Tarrowind.Tests;

/// <summary>A contract reads 100 from the moment its mission's last step happens, paid or not, and never before.</summary>
public sealed class ContractCompletionTests : SiteTest
{
    [Theory]
    [InlineData("house", true)]
    [InlineData("house", false)]
    [InlineData("church", true)]
    [InlineData("church", false)]
    [InlineData("residential", false)]
    public void TheOverallPercentIsWholeOnceTheLastStepIsDone(string site, bool isPaid)
    {
        var payer = isPaid ? Economy : null;
        var (contract, reward, finish) = site switch
        {
            "house" => OpenHouse(payer),
            "church" => OpenStaged(new ChurchMissionContract(), new ChurchProgress(), payer),
            _ => OpenStaged(new SuburbanHouse3MissionContract(), new SuburbanHouse3Progress(), payer),
        };
        Assert.Equal(0, contract.OverallPercent);
        contract.Accept();
        float cash = Economy.CurrentCash;

        var done = finish();
        float highest = 0;
        Game.Stepped += () =>
        {
            if (!done())
                highest = MathF.Max(highest, contract.OverallPercent);
        };
        WaitUntil(done, 300);

        Assert.InRange(highest, 1, 99.99f);
        Assert.Equal(100, contract.OverallPercent);
        Assert.Equal(cash + (isPaid ? reward : 0), Economy.CurrentCash);
    }

    (MissionContract, float, Func<Func<bool>>) OpenHouse(PlayerEconomy? payer)
    {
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
        mission.digAreaMarker =
            mission is ResidentialProgress ? new SuburbanHouse3DigAreaMarker() : new ChurchDigAreaMarker();
        mission.finalBuildingSwap = new() { finalBuildingInstances = [new SceneObject("Building")] };
        OpenSite(contract, mission.digAreaMarker, mission.finalBuildingSwap, mission);
        var centre = mission.digAreaMarker.Center;
        var excavator = AddExcavator(centre);
        return (contract, contract.MissionReward, () =>
        {
            Dig(excavator, mission.DigsRequired);
            excavator.Owner.Position = FarAway;
            AddMixer(centre);
            return () => mission.IsComplete;
        });
    }
}
