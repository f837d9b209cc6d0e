/*
 * Plays building missions from excavation to the finished building and checks the stages, the
 * tracker texts, the pit and the payment. Open wires a mission, its contract, marker, pit,
 * building swap and tracker to one another and hands them to OpenSite, after which the inherited
 * helpers dig and the clock does the rest. The contract and the building are fields, so Open and
 * the assertions of a test look at the same two objects. Other tests cover the reveal of the final
 * building and the life of the tracker panels by themselves.
 */
using Tarrowind.ChurchMission;
using Tarrowind.Construction;
using Tarrowind.Player;
using Tarrowind.SkyscraperMission;
using Tarrowind.UI;
using Stage = Tarrowind.Construction.StagedBuildingMission.Stage;

namespace Tarrowind.Tests;

public sealed class StagedBuildingTests : SiteTest
{
    static readonly Vector3 Centre = Church.Variant.DigAreaCenter;

    readonly ChurchMissionContract contract = new();
    readonly SceneObject building = new("Building");

    [Fact]
    public void TheChurchGoesThroughItsStagesAndTheTrackerFollows()
    {
        var church = Open(new ChurchProgress { churchBuilding = building, wallPieces = Pieces(10) });
        float highest = 0;
        // Runs on each step for the rest of the test. The running maximum must equal the present
        // percentage, so a single fall, say from 40 to 39, fails at the step where it happens.
        Game.Stepped += () =>
            Assert.Equal(highest = MathF.Max(highest, contract.OverallPercent), contract.OverallPercent);
        // 15.1 from the centre is just too far to pour and the 14.9 used further down is just near
        // enough, so the two positions bracket the reach of the mixer.
        var mixer = AddMixer(Centre + Vector3.UnitX * 15.1f);
        Excavate(church);
        Game.Wait(2);
        Assert.Equal((20, false), (contract.OverallPercent, mixer.IsPouring));

        TruckOf(mixer).Position = Centre + Vector3.UnitX * 14.9f;
        WaitUntil(() => church.CurrentStage == Stage.Floor, 13);
        // The foundation has added its 20 to the 20 for the excavation, while the floor still
        // stands at 0% with the mixer idle.
        Game.Wait(4.5f);
        Assert.False(mixer.IsPouring);
        AssertShown("Overall Progress: 40%", "Foundation Pour - Done", "Floor Pour - In Progress (0%)", "Walls");

        WaitUntil(() => church.CurrentStage == Stage.Walls, 13);
        Game.Wait(15);
        // A quarter of ten pieces is 2.5, and three are visible, so a piece that is begun counts.
        // The overall 65% is 60 plus a quarter of the 20 for the walls.
        Assert.Equal(3, church.wallPieces!.Children.Count(piece => piece.ActiveSelf));
        AssertShown("Overall Progress: 65%", "Walls - In Progress (25%)");
        Assert.False(building.ActiveSelf);

        WaitUntil(() => church.IsComplete, 106);
        // The extra ten seconds would expose a second payment, since the cash must still be the
        // starting sum plus one reward.
        Game.Wait(10);
        Assert.Equal((true, false), (building.ActiveSelf, church.wallPieces.ActiveSelf));
        Assert.Equal((100, Economy.startingCash + 25000), (contract.OverallPercent, Economy.CurrentCash));
        Assert.Empty(Game.Warnings);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APitWithRebarOpensOnlyOnceTheExcavatorHasLeft(bool hasRebarStep)
    {
        var variant = Church.Variant with { RebarStep = hasRebarStep };
        var site = Open(new PlainBuilding(variant) { siteGround = new("Ground"), rebarProps = new("Rebar") });
        var excavator = AddExcavator(Centre);
        contract.Accept();
        // The excavator stays on the dig area after its last dig. Without a rebar step the pit
        // opens regardless; with one the ground stays until the machine is gone.
        Dig(excavator, times: 25);
        Game.Wait(5);
        AssertShown("Excavation - 25/25 digs (100%)");
        Assert.Equal((!hasRebarStep, hasRebarStep), (site.excavationPit!.IsShown, site.siteGround!.ActiveSelf));

        excavator.Owner.Position = FarAway;
        Game.Step(2);
        Assert.Equal((true, false), (site.excavationPit.IsShown, site.siteGround.ActiveSelf));
        // The rebar appears just in the variant that has the step, but the tape is gone in both.
        Assert.Equal((hasRebarStep, false), (site.rebarProps!.ActiveSelf, site.digAreaMarker!.IsShown));
    }

    [Fact]
    public void TheFinalBuildingIsRevealedOnce()
    {
        var (stage, later) = (new SceneObject("Stage"), new SceneObject("Later"));
        // The null entry here and the null argument below must be passed over without an
        // exception.
        var swap = Scene.Root.Add(new SkyscraperFinalBuildingSwap { finalBuildingInstances = [null, building] });

        // The building is both among the objects to hide and a final instance. It has to end up
        // active, so showing must win over hiding.
        swap.RevealFinalBuilding(stage, null, building);
        // A second reveal must do nothing but warn, which is why the later object stays active.
        swap.RevealFinalBuilding(later);

        Assert.Equal((false, true, true), (stage.ActiveSelf, building.ActiveSelf, later.ActiveSelf));
        Assert.Contains("already revealed", Assert.Single(Game.Warnings));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ATrackerKeepsItsSizesAndOnlyTheHousePanelOutlivesItsComponent(bool isHouse)
    {
        var house = new HouseMissionContract { playerEconomy = Economy };
        StageTrackerPanel tracker = isHouse
            ? new HouseStageTrackerUI { missionContract = house }
            : new ChurchStageTrackerUI { missionContract = contract };
        // Both contracts are opened in either case, so the two trackers run in the same scene and
        // differ by their own type alone.
        OpenSite(house, contract, tracker);
        house.Accept();
        contract.Accept();
        Game.Step();
        // The canvas is kept in a variable because it is examined after the tracker that leads to
        // it has been destroyed.
        var canvas = tracker.Canvas!.Owner;
        var texts = canvas.GetAllInChildren<Label>();

        Assert.All(texts, text => Assert.Null(text.MinFontSize));
        Assert.Equal(18, Assert.Single(texts, text => text.Owner.Name == "Title").FontSize);
        Assert.All(texts.Where(text => text.Owner.Name.StartsWith("Row_")), row => Assert.Equal(16, row.FontSize));

        tracker.Owner.DestroyNow();
        Game.Step();
        Assert.Equal(isHouse, !canvas.IsDestroyed);
    }

    static SceneObject Pieces(int count)
    {
        var group = new SceneObject("Pieces");
        for (int i = 0; i < count; i++)
            group.AddChild("Piece");
        return group;
    }

    /// <summary>
    /// Sets the references in both directions before OpenSite puts the components into the scene,
    /// so that none of them starts half wired.
    /// </summary>
    StagedBuildingMission Open(StagedBuildingMission mission)
    {
        (contract.playerEconomy, contract.Progress) = (Economy, mission);
        (mission.playerEconomy, mission.missionContract) = (Economy, contract);
        mission.digAreaMarker = new ChurchDigAreaMarker();
        // The pit must get the same marker as the mission; with another one it would take its
        // place from an area the mission does not use.
        mission.excavationPit = new ChurchExcavationPit { digAreaMarker = mission.digAreaMarker };
        mission.finalBuildingSwap = new() { finalBuildingInstances = [building] };
        var tracker = new ChurchStageTrackerUI { missionContract = contract, Progress = mission };
        OpenSite(contract, mission.excavationPit, mission.digAreaMarker, mission.finalBuildingSwap, mission, tracker);
        return mission;
    }

    /// <summary>
    /// Passes the text as the failure message too, so a failure names the line that is missing from
    /// the screen.
    /// </summary>
    void AssertShown(params string[] texts) => Assert.All(texts, text => Assert.True(Game.Shows(text), text));

    /// <summary>
    /// Takes any variant, which lets a test switch the rebar step, and has no finished site objects
    /// of its own.
    /// </summary>
    sealed class PlainBuilding(BuildingMissionVariant variant) : StagedBuildingMission(variant)
    {
        protected override SceneObject?[] FinishedSite => [];
    }
}
