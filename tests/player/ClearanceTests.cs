using Tarrowind.Construction;
using Tarrowind.Content;
using Tarrowind.MallMission;
using Tarrowind.OfficeMission;
using Tarrowind.Player;
using Tarrowind.SaveSystem;
using Tarrowind.SkyscraperMission;
using Tarrowind.Units;
using static Tarrowind.Units.VehicleNames;

namespace Tarrowind.Tests;

/// <summary>What a site puts up, and what the shop delivers, never lands on a machine.</summary>
public sealed class ClearanceTests : GameTest
{
    /// <summary>How near the middle of a site a machine must come: near enough to work, clear of what is to be worked.</summary>
    const float WorkingRoom = 8;

    [Fact]
    public void AMixerParkedWhereTheOfficeRisesIsMovedOutAndDrivesAway()
    {
        var play = new ParkedOnTheDeckPlay();
        var career = new Career(Game, [play]);

        career.Play();

        Assert.True(career.Succeeded, career.Jobs[0].ToString());
        var mixer = play.Parked!;
        var storeys = Scene.First<OfficeFloorsProgress>()!.floorMeshes;
        var body = MachineBody.Of(mixer.Owner);
        Assert.All(storeys, storey =>
            Assert.DoesNotContain(storey!.GetAllInChildren<BoxCollider>(), solid => body.Touches(solid.Box))
        );

        var before = mixer.Position;
        mixer.Select();
        Game.Hold(3, Key.UpArrow);
        float forwards = mixer.DistanceTo(before);
        Game.Hold(6, Key.DownArrow);
        Assert.True(MathF.Max(forwards, mixer.DistanceTo(before)) > 8, $"It moved {forwards:F1} m forwards.");
        Assert.Contains(Game.Infos, line => line.StartsWith($"KeepsMachinesOut: moved '{mixer.Owner.Name}'"));
    }

    [Fact]
    public void TheMallsMixerIsMovedOutFromUnderTheWholeOfTheFinishedMall()
    {
        var career = new Career(Game, [new MallPlay()]);

        career.Play();

        Assert.True(career.Succeeded, career.Jobs[0].ToString());
        var site = Scene.First<MallMissionContract>()!.Owner;
        var mall = site.Find("Mall")!.Get<MeshRenderer>()!.Bounds;
        var canopies = new OrientedBox(mall.Centre, mall.Extents, Quaternion.Identity);
        var mixer = site.GetInChildren<ConcreteMixerPourAnimation>()!.Owner.GetInParents<SelectableUnit>()!.Owner;
        Assert.False(MachineBody.Of(mixer).Touches(canopies), $"The mixer stands at {mixer.Position}, under {mall}.");
    }

    [Fact]
    public void MachinesParkedWhereTheFirstHousesWallsAndScaffoldRiseAreMovedOutByTheirWholeBodies()
    {
        Game.Open(GameScenes.Game);
        var house = Scene.First<ConstructionSiteProgression>()!;
        var site = Scene.First<HouseMissionContract>()!.Owner;
        var walls = site.Find("Walls")!;
        var works = site.Find("FramingWorks")!;
        // The house as it will stand, roof and porch too, which the walls keep clear from the moment they appear: its
        // model faces +z, and it stands turned round so that its door looks south.
        var model = HouseModules.Whole().Bounds;
        var whole = new OrientedBox(
            walls.TransformPoint(Turn.Y(180).Apply(model.Centre)),
            model.Extents,
            walls.Rotation
        );
        var along = whole.Rotation.Apply(Vector3.UnitZ);
        var scaffold = works.GetAllInChildren<BoxCollider>().Select(solid => solid.Box).MaxBy(box => box.Centre.X);
        var ground = walls.Position.Y;
        SceneObject[] inside =
        [
            Scene.Root.Place(Fleet.TrackedMiniLoader, walls.Position, yaw: 0),
            Scene.Root.Place(Fleet.TrackedMiniLoader, scaffold.Centre.WithY(ground) + Vector3.UnitX, yaw: 0),
        ];
        // Backed up to one end with only the chute over the house, and nosed up to the other with only the arm.
        SceneObject[] overhanging =
        [
            Overhanging(Fleet.ConcreteMixerTruck, outwards: -along, byTheRear: true),
            Overhanging(Fleet.Excavator, outwards: along, byTheRear: false),
        ];
        SceneObject[] parked = [.. inside, .. overhanging];
        var stood = parked.Select(machine => machine.Position).ToArray();
        Game.Step();
        Assert.All(inside, machine => Assert.NotEmpty(Touching(Solids(machine))));
        Assert.All(overhanging, machine =>
        {
            Assert.Empty(Touching(Solids(machine)));
            Assert.Equal(["Walls"], Touching([MachineBody.Of(machine).World]));
        });

        house.StartConstruction();
        Game.Step();

        Assert.True(walls.IsActive && works.IsActive);
        Assert.All(parked.Zip(stood), pair =>
        {
            var (machine, from) = pair;
            Assert.Empty(Touching([MachineBody.Of(machine).World]));
            Assert.InRange(machine.Position.Y, ground - 0.5f, ground + 0.5f);
            Assert.InRange(Maths.FlatDistance(machine.Position, from), 0.5f, 8);
        });

        // Stands the machine off the end of the house that lies that way, with its hull 0.8 m clear of it.
        SceneObject Overhanging(Template template, Vector3 outwards, bool byTheRear)
        {
            var end = whole.Centre + outwards * whole.HalfSize.Z;
            var machine = Scene.Root.Place(template, end.WithY(ground), (byTheRear ? outwards : -outwards).Heading());
            var hull = machine.Get<BoxCollider>()!.LocalBounds;
            machine.Position += outwards * ((byTheRear ? -hull.Min.Z : hull.Max.Z) + 0.8f);
            return machine;
        }

        static OrientedBox[] Solids(SceneObject owner) =>
            [.. owner.GetAllInChildren<BoxCollider>().Select(box => box.Box)];

        string[] Touching(OrientedBox[] machine) =>
            [
                .. from part in (SceneObject[])[walls, works]
                let solids = Solids(part).Concat(part == walls ? [whole] : [])
                where solids.Any(solid => machine.Any(box => box.Overlaps(solid)))
                select part.Name,
            ];
    }

    [Fact]
    public void NoTreeOrCarOfTheFirstHousesGardenGrowsInTheMachinesParkedThere()
    {
        var career = new Career(Game, [new HousePlay()]);

        career.Play();

        Assert.True(career.Succeeded, career.Jobs[0].ToString());
        var site = Scene.First<HouseMissionContract>()!.Owner;
        var garden = site.Get<SkyscraperFinalBuildingSwap>()!.pavedGroundToReveal[0]!;
        Assert.True(garden.IsActive);
        var machines = site.GetAllInChildren<SelectableUnit>().Select(unit => MachineBody.Of(unit.Owner)).ToArray();
        Assert.Equal(2, machines.Length);
        foreach (var renderer in garden.GetAllInChildren<MeshRenderer>())
        foreach (var vertex in renderer.Mesh.Vertices)
        {
            var point = renderer.Owner.TransformPoint(vertex.Position);
            if (point.Y > garden.Position.Y + 0.5f)
                Assert.DoesNotContain(machines, body => Encloses(body.World, point));
        }
        Assert.Contains(Game.Infos, line => line.StartsWith("GivesWayToMachines: left out"));
    }

    [Fact]
    public void AMachineBoughtAfterContinuingStandsClearOfTheRestoredOnes()
    {
        var player = new ScriptedPlayer(Game);
        player.StartNewGame();
        player.Buy(Excavator);
        player.Buy(ConcreteMixerTruck);
        Assert.True(Scene.First<SaveManager>()!.Save());

        SaveLoadRequest.LoadOnNextStart = true;
        Game.Open(GameScenes.Game);
        Game.Step(2);
        var restored = Scene.All<PurchasedVehicleMarker>().Select(marker => MachineBody.Of(marker.Owner)).ToArray();
        Assert.Equal(2, restored.Length);
        var bought = player.Buy(Bulldozer);

        var body = MachineBody.Of(bought.Owner);
        Assert.DoesNotContain(restored, other => other.Crowds(body.World));
    }

    [Fact]
    public void AFleetTooLargeForTheDepotStillStandsOneMachineClearOfAnother()
    {
        Game.Open(GameScenes.Game);
        Game.Step(2);
        var shop = Scene.First<VehicleShopUI>()!;
        shop.playerEconomy!.AddCash(10_000_000, "a test's fleet");

        for (int i = 0; i < 170; i++)
            shop.ExecutePurchase(shop.entries[i % shop.entries.Length]);

        var fleet = Scene.All<PurchasedVehicleMarker>().Select(marker => MachineBody.Of(marker.Owner)).ToArray();
        Assert.Equal(170, fleet.Length);
        for (int i = 0; i < fleet.Length; i++)
        for (int j = i + 1; j < fleet.Length; j++)
            Assert.False(
                fleet[i].Crowds(fleet[j].World),
                $"{fleet[i].Machine.Name} stands in {fleet[j].Machine.Name}."
            );
    }

    [Fact]
    public void TheWidestMachineDrivesFromTheDepotToTheWorkOfEverySite()
    {
        var player = new ScriptedPlayer(Game);
        player.StartNewGame();
        Scene.First<VehicleShopUI>()!.playerEconomy!.AddCash(1_000_000, "a test's machine");
        var widest = Fleet
            .ShopEntries()
            .Select(entry => (entry.vehicleName, Body: MachineBody.Of(entry.template!())))
            .Where(entry => entry.Body.Machine.Get<SelectableUnit>() is not null)
            .MaxBy(entry => entry.Body.Local.Size.X);
        var machine = player.Buy(widest.vehicleName);
        var (depot, facing) = (machine.Owner.Position, machine.Owner.Rotation);

        foreach (var site in Sites.All.Except([Sites.Depot]))
        {
            (machine.Owner.Position, machine.Owner.Rotation) = (depot, facing);
            Game.Step();
            machine.DriveTo(site.Lot.Entrance.OnMap());
            Assert.True(site.Lot.Area.Contains(machine.Position), $"{machine} is not within {site.Lot.Name}.");
            // The mill that is to come down stands in the middle of its lot, and is worked on from the yard.
            if (site != Sites.Demolition)
                machine.DriveTo(site.Lot.Centre.OnMap(), stopShort: WorkingRoom);
        }
        Assert.True(widest.Body.Local.Size.X > 3, $"The {widest.vehicleName} is the widest.");
    }

    static bool Encloses(OrientedBox box, Vector3 point)
    {
        var local = Quaternion.Inverse(box.Rotation).Apply(point - box.Centre);
        return Vector3.Abs(local) is var reach
            && reach.X <= box.HalfSize.X
            && reach.Y <= box.HalfSize.Y
            && reach.Z <= box.HalfSize.Z;
    }

    /// <summary>The office with its own mixer, and a bought one left on the working deck before the floors rise.</summary>
    sealed class ParkedOnTheDeckPlay() : OneDigPlay<OfficeMissionContract>("office", Sites.Office.Lot)
    {
        public override string[] Needs => [ConcreteMixerTruck];

        public Machine? Parked { get; private set; }

        protected override IEnumerable<Idle> Steps()
        {
            var groundwork = Find<OfficeExcavationProgress>();
            OpenThePit(groundwork);
            BringMixer(groundwork.concreteMixerSequence!);
            yield return Until(() => groundwork.FoundationStageComplete, atMostSeconds: 60);

            Parked = Machine(ConcreteMixerTruck);
            Parked.Owner.Position = Sites.Office.Lot.At(1, 2);
            yield return UntilPaid(atMostSeconds: 150);
        }
    }
}
